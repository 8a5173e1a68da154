using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.World;

namespace Juicefall.Tools.DataGenerator;

/// <summary>Pickup ids.</summary>
public static class Items
{
    public const int Hp = 1;
    public const int Exp = 2;

    public const double HpRestore = 0.2; // fraction of maximum health
    public const double ExpValue = 40;

    public static Csv Table(int id) =>
        new Csv(ItemDataColumns.All).Row(id, id == Hp ? 1 : 2, id == Hp ? HpRestore : ExpValue);
}

/// <summary>
/// The six fruit. Speeds are world units per second (the player starts at 3); attack is contact damage
/// against a player who starts with 100 health; experience is what a kill is worth, in tenths of a banana so that
/// the spawn rows' experience bonuses need no rounding to whole bananas.
/// </summary>
public static class Enemies
{
    sealed record Kind(int Id, int Exp, string Move, double Attack, double Hp, double Speed, double FindPath, double Size,
        string RandomPath);

    static readonly Kind[] Kinds =
    {
        new(Fruit.Banana, 10, "CharacterTarget", 5, 8, 1.4, 0, 1.0, "1~0~0"), // one bubble at attack 10, also with the in-stage ramp
        new(Fruit.RashBerry, 10, "CharacterTarget", 3, 6, 2.0, 0, 0.75, "1~0~0"),
        // Four diagonals: 45, 135, 225, 315 degrees; a new one every 2.5 s (and a 1 s pause to pick it).
        new(Fruit.Orange, 20, "RandomPath", 7, 16, 2.4, 2.5, 0.9, "4~90~45"),
        new(Fruit.WaterMelon, 50, "CharacterTarget", 12, 50, 0.9, 0, 1.5, "1~0~0"),
        new(Fruit.DragonFruit, 30, "LineFollow", 10, 22, 4.5, 0, 1.1, "1~0~0"),
        new(Fruit.StarFruit, 20, "LineFollow", 7, 14, 6.5, 0, 0.9, "1~0~0"),
    };

    public static IEnumerable<(int Id, Csv Table)> Tables()
    {
        foreach (var k in Kinds)
            yield return (k.Id, new Csv(EnemyDataColumns.All)
                .Row(k.Id, k.Exp, k.Move, k.Attack, k.Hp, k.Speed, 180, k.FindPath, k.Size, k.RandomPath));
    }

    public static int Exp(int id) => Kinds[id - 1].Exp;
}

/// <summary>
/// The player's levels. Row L holds the experience from level L to L + 1 and the base stats at level L.
/// The first level-up needs about ten seconds of kills; each later one a little more.
/// </summary>
public static class Levels
{
    public const int Count = 50;

    // Steeper than a square: later stages spawn many times more fruit, yet should not level much faster.
    public static int ExpToNext(int level) => 10 * (int)Math.Round(10 + 2.25 * level + 0.3 * Math.Pow(level, 2.5));

    public static Csv Table()
    {
        var csv = new Csv(LevelDataColumns.All);
        for (var l = 0; l < Count; l++)
            csv.Row(ExpToNext(l), 10 + 1.0 * l, 100 + 8 * l, 3.0 + 0.02 * l, 1.0 + 0.025 * l, 0.10 + 0.002 * l,
                1.5 + 0.01 * l);
        return csv;
    }

    /// <summary>Level-ups that an amount of experience buys from level 0.</summary>
    public static int LevelsFor(double exp)
    {
        var level = 0;
        while (level < Count && exp >= ExpToNext(level)) exp -= ExpToNext(level++);
        return level;
    }
}
