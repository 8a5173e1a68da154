/*
 * Extends the shared skill record with a duration, an angle and a duration bonus, each read from
 * the first row after the base load has filled the columns.
 */
using Juicefall.Engine.Content;

namespace Juicefall.Game.Data.Skills;

/// <summary>Data of the shaper beam (id 19).</summary>
public sealed class SkillShaperBeam : Skill
{
    public float duration;
    public float angleBetweenBeam;
    public float durationBonusArtifact;

    public override void LoadTextAsset(TextAsset table)
    {
        base.LoadTextAsset(table);
        duration = FirstFloat(SkillColumns.Duration);
        angleBetweenBeam = FirstFloat(SkillColumns.AngleBetweenBeam);
        durationBonusArtifact = FirstFloat(SkillColumns.DurationBonusArtifact);
    }
}
