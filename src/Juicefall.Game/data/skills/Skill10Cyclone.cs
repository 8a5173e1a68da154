/*
 * Extends the shared skill record with six floats from the first row, each under a column that the
 * start-up check also tests.
 */
using Juicefall.Engine.Content;

namespace Juicefall.Game.Data.Skills;

/// <summary>Data of the cyclone (id 10).</summary>
public sealed class Skill10Cyclone : Skill
{
    public float duration;
    public float speed;
    public float size;
    public float timeInterval;
    /// <summary>Read with the record; no behaviour depends on it.</summary>
    public float stepIntervalSpeed;
    public float stepIntervalSize;

    public override void LoadTextAsset(TextAsset table)
    {
        // Has to run first: it fills csv, and a FirstFloat lookup before that would throw for a
        // missing column.
        base.LoadTextAsset(table);
        duration = FirstFloat(SkillColumns.Duration);
        speed = FirstFloat(SkillColumns.Speed);
        size = FirstFloat(SkillColumns.Size);
        timeInterval = FirstFloat(SkillColumns.TimeInterval);
        stepIntervalSpeed = FirstFloat(SkillColumns.StepIntervalSpeed);
        stepIntervalSize = FirstFloat(SkillColumns.StepIntervalSize);
    }
}
