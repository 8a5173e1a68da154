using System.Globalization;

namespace Juicefall.Game.Profile.Items;

/// <summary>
/// A reward or price: a group, an id (a <see cref="TypeResourcesValue"/> for currencies, the artifact id for
/// artifacts) and an amount. Its text form is group, id and value joined by ":", such as "Resources:Gem:50".
/// </summary>
public sealed class Item
{
    public TypeResources type = TypeResources.None;
    public int id = -1;
    public int value;

    public Item() { }

    public Item(TypeResources type, int id, int value)
    {
        this.type = type;
        this.id = id;
        this.value = value;
    }

    public Item(Item other) : this(other.type, other.id, other.value) { }

    /// <summary>
    /// Reads the text form. A currency id may be a number or a currency name; a missing or malformed value
    /// reads as 0. A malformed group or id throws <see cref="FormatException"/> (a data error of its table).
    /// </summary>
    public Item(string text)
    {
        var parts = text.Split(':');
        type = ParseGroup(parts[0]);
        if (parts.Length < 2) throw new FormatException($"Item '{text}' has no id.");
        id = type == TypeResources.Resources ? ParseCurrency(parts[1]) : ParseWhole(parts[1]);
        value = parts.Length > 2 && TryWhole(parts[2], out var amount) ? amount : 0;
    }

    /// <summary>The text form with a numeric id, which <see cref="Item(string)"/> reads back.</summary>
    public override string ToString() => $"{type}:{id.ToString(CultureInfo.InvariantCulture)}:{value.ToString(CultureInfo.InvariantCulture)}";

    static TypeResources ParseGroup(string text)
    {
        // Member names only: Enum.TryParse would also take "1" or "7".
        if (!TryWhole(text, out _) && Enum.TryParse<TypeResources>(text, ignoreCase: false, out var group)
            && Enum.IsDefined(group))
            return group;
        throw new FormatException($"'{text}' is not a resource group.");
    }

    static int ParseCurrency(string text)
    {
        if (TryWhole(text, out var number)) return number;
        if (Enum.TryParse<TypeResourcesValue>(text, ignoreCase: false, out var currency) && Enum.IsDefined(currency))
            return (int)currency;
        throw new FormatException($"'{text}' is not a currency.");
    }

    static int ParseWhole(string text) =>
        TryWhole(text, out var number) ? number : throw new FormatException($"'{text}' is not a whole number.");

    static bool TryWhole(string text, out int number) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);
}
