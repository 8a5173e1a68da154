namespace Juicefall.Game.Battle.Art;

/// <summary>
/// Names and pixel sizes of every picture the battle draws. The desktop paints each name at start-up; the
/// battle's templates ask for them by these names. World pictures use 100 pixels per world unit.
/// </summary>
public static class BattleSprites
{
    public const float PixelsPerUnit = 100f;

    public const string Ground = "battle_ground_tile";
    public const string Shadow = "battle_shadow";
    public const string Hero = "battle_hero";
    public const string HeroGun = "battle_hero_gun";

    /// <summary>
    /// How far above the hero's feet the gun's grip is held, world units. The gun turns about its grip and sorts
    /// as if it stood at the feet, in front of the hero's body.
    /// </summary>
    public const float HeroGunGripHeight = 0.3f;
    public const string Bullet = "battle_bubble";
    public const string BulletPop = "battle_bubble_pop";
    public const string Soul = "battle_soul";
    public const string Splash = "battle_splash";
    public const string IceShell = "battle_ice_shell";
    public const string LineIndicator = "battle_line_indicator";
    public const string PickupHp = "battle_pickup_hp";
    public const string PickupExp = "battle_pickup_exp";
    public const string Pointer = "battle_pointer";
    public const string ShieldBubble = "battle_shield";
    /// <summary>The colour-blind aid's second signs: a bold ring round frozen fruit, chevrons along a charge's line.</summary>
    public const string FreezeOutline = "battle_freeze_outline";
    public const string LinePattern = "battle_line_pattern";

    public const string WordJuicy = "battle_word_juicy";
    public const string WordSplash = "battle_word_splash";
    public const string WordSquish = "battle_word_squish";
    public const string WordCrit = "battle_word_crit";

    public const string HudBarBack = "hud_bar_back";
    public const string HudHealthFill = "hud_health_fill";
    public const string HudShieldFill = "hud_shield_fill";
    public const string HudExpFill = "hud_exp_fill";
    public const string HudLevelBadge = "hud_level_badge";
    public const string HudPause = "hud_pause";
    public const string HudClock = "hud_clock";

    /// <summary>The body of a fruit kind (1 Banana, 2 RashBerry, 3 Orange, 4 WaterMelon, 5 DragonFruit, 6 StarFruit).</summary>
    public static string Fruit(int enemyId) => "battle_fruit_" + enemyId;

    /// <summary>The same body with angry brows, shown while the fruit attacks.</summary>
    public static string FruitAngry(int enemyId) => "battle_fruit_" + enemyId + "_angry";

    public const int FruitKinds = 6;

    /// <summary>Every picture with its size in pixels, for the painter and for tests.</summary>
    public static IReadOnlyList<(string Name, int Width, int Height)> Sizes { get; } = BuildSizes();

    static List<(string, int, int)> BuildSizes()
    {
        var sizes = new List<(string, int, int)>
        {
            (Ground, 256, 256), (Shadow, 96, 40), (Hero, 120, 120), (HeroGun, 80, 48), (Bullet, 40, 40),
            (BulletPop, 64, 64), (Soul, 48, 64), (Splash, 128, 128), (IceShell, 128, 128), (LineIndicator, 512, 32), (FreezeOutline, 128, 128), (LinePattern, 512, 32),
            (PickupHp, 56, 56), (PickupExp, 40, 48), (Pointer, 64, 64), (ShieldBubble, 180, 180),
            (WordJuicy, 220, 80), (WordSplash, 220, 80), (WordSquish, 220, 80), (WordCrit, 260, 96),
            (HudBarBack, 560, 40), (HudHealthFill, 552, 32), (HudShieldFill, 552, 32), (HudExpFill, 552, 24),
            (HudLevelBadge, 88, 88), (HudPause, 88, 88), (HudClock, 200, 72),
        };
        int[] fruitSizes = [110, 90, 100, 150, 130, 110];
        for (var id = 1; id <= FruitKinds; id++)
        {
            var size = fruitSizes[id - 1];
            sizes.Add((Fruit(id), size, size));
            sizes.Add((FruitAngry(id), size, size));
        }
        return sizes;
    }
}
