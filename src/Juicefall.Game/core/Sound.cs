using Juicefall.Engine.Audio;

namespace Juicefall.Game.Core;

/// <summary>One entry of the audio manager's sound list. <see cref="clip"/> is the sound name the platform plays.</summary>
public sealed class Sound
{
    public string clipName = "";
    public string clip = "";
    public float volume = 1f;
    public float pitch = 1f;
    public bool loop;
    public bool PlayOnAwake;

    /// <summary>Which master volume the entry follows (music or sound effects).</summary>
    public AudioChannel channel = AudioChannel.Sound;

    /// <summary>The player made for the entry when the manager starts; null before.</summary>
    public AudioSource? source;
}
