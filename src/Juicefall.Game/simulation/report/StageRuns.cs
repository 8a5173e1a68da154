namespace Juicefall.Game.Simulation.Report;

/// <summary>
/// The battles of one stage played by one bot over the report's seeds, and the figures read off them: wins, the crowd's
/// peak in the won battles, the first level-up and the level-ups of every battle, the clearing phase of the won ones.
/// </summary>
public sealed class StageRuns(StageKey stage, IReadOnlyList<SimulationResult> results)
{
    public StageKey Stage { get; } = stage;

    public IReadOnlyList<SimulationResult> Results { get; } = results;

    public int Battles => Results.Count;

    public int Wins => Results.Count(r => r.Win);

    public float StageSeconds => Results.Count > 0 ? Results[0].StageSeconds : 0f;

    IEnumerable<SimulationResult> Won => Results.Where(r => r.Win);

    public IEnumerable<double> PeaksInWins => Won.Select(r => (double)r.PeakEnemies);

    public IEnumerable<double> Peaks => Results.Select(r => (double)r.PeakEnemies);

    /// <summary>The first level-up of every battle that had one.</summary>
    public IEnumerable<double> FirstLevelUps => Results.Where(r => r.FirstLevelUpAt != null).Select(r => (double)r.FirstLevelUpAt!.Value);

    /// <summary>Battles that ended before their first level-up.</summary>
    public int WithoutLevelUp => Results.Count(r => r.FirstLevelUpAt == null);

    public IEnumerable<double> LevelUps => Results.Select(r => (double)r.LevelUps);

    public IEnumerable<double> LevelUpsInWins => Won.Select(r => (double)r.LevelUps);

    public IEnumerable<double> Clearings => Won.Select(r => (double)(r.ClearingSeconds ?? 0f));
}
