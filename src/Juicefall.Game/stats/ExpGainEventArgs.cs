namespace Juicefall.Game.Stats;

/// <summary>Experience just gained (negative when it was taken).</summary>
public sealed class ExpGainEventArgs : EventArgs
{
    public int ExpGained { get; internal set; }
}
