/*
 * Checks the texts shown to the player: card descriptions and the two evolution options. The first
 * tests write a small table with a chosen description and compare the finished text exactly. The
 * last one feeds each shipped table through the same path and scans every text with two generated
 * patterns, for leftover placeholders and for plurals after a lone 1. Card texts describe the
 * level the next pick would give, not the current one.
 */
using System.Text.RegularExpressions;
using Juicefall.Engine;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Skills;
using Juicefall.Testing.Battle;
using Juicefall.Testing.Battle.Tables;

namespace Juicefall.Game.Tests.Skills;

public partial class SkillTextTests
{
    const int Attack = SkillRegistry.BonusAttack;
    const int Multishot = SkillRegistry.Multishot;
    const int Ricochet = SkillRegistry.Ricochet;
    const int SplitShot = SkillRegistry.SplitShot;
    const int FreezeShot = SkillRegistry.FreezeShot;

    static SkillArena Arena(int skillId, string description, string evolveTextA = "A {0}", string evolveTextB = "B {0}") =>
        new(battle => Table(skillId, description, evolveTextA, evolveTextB).Write(battle));

    /// <summary>
    /// Each kind of skill needs its own extra columns, so the table is chosen by id; any other id
    /// is treated as a passive with 5% steps.
    /// </summary>
    static SkillTable Table(int skillId, string description, string evolveTextA, string evolveTextB)
    {
        // The fractions 1.9 and 3.5 check that a text shows the whole part, 1 and 3, as the volley
        // counts it.
        float[] counts = [1.9f, 2, 3.5f, 4, 4, 5, 5, 5, 6, 6, 6, 7];
        return skillId switch
        {
            SplitShot => new SkillTable(skillId, description, counts) { EvolveTextA = evolveTextA, EvolveTextB = evolveTextB }
                .With("limit_angle", "1~9~30"),
            FreezeShot => new SkillTable(skillId, description, SkillTable.Steps(0.1f, 0.4f))
            { EvolveA = [0.05f, 0.05f, 0.05f, 0.05f], EvolveTextA = evolveTextA, EvolveTextB = evolveTextB }
                .With("freeze_chance_base", "0.1").With("duration_freeze", "1.5"),
            Multishot or Ricochet => new SkillTable(skillId, description, counts) { EvolveTextA = evolveTextA, EvolveTextB = evolveTextB },
            _ => new SkillTable(skillId, description, SkillTable.Steps(0.05f))
            { EvolveA = [0.2f, 0.2f, 0.2f, 0.2f], EvolveTextA = evolveTextA, EvolveTextB = evolveTextB },
        };
    }

    /// <summary>
    /// A number followed by a percent sign is shown times 100, otherwise raw: 0.05 gives 5% or
    /// 0.05. One Attack pick and one option A show the next level's 10% plus 20%, so 30%. The mark
    /// +n becomes a line break, and a placeholder the skill does not know is left as it stands.
    /// </summary>
    [Theory]
    [InlineData(Attack, "Attack +:value:%", 0, 0, "Attack +5%")]
    [InlineData(Attack, "Attack +:value:%", 1, 0, "Attack +10%")]
    [InlineData(Attack, "Attack +:value:%", 1, 1, "Attack +30%")]
    [InlineData(Attack, ":value: more", 0, 0, "0.05 more")]
    [InlineData(Attack, "Stronger+nfor good", 2, 0, "Stronger\nfor good")]
    [InlineData(Multishot, ":number_bullet: more+nshots", 0, 0, "1 more\nshots")]
    [InlineData(Multishot, ":number_bullet: more+nshots", 2, 0, "3 more\nshots")]
    [InlineData(Ricochet, ":number_rebounce: bounces", 1, 0, "2 bounces")]
    [InlineData(SplitShot, ":number_bullet: bubbles :number_rebounce:", 3, 0, "4 bubbles :number_rebounce:")]
    [InlineData(FreezeShot, ":freeze_chance:% for :freeze_duration:s+n:damage_percent:%", 0, 0, "10% for 1.5s\n50%")]
    [InlineData(FreezeShot, ":freeze_chance:% for :freeze_duration:s+n:damage_percent:%", 1, 1, "15% for 1.5s\n60%")]
    public void ACardShowsTheNextLevelsNumbersWherePlaceholdersStand(int skillId, string description, int picks,
        int evolvesA, string expected)
    {
        using var arena = Arena(skillId, description);
        // With zero picks the skill is not owned yet, and the card must still show its first
        // level.
        arena.Pick(skillId, picks);
        arena.Evolve(skillId, Evolve.OptionA, evolvesA);

        Assert.Equal(expected, arena.SkillCollection.GetCardDescription(skillId));
    }

