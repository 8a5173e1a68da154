namespace Juicefall.Engine.Scenes;

/// <summary>
/// What one walk over a <see cref="WakeOrderedList{T}"/> does with each item. Passes are structs, so the walk's
/// loop is compiled for each and calls the hook directly rather than through a delegate.
/// </summary>
public interface IListPass<in T>
{
    /// <summary>Does the pass's work on one item.</summary>
    void Run(T item);
}
