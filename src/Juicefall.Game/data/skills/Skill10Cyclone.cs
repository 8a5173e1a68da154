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
        base.LoadTextAsset(table);
        duration = FirstFloat("duration");
        speed = FirstFloat("speed");
        size = FirstFloat("size");
        timeInterval = FirstFloat("time_interval");
        stepIntervalSpeed = FirstFloat("step_interval_speed");
        stepIntervalSize = FirstFloat("step_interval_size");
    }
}
