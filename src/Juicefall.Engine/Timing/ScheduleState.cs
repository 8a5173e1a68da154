namespace Juicefall.Engine.Timing;

public enum ScheduleState
{
    /// <summary>Waiting or running.</summary>
    Active,
    /// <summary>A one-shot timer fired or a routine ran to its end.</summary>
    Completed,
    /// <summary>Cancelled by its handle, or its owner ended first.</summary>
    Cancelled,
}
