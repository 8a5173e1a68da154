/*
 * Adds two floats to the shared skill record, both taken from the first row once the base load has
 * parsed the table.
 */
using Juicefall.Engine.Content;

namespace Juicefall.Game.Data.Skills;

/// <summary>Data of the justice wheel (id 7).</summary>
public sealed class Skill07JusticeWheel : Skill
{
    public float baseDuration;
    public float moveSpeedBase;

    public override void LoadTextAsset(TextAsset table)
    {
        base.LoadTextAsset(table);
        baseDuration = FirstFloat(SkillColumns.DurationBase);
        moveSpeedBase = FirstFloat(SkillColumns.SpeedBase);
    }
}
