namespace Juicefall.Engine.Timing;

/// <summary>When scheduled work bound to an owner object ends by itself.</summary>
public enum OwnerBinding
{
    /// <summary>Ends when the owner is destroyed or returned to its pool and taken again.</summary>
    UntilDestroyed,
    /// <summary>Also ends when the owner is deactivated (routines, delayed callbacks).</summary>
    UntilDeactivated,
}
