namespace Juicefall.Game.Services.Analytics;

/// <summary>A named analytics event with its parameters in the order they are reported.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters);
