/*
 * Writes skill tables as comma-separated text for a battle that has not started yet. Each public
 * method hands one skill's own columns and bonuses to Write, which joins them to the shared
 * columns and stores the rows under the skill's id. AreaSkillArena calls all four with their
 * defaults before it runs a test's set-up, so a second call for the same id is how a test puts its
 * own numbers in place.
 */
using System.Globalization;
using Juicefall.Game.Tests.Battle;

namespace Juicefall.Game.Tests.Skills.Area;

/// <summary>
/// Small data tables of the four area skills for a test battle, with the shipped card texts. Every level of a
/// table has the same bonus unless the test gives its own list.
/// </summary>
public static class AreaSkillTables
{
    const string BaseHeader = "skill_name,id,description,tier,level_bonus,evolve_a,evolve_b,skill_cooldown_base,main_final_damage,description_evolve_a,description_evolve_b";

    /// <summary>
    /// Cells are joined without quotes, so a comma in a card text would shift the columns after it.
    /// The +n turns into a line break on the card.
    /// </summary>
    public const string MonSoonText = "Every :cooldown:s a healing rain falls for :duration:s.+nStanding in it heals :percent_hp:% of max HP each second.";
    public const string CycloneText = "Every :cooldown:s leave a cyclone for :duration:s that strikes for :damage:x ATK.";
    public const string NukeText = "Every :cooldown:s a bomb blasts for :damage:x ATK.";
    public const string BeamText = "Every :cooldown:s fire a laser of length :damage: for :duration:s.";

    /// <param name="levelBonus">The first levels' bonuses; the last one repeats up to level 11.</param>
    public static void MonSoon(BattleFixture battle, float cooldown = 15f, float radius = 2f, float duration = 5f, params float[] levelBonus) =>
        Write(battle, 9, "Monsoon", MonSoonText, "RARE", cooldown, 0f, "radius,duration_base", F(radius) + "," + F(duration),
            Or(levelBonus, 0.02f), [1f, 1f, 2f, 2f], [1f, 1f, 1.5f, 1.5f]);

    public static void Cyclone(BattleFixture battle, float speed = 1f, float size = 1f, float timeInterval = 1f, float stepSize = 0.2f,
        float duration = 4f) =>
        Write(battle, 10, "Cyclone", CycloneText, "UNIQUE", 8f, 0f,
            "duration,speed,size,time_interval,step_interval_speed,step_interval_size",
            string.Join(",", F(duration), F(speed), F(size), F(timeInterval), "0.1", F(stepSize)),
            [0.5f, 0.6f], [0.5f, 0.5f, 1f, 1f], [0.5f, 0.5f, 1f, 1f]);

    /// <summary>
    /// The bonus column carries the cooldown for this skill: with 10 and 8 the card reads 10 s and
    /// then 8 s, and the 14 in the cooldown column does not show.
    /// </summary>
    public static void Nuke(BattleFixture battle, params float[] cooldowns) =>
        Write(battle, 11, "Fruit Bomb", NukeText, "LEGEND", 14f, 5f, "", "", Or(cooldowns, 10f), [1f, 1f, 1.5f, 2f], [0.5f, 0.5f, 1f, 1f]);

    public static void ShaperBeam(BattleFixture battle) =>
        Write(battle, 19, "Shaper Beam", BeamText, "LEGEND", 8f, 0f, "duration,angle_between_beam,duration_bonus_artifact", "3,72,1.5",
            [3f, 3.3f], [1f, 1f, 1f, 1f], [0.2f, 0.2f, 0.3f, 0.3f]);

    static void Write(BattleFixture battle, int id, string name, string text, string tier, float cooldown, float damage,
        string ownHeader, string ownCells, float[] levelBonus, float[] evolveA, float[] evolveB)
    {
        var header = ownHeader.Length > 0 ? BaseHeader + "," + ownHeader : BaseHeader;
        var lines = new List<string> { header };
        for (var level = 0; level < 12; level++)
        {
            // Past the end of the list the last bonus repeats: with two values, levels 1 to 11 get
            // the second.
            var bonus = F(levelBonus[Math.Min(level, levelBonus.Length - 1)]);
            var a = level < 4 ? F(evolveA[level]) : "";
            var b = level < 4 ? F(evolveB[level]) : "";
            var row = level == 0
                ? string.Join(",", name, id.ToString(CultureInfo.InvariantCulture), text, tier, bonus, a, b, F(cooldown), F(damage), "A {0}", "B {0}")
                : string.Join(",", "", "", "", "", bonus, a, b, "", "", "", "");
            // Later rows leave the skill's own cells blank but keep their commas, so that they
            // match the header: six own columns give one comma here and five more.
            if (ownHeader.Length > 0) row += "," + (level == 0 ? ownCells : new string(',', ownCells.Split(',').Length - 1));
            lines.Add(row);
        }
        battle.Write("Configuration/Skill/Skill" + id.ToString(CultureInfo.InvariantCulture) + "_Data", [.. lines]);
    }

    static float[] Or(float[] given, float fallback) => given.Length > 0 ? given : [fallback];

    /// <summary>
    /// The invariant culture keeps 0.5 from becoming 0,5 on some machines, which would split into
    /// two cells.
    /// </summary>
    static string F(float value) => value.ToString(CultureInfo.InvariantCulture);
}
