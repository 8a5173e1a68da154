/*
 * Covers the parsing of the enemy and pickup timelines, where a row with an empty zone cell
 * belongs to the group opened above it and can borrow that group's zones and times. Each test
 * passes a header and rows to DataFixture.Table, which returns the parsed table or lets a
 * CSVFormatException through. The two tables differ in strictness: enemy times that do not parse
 * fall back to the group, while for pickups only empty ones do.
 */
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.World;

namespace Juicefall.Game.Tests.Data.World;

public class SpawnTimelineTests
{
    const string EnemyFile = "Configuration/SpawnEnemyData";
    const string ItemFile = "Configuration/SpawnItemData";
    const string EnemyHeader = "zone_id,time_start,time_end,type_id,number,interval,bonus_hp,bonus_move_speed,bonus_atk,bonus_exp";
    const string ItemHeader = "zone_id,time_start,time_end,type_id,number,interval,rate_per_interval,duration";

    [Fact]
    public void EnemyRowsOfAGroupTakeItsZonesAndItsTimesWhenTheirOwnDoNotParse()
    {
        // Row one opens a group for zones 1 and 3 from 5 to 60. Row two borrows all of that; row
        // three has an unreadable start, so it takes 5, but keeps its own end of 90. Row four
        // names zone 2 and so opens a new group, whose end of -1 is kept as written.
        var table = DataFixture.Table<SpawnEnemyData>(EnemyFile,
            EnemyHeader,
            "1~3,5,60,1,2,1.5,0.1,0.2,0.3,0.4",
            ",,,2,1,2,,x,",
            ",abc,90,3,1,3",
            "2,10,-1,4,1,1,,,");

        var rows = table.dataSpawnEnemies;
        Assert.Equal(new[] { "1,3", "1,3", "1,3", "2" }, rows.Select(row => string.Join(",", row.listZoneID)));
        Assert.Equal(new[] { 5f, 5f, 5f, 10f }, rows.Select(row => row.timeStart));
        Assert.Equal(new[] { 60f, 60f, 90f, -1f }, rows.Select(row => row.timeEnd));
        Assert.Equal(new[] { 1, 2, 3, 4 }, rows.Select(row => row.typeID));
        Assert.Equal((2, 1.5f), (rows[0].number, rows[0].interval));
        Assert.Equal((0.1f, 0.2f, 0.3f, 0.4f), (rows[0].bonusHp, rows[0].bonusMoveSpeed, rows[0].bonusATK, rows[0].bonusExp));
        // Empty, unreadable and absent bonus cells all give 0.
        Assert.All(rows.Skip(1), row => Assert.Equal((0f, 0f, 0f, 0f), (row.bonusHp, row.bonusMoveSpeed, row.bonusATK, row.bonusExp)));
        // The latest end is 90, from the third row. The start is 0 although the earliest row
        // begins at 5, because the bound only moves below zero, never above it.
        Assert.Equal((0f, 90f), (table.restrictTimeStart, table.restrictTimeEnd));
    }

    /// <summary>
    /// The first row is fixed at 0 to -1, so the second decides the result. Ends of -1 and -1 leave
    /// the length at 0; a start of 5 leaves the lower bound at 0, while -3 pulls it down to -3.
    /// </summary>
    [Theory]
    [InlineData("0", "-1", 0f, 0f)]
    [InlineData("5", "45", 0f, 45f)]
    [InlineData("-3", "20", -3f, 20f)]
    public void TheStageLengthIsTheLatestEndAboveZero(string secondStart, string secondEnd, float start, float end)
    {
        var table = DataFixture.Table<SpawnEnemyData>(EnemyFile,
            EnemyHeader,
            "1,0,-1,1,1,1,,,",
            $"1,{secondStart},{secondEnd},1,1,1,,,");
        Assert.Equal((start, end), (table.restrictTimeStart, table.restrictTimeEnd));
    }

    [Fact]
    public void PickupRowsFallBackOnlyForEmptyTimeCells()
    {
        var table = DataFixture.Table<SpawnItemData>(ItemFile,
            ItemHeader,
            "4,3,30,1,2,5,0.5,8",
            ",,,2,1,10,0.25,4");
        var second = table.dataSpawnItems[1];
        Assert.Equal(new[] { 4 }, second.listZoneID);
        Assert.Equal((3f, 30f, 2, 1, 10f, 0.25f, 4f),
            (second.timeStart, second.timeEnd, second.typeID, second.number, second.interval, second.ratePerSecond, second.duration));
    }

    [Theory]
    [InlineData(false, ",abc,,2,1,1,0.5,1", 3, "time_start")]
    [InlineData(false, ",,,2,1,1.5,0.5,1", 3, "interval")]
    [InlineData(false, ",,,2,1,1,,1", 3, "rate_per_interval")]
    [InlineData(true, ",,,2,one,1", 3, "number")]
    [InlineData(true, ",,,2,1", 3, "interval")]
    public void ABadCellStopsTheTimelineAndSaysWhere(bool enemies, string badLine, int line, string column)
    {
        var error = Assert.Throws<CSVFormatException>(() =>
        {
            if (enemies) DataFixture.Table<SpawnEnemyData>(EnemyFile, EnemyHeader, "1,0,10,1,1,1,,,", badLine);
            else DataFixture.Table<SpawnItemData>(ItemFile, ItemHeader, "1,0,10,1,1,1,0.5,1", badLine);
        });
        Assert.Equal((enemies ? EnemyFile : ItemFile, line, column), (error.FileName, error.Line, error.Column));
    }

    /// <summary>
    /// An empty zone cell means the group's zones, but an empty piece between two tildes does not:
    /// once a list is given, each piece has to be a number.
    /// </summary>
    [Theory]
    [InlineData("1~x")]
    [InlineData("1~~2")]
    public void AZoneListWithABadPieceIsAnError(string zones)
    {
        var error = Assert.Throws<CSVFormatException>(() =>
            DataFixture.Table<SpawnEnemyData>(EnemyFile, EnemyHeader, $"{zones},0,10,1,1,1,,,"));
        Assert.Equal((EnemyFile, 2, "zone_id"), (error.FileName, error.Line, error.Column));
    }
}
