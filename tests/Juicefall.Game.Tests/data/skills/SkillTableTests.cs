/*
 * Checks how a skill's table fills the shared Skill fields and those of its own kind. Single
 * values come from the first data row, while level and evolve bonuses are read down their columns.
 * Load serves tests that name the class, and SkillRegistry.NewData those where the class must
 * follow from the skill id. The tables start from Header and Rows with small changes, so a
 * reported line or column can be counted from them. A bad cell stops the load with a
 * CSVFormatException.
 */
using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Skills;

namespace Juicefall.Game.Tests.Data.Skills;

public class SkillTableTests
{
    const string File = "Configuration/Skill/Skill9_Data";
    const string Header = "skill_name,id,description,tier,level_bonus,evolve_a,evolve_b,skill_cooldown_base,main_final_damage,description_evolve_a,description_evolve_b";

    // Five level rows, evolve columns four long: the fifth row leaves the evolve cells empty.
    static readonly string[] Rows =
    [
        "Monsoon,9,Heals {0}|,tier,0.1,0.5,1,12,3,Cooldown -{0},Duration +{0}",
        ",,,,0.2,0.6,2,,,,",
        ",,,,0.3,0.7,3,,,,",
        ",,,,0.4,0.8,4,,,,",
        ",,,,0.5,,,,,,",
    ];

    static T Load<T>(string header, params string[] rows) where T : Skill, new()
    {
        var skill = new T();
        skill.LoadTextAsset(new TextAsset(File, header + "\n" + string.Join("\n", rows)));
        return skill;
    }

    /// <summary>
    /// Replaces the tier cell of the first row and returns a new array, so that tests can overwrite
    /// its elements without changing the shared Rows.
    /// </summary>
    static string[] WithTier(string tier) => [Rows[0].Replace(",tier,", $",{tier},"), .. Rows[1..]];

