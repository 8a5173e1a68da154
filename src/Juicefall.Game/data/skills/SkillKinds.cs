namespace Juicefall.Game.Data.Skills;

/// <summary>The record kind that holds the data of each skill id; ids without a kind of their own are passives.</summary>
public static class SkillKinds
{
    public static Skill New(int skillId) => skillId switch
    {
        1 => new SkillMultiShot(),
        2 => new SkillRicochet(),
        3 => new SkillSplitShot(),
        4 => new Skill04Shield(),
        6 => new SKill06RingOfFire(),
        7 => new Skill07JusticeWheel(),
        8 => new Skill08FreezeShot(),
        9 => new Skill09MonSoon(),
        10 => new Skill10Cyclone(),
        11 => new SkillNuke(),
        19 => new SkillShaperBeam(),
        20 => new SkillCatSpirit(),
        _ => new SkillPassive(),
    };
}
