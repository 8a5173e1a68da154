namespace Juicefall.Game.Battle.Art;

/// <summary>
/// Names and pixel sizes of the pictures of the card and evolution windows and the cooldown icons. The white
/// pieces are tinted by the card's tier colour where they are shown.
/// </summary>
public static class CardWindowSprites
{
    /// <summary>A card's body: white with a dark outline and a soft sheen, tinted by tier.</summary>
    public const string CardFace = "card_face";

    /// <summary>The light plate the card text sits on.</summary>
    public const string TextPlate = "card_text_plate";

    /// <summary>A white ring around the card icon, tinted by tier.</summary>
    public const string IconFrame = "card_icon_frame";

    /// <summary>A white pill under the tier name, tinted by tier.</summary>
    public const string TierTag = "card_tier_tag";

    /// <summary>The golden "evolve" marker: an upward arrow in a star.</summary>
    public const string EvolveBadge = "card_evolve_badge";

    /// <summary>A small play-button badge on everything paid with an advertisement.</summary>
    public const string AdBadge = "card_ad_badge";

    /// <summary>The round plate behind a skill's cooldown icon.</summary>
    public const string CooldownPlate = "hud_cooldown_plate";

    public const int CardWidth = 640;
    public const int CardHeight = 196;
    public const int IconSize = 150;

    /// <summary>Every picture with its size in pixels, for the painter and for tests.</summary>
    public static IReadOnlyList<(string Name, int Width, int Height)> Sizes { get; } = Array.AsReadOnly(new (string, int, int)[]
    {
        (CardFace, CardWidth, CardHeight), (TextPlate, 420, 104), (IconFrame, 168, 168), (TierTag, 168, 40),
        (EvolveBadge, 72, 72), (AdBadge, 64, 48), (CooldownPlate, 100, 100),
    });
}
