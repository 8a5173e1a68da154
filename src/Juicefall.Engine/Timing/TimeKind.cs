namespace Juicefall.Engine.Timing;

/// <summary>Which clock a timer, routine or tween follows.</summary>
public enum TimeKind
{
    /// <summary>Scaled game time: stands still while the time scale is 0.</summary>
    Game,
    /// <summary>Real time: runs on through a pause.</summary>
    Real,
}
