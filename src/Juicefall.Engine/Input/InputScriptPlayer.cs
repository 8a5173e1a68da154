using System.Numerics;

namespace Juicefall.Engine.Input;

/// <summary>
/// Plays an <see cref="InputScript"/> into an <see cref="InputSystem"/>: each call applies the events that have
/// come due by the given real time, in order, each once. Hosts call it before ticking the frame.
/// </summary>
public sealed class InputScriptPlayer
{
    readonly InputScript script;
    int next;
    Vector2 pointerPosition;
    bool pointerDown;

    /// <summary>A player at the start of <paramref name="script"/>.</summary>
    public InputScriptPlayer(InputScript script) => this.script = script;

    /// <summary>True once every event has been applied.</summary>
    public bool Finished => next >= script.Events.Count;

    /// <summary>Time of the last event (real seconds from the start), 0 for an empty script.</summary>
    public double Duration => script.Events.Count == 0 ? 0 : script.Events[^1].Time;

    /// <summary>Applies every event due at <paramref name="elapsedRealSeconds"/> from the start not applied before.</summary>
    public void Apply(InputSystem input, double elapsedRealSeconds)
    {
        var events = script.Events;
        while (next < events.Count && events[next].Time <= elapsedRealSeconds)
        {
            var e = events[next++];
            switch (e.Kind)
            {
                case InputEventKind.KeyDown:
                    input.SetKey(e.Key, true);
                    break;
                case InputEventKind.KeyUp:
                    input.SetKey(e.Key, false);
                    break;
                case InputEventKind.PointerDown:
                    pointerPosition = e.Position;
                    pointerDown = true;
                    input.SetPointer(pointerPosition, true);
                    break;
                case InputEventKind.PointerMove:
                    pointerPosition = e.Position;
                    input.SetPointer(pointerPosition, pointerDown);
                    break;
                case InputEventKind.PointerUp:
                    pointerDown = false;
                    input.SetPointer(pointerPosition, false);
                    break;
                case InputEventKind.Wheel:
                    input.SetWheel(e.Position.X);
                    break;
                case InputEventKind.PadDown:
                    input.SetPadConnected(true);
                    input.SetPadButton(e.Button, true);
                    break;
                case InputEventKind.PadUp:
                    input.SetPadButton(e.Button, false);
                    break;
                case InputEventKind.Stick:
                    input.SetPadConnected(true);
                    input.SetPadStick(e.Position);
                    break;
                case InputEventKind.PadPlug:
                    input.SetPadConnected(true);
                    break;
                case InputEventKind.PadUnplug:
                    input.SetPadConnected(false);
                    break;
            }
        }
    }
}
