namespace Juicefall.Desktop.Pictures.Store;

/// <summary>What a chest looks like, read from its name: a basket, a crate or (by default) a treasure chest.</summary>
public enum ChestKind
{
    Chest,
    Basket,
    Crate,
}
