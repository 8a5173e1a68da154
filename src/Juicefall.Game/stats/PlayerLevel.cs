using Juicefall.Game.Data.World;

namespace Juicefall.Game.Stats;

/// <summary>
/// The player's level in one battle, its requirements from the level table (row L: from level L to L + 1).
/// The highest level is the last row's: no level exists past the table, so none is reached and no card draw
/// is offered for one.
/// </summary>
public sealed class PlayerLevel(IReadOnlyList<DataLevel> levelRows) : BaseLevel(TopLevel(levelRows))
{
    // Initialisers run before the base constructor, which asks for level 0's requirement.
    readonly IReadOnlyList<DataLevel> rows = levelRows;

    public override int GetExpRequiredForLevel(int level) => rows[level].exp;

    /// <summary>Back to level 0 without experience, for the battle that starts.</summary>
    public void Initialized()
    {
        ModifyExp(0);
        SetLevel(0);
        LevelMax = TopLevel(rows);
    }

    static int TopLevel(IReadOnlyList<DataLevel> rows) =>
        rows.Count > 0 ? rows.Count - 1 : throw new ArgumentException("The level table has no rows.", nameof(rows));
}
