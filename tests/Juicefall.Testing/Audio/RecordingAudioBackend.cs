using Juicefall.Engine.Audio;

namespace Juicefall.Testing.Audio;

/// <summary>
/// Knows the names it was given (without a list: every name but "missing") and records every voice: the live ones
/// with their volume, pitch and loop, each start and stop in order. Voices play until stopped or finished.
/// </summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    readonly HashSet<string>? known;
    int next;

    public RecordingAudioBackend() { }

    public RecordingAudioBackend(IEnumerable<string> names) => known = new HashSet<string>(names, StringComparer.Ordinal);

    public Dictionary<int, (string Name, float Volume, float Pitch, bool Loop)> Live { get; } = new();

    /// <summary>Names of the sounds started, in order.</summary>
    public List<string> Played { get; } = new();

    /// <summary>Voices stopped while they played.</summary>
    public HashSet<int> Stopped { get; } = new();

    /// <summary>"play Name" and "stop Name" lines in order.</summary>
    public List<string> Calls { get; } = new();

    public bool HasSound(string name) => known?.Contains(name) ?? name != "missing";

    public int Play(string name, float volume, float pitch, bool loop)
    {
        if (!HasSound(name)) return -1;
        Played.Add(name);
        Calls.Add("play " + name);
        Live[next] = (name, volume, pitch, loop);
        return next++;
    }

    public void Stop(int voice)
    {
        if (!Live.Remove(voice, out var stopped)) return;
        Stopped.Add(voice);
        Calls.Add("stop " + stopped.Name);
    }

    public void SetVolume(int voice, float volume)
    {
        if (Live.TryGetValue(voice, out var v)) Live[voice] = v with { Volume = volume };
    }

    public void SetPitch(int voice, float pitch)
    {
        if (Live.TryGetValue(voice, out var v)) Live[voice] = v with { Pitch = pitch };
    }

    public bool IsPlaying(int voice) => Live.ContainsKey(voice);

    public void Update() { }

    /// <summary>The sound reaches its end by itself.</summary>
    public void Finish(int voice) => Live.Remove(voice);
}
