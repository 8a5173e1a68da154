namespace Juicefall.Engine.Audio;

/// <summary>Which master volume of <see cref="AudioSystem"/> a sound follows.</summary>
public enum AudioChannel
{
    /// <summary>Sound effects (<see cref="AudioSystem.SoundVolume"/>).</summary>
    Sound,
    /// <summary>Background music (<see cref="AudioSystem.MusicVolume"/>).</summary>
    Music,
}
