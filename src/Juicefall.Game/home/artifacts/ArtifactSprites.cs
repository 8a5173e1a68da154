namespace Juicefall.Game.Home.Artifacts;

/// <summary>
/// Names and pixel sizes of the artifact screens' pictures: the slot plate and the empty slot, the fragment bar and
/// its two fills, the marks on an artifact (level badge, equipped tick, upgrade arrow, the veil of one not owned) and
/// the glow of an upgrade. Tinted pictures are painted in whites.
/// </summary>
public static class ArtifactSprites
{
    public const string SlotPlate = "artifact_slot_plate";
    public const string SlotEmpty = "artifact_slot_empty";
    public const string FragmentBack = "artifact_fragment_back";
    public const string FragmentFill = "artifact_fragment_fill";
    public const string FragmentFull = "artifact_fragment_full";
    public const string LevelBadge = "artifact_level_badge";
    public const string Equipped = "artifact_equipped";
    public const string ArrowUp = "artifact_arrow_up";
    public const string NotOwnedVeil = "artifact_not_owned";
    public const string UpgradeGlow = "artifact_upgrade_glow";
    public const string Unknown = "artifact_unknown";

    /// <summary>Every picture with its size in pixels, for the painter and for tests.</summary>
    public static IReadOnlyList<(string Name, int Width, int Height)> Sizes { get; } = Array.AsReadOnly(new (string, int, int)[]
    {
        (SlotPlate, 160, 160), (SlotEmpty, 128, 128), (FragmentBack, 132, 30), (FragmentFill, 128, 26), (FragmentFull, 128, 26),
        (LevelBadge, 64, 40), (Equipped, 48, 48), (ArrowUp, 44, 52), (NotOwnedVeil, 128, 128), (UpgradeGlow, 320, 320), (Unknown, 128, 128),
    });
}
