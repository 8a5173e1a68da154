using System.Globalization;

namespace Juicefall.Testing.Battle.Tables;

/// <summary>
/// A skill's data table as the tests write it: one row per level, the four evolve entries of each option in the
/// first rows, and any columns of the skill's own (cells by row; a scalar column gives only its first cell).
/// </summary>
public sealed class SkillTable(int id, string description, float[] levels)
{
    const string Header = "skill_name,id,description,tier,level_bonus,evolve_a,evolve_b,skill_cooldown_base,main_final_damage,description_evolve_a,description_evolve_b";

    readonly List<(string column, string[] cells)> extra = new();

    public float[] EvolveA { get; init; } = [0.1f, 0.2f, 0.3f, 0.4f];
    public float[] EvolveB { get; init; } = [0.01f, 0.02f, 0.03f, 0.04f];
    public string EvolveTextA { get; init; } = "A {0}";
    public string EvolveTextB { get; init; } = "B {0}";
    public string Tier { get; init; } = "COMMON";
    public string? Name { get; init; }
    public float Cooldown { get; init; }
    public float Damage { get; init; }

    /// <summary>
    /// Twelve levels from <paramref name="start"/> that step by <paramref name="step"/>: start + step, start + 2 × step,
    /// … (in decimal, so that 0.15 is 0.15 and not the float one bit beside it).
    /// </summary>
    public static float[] Steps(float step, float start = 0f)
    {
        var levels = new float[12];
        for (var i = 0; i < levels.Length; i++) levels[i] = (float)((decimal)start + (decimal)step * (i + 1));
        return levels;
    }

    public SkillTable With(string column, params string[] cells)
    {
        extra.Add((column, cells));
        return this;
    }

    public void Write(BattleArena battle)
    {
        var lines = new List<string> { Header + Columns(c => "," + c.column) };
        for (var row = 0; row < levels.Length; row++)
        {
            var first = row == 0;
            lines.Add(string.Join(",",
                first ? Name ?? "Skill" + Text(id) : "", first ? Text(id) : "", first ? description : "", first ? Tier : "",
                Text(levels[row]), Entry(EvolveA, row), Entry(EvolveB, row), first ? Text(Cooldown) : "", first ? Text(Damage) : "",
                first ? EvolveTextA : "", first ? EvolveTextB : "") + Columns(c => "," + (row < c.cells.Length ? c.cells[row] : "")));
        }
        battle.Write("Configuration/Skill/Skill" + Text(id) + "_Data", [.. lines]);
    }

    string Columns(Func<(string column, string[] cells), string> cell) => string.Concat(extra.Select(cell));

    static string Entry(float[] entries, int row) => row < entries.Length ? Text(entries[row]) : "";

    static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
