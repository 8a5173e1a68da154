using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Data.World;

namespace Juicefall.Game.Data.Artifacts;

/// <summary>Levels an equipped artifact adds to one skill.</summary>
public sealed class ArtifactBonusLevelSkill
{
    public int skillId;
    public int bonusLevel;
}
