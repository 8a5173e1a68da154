using Juicefall.Engine.Physics;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Tests.Physics;

/// <summary>Records the trigger calls of its object as "enter:other" / "exit:other"; an optional reaction runs inside the enter.</summary>
sealed class TriggerProbe : Behaviour, ITriggerListener
{
    public readonly List<string> Calls = new();
    public Action<Collider2D>? OnEnter;

    public int Enters => Calls.Count(c => c.StartsWith("enter:", StringComparison.Ordinal));
    public int Exits => Calls.Count(c => c.StartsWith("exit:", StringComparison.Ordinal));

    public void OnTriggerEnter2D(Collider2D other)
    {
        Calls.Add("enter:" + other.Name);
        OnEnter?.Invoke(other);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        Calls.Add("exit:" + other.Name);
    }
}
