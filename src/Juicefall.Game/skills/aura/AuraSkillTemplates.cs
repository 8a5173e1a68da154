namespace Juicefall.Game.Skills.Aura;

/// <summary>Templates of the aura skills: shield (4), ring of fire (6), justice wheel (7) and cat spirit (20).</summary>
public static class AuraSkillTemplates
{
    public static void Register(Juicefall.Engine.Engine engine)
    {
        AuraEffectTemplates.Register(engine);
        SkillTemplates.Add(engine, 4, () => new SkillShieldIngame());
        SkillTemplates.Add(engine, 6, () => new SkillRingOfFireInGame(), AuraEffectTemplates.RingOfFirePath);
        SkillTemplates.Add(engine, 7, () => new SkillJusticeWheelInagame(), AuraEffectTemplates.JusticeWheelPath);
        SkillTemplates.Add(engine, 20, () => new SkillCatSpiritIngame(), AuraEffectTemplates.CatSpiritPath);
    }
}
