namespace Juicefall.Engine.Audio;

public sealed class AudioSystem
{
    internal AudioSystem(IAudioBackend backend) { }
}
