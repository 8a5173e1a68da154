/*
 * Covers how the skill collection keeps owned skills: levelling, evolutions, artifact bonuses,
 * lookup and the events posted on the way. Each test builds an arena with two passive tables, and
 * optionally artifacts, which must be in place before the battle starts. Picks then go through the
 * arena, and the tests compare the skill object, its entry in skillInfoDict and the recorded
 * posts, which have to agree. Levels and evolution counters are zero-based, so a first pick means
 * level 0.
 */
using Juicefall.Game.Core;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Skills;
using Juicefall.Game.Skills.Passive;
using Juicefall.Testing.Battle;
using Juicefall.Testing.Battle.Tables;

namespace Juicefall.Game.Tests.Skills;

public class SkillCollectionTests
{
    const int Attack = SkillRegistry.BonusAttack;
    const int Speed = SkillRegistry.BonusAttackSpeed;

    /// <summary>
    /// The extra step runs last in the set-up, still before the battle, so a test can add artifact
    /// data there.
    /// </summary>
    static SkillArena Arena(Action<BattleArena>? more = null) => new(battle =>
    {
        new SkillTable(Attack, "Attack +:value:%", SkillTable.Steps(0.05f)).Write(battle);
        new SkillTable(Speed, "Speed +:value:%", SkillTable.Steps(0.04f)).Write(battle);
        more?.Invoke(battle);
    });

    /// <summary>
    /// The third pick lands on level 2, the sixth on 5 and the twelfth on 11, the last level. The
    /// Evolve post comes first, then MaxLevelSkill, and PickSkill closes every pick.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { EventID.PickSkill })]
    [InlineData(2, 1, new[] { EventID.PickSkill })]
    [InlineData(3, 2, new[] { EventID.Evolve, EventID.PickSkill })]
    [InlineData(6, 5, new[] { EventID.Evolve, EventID.PickSkill })]
    [InlineData(12, 11, new[] { EventID.Evolve, EventID.MaxLevelSkill, EventID.PickSkill })]
    public void EachPickRaisesTheOneSkillObjectAndEveryThirdLevelOffersAnEvolution(int picks, int level, EventID[] lastPick)
    {
        using var arena = Arena();
        arena.Pick(Attack, picks - 1);
        // Drops the posts of the earlier picks so that only the last pick's remain.
        arena.Posts.Clear();

        arena.Pick(Attack);

        var skill = Assert.Single(arena.SkillCollection.GetListSkill());
        Assert.Equal((Attack, level, level), (skill.Id, skill.level, arena.SkillCollection.skillInfoDict[Attack].level));
        Assert.Equal(lastPick, arena.Posts.Select(p => p.id));
        Assert.All(arena.Posts, p => Assert.Equal(Attack, p.skillId));
        Assert.Equal(level >= 11, arena.SkillCollection.IsLevelSkillMax(Attack));
    }

    [Fact]
    public void TheLevelPostsComeBeforeTheSkillTakesItsNewLevel()
    {
        using var arena = Arena();
        arena.Pick(Attack, 2);
        var seen = new List<float>();
        // Registered after two picks, so the handler runs for the third, the first to offer an
        // evolution. It must still read level 1's 0.1; the 0.15 arrives once the posts are done. A
        // listener that needs the new value cannot take it from the skill here.
        EventDispatcher.Instance.Register(this, EventID.Evolve,
            (_, _) => seen.Add(arena.Skill<BaseSkillPassiveIngame>(Attack).valueBonusLevel));

        arena.Pick(Attack);

        Assert.Equal([0.1f], seen);
        Assert.Equal(0.15f, arena.Skill<BaseSkillPassiveIngame>(Attack).valueBonusLevel, 5);
    }

