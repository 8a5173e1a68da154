/*
 * Checks the tables that tolerate bad cells: fields are filled from left to right until a cell is
 * unreadable or missing, and the rest keep their defaults. DataFixture.Table turns a header and
 * row strings into a typed table or record, and the tests compare fields on both sides of the bad
 * cell. Two cases stand apart: a single-record file without a row throws, and a juice word is
 * picked by threshold with no table involved.
 */
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.World;

namespace Juicefall.Game.Tests.Data.Csv;

/// <summary>Zones, levels, enemies and pickups keep a row whose cell is bad, with the later fields at 0.</summary>
public class LenientRecordTests
{
    [Fact]
    public void LevelRowsAreReadUpToTheirFirstBadCellAndAllKept()
    {
        using var fixture = new DataFixture();
        var table = DataFixture.Table<LevelData>("Configuration/LevelData",
            "exp_need_to_level_up,atk,hp,move_speed,attack_speed,crit_chance,crit_dmg",
            "10,5,100,2.5,1,0.05,1.5",
            "20,6,oops,2.5,1,0.05,1.5",
            "30");

        var levels = table.dataLevels;
        Assert.Equal(3, levels.Count);
        var first = levels[0];
        Assert.Equal((10, 5f, 100f, 2.5f, 1f, 0.05f, 1.5f),
            (first.exp, first.atk, first.hp, first.moveSpeed, first.attackSpeed, first.critChance, first.critDamage));
        // hp is the bad cell, so the valid 2.5 and 1.5 behind it are not read either.
        Assert.Equal((20, 6f, 0f, 0f, 0f), (levels[1].exp, levels[1].atk, levels[1].hp, levels[1].moveSpeed, levels[1].critDamage));
        // This row ends after its first cell; a missing cell stops the reading just as an
        // unreadable one does.
        Assert.Equal((30, 0f), (levels[2].exp, levels[2].atk));
        // A tolerated cell still leaves a trace in the log, with its file, line and column number
        // counted from 1.
        Assert.Contains(fixture.Engine.Log.Recent, line => line.StartsWith("Configuration/LevelData, line 3, column 3 \"hp\""));
    }

    [Fact]
    public void ZoneRowsAreReadUpToTheirFirstBadCellAndAllKept()
    {
        var zones = DataFixture.Table<ZoneData>("Configuration/ZoneData",
            "zone_id,x_min,x_max,y_min,y_max,margin",
            "1,-5,5,8,10,0.5",
            "2,-5,?,8,10,0.5").dataZones;
        Assert.Equal((1, -5f, 5f, 8f, 10f, 0.5f), (zones[0].zoneId, zones[0].xMin, zones[0].xMax, zones[0].yMin, zones[0].yMax, zones[0].margin));
        // The margin cell holds a good 0.5 but lies behind the ? in x_max.
        Assert.Equal((2, -5f, 0f, 0f), (zones[1].zoneId, zones[1].xMin, zones[1].xMax, zones[1].margin));
    }

    const string EnemyHeader = "id,exp,move_type,attack,hp,move_speed,turn_rate,time_to_find_path,size,config_random_path";

    [Theory]
    [InlineData("LineFollow")]
    [InlineData("1")]
    public void AnEnemyRowReadsItsMoveTypeByNameOrNumberAndItsRandomPathConfig(string moveType)
    {
        var enemy = DataFixture.Table<EnemyData>("Configuration/DataEnemy/Enemy3",
            EnemyHeader, $"3,7,{moveType},12.5,80,1.2,90,2,1.1,4~90~0");
        Assert.Equal((3, 7, MoveType.LineFollow, 12.5f, 80f, 1.2f), (enemy.id, enemy.exp, enemy.moveType, enemy.attack, enemy.hp, enemy.moveSpeed));
        Assert.Equal((90f, 2f, 1.1f), (enemy.turnRate, enemy.timeToFindPath, enemy.size));
        // The parts of 4~90~0 fill these three fields in order.
        Assert.Equal((4, 90f, 0f), (enemy.numberRandomPath, enemy.angleBetweenLine, enemy.angleBetweenFace));
    }

