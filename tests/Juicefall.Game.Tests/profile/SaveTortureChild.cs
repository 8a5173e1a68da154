using System.Runtime.CompilerServices;
using Juicefall.Engine;
using Juicefall.Engine.Storage;
using Juicefall.Game.Core;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Profile.Templates;

namespace Juicefall.Game.Tests.Profile;

/// <summary>
/// The child program of the save kill test: this test assembly started as "dotnet &lt;assembly&gt; --profile-save-torture
/// &lt;folder&gt;". It loads the profile from the file store in the folder, then saves the profile of the next
/// sequence number over and over, writing each number to standard output once its save has returned.
/// </summary>
internal static class SaveTortureChild
{
    public const string Flag = "--profile-save-torture";
    const int MaxSaves = 100_000; // a child nobody kills still ends

#pragma warning disable CA2255 // the test assembly doubles as the child program; nothing else runs this early
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void RunWhenAsked()
    {
        var args = Environment.GetCommandLineArgs();
        if (args.Length < 3 || args[1] != Flag) return;
        Environment.Exit(Run(args[2]));
    }

    /// <summary>The profile saved as number seq: a function of seq alone, some tens of kilobytes of text.</summary>
    public static void Fill(DataCreatePlayer profile, int seq)
    {
        profile.numberAds = seq;
        profile.highScore = seq;
        profile.stageComplete.Clear();
        for (var i = 1; i <= seq % 40; i++) profile.stageComplete.Add(1000 + i);
        var resources = profile.inventoryNew.resources;
        resources.Clear();
        resources.Add(new ItemResources { type = TypeResources.Resources, idItem = 0, value = seq * 1000L });
        resources.Add(new ItemResources { type = TypeResources.Resources, idItem = 1, value = seq });
        var states = profile.dataUserAchievement.allAchievementState;
        states.Clear();
        for (var i = 0; i < 300; i++) states.Add(new UserAchievementState { id = i, value = seq + i, currentStep = seq % 7 });
    }

    public static string Expected(int seq)
    {
        var profile = new DataCreatePlayer();
        Fill(profile, seq);
        return JsonRecords.Serialize(profile);
    }

    static int Run(string folder)
    {
        using var engine = new Juicefall.Engine.Engine(new EngineOptions { Preferences = new FilePreferences(folder), Render = false });
        ProfileTemplates.Register(engine);
        var game = GameManager.Instance!;
        game.LoadPlayerCreated();
        var profile = game.dataCreatePlayer;
        var output = Console.Out;
        var first = profile.numberAds + 1;
        for (var seq = first; seq < first + MaxSaves; seq++)
        {
            Fill(profile, seq);
            UtilityGame.SaveUserData(profile); // throws when a save fails, so only completed saves are reported
            output.WriteLine(seq);
            output.Flush();
        }
        return 0;
    }
}
