using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Skills;
using Juicefall.Game.Skills.Area;

namespace Juicefall.Game.Simulation;

/// <summary>
/// Gives the player of a headless battle every skill of the game at its maximum level, each evolution window
/// answered as it opens, so a benchmark can measure the battle with all of them at work. What those skills only
/// reach after several casts is made up front: the lasers the shaper beam's emitter adds one a cast, and the bombs
/// that fall while the last one still lies.
/// </summary>
public static class SkillGrant
{
    // Enough frames for every evolution window of every skill to open and be answered.
    const int MaxAnswerFrames = 2000;

    public static void GrantAll(HeadlessBattle battle, CardChoice choice = CardChoice.First, int seed = 1)
    {
        var skills = battle.Mode.Player?.GetComponent<PlayerSkillCollection>()
                     ?? throw new BattleDataException("The battle's player has no skill collection.");
        var all = ObjectDataManager.Instance?.SkillCollection?.listSkills
                  ?? throw new BattleDataException("The skill collection table is missing.");
        var cards = new CardBot(((UIManager)battle.Mode.hud!).uiFrame, choice, seed);
        foreach (var skill in all)
        {
            while (!skills.IsLevelSkillMax(skill.id))
            {
                skills.AddOrCreateLevelSkill(skill.id);
                AnswerEvolutions(battle, cards);
            }
        }
        MakeAhead(battle.Engine, skills);
    }

    static void MakeAhead(Juicefall.Engine.Engine engine, PlayerSkillCollection skills)
    {
        var laser = engine.Resources.LoadTemplate(AreaEffectTemplates.BeamPath);
        foreach (var skill in skills.skillDataInGames)
        {
            if (skill is SkillShaperBeamIngame beam && laser != null) engine.Pools.Prewarm(laser, beam.TotalNumberBeam);
            if (skill is SkillNukeIngame { prefabSkill: { } bomb } nuke)
                engine.Pools.Prewarm(bomb, (int)MathF.Ceiling(CastNuke.LifeSeconds / nuke.Cooldown));
        }
    }

    // Each evolution pauses the battle under its window; the bot takes an option until the game runs again.
    static void AnswerEvolutions(HeadlessBattle battle, CardBot cards)
    {
        battle.Host.RunFrames(1);
        for (var frame = 0; frame < MaxAnswerFrames && UtilityGame.IsGamePause; frame++)
        {
            cards.Answer();
            battle.Host.RunFrames(1);
        }
        if (UtilityGame.IsGamePause) throw new InvalidOperationException("An evolution window did not close.");
    }
}
