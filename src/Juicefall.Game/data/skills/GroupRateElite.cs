/*
 * Holds one weighted group of elite skills: RateSkillElite sets its id and weight and passes its
 * rows to FillSkillRate, and a draw picks the group by rateGroup before RandomSkillId picks a
 * skill by its own rate.
 */
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.Skills;

/// <summary>A weighted group of elite skills.</summary>
public sealed class GroupRateElite
{
    public int groupId;
    public float rateGroup;
    public List<SkillEliteRate> listIdSkill = new();

    /// <summary>One skill per row: skill_elite_id and rate.</summary>
    public void FillSkillRate(IReadOnlyList<CSVRow> rows)
    {
        listIdSkill = new List<SkillEliteRate>(rows.Count);
        foreach (var row in rows)
            listIdSkill.Add(new SkillEliteRate { skillId = row.GetInt(RateSkillEliteColumns.SkillEliteId), rate = row.GetFloat(RateSkillEliteColumns.Rate) });
    }

    public int RandomSkillId() => WeightedPick.Pick(listIdSkill, static skill => skill.rate).skillId;
}