    /// <summary>
    /// Multishot's table here sets no evolution values, so SkillTable's own apply: 0.1 to 0.4 for
    /// option A. With one taken, the text shows the second entry, 20%; three taken leads to the
    /// last, 40%.
    /// </summary>
    [Theory]
    [InlineData("Burst <color=green>+{0}%</color>", 0, "Burst <color=green>+10%</color>")]
    [InlineData("Burst x{0}", 0, "Burst x0.1")]
    [InlineData("Burst +{0}%", 1, "Burst +20%")]
    [InlineData("Burst +{0}%", 3, "Burst +40%")]
    public void AnOptionTextShowsTheEntryThatChoiceWillApply(string template, int taken, string expected)
    {
        using var arena = Arena(Multishot, ":number_bullet:", template, template);
        arena.Pick(Multishot);
        arena.Evolve(Multishot, Evolve.OptionA, taken);
        var skill = arena.SkillCollection.GetSkillById(Multishot)!;
        var player = arena.Player;

        Assert.Equal(expected, skill.GetDescriptionEvovleA(player));
        // Option B was never taken, so it stays at its first entry, 0.01, whatever the count for
        // A.
        Assert.Equal(template.Replace("{0}", template.Contains('%') ? "1" : "0.01"), skill.GetDescriptionEvovleB(player));
    }

    [Theory]
    [InlineData(SkillRegistry.BonusAttack)]
    [InlineData(SkillRegistry.BonusAttackSpeed)]
    [InlineData(SkillRegistry.BonusCritChance)]
    [InlineData(SkillRegistry.BonusCritDamage)]
    [InlineData(SkillRegistry.BonusHp)]
    [InlineData(SkillRegistry.BonusMoveSpeed)]
    [InlineData(Multishot)]
    [InlineData(Ricochet)]
    [InlineData(SplitShot)]
    [InlineData(FreezeShot)]
    public void TheShippedTextsOfASkillFillEveryPlaceholderAtEveryLevelAndNeverPutAPluralAfterOne(int skillId)
    {
        var table = "Configuration/Skill/Skill" + skillId + "_Data";
        var shipped = Path.Combine(EngineOptions.DefaultResourceRoot()!, table + ".csv");
        // The shipped text is copied under the same resource path, so the arena loads it as it
        // would a made-up table.
        using var arena = new SkillArena(battle => battle.Write(table, File.ReadAllText(shipped)));
        var player = arena.Player;

        // Taken before any pick, this is the card for the first level.
        var texts = new List<string> { arena.SkillCollection.GetCardDescription(skillId) };
        // Eleven of the twelve levels are picked, so the last card read describes the twelfth and
        // there is always a next level to show.
        for (var level = 0; level < 11; level++)
        {
            arena.Pick(skillId);
            var skill = arena.SkillCollection.GetSkillById(skillId)!;
            texts.Add(arena.SkillCollection.GetCardDescription(skillId));
            texts.Add(skill.GetDescriptionEvovleA(player));
            texts.Add(skill.GetDescriptionEvovleB(player));
            // Evolves at levels 2, 5 and 8, taking A, B, A. Both options thus move on but stay
            // within their four entries, and the following round reads texts with evolutions
            // applied.
            if (level % 3 == 2) arena.Evolve(skillId, level % 2 == 0 ? Evolve.OptionA : Evolve.OptionB);
        }

        Assert.All(texts, text => Assert.DoesNotMatch(Leftover(), text));
        // The pattern's lookbehind skips a 1 that ends a longer number, such as 11 or 0.1.
        Assert.All(texts, text => Assert.DoesNotMatch(PluralAfterOne(), text));
    }

    /// <summary>"1 extra bubbles", "1 bounces": a lone 1 (colour tags aside) followed by a word ending in s.</summary>
    [GeneratedRegex(@"(?<![\d.])1(?:<[^>]+>)*\s+(?:extra\s+|more\s+)?[a-z]+s\b")]
    private static partial Regex PluralAfterOne();

    /// <summary>A placeholder, a format argument or a line break mark left in a text, or the format error.</summary>
    [GeneratedRegex(@":[a-z_]+:|\{\d\}|\+n|Error Content!")]
    private static partial Regex Leftover();
}
