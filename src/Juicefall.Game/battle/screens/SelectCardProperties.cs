using Juicefall.Game.Data.Skills;

namespace Juicefall.Game.Battle.Screens;

/// <summary>What the level-up card window offers: the hand, the elite card if any, and whether the reroll is open.</summary>
public sealed class SelectCardProperties
{
    public List<CardInfo> cardInfos = new();
    public CardInfo? cardElite;
    public bool isActiveReroll;
}
