namespace Juicefall.Game.Data;

/// <summary>The game data did not pass the start-up check; nothing was started. The message is one line.</summary>
public sealed class GameDataException(IReadOnlyList<string> problems)
    : Exception("the game data cannot be read: " + problems[0] + (problems.Count > 1 ? $" (and {problems.Count - 1} more problems)" : ""))
{
    /// <summary>Every problem found: a file, line and column with what is wrong there, or a table that is missing.</summary>
    public IReadOnlyList<string> Problems { get; } = problems;
}
