using Juicefall.Engine.Storage;
using Juicefall.Game.Core;
using Juicefall.Game.Data;

namespace Juicefall.Game.Profile;

/// <summary>
/// The profile's text in the engine's preferences store, and what the player must be told about reading it.
/// A stored text that does not read as a whole (<see cref="ProfileText"/>) is never used nor overwritten: the
/// store keeps it aside and falls back to its backup. Problems are kept as one plain-words notice until the
/// player dismisses it.
/// </summary>
internal sealed class ProfileStore
{
    readonly Juicefall.Engine.Engine engine;
    string? pending;
    bool fileProblemTold;

    ProfileStore(Juicefall.Engine.Engine engine) => this.engine = engine;

    public static ProfileStore Of(Juicefall.Engine.Engine engine) =>
        engine.GetOrAddService(() => new ProfileStore(engine));

    /// <summary>The notice not yet dismissed; the same string until something new is told.</summary>
    public string? PendingNotice => pending;

    public string? TakeNotice()
    {
        var notice = pending;
        pending = null;
        return notice;
    }

    /// <summary>The stored profile with its values brought into range, or a new one when nothing readable is stored.</summary>
    public DataCreatePlayer Load()
    {
        var preferences = engine.Preferences;
        TellFileProblemOnce(preferences);
        if (preferences.Require(UtilityGame.DataCreatePlayerObscured, ProfileText.Problem) is { } problem)
            Tell(problem);
        var text = preferences.GetString(UtilityGame.DataCreatePlayerObscured, "");
        if (text.Length == 0) return new DataCreatePlayer();
        if (!ProfileText.TryRead(text, out var profile, out var reason))
            throw new InvalidOperationException("The preferences store let an unreadable profile through: " + reason);
        ProfileClamp.Apply(profile, ObjectDataManager.Instance, engine.Log);
        return profile;
    }

    /// <summary>Writes the whole profile and flushes the store; throws an <see cref="IOException"/> when it cannot.</summary>
    public void Save(DataCreatePlayer profile)
    {
        engine.Preferences.SetString(UtilityGame.DataCreatePlayerObscured, JsonRecords.Serialize(profile));
        engine.Preferences.Save();
    }

    void TellFileProblemOnce(IPreferences preferences)
    {
        if (fileProblemTold || preferences is not FilePreferences { LoadProblem: { } problem }) return;
        fileProblemTold = true;
        Tell(problem);
    }

    void Tell(string problem)
    {
        var notice = "There was a problem with your saved game. " + problem;
        pending = pending == null ? notice : pending + "\n" + notice;
    }
}
