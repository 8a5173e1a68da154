using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Audio;

/// <summary>
/// An audio player on a scene object: plays its <see cref="Clip"/> (a sound name of the backend) with its own
/// volume, pitch and loop setting, scaled by the master volume of its <see cref="Channel"/>. It plays only while
/// active and enabled: <see cref="PlayOnAwake"/> starts it on each enable, disabling or destroying it stops it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    string? clip;
    float volume = 1f;
    float pitch = 1f;
    bool mute;

    /// <summary>Backend voice while playing, -1 otherwise.</summary>
    internal int Voice = -1;

    /// <summary>Sound name to play; changing it stops the current sound.</summary>
    public string? Clip
    {
        get => clip;
        set
        {
            if (clip == value) return;
            Stop();
            clip = value;
        }
    }

    /// <summary>Own volume, 0 to 1; the played volume is this × the channel's master volume.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = AudioSystem.Clamp01(value);
            Refresh();
        }
    }

    /// <summary>Playback speed factor (1 = as recorded; 2 = an octave up and twice as fast).</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = value;
            if (Voice >= 0) Engine.Audio.Backend.SetPitch(Voice, pitch);
        }
    }

    /// <summary>Repeat until stopped; read when <see cref="Play"/> starts the sound.</summary>
    public bool Loop { get; set; }

    /// <summary>Plays at volume 0 while set, without stopping.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            Refresh();
        }
    }

    /// <summary>Start playing each time the source becomes active and enabled.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>The master volume this source follows.</summary>
    public AudioChannel Channel { get; set; } = AudioChannel.Sound;

    /// <summary>True from <see cref="Play"/> until the sound ends or is stopped.</summary>
    public bool IsPlaying => Voice >= 0 && Engine.Audio.Backend.IsPlaying(Voice);

    /// <summary>Starts the clip from its beginning (a playing sound restarts). Does nothing while inactive.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled) return;
        Engine.Audio.Start(this);
    }

    /// <summary>Stops the sound if it plays.</summary>
    public void Stop()
    {
        if (Voice >= 0) Engine.Audio.Halt(this);
    }

    internal float EffectiveVolume(AudioSystem audio) => mute ? 0f : volume * audio.MasterVolume(Channel);

    void Refresh()
    {
        if (Voice >= 0) Engine.Audio.Backend.SetVolume(Voice, EffectiveVolume(Engine.Audio));
    }

    /// <summary>Starts the clip when <see cref="PlayOnAwake"/> is set.</summary>
    protected internal override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    /// <summary>Stops the sound: a source only plays while active and enabled.</summary>
    protected internal override void OnDisable() => Stop();
}
