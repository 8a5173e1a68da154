namespace Juicefall.Game.Simulation;

/// <summary>An artifact a headless battle's player owns at a level and equips.</summary>
public readonly record struct ArtifactChoice(int Id, int Level)
{
    /// <summary>The level that stands for the artifact's highest, as its tier's price table says when it is given.</summary>
    public const int HighestLevel = int.MaxValue;
}
