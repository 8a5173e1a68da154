namespace Juicefall.Game.Services.Analytics;

/// <summary>The artifact in one equip slot as reported at stage start; an empty slot has no name and level 0.</summary>
public readonly record struct EquippedArtifact(string? Name, int Level);
