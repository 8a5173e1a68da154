/*
 * Extends the shared skill record with a freeze chance, which the start-up check holds within 0 to
 * 1, and a duration, both from the first row.
 */
using Juicefall.Engine.Content;

namespace Juicefall.Game.Data.Skills;

/// <summary>Data of the freeze shot (id 8).</summary>
public sealed class Skill08FreezeShot : Skill
{
    public float freezeChanceBase;
    public float durationFreeze;

    public override void LoadTextAsset(TextAsset table)
    {
        base.LoadTextAsset(table);
        freezeChanceBase = FirstFloat(SkillColumns.FreezeChanceBase);
        durationFreeze = FirstFloat(SkillColumns.DurationFreeze);
    }
}