    /// <summary>
    /// Walk is no MoveType, so size stays 0 although exp was read. The bad part ninety sits in the
    /// last column, so size is already stored as 1.1. The x in exp leaves nothing but the id.
    /// </summary>
    [Theory]
    [InlineData("3,7,Walk,12.5,80,1.2,90,2,1.1,4~90~0", 7, 0f)]
    [InlineData("3,7,RandomPath,12.5,80,1.2,90,2,1.1,4~ninety~0", 7, 1.1f)]
    [InlineData("3,x,RandomPath,12.5,80,1.2,90,2,1.1,4~90~0", 0, 0f)]
    public void AnEnemyRowStopsAtItsFirstBadCell(string line, int exp, float size)
    {
        var enemy = DataFixture.Table<EnemyData>("Configuration/DataEnemy/Enemy3", EnemyHeader, line);
        Assert.Equal((3, exp, size), (enemy.id, enemy.exp, enemy.size));
        Assert.Equal(0f, enemy.angleBetweenLine);
    }

    [Fact]
    public void ARandomPathConfigWithTooFewValuesKeepsThoseReadBefore()
    {
        var enemy = DataFixture.Table<EnemyData>("Configuration/DataEnemy/Enemy3", EnemyHeader, "3,7,RandomPath,1,1,1,1,1,1,4~90");
        // numberRandomPath stays 0 although its 4 is readable: a config short of a value stores
        // none of its parts, while size comes from the column before it.
        Assert.Equal((1f, 0, 0f), (enemy.size, enemy.numberRandomPath, enemy.angleBetweenLine));
    }

    /// <summary>
    /// Effects are given as numbers, 1 for HP and 2 for EXP. The 9 matches no effect, so the type
    /// stays None and the valid 25 is skipped; lots fails one cell later, so EXP is kept.
    /// </summary>
    [Theory]
    [InlineData("5,1,0.1", 5, ItemType.HP, 0.1f)]
    [InlineData("6,2,25", 6, ItemType.EXP, 25f)]
    [InlineData("7,9,25", 7, ItemType.None, 0f)]
    [InlineData("8,2,lots", 8, ItemType.EXP, 0f)]
    public void APickupRowReadsUpToItsFirstBadCell(string line, int id, ItemType type, float value)
    {
        var item = DataFixture.Table<ItemData>("Configuration/DataItem/Item5", "id,effect,value", line);
        Assert.Equal((id, type, value), (item.id, item.itemType, item.value));
    }

    [Fact]
    public void ASingleRecordFileWithoutARowIsAnError()
    {
        var error = Assert.Throws<CSVFormatException>(() => DataFixture.Table<ItemData>("Configuration/DataItem/Item5", "id,effect,value"));
        Assert.Equal(("Configuration/DataItem/Item5", 2, "id"), (error.FileName, error.Line, error.Column));
    }

    /// <summary>
    /// The comparison is strict: a draw of 0.3 is not below the threshold 0.3 and goes on to b, and
    /// from 0.5 upwards no entry matches and the result is null.
    /// </summary>
    [Theory]
    [InlineData(0.0f, "a")]
    [InlineData(0.29f, "a")]
    [InlineData(0.3f, "b")]
    [InlineData(0.49f, "b")]
    [InlineData(0.5f, null)]
    [InlineData(0.99f, null)]
    public void AJuiceWordIsTheFirstWhoseThresholdIsAboveTheDraw(float r, string? word)
    {
        // The inner braces add to the list JuiceWord already holds instead of assigning one.
        // Entries must rise by threshold, because the first match wins.
        var words = new JuiceWord
        {
            rateJuiceWords = { new RateJuiceWord(new Juicefall.Engine.Rendering.Sprite("a", 1, 1), 0.3f),
                new RateJuiceWord(new Juicefall.Engine.Rendering.Sprite("b", 1, 1), 0.5f) },
        };
        Assert.Equal(word, words.GetRateJuiceWord(r)?.textSprite?.Name);
    }
}
