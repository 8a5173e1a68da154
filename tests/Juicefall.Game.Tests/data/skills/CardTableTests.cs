/*
 * Checks card tables that differ in tolerance and grouping. Lists of tier and id keep a row with a
 * bad cell and log it, while the per-level rates and the elite rates throw. Both rate tables nest
 * rows in groups, numbered by position in the first and identified by the group column in the
 * second. The elite tests also draw from the parsed weights, a group first and then a skill in it,
 * under an engine that is seeded where counts matter.
 */
using Juicefall.Engine;
using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Skills;
using GameEngine = Juicefall.Engine.Engine;

namespace Juicefall.Game.Tests.Data.Skills;

public class CardTableTests
{
    static TextAsset Text(string path, params string[] lines) => new(path, string.Join("\n", lines));

    static string Cards(IEnumerable<CardInfo> cards) => string.Join(" ", cards.Select(card => $"{card.cardTier}:{card.cardId}"));

    [Fact]
    public void CardRowsNeverFailAndKeepTheFieldsNotYetRead()
    {
        using var engine = new GameEngine();
        var table = new DataCardTier();
        // Tier is read before id and ignores case. golden fails at the tier, so the row ends as
        // COMMON with id 0 and its readable 7 is lost; x and the missing cell cost only the id.
        table.LoadTextAsset(Text("Configuration/Card/DataCardTier",
            "tier,id", "rare,3", "Legend,20", "golden,7", "UNIQUE,x", "ELITE"));
        Assert.Equal("RARE:3 LEGEND:20 COMMON:0 UNIQUE:0 ELITE:0", Cards(table.cardInfos));
        Assert.Contains(engine.Log.Recent, line => line.StartsWith("Configuration/Card/DataCardTier, line 4"));

        var pool = new PoolSkillStageData();
        pool.LoadTextAsset(Text("Configuration/WorldMap/World1/Stage1/PoolSkillStageData", "tier,id", "uncommon,2", "rare,9"));
        Assert.Equal("UNCOMMON:2 RARE:9", Cards(pool.cardInfos));
        // A CardInfo built from another carries over its tier and id.
        Assert.Equal("RARE:9", Cards([new CardInfo(pool.cardInfos[1])]));
    }

    const string RateHeader = "level,tier,rate_tier,buff_rate_for_selected,buff_rate_for_non_select";

    [Fact]
    public void RateGroupsAreLevelsCountedFromZeroWhateverTheirKey()
    {
        var rates = new CardRatePerLevel();
        // A filled level cell opens a group and an empty one continues it. The second 5 opens a
        // third group instead of joining the first, and the level stored is the group's index, not
        // the key in the cell.
        rates.LoadTextAsset(Text("Configuration/CardRatePerLevel", RateHeader,
            "5,common,60,5,-5", ",rare,10,20,0", "9,common,50,0,0", "5,legend,0,1,2"));
        Assert.Equal([0, 1, 2], rates.listRatePerLevel.Select(rate => rate.level));
        Assert.Equal([2, 1, 1], rates.listRatePerLevel.Select(rate => rate.rateTierInfos.Count));
        var first = rates.listRatePerLevel[0].rateTierInfos;
        Assert.Equal([CardTier.COMMON, CardTier.RARE], first.Select(info => info.cardTier));
        // The total is the tier's rate plus one of two buffs: 60 + 5 when selected and 60 - 5 when
        // not.
        Assert.Equal((65, 55), (first[0].GetTotalRate(true), first[0].GetTotalRate(false)));
        Assert.Equal((30, 10), (first[1].GetTotalRate(true), first[1].GetTotalRate(false)));
        Assert.Equal(CardTier.LEGEND, rates.listRatePerLevel[2].rateTierInfos[0].cardTier);
    }

