namespace Juicefall.Engine.Input;

public sealed class InputSystem
{
    internal InputSystem(Engine engine) { }

    internal void BeginFrame() { }

    internal void EndFrame() { }
}
