using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.World;

namespace Juicefall.Game.Data.Skills;

/// <summary>The two branches a skill can evolve along.</summary>
public enum Evolve
{
    OptionA = 0,
    OptionB = 1,
}
