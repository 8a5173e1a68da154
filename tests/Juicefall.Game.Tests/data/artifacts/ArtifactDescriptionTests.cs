/*
 * Pins the exact text UtilityGame builds from an artifact: stat lines, special lines, and the two
 * joined. The helper's four fixed properties feed both tests, so changing one of its values
 * changes expected strings in both. Line breaks and colour tags are part of the comparison.
 */
using Juicefall.Game.Core;
using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Tests.Data.Artifacts;

public class ArtifactDescriptionTests
{
    static ArtifactData Artifact(params string[] special) => new()
    {
        artifactProperties =
        [
            new ArtifactProperties { statType = StatType.Attack, value = 0.25f, modifierType = ModdifierType.BasePercent, bonusLevelUp = 0.125f },
            new ArtifactProperties { statType = StatType.Health, value = 100f, modifierType = ModdifierType.BaseAdd, bonusLevelUp = 0f },
            new ArtifactProperties { statType = StatType.CritChance, value = 0.1f, modifierType = ModdifierType.None, bonusLevelUp = 0.5f },
            new ArtifactProperties { statType = StatType.MoveSpeed, value = 0.5f, modifierType = ModdifierType.TotalAdd, bonusLevelUp = 0.25f },
        ],
        descriptionSpecial = [.. special],
    };

    /// <summary>
    /// At level 3 the attack line is 0.25 + 2 * 0.125 = 0.5, shown as +50%, so level 1 adds no
    /// bonus. A zero bonusLevelUp gives no green part, and the maximum level drops it everywhere.
    /// The property with ModdifierType.None still takes up an empty line.
    /// </summary>
    [Theory]
    [InlineData(3, false, "+50% ATK<color=green> (+12.5%)</color>\n+100 HP\n\n+1 Move Speed<color=green>(+0.25)</color>\n")]
    [InlineData(3, true, "+50% ATK\n+100 HP\n\n+1 Move Speed\n")]
    [InlineData(1, false, "+25% ATK<color=green> (+12.5%)</color>\n+100 HP\n\n+0.5 Move Speed<color=green>(+0.25)</color>\n")]
    public void StatLinesOnePerPropertyEachEndingInALineBreak(int level, bool isMaxLevel, string expected) =>
        Assert.Equal(expected, UtilityGame.GetDescriptionStats(Artifact(), level, isMaxLevel));

    [Fact]
    public void SpecialLinesSkipEmptyTextsAndFollowTheStatLines()
    {
        var artifact = Artifact("", "Crits heal", "", "Fruit fear you");
        Assert.Equal("+Crits heal\n+Fruit fear you\n", UtilityGame.GetDescriptionSpecial(artifact));
        Assert.Equal("+50% ATK\n+100 HP\n\n+1 Move Speed\n+Crits heal\n+Fruit fear you\n",
            UtilityGame.GetFullDescStatsArtifact(artifact, 3, isMaxLevel: true));
        Assert.Equal("", UtilityGame.GetDescriptionSpecial(new ArtifactData()));
    }
}
