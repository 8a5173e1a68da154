using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Spawning;
using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Data.World;
using Juicefall.Game.Data;

namespace Juicefall.Game.Battle.Screens;

/// <summary>What the level-up card window offers: the hand, the elite card if any, and whether the reroll is open.</summary>
public sealed class SelectCardProperties
{
    public List<CardInfo> cardInfos = new();
    public CardInfo? cardElite;
    public bool isActiveReroll;
}
