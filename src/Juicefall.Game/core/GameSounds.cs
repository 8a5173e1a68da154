namespace Juicefall.Game.Core;

/// <summary>
/// Every sound name the game plays or stops through <see cref="AudioManager"/>, in one place: the manager's
/// sound list is made from it and the desktop makes one sound for each name. Music names loop.
/// </summary>
public static class GameSounds
{
    public const string MainMenu = "MainMenu";
    public const string Bgm_battle_0 = "Bgm_battle_0";
    public const string Bgm_battle_1 = "Bgm_battle_1";
    public const string Bgm_battle_2 = "Bgm_battle_2";
    public const string BGM_ingame_0 = "BGM_ingame_0";

    public const string BubbleGun0 = "BubbleGun0";
    public const string BubbleGunImpact0 = "BubbleGunImpact0";
    public const string FruitImpact0 = "FruitImpact0";
    public const string FruitImpact1 = "FruitImpact1";
    public const string FruitImpact2 = "FruitImpact2";
    public const string NukeImpact1 = "NukeImpact1";
    public const string NukeImpact2 = "NukeImpact2";
    public const string ShaperBeam_Use = "ShaperBeam_Use";
    public const string ShaperBeam_Loop0 = "ShaperBeam_Loop0";
    public const string ShaperBeam_Loop1 = "ShaperBeam_Loop1";
    public const string ShaperBeam_End = "ShaperBeam_End";
    public const string ShaperBeam_Hit = "ShaperBeam_Hit";

    static readonly string[] music = [MainMenu, Bgm_battle_0, Bgm_battle_1, Bgm_battle_2, BGM_ingame_0];

    static readonly string[] effects =
    [
        BubbleGun0, BubbleGunImpact0, FruitImpact0, FruitImpact1, FruitImpact2, NukeImpact1, NukeImpact2,
        ShaperBeam_Use, ShaperBeam_Loop0, ShaperBeam_Loop1, ShaperBeam_End, ShaperBeam_Hit,
    ];

    static readonly string[] names = [.. music, .. effects];

    /// <summary>Music tracks: they loop and follow the music volume.</summary>
    public static IReadOnlyList<string> Music { get; } = Array.AsReadOnly(music);

    /// <summary>Sound effects: played once, following the sound volume.</summary>
    public static IReadOnlyList<string> Effects { get; } = Array.AsReadOnly(effects);

    /// <summary>Music first, then the effects.</summary>
    public static IReadOnlyList<string> Names { get; } = Array.AsReadOnly(names);

    public static bool IsMusic(string name) => Array.IndexOf(music, name) >= 0;
}
