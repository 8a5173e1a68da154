namespace Juicefall.Engine.Audio;

/// <summary>
/// No device. A sound plays until the next <see cref="Update"/> (one frame); a looping one until stopped, so
/// playing state reads as it does on the desktop. Known names can be given so <see cref="HasSound"/> answers
/// like the desktop; the latest plays are recorded for tests.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    /// <summary>
    /// Plays <see cref="Played"/> keeps, the oldest dropped first: a long headless battle plays sounds by the
    /// hundred thousand, and a record of them all would grow without end.
    /// </summary>
    public const int RecordedPlays = 256;

    readonly HashSet<string>? known;
    readonly List<string> played = new(RecordedPlays);
    readonly Dictionary<int, bool> voices = new(); // voice → loops
    readonly List<int> ended = new();
    int nextVoice;

    /// <param name="knownSounds">The names that exist; null: every name exists.</param>
    public SilentAudioBackend(IEnumerable<string>? knownSounds = null)
    {
        if (knownSounds != null) known = new HashSet<string>(knownSounds, StringComparer.Ordinal);
    }

    /// <summary>Names played, in order: the latest <see cref="RecordedPlays"/>.</summary>
    public IReadOnlyList<string> Played => played;

    /// <summary>True for every name when no list of known sounds was given, otherwise for the listed ones.</summary>
    public bool HasSound(string name) => known == null || known.Contains(name);

    /// <summary>Records the name in <see cref="Played"/> and returns a fresh voice; -1, unrecorded, for an unknown name.</summary>
    public int Play(string name, float volume, float pitch, bool loop)
    {
        if (!HasSound(name)) return -1;
        if (played.Count == RecordedPlays) played.RemoveAt(0);
        played.Add(name);
        var voice = nextVoice++;
        voices[voice] = loop;
        return voice;
    }

    /// <summary>Ends the voice at once.</summary>
    public void Stop(int voice) => voices.Remove(voice);

    /// <summary>Does nothing: there is nothing to hear.</summary>
    public void SetVolume(int voice, float volume) { }

    /// <summary>Does nothing: there is nothing to hear.</summary>
    public void SetPitch(int voice, float pitch) { }

    /// <summary>True for a voice that is looping, or that started since the last <see cref="Update"/>.</summary>
    public bool IsPlaying(int voice) => voices.ContainsKey(voice);

    /// <summary>Ends every voice that does not loop: a silent sound lasts one frame.</summary>
    public void Update()
    {
        foreach (var (voice, loops) in voices)
            if (!loops) ended.Add(voice);
        foreach (var voice in ended) voices.Remove(voice);
        ended.Clear();
    }
}
