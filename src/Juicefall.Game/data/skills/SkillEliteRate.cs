using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.World;

namespace Juicefall.Game.Data.Skills;

/// <summary>One skill of an elite group and its weight within the group.</summary>
public sealed class SkillEliteRate
{
    public int skillId;
    public float rate;
}
