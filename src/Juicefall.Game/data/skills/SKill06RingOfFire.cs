using Juicefall.Engine.Content;

namespace Juicefall.Game.Data.Skills;

/// <summary>Data of the ring of fire (id 6).</summary>
public sealed class SKill06RingOfFire : Skill
{
    public float durationBase;
    /// <summary>Read with the record; no behaviour depends on it.</summary>
    public float speedBase;
    public float radiusBase;

    public override void LoadTextAsset(TextAsset table)
    {
        base.LoadTextAsset(table);
        durationBase = FirstFloat(SkillColumns.DurationBase);
        speedBase = FirstFloat(SkillColumns.SpeedBase);
        radiusBase = FirstFloat(SkillColumns.RadiusBase);
    }
}
