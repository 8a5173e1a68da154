using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Options;

namespace Juicefall.Game.Battle.Hud;

/// <summary>
/// The first steps, each shown once (the settings can show them again): how to move, then that the gun fires by
/// itself, each for a few seconds of the battle; and, over the first level-up's cards, what a card is. A hint is
/// marked as seen when it shows.
/// </summary>
public sealed class FirstStepsHints : Behaviour
{
    public const string Move = "move";
    public const string Gun = "gun";
    public const string Card = "card";
    public const string MoveText = "Move with WASD or the arrows, drag on the lower screen, or tilt the pad's stick";
    public const string GunText = "Your bubble gun fires all by itself: just keep away from the fruit!";
    public const string CardText = "Level up! Each card is a skill to learn or to make stronger: pick one";
    public const float ShownSeconds = 6f;

    public SceneObject banner = null!;
    public Label text = null!;
    public WindowLayer? layer;

    string? showing;
    float left;

    protected override void Start()
    {
        banner.SetActive(false);
        TryShow(Move, MoveText);
    }

    protected override void Update()
    {
        if (layer != null && layer.IsVisible(BattleScreens.SelectCardWindow))
        {
            if (showing != Card) TryShow(Card, CardText);
            return;
        }
        if (showing == Card) Hide();
        if (showing == null) return;
        // Battle time: a pause holds the hint as it holds the battle.
        left -= Engine.Time.DeltaTime;
        if (left > 0f) return;
        var next = showing == Move ? Gun : null;
        Hide();
        if (next != null) TryShow(Gun, GunText);
    }

    void TryShow(string hint, string words)
    {
        var options = OptionsManager.Instance;
        if (options == null || options.Current.hintsSeen.Contains(hint)) return;
        options.Change(o => o.hintsSeen.Add(hint));
        showing = hint;
        left = ShownSeconds;
        text.Text = words;
        banner.SetActive(true);
    }

    void Hide()
    {
        showing = null;
        banner.SetActive(false);
    }
}
