namespace Juicefall.Game.Services.Analytics;

/// <summary>The analytics service's answer to its start-up dependency check.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
    /// <summary>The check itself threw.</summary>
    CheckFailed,
}
