namespace Juicefall.Game.Simulation.Report;

/// <summary>
/// The gear the report's battles with artifacts carry: one artifact of each of the top four tiers (Golden Core,
/// Juice Crown, Storm Leaf, Pulp Glove), at level 5 in worlds 1 and 2 and at their highest levels in world 3.
/// </summary>
public static class ReportGear
{
    public const int LevelBeforeWorld3 = 5;

    static readonly int[] Ids = [20, 18, 16, 9];

    public static IReadOnlyList<ArtifactChoice> For(int world) =>
        Ids.Select(id => new ArtifactChoice(id, world >= 3 ? ArtifactChoice.HighestLevel : LevelBeforeWorld3)).ToList();

    /// <summary>"four level-5 artifacts" or "four maxed artifacts", as the world's gear.</summary>
    public static string Describe(int world) => world >= 3 ? "four maxed artifacts" : $"four level-{LevelBeforeWorld3} artifacts";
}
