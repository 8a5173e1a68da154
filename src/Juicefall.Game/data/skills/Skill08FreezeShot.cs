using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.World;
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
        freezeChanceBase = FirstFloat("freeze_chance_base");
        durationFreeze = FirstFloat("duration_freeze");
    }
}
