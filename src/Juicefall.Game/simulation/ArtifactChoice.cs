namespace Juicefall.Game.Simulation;

/// <summary>An artifact a headless battle's player owns at a level and equips.</summary>
public readonly record struct ArtifactChoice(int Id, int Level);
