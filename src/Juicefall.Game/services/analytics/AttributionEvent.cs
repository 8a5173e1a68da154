namespace Juicefall.Game.Services.Analytics;

/// <summary>A named attribution event with its text values in the order they are reported.</summary>
public sealed record AttributionEvent(string Name, IReadOnlyList<KeyValuePair<string, string>> Values);
