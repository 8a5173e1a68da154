namespace Juicefall.Engine.Physics;

/// <summary>
/// A behaviour that hears trigger overlaps of the colliders on its object, and of the colliders attached to the
/// rigid body on its object. Calls come right after a physics step, also to disabled behaviours and, for exits,
/// to objects that have just gone inactive (so a pooled area still hears that its occupants left).
/// </summary>
public interface ITriggerListener
{
    /// <summary>One of this object's colliders started to overlap <paramref name="other"/> in the last step.</summary>
    void OnTriggerEnter2D(Collider2D other) { }

    /// <summary>An overlap reported by <see cref="OnTriggerEnter2D"/> has ended (moved apart, disabled, ignored or destroyed).</summary>
    void OnTriggerExit2D(Collider2D other) { }
}
