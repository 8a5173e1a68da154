namespace Juicefall.Game.Profile.Items;

/// <summary>Resource group of an <see cref="Item"/>.</summary>
public enum TypeResources
{
    None = 0,
    Resources = 1,
    Artifact = 2,
}
