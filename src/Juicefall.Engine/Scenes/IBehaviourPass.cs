namespace Juicefall.Engine.Scenes;

/// <summary>
/// What one frame pass does with each behaviour of a list. Passes are structs, so the list's loop is compiled
/// for each and calls the hook directly rather than through a delegate.
/// </summary>
internal interface IBehaviourPass
{
    void Run(Behaviour behaviour);
}