    /// <summary>
    /// The golden that a card list tolerates is an error here. A cell missing from a short row
    /// gives column number 0, with the column still named.
    /// </summary>
    [Theory]
    [InlineData("1,rare,x,0,0", 3, "rate_tier")]
    [InlineData("1,golden,1,0,0", 2, "tier")]
    [InlineData("1,rare,1,0", 0, "buff_rate_for_non_select")]
    public void ABadRateCellStopsTheTable(string badRow, int columnNumber, string column)
    {
        var error = Assert.Throws<CSVFormatException>(() =>
            new CardRatePerLevel().LoadTextAsset(Text("Configuration/CardRatePerLevel", RateHeader, "0,common,1,0,0", badRow)));
        Assert.Equal(("Configuration/CardRatePerLevel", 3, columnNumber, column),
            (error.FileName, error.Line, error.ColumnNumber, error.Column));
    }

    const string ElitePath = "Configuration/WorldMap/World2/RateSkillEliteData";
    const string EliteHeader = "rate_show,group,rate_group,skill_elite_id,rate";

    [Fact]
    public void EliteRowsGroupByTheGroupColumnWithTheWeightOfEachGroupsFirstRow()
    {
        var elite = new RateSkillElite();
        // rate_show comes from the first row, so the later 0.9 has no effect. The 9 beside an
        // empty group cell is ignored, and the repeated 7 stays in its group, whose weight remains
        // the 3 of its first row.
        elite.LoadTextAsset(Text(ElitePath, EliteHeader, "0.25,1,2,4,1", ",,9,6,3", ",7,3,19,0.5", "0.9,7,100,20,0.5"));
        Assert.Equal(0.25f, elite.rateShow);
        Assert.Equal([(1, 2f), (7, 3f)], elite.groupRates.Select(group => (group.groupId, group.rateGroup)));
        Assert.Equal([(4, 1f), (6, 3f)], elite.groupRates[0].listIdSkill.Select(skill => (skill.skillId, skill.rate)));
        Assert.Equal([19, 20], elite.groupRates[1].listIdSkill.Select(skill => skill.skillId));
    }

    [Theory]
    [InlineData("0.25,1,2.5,4,1", 2, "rate_group", "\"2.5\" is not a whole number")]
    [InlineData("x,1,2,4,1", 2, "rate_show", "\"x\" is not a number")]
    [InlineData(null, 2, "rate_show", "the table has no data row")]
    public void ABadEliteTableNamesWhere(string? row, int line, string column, string problem)
    {
        var lines = row == null ? new[] { EliteHeader } : new[] { EliteHeader, row };
        var error = Assert.Throws<CSVFormatException>(() => new RateSkillElite().LoadTextAsset(Text(ElitePath, lines)));
        Assert.Equal((ElitePath, line, column), (error.FileName, error.Line, error.Column));
        Assert.EndsWith(problem, error.Message);
    }

    [Fact]
    public void EliteDrawsFollowTheWeights()
    {
        using var engine = new GameEngine(new EngineOptions { Seed = 7 });
        var elite = new RateSkillElite();
        elite.LoadTextAsset(Text(ElitePath, EliteHeader, "0.5,1,1,4,1", ",2,3,6,1", ",,,9,0"));
        var draws = Enumerable.Range(0, 4000).Select(_ => elite.RandomCardElite()).ToList();
        var fromSecond = draws.Count(id => id == 6);
        // Group weights 1 and 3 give skill 6 three quarters of 4000 draws, about 3000. The margin
        // of 150 is over five standard deviations, so an honest draw hardly ever leaves it.
        Assert.InRange(fromSecond, 2850, 3150);
        // Skill 9 has weight 0 and must not appear, so whatever is not 6 has to be 4.
        Assert.Equal(4000 - fromSecond, draws.Count(id => id == 4));
    }

    [Fact]
    public void ARollPastEveryWeightTakesTheLastEntry()
    {
        using var engine = new GameEngine();
        var elite = new RateSkillElite();
        // With each weight at 0 no roll lands inside an entry, so the draw falls through to the
        // last group and, within it, to the last skill, 11.
        elite.LoadTextAsset(Text(ElitePath, EliteHeader, "0.5,1,0,4,0", ",,,6,0", ",2,0,9,0", ",,,11,0"));
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(11, elite.RandomCardElite()));
    }
}
