namespace Juicefall.Game.Data.Skills;

/// <summary>The columns of the skill catalogue, read by <see cref="SkillCollection"/> and written by the data generator.</summary>
public static class SkillCollectionColumns
{
    public const string Id = "id";

    /// <summary>Every column, in file order.</summary>
    public static readonly IReadOnlyList<string> All = [Id];
}
