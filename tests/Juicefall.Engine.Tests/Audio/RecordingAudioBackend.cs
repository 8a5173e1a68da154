/*
 * Lets the audio tests see what reaches a backend. Play hands out a voice number and stores its
 * settings in Live, later calls change or remove that entry, and Played and Stopped keep the
 * history.
 */
using Juicefall.Engine.Audio;

namespace Juicefall.Engine.Tests.Audio;

/// <summary>A backend that remembers every voice's volume and pitch; voices end only when told.</summary>
sealed class RecordingAudioBackend : IAudioBackend
{
    public readonly Dictionary<int, (string Name, float Volume, float Pitch, bool Loop)> Live = new();
    public readonly List<string> Played = new();
    public readonly HashSet<int> Stopped = new();
    /// <summary>
    /// Counts up from 0 and is not reused, so a restarted sound can be told from its earlier voice.
    /// </summary>
    int next;

    public bool HasSound(string name) => name != "missing";

    public int Play(string name, float volume, float pitch, bool loop)
    {
        Played.Add(name);
        Live[next] = (name, volume, pitch, loop);
        return next++;
    }

    public void Stop(int voice)
    {
        // A voice that has already finished is not recorded as stopped.
        if (Live.Remove(voice)) Stopped.Add(voice);
    }

    public void SetVolume(int voice, float volume)
    {
        // The stored tuple is a value, so the changed copy must be written back; an unknown voice
        // is ignored.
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
