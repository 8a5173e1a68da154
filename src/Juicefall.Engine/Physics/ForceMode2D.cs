namespace Juicefall.Engine.Physics;

/// <summary>How <see cref="Rigidbody2D.AddForce"/> and <see cref="Rigidbody2D.AddTorque"/> apply their amount.</summary>
public enum ForceMode2D
{
    /// <summary>A force (kg·units/s²) gathered until the next physics step and applied over its length.</summary>
    Force,
    /// <summary>An impulse (kg·units/s) that changes the velocity at once.</summary>
    Impulse,
}
