using Juicefall.Engine.Core;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Battle.Screens;

namespace Juicefall.Game.Simulation;

/// <summary>
/// Answers the level-up and evolution windows of a headless battle as a player clicking them would: an ordinary
/// card (the elite card needs an advertisement, which a headless battle never has), then an evolution option.
/// Its own generator, seeded from the battle's seed, keeps the game's draws as they are.
/// </summary>
public sealed class CardBot
{
    readonly WindowLayer layer;
    readonly CardChoice choice;
    readonly RandomSource random;

    public CardBot(WindowLayer layer, CardChoice choice, int seed)
    {
        this.layer = layer;
        this.choice = choice;
        random = new RandomSource(seed);
    }

    /// <summary>Called once per frame; takes a card or an option when a window waits for one.</summary>
    public void Answer()
    {
        if (Open<UpgradeCardWindowController>(BattleScreens.EvolveWindow) is { } evolve)
        {
            var options = evolve.evolvesElement;
            if (options.Length > 0) options[Pick(options.Length)].Click();
            return;
        }
        if (Open<SelectCardWindowController>(BattleScreens.SelectCardWindow) is not { } cards) return;
        var offered = 0;
        foreach (var card in cards.uICardElements)
            if (card.SceneObject.ActiveSelf) offered++;
        if (offered == 0) return;
        var take = Pick(offered);
        foreach (var card in cards.uICardElements)
        {
            if (!card.SceneObject.ActiveSelf || take-- > 0) continue;
            card.Click();
            return;
        }
    }

    int Pick(int count) => choice == CardChoice.Random ? random.Next(0, count) : 0;

    T? Open<T>(string screenId) where T : WindowController =>
        layer.GetScreen(screenId) is T { IsVisible: true, IsClosing: false } window ? window : null;
}
