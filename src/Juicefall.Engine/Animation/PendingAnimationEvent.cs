namespace Juicefall.Engine.Animation;

/// <summary>A callback waiting to be delivered: which entry, what happened, and the event name for timed events.</summary>
internal readonly record struct PendingAnimationEvent(TrackEntry Entry, TrackEntryEvent Kind, string? Name);
