namespace Juicefall.Engine.Audio;

/// <summary>
/// No device: every sound "plays" for no time. Known names can be given so the headless host answers
/// <see cref="HasSound"/> like the desktop does; plays are counted for tests.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    readonly HashSet<string>? known;
    readonly List<string> played = new();

    public SilentAudioBackend(IEnumerable<string>? knownSounds = null)
    {
        if (knownSounds != null) known = new HashSet<string>(knownSounds, StringComparer.Ordinal);
    }

    /// <summary>Names played so far, in order.</summary>
    public IReadOnlyList<string> Played => played;

    public bool HasSound(string name) => known == null || known.Contains(name);

    public int Play(string name, float volume, float pitch, bool loop)
    {
        if (!HasSound(name)) return -1;
        played.Add(name);
        return -1;
    }

    public void Stop(int voice) { }
    public void SetVolume(int voice, float volume) { }
    public void SetPitch(int voice, float pitch) { }
    public bool IsPlaying(int voice) => false;
    public void Update() { }
}
