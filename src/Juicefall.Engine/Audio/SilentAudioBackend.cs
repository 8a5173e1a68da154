namespace Juicefall.Engine.Audio;

public sealed class SilentAudioBackend : IAudioBackend
{
}
