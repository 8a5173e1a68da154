namespace Juicefall.Engine.Audio;

/// <summary>
/// Plays sounds by name: synthesised raylib sounds on the desktop, silence on the headless host.
/// A voice is one playing instance; its id stays valid until it ends or is stopped. Volumes are 0 to 1 and
/// already include the master volume; pitch is a speed factor (1 = as recorded).
/// </summary>
public interface IAudioBackend
{
    /// <summary>True when the name is a known sound.</summary>
    bool HasSound(string name);

    /// <summary>Starts the sound; returns a voice id, or -1 when it cannot play (unknown name, no device).</summary>
    int Play(string name, float volume, float pitch, bool loop);

    /// <summary>Stops the voice; a voice that has already ended is ignored.</summary>
    void Stop(int voice);

    /// <summary>Changes a playing voice's volume (0 to 1, master volume included); ignored for a voice that has ended.</summary>
    void SetVolume(int voice, float volume);

    /// <summary>Changes a playing voice's speed factor (1 = as recorded); ignored for a voice that has ended.</summary>
    void SetPitch(int voice, float pitch);

    /// <summary>False once the voice has ended or was stopped, and for -1.</summary>
    bool IsPlaying(int voice);

    /// <summary>Called once per frame (looping voices, finished voices).</summary>
    void Update();
}
