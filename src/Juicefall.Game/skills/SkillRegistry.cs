using Juicefall.Engine.Rendering;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Skills.Area;
using Juicefall.Game.Skills.Aura;
using Juicefall.Game.Skills.Passive;
using Juicefall.Game.Skills.Projectile;

namespace Juicefall.Game.Skills;

/// <summary>
/// The one place that names skills by number. Each line gives a skill id its data kind, its behaviour, its
/// effect and its icon; adding a skill is its own files plus one line here. Ids the data tables hold without a
/// line are read as passive records and get no behaviour.
/// </summary>
public static class SkillRegistry
{
    public const int Multishot = 1;
    public const int Ricochet = 2;
    public const int SplitShot = 3;
    public const int Shield = 4;
    public const int RingOfFire = 6;
    public const int JusticeWheel = 7;
    public const int FreezeShot = 8;
    public const int MonSoon = 9;
    public const int Cyclone = 10;
    public const int Nuke = 11;
    public const int BonusAttack = 12;
    public const int BonusAttackSpeed = 13;
    public const int BonusCritChance = 14;
    public const int BonusCritDamage = 15;
    public const int BonusHp = 16;
    public const int BonusMoveSpeed = 17;
    public const int ShaperBeam = 19;
    public const int CatSpirit = 20;

    public static IReadOnlyList<SkillEntry> Entries { get; } =
    [
        new(Multishot, static () => new SkillMultiShot(), static _ => new SkillMultishotIngame(), null, Icon(0x58b8f0, IconGlyph.Bubbles)),
        new(Ricochet, static () => new SkillRicochet(), static _ => new SkillRicochetIngame(), null, Icon(0x8fd14f, IconGlyph.Ricochet)),
        new(SplitShot, static () => new SkillSplitShot(), static _ => new SkillSplitshotIngame(), null, Icon(0x6a7cf0, IconGlyph.SplitShot)),
        new(Shield, static () => new Skill04Shield(), static _ => new SkillShieldIngame(), null, Icon(0x7aa8e0, IconGlyph.Shield)),
        new(RingOfFire, static () => new SKill06RingOfFire(), static _ => new SkillRingOfFireInGame(), AuraEffectTemplates.RingOfFirePath, Icon(0xff8a2a, IconGlyph.FireRing)),
        new(JusticeWheel, static () => new Skill07JusticeWheel(), static _ => new SkillJusticeWheelInagame(), AuraEffectTemplates.JusticeWheelPath, Icon(0xc0704a, IconGlyph.Wheel)),
        new(FreezeShot, static () => new Skill08FreezeShot(), static _ => new SkillFreezeShotInGame(), null, Icon(0x4fb6f5, IconGlyph.Snowflake)),
        new(MonSoon, static () => new Skill09MonSoon(), static _ => new SkillMonSoonInGame(), AreaEffectTemplates.MonSoonPath, Icon(0x2ab5a5, IconGlyph.Rain)),
        new(Cyclone, static () => new Skill10Cyclone(), static _ => new SkillCycloneIngame(), AreaEffectTemplates.CyclonePath, Icon(0x8796b8, IconGlyph.Swirl)),
        new(Nuke, static () => new SkillNuke(), NewNuke, AreaEffectTemplates.NukePath, Icon(0xf0b020, IconGlyph.Bomb)),
        new(BonusAttack, static () => new SkillPassive(), static _ => new SkillBonusAttackIngame(), null, Icon(0xe85a5a, IconGlyph.Sword)),
        new(BonusAttackSpeed, static () => new SkillPassive(), static _ => new SkillBonusAttackSpeedIngame(), null, Icon(0xf08a3a, IconGlyph.Chevrons)),
        new(BonusCritChance, static () => new SkillPassive(), static _ => new SkillBonusCritChanceIngame(), null, Icon(0xb870e8, IconGlyph.Target)),
        new(BonusCritDamage, static () => new SkillPassive(), static _ => new SkillBonusCritDamageIngame(), null, Icon(0xe0508a, IconGlyph.Burst)),
        new(BonusHp, static () => new SkillPassive(), static _ => new SkillBonusHpIngame(), null, Icon(0xf07890, IconGlyph.Heart)),
        new(BonusMoveSpeed, static () => new SkillPassive(), static _ => new SkillBonusMoveSpeedIngame(), null, Icon(0x50c878, IconGlyph.Boot)),
        new(ShaperBeam, static () => new SkillShaperBeam(), static _ => new SkillShaperBeamIngame(), AreaEffectTemplates.ShaperBeamPath, Icon(0xc236b8, IconGlyph.Beam)),
        new(CatSpirit, static () => new SkillCatSpirit(), static _ => new SkillCatSpiritIngame(), AuraEffectTemplates.CatSpiritPath, Icon(0xf5c040, IconGlyph.Cat)),
    ];

    static readonly Dictionary<int, SkillEntry> byId = Entries.ToDictionary(static entry => entry.Id);

    /// <summary>The line of <paramref name="skillId"/>, or null for an id the game has no behaviour for.</summary>
    public static SkillEntry? Find(int skillId) => byId.GetValueOrDefault(skillId);

    /// <summary>A new, empty data record of the kind that reads the id's table.</summary>
    public static Skill NewData(int skillId) => Find(skillId)?.NewData() ?? new SkillPassive();

    // The nuke drops small bombs of its own besides the big one.
    static SkillNukeIngame NewNuke(Juicefall.Engine.Engine engine) =>
        new() { nukeMini = engine.Resources.LoadTemplate(AreaEffectTemplates.NukeMiniPath) };

    static IconStyle Icon(int rgb, IconGlyph glyph) =>
        new(Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb), glyph);
}
