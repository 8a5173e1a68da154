namespace Juicefall.Engine.Storage;

public sealed class MemoryPreferences : IPreferences
{
}
