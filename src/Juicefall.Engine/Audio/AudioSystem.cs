using Juicefall.Engine.Core;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Audio;

/// <summary>
/// The engine's sound: master volumes for music and sound effects, one-shot sounds, and the bookkeeping of
/// <see cref="AudioSource"/> players. A sound name the backend does not know is logged once and plays nothing.
/// <see cref="Update"/> runs once per frame, after tweens, and notices sounds that have ended.
/// </summary>
public sealed class AudioSystem
{
    readonly Log log;
    readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);
    readonly List<AudioSource> playing = new();
    readonly List<(int Voice, float Volume)> oneShots = new();
    float musicVolume = 1f;
    float soundVolume = 1f;

    internal AudioSystem(IAudioBackend backend, Log log)
    {
        Backend = backend;
        this.log = log;
    }

    /// <summary>The device (or silence) the sounds go to.</summary>
    public IAudioBackend Backend { get; }

    /// <summary>Master volume of music sources, 0 to 1; applies at once to playing sounds.</summary>
    public float MusicVolume
    {
        get => musicVolume;
        set
        {
            musicVolume = Clamp01(value);
            RefreshVolumes();
        }
    }

    /// <summary>Master volume of sound effects and one-shots, 0 to 1; applies at once to playing sounds.</summary>
    public float SoundVolume
    {
        get => soundVolume;
        set
        {
            soundVolume = Clamp01(value);
            RefreshVolumes();
        }
    }

    /// <summary>True when the backend knows the sound name.</summary>
    public bool HasSound(string name) => Backend.HasSound(name);

    /// <summary>Plays the sound once at volume (0 to 1) × <see cref="SoundVolume"/>; nothing to stop or follow.</summary>
    public void PlayOneShot(string name, float volume = 1f)
    {
        if (!Known(name)) return;
        volume = Clamp01(volume);
        var voice = Backend.Play(name, volume * soundVolume, 1f, false);
        if (voice >= 0) oneShots.Add((voice, volume));
    }

    /// <summary>Makes a child object named <paramref name="objectName"/> carrying an audio source for the clip.</summary>
    public AudioSource CreateSource(string objectName, string clip, SceneObject parent)
    {
        var child = new SceneObject(parent.Engine, objectName);
        child.SetParent(parent);
        var source = child.AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    /// <summary>Master volume of the channel, 0 to 1.</summary>
    public float MasterVolume(AudioChannel channel) => channel == AudioChannel.Music ? musicVolume : soundVolume;

    internal void Start(AudioSource source)
    {
        if (source.Voice >= 0) Halt(source);
        var clip = source.Clip;
        if (string.IsNullOrEmpty(clip) || !Known(clip)) return;
        var voice = Backend.Play(clip, source.EffectiveVolume(this), source.Pitch, source.Loop);
        if (voice < 0) return;
        source.Voice = voice;
        playing.Add(source);
    }

    internal void Halt(AudioSource source)
    {
        Backend.Stop(source.Voice);
        source.Voice = -1;
        playing.Remove(source);
    }

    /// <summary>Once per frame: lets the backend advance, then forgets voices that have ended.</summary>
    internal void Update()
    {
        Backend.Update();
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var source = playing[i];
            if (Backend.IsPlaying(source.Voice)) continue;
            source.Voice = -1;
            playing.RemoveAt(i);
        }
        for (var i = oneShots.Count - 1; i >= 0; i--)
            if (!Backend.IsPlaying(oneShots[i].Voice)) oneShots.RemoveAt(i);
    }

    internal static float Clamp01(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);

    bool Known(string name)
    {
        if (Backend.HasSound(name)) return true;
        if (reportedMissing.Add(name)) log.Warning($"Audio: no sound named '{name}'; it stays silent.");
        return false;
    }

    void RefreshVolumes()
    {
        foreach (var source in playing) Backend.SetVolume(source.Voice, source.EffectiveVolume(this));
        foreach (var (voice, volume) in oneShots) Backend.SetVolume(voice, volume * soundVolume);
    }
}
