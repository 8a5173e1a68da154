namespace Juicefall.Engine.Timing;

/// <summary>How a timer, subscription or routine stands, as its <see cref="ScheduleHandle"/> reports it.</summary>
public enum ScheduleState
{
    /// <summary>Waiting or running.</summary>
    Active,
    /// <summary>A one-shot timer fired or a routine ran to its end.</summary>
    Completed,
    /// <summary>Cancelled by its handle, or its owner ended first.</summary>
    Cancelled,
    /// <summary>Ended one way or the other, and the slot has since served newer work.</summary>
    Ended,
}
