namespace Juicefall.Game.Services;

/// <summary>The value kinds the analytics service keeps apart.</summary>
public enum AnalyticsParameterKind
{
    Text,
    Integer,
    Number,
}