    /// <summary>
    /// A bonus reads as skill id, then levels after the exclamation mark, with a tilde between
    /// entries; 12 is the skill picked here and 13 another. Level 0 plus 2 gives 2, crossing one
    /// evolution level. Two artifacts, 2 + 1, give 3 and still cross just one.
    /// </summary>
    [Theory]
    [InlineData(new[] { "12!2" }, 2, 1)]
    [InlineData(new[] { "12!2", "12!1" }, 3, 1)]
    [InlineData(new[] { "13!2~12!1" }, 1, 0)]
    [InlineData(new[] { "13!4" }, 0, 0)]
    public void EquippedArtifactsAddTheirLevelsForTheSkillTogetherAtItsFirstPickOnly(string[] bonuses, int firstLevel, int evolves)
    {
        using var arena = Arena(battle =>
        {
            var rows = bonuses.Select((bonus, i) => $"{7 + i},Charm{i},A charm,RARE,{bonus},Attack,0,TotalPercent,0,");
            battle.Write("Configuration/ArtifactData", [BattleArena.ArtifactHeader, .. rows]);
            // These ids must match the ones written in the rows above, 7 upwards.
            battle.Equip([.. bonuses.Select((_, i) => 7 + i)]);
        });

        arena.Pick(Attack);
        Assert.Equal(firstLevel, arena.SkillCollection.skillInfoDict[Attack].level);
        Assert.Equal(evolves, arena.Posts.Count(p => p.id == EventID.Evolve));
        Assert.Equal(1, arena.Posts.Count(p => p.id == EventID.PickSkill));

        arena.Pick(Attack);
        // One level more, not the bonus again: artifacts count when the skill is created.
        Assert.Equal(firstLevel + 1, arena.SkillCollection.skillInfoDict[Attack].level);
    }

    /// <summary>
    /// The values are SkillTable's own evolution entries, as the set-up gives none.
    /// </summary>
    [Theory]
    [InlineData(Evolve.OptionA, new[] { 0.1f, 0.2f, 0.3f, 0.4f })]
    [InlineData(Evolve.OptionB, new[] { 0.01f, 0.02f, 0.03f, 0.04f })]
    public void EachEvolutionOfAnOptionAppliesTheNextEntryOfItsTable(Evolve option, float[] applied)
    {
        using var arena = Arena();
        arena.Pick(Attack);
        var skill = arena.Skill<BaseSkillPassiveIngame>(Attack);
        var counters = new List<int>();

        for (var i = 0; i < 4; i++)
        {
            arena.Evolve(Attack, option);
            counters.Add(option == Evolve.OptionA ? skill.levelEvolveOptionA : skill.levelEvolveOptionB);
        }

        // A counter is the index of the last entry applied, so it starts at -1 and the untaken
        // option stays there.
        Assert.Equal([0, 1, 2, 3], counters);
        var info = arena.SkillCollection.skillInfoDict[Attack];
        Assert.Equal(option == Evolve.OptionA ? (3, -1) : (-1, 3), (info.levelEvolveOptionA, info.levelEvolveOptionB));
        // Every evolution keeps its own modifier; later ones do not replace earlier ones.
        Assert.Equal(applied, skill.statModTotalPercents.Select(m => m.Value));
    }

    [Fact]
    public void SkillsAreKeptInOrderOfFirstPickAndFoundById()
    {
        using var arena = Arena();
        arena.Pick(Speed);
        arena.Pick(Attack);
        // A repeated pick must raise the existing skill without moving or duplicating it.
        arena.Pick(Speed);

        Assert.Equal([Speed, Attack], arena.SkillCollection.GetListSkill().Select(s => s.Id));
        Assert.Equal((1, 0), (arena.SkillCollection.skillInfoDict[Speed].level, arena.SkillCollection.skillInfoDict[Attack].level));
        Assert.True(arena.SkillCollection.IsHaveCardTier(CardTier.COMMON));
        Assert.False(arena.SkillCollection.IsHaveCardTier(CardTier.RARE));
        Assert.False(arena.SkillCollection.CheckSkillExist(SkillRegistry.BonusHp));
    }
}
