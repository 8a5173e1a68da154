namespace Juicefall.Engine.Audio;

/// <summary>Plays sounds by name: synthesised raylib sounds on the desktop, silence on the headless host.</summary>
public interface IAudioBackend
{
}
