using Juicefall.Engine.Input;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Tests.Input;

/// <summary>Reads the input during each frame's Update, as game code does, and keeps what it saw.</summary>
internal sealed class InputProbe : Behaviour
{
    public readonly List<(bool Held, bool Down, bool Up)> Keys = new();
    public readonly List<(bool Held, bool Pressed, bool Released)> Pointer = new();
    public Key Watched = Key.W;

    /// <summary>Set to have the probe claim the pointer (as a UI button would) in the frame of a press.</summary>
    public bool ClaimPresses;

    protected internal override void Update()
    {
        var input = Engine.Input;
        Keys.Add((input.GetKey(Watched), input.GetKeyDown(Watched), input.GetKeyUp(Watched)));
        Pointer.Add((input.PointerHeld, input.PointerPressed, input.PointerReleased));
        if (ClaimPresses && input.PointerPressed) input.ClaimPointer();
    }

    public static InputProbe On(Engine engine) => new SceneObject(engine, "probe").AddComponent<InputProbe>();
}
