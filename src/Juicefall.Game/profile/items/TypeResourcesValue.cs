namespace Juicefall.Game.Profile.Items;

/// <summary>Currency id of an <see cref="Item"/> of group <see cref="TypeResources.Resources"/>.</summary>
public enum TypeResourcesValue
{
    None = -1,
    Gold = 0,
    Gem = 1,
    Stamina = 2,
    Exp = 3,
}
