namespace Juicefall.Game.Core;

/// <summary>
/// A listener of the event bus: the object that posted and the event's one parameter (or null).
/// Posters pass value parameters boxed once, not per post.
/// </summary>
public delegate void EventCallback(object? sender, object? param);
