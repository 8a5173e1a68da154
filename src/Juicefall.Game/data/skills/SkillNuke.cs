using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.World;

namespace Juicefall.Game.Data.Skills;

/// <summary>Data of the nuke skill (id 11); it has no columns beyond the shared ones.</summary>
public sealed class SkillNuke : Skill
{
}
