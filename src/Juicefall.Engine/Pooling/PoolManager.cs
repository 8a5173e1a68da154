namespace Juicefall.Engine.Pooling;

public sealed class PoolManager
{
    internal PoolManager(Engine engine) { }
}
