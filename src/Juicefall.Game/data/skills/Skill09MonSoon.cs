/*
 * Extends the shared skill record with a radius and a duration, read from the first row after the
 * base load fills the columns.
 */
using Juicefall.Engine.Content;

namespace Juicefall.Game.Data.Skills;

/// <summary>Data of the monsoon (id 9).</summary>
public sealed class Skill09MonSoon : Skill
{
    public float radius;
    public float durationBase;

    public override void LoadTextAsset(TextAsset table)
    {
        base.LoadTextAsset(table);
        radius = FirstFloat(SkillColumns.Radius);
        durationBase = FirstFloat(SkillColumns.DurationBase);
    }
}
