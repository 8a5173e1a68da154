using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Options;

namespace Juicefall.Game.Battle.Hud;

/// <summary>
/// The first steps, each shown once (the settings can show them again): how to move, then that the gun fires by
/// itself, each for a few seconds of the battle, low on the screen and out of the way of any window; and, at the top
/// over the first level-up's cards, what a card is. A hint is marked as seen when it shows.
/// </summary>
public sealed class FirstStepsHints : Behaviour
{
    public const string Move = "move";
    public const string Gun = "gun";
    public const string Card = "card";
    public const string GunText = "Your bubble gun fires all by itself: just keep away from the fruit!";
    public const string CardText = "Level up! Each card is a skill to learn or to make stronger: pick one";
    public const float ShownSeconds = 6f;

    public RectTransform banner = null!;
    public Label text = null!;
    public WindowLayer? layer;
    /// <summary>Where the banner sits (canvas pixels from the centre, y up): low in the battle, at the top over the cards.</summary>
    public Vector2 lowPlace;
    public Vector2 topPlace;

    OptionsManager? options;
    string? showing;
    float left;
    int seenVersion = -1;

    protected override void Start()
    {
        banner.SceneObject.SetActive(false);
        options = OptionsManager.Instance;
        ShowNext();
    }

    protected override void Update()
    {
        if (options == null) return;
        if (layer != null && layer.IsVisible(BattleScreens.SelectCardWindow))
        {
            if (showing != Card) TryShow(Card, CardText);
            return;
        }
        if (showing == Card) Hide();
        if (showing == null)
        {
            // Nothing is looked for again until the settings show the hints again.
            if (seenVersion != options.Version) ShowNext();
            return;
        }
        // Another window (the pause, the revive) has the screen: the hint waits under it.
        var covered = layer?.KeyboardOwner != null;
        if (banner.SceneObject.ActiveSelf == covered) banner.SceneObject.SetActive(!covered);
        // Battle time: a pause holds the hint as it holds the battle.
        left -= Engine.Time.DeltaTime;
        if (left <= 0f) Hide();
    }

    // How to move first, then the gun; nothing once both were seen.
    void ShowNext()
    {
        if (options == null || !TryShow(Move, MoveText(options.Current))) TryShow(Gun, GunText);
        seenVersion = options?.Version ?? 0;
    }

    /// <summary>How to move, naming the keys the player has bound: "WASD" as they come, "I, J, K, L" once changed.</summary>
    public static string MoveText(PlayerOptions options)
    {
        var up = KeyNames.OnCap(ControlBindings.KeyOf(options, ControlAction.MoveUp));
        var left = KeyNames.OnCap(ControlBindings.KeyOf(options, ControlAction.MoveLeft));
        var down = KeyNames.OnCap(ControlBindings.KeyOf(options, ControlAction.MoveDown));
        var right = KeyNames.OnCap(ControlBindings.KeyOf(options, ControlAction.MoveRight));
        var keys = up + left + down + right == "WASD" ? "WASD" : string.Join(", ", up, left, down, right);
        return "Move with " + keys + " or the arrows, drag on the lower screen, or tilt the pad's stick";
    }

    bool TryShow(string hint, string words)
    {
        if (options == null || options.Current.hintsSeen.Contains(hint)) return false;
        options.Change(o => o.hintsSeen.Add(hint));
        showing = hint;
        left = ShownSeconds;
        text.Text = words;
        banner.AnchoredPosition = hint == Card ? topPlace : lowPlace;
        banner.SceneObject.SetActive(true);
        return true;
    }

    void Hide()
    {
        showing = null;
        seenVersion = -1;
        banner.SceneObject.SetActive(false);
    }
}
