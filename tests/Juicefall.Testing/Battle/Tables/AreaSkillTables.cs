/*
 * Builds the skill tables with ids 9, 10, 11 and 19 and writes each into the given battle. Each
 * method turns its bonuses into a full level list through Levels, sets the evolution values and
 * adds any extra columns as text before the final Write. SkillArena runs such set-up before the
 * battle starts.
 */
namespace Juicefall.Testing.Battle.Tables;

/// <summary>
/// Small data tables of the four area skills for a test battle, with the shipped card texts. Every level of a
/// table has the same bonus unless the test gives its own list.
/// </summary>
public static class AreaSkillTables
{
    public const string MonSoonText = "Every :cooldown:s a healing rain falls for :duration:s.+nStanding in it heals :percent_hp:% of max HP each second.";
    public const string CycloneText = "Every :cooldown:s leave a cyclone for :duration:s that strikes for :damage:x ATK.";
    public const string NukeText = "Every :cooldown:s a bomb blasts for :damage:x ATK.";
    public const string BeamText = "Every :cooldown:s fire a laser of length :damage: for :duration:s.";

    /// <param name="levelBonus">The first levels' bonuses; the last one repeats up to level 11.</param>
    public static void MonSoon(BattleArena battle, float cooldown = 15f, float radius = 2f, float duration = 5f, params float[] levelBonus) =>
        new SkillTable(9, MonSoonText, Levels(Or(levelBonus, 0.02f)))
        {
            Name = "Monsoon",
            Tier = "RARE",
            Cooldown = cooldown,
            EvolveA = [1f, 1f, 2f, 2f],
            EvolveB = [1f, 1f, 1.5f, 1.5f],
        }.With("radius", F(radius)).With("duration_base", F(duration)).Write(battle);

    /// <summary>
    /// The first level's bonus is 0.5 and all later ones are 0.6. The size step can be chosen, but
    /// the speed step stays 0.1.
    /// </summary>
    public static void Cyclone(BattleArena battle, float speed = 1f, float size = 1f, float timeInterval = 1f, float stepSize = 0.2f,
        float duration = 4f) =>
        new SkillTable(10, CycloneText, Levels([0.5f, 0.6f]))
        {
            Name = "Cyclone",
            Tier = "UNIQUE",
            Cooldown = 8f,
            EvolveA = [0.5f, 0.5f, 1f, 1f],
            EvolveB = [0.5f, 0.5f, 1f, 1f],
        }.With("duration", F(duration)).With("speed", F(speed)).With("size", F(size)).With("time_interval", F(timeInterval))
            .With("step_interval_speed", "0.1").With("step_interval_size", F(stepSize)).Write(battle);

    /// <summary>
    /// The given cooldowns go in as the level bonuses, while the table's own Cooldown stays 14.
    /// With none given, each level gets 10.
    /// </summary>
    public static void Nuke(BattleArena battle, params float[] cooldowns) =>
        new SkillTable(11, NukeText, Levels(Or(cooldowns, 10f)))
        {
            Name = "Fruit Bomb",
            Tier = "LEGEND",
            Cooldown = 14f,
            Damage = 5f,
            EvolveA = [1f, 1f, 1.5f, 2f],
            EvolveB = [0.5f, 0.5f, 1f, 1f],
        }.Write(battle);

    public static void ShaperBeam(BattleArena battle) =>
        new SkillTable(19, BeamText, Levels([3f, 3.3f]))
        {
            Name = "Shaper Beam",
            Tier = "LEGEND",
            Cooldown = 8f,
            EvolveA = [1f, 1f, 1f, 1f],
            EvolveB = [0.2f, 0.2f, 0.3f, 0.3f],
        }.With("duration", "3").With("angle_between_beam", "72").With("duration_bonus_artifact", "1.5").Write(battle);

    // Twelve levels: the given bonuses, the last repeated.
    static float[] Levels(float[] given)
    {
        // Given [3, 3.3], index 0 gets 3 and indexes 1 to 11 get 3.3. Entries past the twelfth are
        // ignored, and an empty array would fail on index -1.
        var levels = new float[12];
        for (var i = 0; i < levels.Length; i++) levels[i] = given[Math.Min(i, given.Length - 1)];
        return levels;
    }

    /// <summary>
    /// An omitted params list arrives as an empty array, which Levels can't take, so the fallback
    /// becomes its single entry.
    /// </summary>
    static float[] Or(float[] given, float fallback) => given.Length > 0 ? given : [fallback];

    /// <summary>
    /// The invariant culture keeps the decimal point on any machine; a decimal comma would read as
    /// a cell separator in comma-separated rows.
    /// </summary>
    static string F(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
