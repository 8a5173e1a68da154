using Juicefall.Engine.Content;
using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Tests.Data.Artifacts;

public class ArtifactTableTests
{
    const string File = "Configuration/ArtifactData";
    const string Header = "id,name,description,tier,stat_type,value,mod_type,level_up,description_special_0,description_special_2,bonus_level_skill";

    // Artifact 7 has three rows; the continuation rows carry only property columns.
    static readonly string[] Rows =
    [
        "7,Lucky Cat,Brings luck+nand gold,rare,Attack,0.05,BasePercent,0.01,,Crits heal,3!1~7!2",
        ",,,,Health,100,BaseAdd,,,,",
        ",,,,CritChance,0.02,TotalPercent,0.005,,,",
        "9,Old Boot,Kicks,LEGEND,MoveSpeed,0.1,TotalAdd,0,Fast,,-1",
    ];

    /// <summary>
    /// A fresh table per call keeps ids from one load out of the next. File is only the name that
    /// errors report.
    /// </summary>
    static List<ArtifactData> Load(string header, params string[] rows)
    {
        var table = new ArtifactDataTable();
        table.LoadTextAsset(new TextAsset(File, header + "\n" + string.Join("\n", rows)));
        return table.artifacts;
    }

    [Fact]
    public void EachRunOfRowsIsOneArtifactWithOnePropertyPerRow()
    {
        var artifacts = Load(Header, Rows);
        Assert.Equal([7, 9], artifacts.Select(artifact => artifact.id));

        var cat = artifacts[0];
        Assert.Equal(("Lucky Cat", ArtifactTier.RARE), (cat.name, cat.tier));
        // The two characters "+n" in a text cell stand for a line break, so "luck+nand" splits
        // after "luck".
        Assert.Equal("Brings luck\nand gold", cat.Description);
        Assert.Equal(
            [(StatType.Attack, 0.05f, ModdifierType.BasePercent, 0.01f), (StatType.Health, 100f, ModdifierType.BaseAdd, 0f),
             (StatType.CritChance, 0.02f, ModdifierType.TotalPercent, 0.005f)],
            cat.artifactProperties.Select(p => (p.statType, p.value, p.modifierType, p.bonusLevelUp)));
        // The header goes from description_special_0 to description_special_2, and both still load
        // in order. An empty cell keeps its place as an empty text.
        Assert.Equal(["", "Crits heal"], cat.descriptionSpecial);
        // "~" separates the bonuses and "!" separates skill id from levels, so "3!1~7!2" gives
        // skill 3 one level and skill 7 two.
        Assert.Equal([(3, 1), (7, 2)], cat.listSkillIdBonusLevel.Select(bonus => (bonus.skillId, bonus.bonusLevel)));

        var boot = artifacts[1];
        Assert.Equal(ArtifactTier.LEGEND, boot.tier);
        // The cell "-1" means no skill bonus. A first row may not leave it empty instead, as the
        // bad-cell cases show.
        Assert.Empty(boot.listSkillIdBonusLevel);
        Assert.Equal(["Fast", ""], boot.descriptionSpecial);
    }

    [Theory]
    [InlineData(1, "stat_type", "attack", "\"attack\" is not a StatType")]
    [InlineData(0, "bonus_level_skill", "3~7!2", "\"3\" is not skill!levels")]
    [InlineData(0, "bonus_level_skill", "", "\"\" is not skill!levels")]
    [InlineData(0, "bonus_level_skill", "3!x", "\"x\" is not a whole number")]
    [InlineData(2, "level_up", "fast", "\"fast\" is not a number")]
    [InlineData(0, "tier", "golden", "\"golden\" is not a ArtifactTier")]
    public void ABadCellStopsTheTableNamingFileLineAndColumn(int row, string column, string cell, string problem)
    {
        var rows = (string[])Rows.Clone();
        var cells = rows[row].Split(',');
        // The column is found by name in the header, so cases survive a reordering of columns.
        // Replacement cells must hold no comma, or the cells after them would shift.
        cells[Array.IndexOf(Header.Split(','), column)] = cell;
        rows[row] = string.Join(",", cells);

        var error = Assert.Throws<CSVFormatException>(() => Load(Header, rows));
        Assert.Equal((File, row + 2, column), (error.FileName, error.Line, error.Column));
        Assert.EndsWith(problem, error.Message);
    }

    [Fact]
    public void AnIdThatComesBackAfterAnotherIsARepeatedArtifact()
    {
        var error = Assert.Throws<CSVFormatException>(() => Load(Header, Rows[0], Rows[3], Rows[0]));
        Assert.Equal((File, 4, "id"), (error.FileName, error.Line, error.Column));
        Assert.EndsWith("artifact id 7 is already in the table", error.Message);
    }

    [Fact]
    public void AContinuationRowWithoutThePropertyColumnsIsAnError()
    {
        // This row ends after its sixth cell, value, so mod_type is the first property column
        // without a cell.
        var error = Assert.Throws<CSVFormatException>(() => Load(Header, Rows[0], ",,,,Health,100"));
        Assert.Equal((3, "mod_type"), (error.Line, error.Column));
    }

    const string PriceFile = "Configuration/ArtifactPrice";
    const string PriceHeader = "tier,upgrade_price_type,upgrade_price_value,number_fragment_require,max_level";

    /// <summary>
    /// The first value in a cell lands at index 2: "2~4~8" becomes 0, 0, 2, 4, 8. The price
    /// 5000000000 is above the int range, so prices must be read as long.
    /// </summary>
    [Fact]
    public void PriceListsStartWithTwoZerosBeforeTheCellsValues()
    {
        var table = new ArtifactPriceTable();
        table.LoadTextAsset(new TextAsset(PriceFile, PriceHeader + "\nRARE,Gold,100~200~5000000000,2~4~8,3\nLEGEND,Gem,1,1,1"));
        var rare = table.prices[0];
        Assert.Equal((ArtifactTier.RARE, TypeResourcesValue.Gold, 3), (rare.artifactTier, rare.typeResourcesValue, rare.maxLevel));
        Assert.Equal([0L, 0L, 100L, 200L, 5_000_000_000L], rare.priceUpgradePerLevel);
        Assert.Equal([0, 0, 2, 4, 8], rare.numberFragmentRequires);
        Assert.Equal(ArtifactTier.LEGEND, table.prices[1].artifactTier);
    }

    /// <summary>
    /// Names are case-sensitive here, unlike the artifact table's tier, which accepts "rare". "2~"
    /// fails on the empty part after the separator, and the last row has no fifth cell at all.
    /// </summary>
    [Theory]
    [InlineData("rare,Gold,100,2,3", "tier")]
    [InlineData("RARE,gold,100,2,3", "upgrade_price_type")]
    [InlineData("RARE,Gold,100~x,2,3", "upgrade_price_value")]
    [InlineData("RARE,Gold,100,2~,3", "number_fragment_require")]
    [InlineData("RARE,Gold,100,2", "max_level")]
    public void APriceCellThatDoesNotConvertStopsTheTable(string row, string column)
    {
        var error = Assert.Throws<CSVFormatException>(() =>
            new ArtifactPriceTable().LoadTextAsset(new TextAsset(PriceFile, PriceHeader + "\n" + row)));
        Assert.Equal((PriceFile, 2, column), (error.FileName, error.Line, error.Column));
    }
}
