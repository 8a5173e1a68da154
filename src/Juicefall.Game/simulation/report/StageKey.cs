namespace Juicefall.Game.Simulation.Report;

/// <summary>A stage of a world, as the report names it ("2-7").</summary>
public readonly record struct StageKey(int World, int Stage)
{
    public override string ToString() => $"{World}-{Stage}";
}