    [Theory]
    [InlineData("rare", CardTier.RARE)]
    [InlineData("Legend", CardTier.LEGEND)]
    [InlineData("ELITE", CardTier.ELITE)]
    public void SharedColumnsComeFromTheFirstRowAndTheLevelsFromEveryRow(string tier, CardTier expected)
    {
        var skill = Load<SkillPassive>(Header, WithTier(tier));
        Assert.Equal(("Monsoon", 9, "Heals {0},", expected), (skill.Name, skill.Id, skill.Description, skill.Tier));
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.4f, 0.5f], skill.levelBonus);
        // The empty evolve cells of the fifth row end these two lists at four entries, while the
        // level list runs to five.
        Assert.Equal([0.5f, 0.6f, 0.7f, 0.8f], skill.evolveABonus);
        Assert.Equal([1f, 2f, 3f, 4f], skill.evolveBBonus);
        Assert.Equal((12f, 3f), (skill.skillCooldownBase, skill.mainFinalDamage));
        Assert.Equal(("Cooldown -{0}", "Duration +{0}"), (skill.descriptionEvolveA, skill.descriptionEvolveB));
        // The parsed columns stay available on the skill, with the empty name cells of the later
        // rows still in place.
        Assert.Equal(["", "", "", ""], skill.csv["skill_name"].Skip(1));
    }

    [Theory]
    [InlineData("level", 4, 5, "level_bonus", "\"x\" is not a number")]
    [InlineData("short-evolve", 5, 6, "evolve_a", "the column has no cell 4")]
    [InlineData("no-column", 1, 0, "main_final_damage", "the table has no such column")]
    [InlineData("tier", 2, 4, "tier", "\"golden\" is not a CardTier")]
    [InlineData("empty", 1, 0, "skill_name", "the table has no such column")]
    public void ABadTableNamesFileLineAndColumn(string fault, int line, int columnNumber, string column, string problem)
    {
        var header = Header;
        var rows = WithTier("RARE");
        switch (fault)
        {
            case "level": rows[2] = rows[2].Replace("0.3", "x"); break;
            case "short-evolve": rows[3] = ",,,,0.4"; rows = rows[..4]; break;
            case "no-column": header = header.Replace(",main_final_damage", ""); break;
            case "tier": rows = WithTier("golden"); break;
            case "empty": header = ""; rows = []; break;
        }

        var error = Assert.Throws<CSVFormatException>(() => Load<SkillPassive>(header, rows));
        Assert.Equal((File, line, columnNumber, column), (error.FileName, error.Line, error.ColumnNumber, error.Column));
        Assert.EndsWith(problem, error.Message);
    }

    [Fact]
    public void AnEmptyLevelCellIsAnErrorBecauseEveryRowCarriesALevel()
    {
        var rows = WithTier("RARE");
        rows[4] = ",,,,,,,,,,";
        rows = [.. rows, ",,,,0.6,,,,,,"];
        var error = Assert.Throws<CSVFormatException>(() => Load<SkillPassive>(Header, rows));
        Assert.Equal((6, "level_bonus"), (error.Line, error.Column));
    }

    [Fact]
    public void SplitShotAnglesStopAtTheFirstEmptyCell()
    {
        // The empty third cell ends the list, so the valid 5~6~60 after it is not read.
        string[] angles = ["1~2~30", "3~4~45", "", "5~6~60", ""];
        var rows = WithTier("COMMON").Select((row, i) => row + "," + angles[i]).ToArray();
        var skill = Load<SkillSplitShot>(Header + ",limit_angle", rows);
        Assert.Equal([(1, 2, 30), (3, 4, 45)], skill.listMaxAngle.Select(a => (a.minProjectiles, a.maxProjectiles, a.maxAngle)));
    }

    [Theory]
    [InlineData("1~2")]
    [InlineData("1~2~x")]
    [InlineData("1~2~3~4")]
    public void ASplitShotAngleNeedsThreeWholeNumbers(string cell)
    {
        var rows = WithTier("COMMON").Select((row, i) => row + "," + (i == 1 ? cell : "1~2~3")).ToArray();
        var error = Assert.Throws<CSVFormatException>(() => Load<SkillSplitShot>(Header + ",limit_angle", rows));
        Assert.Equal((3, 12, "limit_angle"), (error.Line, error.ColumnNumber, error.Column));
    }

    // Each kind's own columns, written "column=value;…", and the fields they fill, "field=value;…".
    [Theory]
    [InlineData(6, "duration_base=5;speed_base=2;radius_base=1.5", "durationBase=5;speedBase=2;radiusBase=1.5")]
    [InlineData(7, "duration_base=4;speed_base=0.25", "baseDuration=4;moveSpeedBase=0.25")]
    [InlineData(8, "freeze_chance_base=0.2;duration_freeze=1.5", "freezeChanceBase=0.2;durationFreeze=1.5")]
    [InlineData(9, "radius=3;duration_base=6", "radius=3;durationBase=6")]
    [InlineData(10, "duration=1;speed=2;size=3;time_interval=4;step_interval_speed=5;step_interval_size=6",
        "duration=1;speed=2;size=3;timeInterval=4;stepIntervalSpeed=5;stepIntervalSize=6")]
    [InlineData(19, "duration=2;angle_between_beam=15;duration_bonus_artifact=0.5",
        "duration=2;angleBetweenBeam=15;durationBonusArtifact=0.5")]
    [InlineData(20, "speed=90;speed_bonus_artifact=10;size_ball_artifact=0.3;radius=1.5~2.25~3",
        "speed=90;speedBonusArtifact=10;sizeBonusArtifact=0.3;listRadius=1.5~2.25~3")]
    public void EachKindReadsItsOwnColumnsFromTheFirstRow(int skillId, string columns, string fields)
    {
        // A text such as duration_base=5;speed_base=2 becomes name and value pairs; the names
        // extend the header and the values extend the first row.
        var own = columns.Split(';').Select(pair => pair.Split('=')).ToArray();
        var header = Header + "," + string.Join(",", own.Select(pair => pair[0]));
        // Later rows get empty cells in these columns, so a value can only come from the first
        // row.
        var rows = WithTier("RARE").Select((row, i) => row + "," + string.Join(",", own.Select(pair => i == 0 ? pair[1] : "")));
        // The variable need not name the class: the registry picks it by id, and the load must
        // still reach that class's own columns.
        var skill = SkillRegistry.NewData(skillId);
        skill.LoadTextAsset(new TextAsset(File, header + "\n" + string.Join("\n", rows)));

        foreach (var pair in fields.Split(';').Select(pair => pair.Split('=')))
        {
            // GetField finds public fields by exact name and returns null otherwise, so renaming a
            // field means changing the names in the test data too.
            var value = skill.GetType().GetField(pair[0])!.GetValue(skill);
            // A list is joined with ~ to match the form of its cell, and a single number is
            // written in the invariant culture, so 1.5 keeps its point under any regional setting.
            var text = value is List<float> list ? string.Join("~", list) : Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture);
            Assert.Equal(pair[1], text);
        }
    }

    /// <summary>
    /// Ids 5 and 12 share SkillPassive, and the header holds none but the shared columns, so a kind
    /// that demanded one more would throw while loading.
    /// </summary>
    [Theory]
    [InlineData(1, typeof(SkillMultiShot))]
    [InlineData(11, typeof(SkillNuke))]
    [InlineData(5, typeof(SkillPassive))]
    [InlineData(12, typeof(SkillPassive))]
    public void KindsWithoutColumnsOfTheirOwnNeedOnlyTheSharedOnes(int skillId, Type kind)
    {
        var skill = SkillRegistry.NewData(skillId);
        skill.LoadTextAsset(new TextAsset(File, Header + "\n" + string.Join("\n", WithTier("UNIQUE"))));
        // IsType demands the exact class, so a subclass returned for one of these ids would fail.
        Assert.IsType(kind, skill);
        Assert.Equal(5, skill.levelBonus.Count);
    }
}
