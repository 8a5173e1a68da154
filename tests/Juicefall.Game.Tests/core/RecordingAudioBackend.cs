using Juicefall.Engine.Audio;

namespace Juicefall.Game.Tests.Core;

/// <summary>Knows the given names and records every start and stop; voices play until stopped.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    readonly HashSet<string> known;
    readonly Dictionary<int, string> voices = new();
    int next;

    public RecordingAudioBackend(IEnumerable<string> names) => known = new HashSet<string>(names, StringComparer.Ordinal);

    /// <summary>"play Name" and "stop Name" lines in order.</summary>
    public List<string> Calls { get; } = new();

    public bool HasSound(string name) => known.Contains(name);

    public int Play(string name, float volume, float pitch, bool loop)
    {
        if (!known.Contains(name)) return -1;
        Calls.Add("play " + name);
        voices[++next] = name;
        return next;
    }

    public void Stop(int voice)
    {
        if (voices.Remove(voice, out var name)) Calls.Add("stop " + name);
    }

    public void SetVolume(int voice, float volume) { }

    public void SetPitch(int voice, float pitch) { }

    public bool IsPlaying(int voice) => voices.ContainsKey(voice);

    public void Update() { }
}
