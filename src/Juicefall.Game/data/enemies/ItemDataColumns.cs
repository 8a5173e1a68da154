namespace Juicefall.Game.Data.Enemies;

/// <summary>The columns of a pickup table, read by <see cref="ItemData"/> and written by the data generator.</summary>
public static class ItemDataColumns
{
    public const string Id = "id";
    public const string Effect = "effect";
    public const string Value = "value";

    /// <summary>Every column, in file order.</summary>
    public static readonly IReadOnlyList<string> All = [Id, Effect, Value];
}
