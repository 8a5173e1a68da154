using Juicefall.Engine.Storage;
using Juicefall.Game.Core;

namespace Juicefall.Game.Profile;

/// <summary>
/// The profile's text in the engine's preferences store, and what the player must be told about reading it.
/// A stored text that is not a readable profile is never overwritten: it is moved to a key of its own, saved,
/// and a new profile is used. Problems are kept as one plain-words notice until the main menu takes it.
/// </summary>
internal sealed class ProfileStore
{
    const string UnreadableTag = ".unreadable-";

    readonly Juicefall.Engine.Engine engine;
    readonly List<string> notices = new();
    bool fileProblemTold;

    ProfileStore(Juicefall.Engine.Engine engine) => this.engine = engine;

    public static ProfileStore Of(Juicefall.Engine.Engine engine) =>
        engine.GetOrAddService(() => new ProfileStore(engine));

    public string? PendingNotice => notices.Count == 0 ? null : string.Join("\n", notices);

    public string? TakeNotice()
    {
        var notice = PendingNotice;
        notices.Clear();
        return notice;
    }

    /// <summary>The stored profile, or a new one when nothing readable is stored.</summary>
    public DataCreatePlayer Load()
    {
        var preferences = engine.Preferences;
        TellFileProblemOnce(preferences);
        var text = preferences.GetString(UtilityGame.DataCreatePlayerObscured, "");
        if (text.Length == 0) return new DataCreatePlayer();
        if (JsonRecords.TryDeserialize<DataCreatePlayer>(text, out var read, out var error))
        {
            ProfileShape.Repair(read);
            return read;
        }
        KeepAside(preferences, text, error);
        return new DataCreatePlayer();
    }

    /// <summary>Writes the whole profile and flushes the store; throws an <see cref="IOException"/> when it cannot.</summary>
    public void Save(DataCreatePlayer profile)
    {
        engine.Preferences.SetString(UtilityGame.DataCreatePlayerObscured, JsonRecords.Serialize(profile));
        engine.Preferences.Save();
    }

    void KeepAside(IPreferences preferences, string text, string error)
    {
        var stamp = engine.SystemClock.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'");
        var key = UtilityGame.DataCreatePlayerObscured + UnreadableTag + stamp;
        for (var n = 1; preferences.HasKey(key); n++)
            key = UtilityGame.DataCreatePlayerObscured + UnreadableTag + stamp + "-" + n;
        preferences.SetString(key, text);
        // Moved rather than copied, so the next start neither keeps it aside again nor tells the player twice.
        preferences.DeleteKey(UtilityGame.DataCreatePlayerObscured);
        engine.Log.Warning($"Profile: the stored profile could not be read ({error}); kept under \"{key}\".");
        try
        {
            preferences.Save();
        }
        catch (IOException e)
        {
            engine.Log.Error("Profile: the unreadable profile could not be set aside on disk yet: " + e.Message);
        }
        notices.Add("Your saved game could not be read, so a new game has been started. "
                    + $"The unreadable save has been kept, unchanged, as \"{key}\" in the save file.");
    }

    void TellFileProblemOnce(IPreferences preferences)
    {
        if (fileProblemTold || preferences is not FilePreferences { LoadProblem: { } problem }) return;
        fileProblemTold = true;
        notices.Add("There was a problem with the save file: " + problem);
    }
}
