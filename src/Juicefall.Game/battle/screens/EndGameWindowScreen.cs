/*
 * Assembles the end-of-battle window in code. Build places the widgets under a root from
 * StatisticWindowLayout, hands them to a new EndGameWindowController, then has
 * StatisticWindowLayout fill in the shared statistics and binds the keys. Fill and the shortcuts
 * take the controller, so they come after it is created. BuildCoin is passed on as a template,
 * from which the controller's pool gets its flying coins.
 */
using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Input;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home;
using Juicefall.Game.Home.Art;

namespace Juicefall.Game.Battle.Screens;

/// <summary>Builds the end window: the statistics, the result line, the rewards row, the multiply pill and the three exits.</summary>
public static class EndGameWindowScreen
{
    public const string CoinPath = "Prefabs/UI/AnimatedCoin";

    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = StatisticWindowLayout.Root(ui, "EndGameWindow");
        // The result line, then one row of rewards, in the room the statistics leave.
        const float endTextHeight = 48f;
        // The centre lies 28 below ContentTop: a gap of 4 plus half of the 48 height.
        var endText = ui.Text(root, "EndGame", "", new Vector2(0f, StatisticWindowLayout.ContentTop - 4f - endTextHeight * 0.5f),
            new Vector2(580f, endTextHeight), 32f);
        // The rewards panel goes back to (0, 0) on every opening: its area holds its place.
        var rewardArea = ui.Rect(root, "RewardArea", new Vector2(0f, StatisticWindowLayout.ContentBottom + 8f + UIItemViewTemplate.Size * 0.5f),
            new Vector2(620f, UIItemViewTemplate.Size));
        var rewards = ui.Fill(rewardArea.SceneObject, "PanelReward");
        var grid = rewards.SceneObject.AddComponent<GridLayout>();
        grid.ColumnCount = PopupRewardScreen.Columns;
        grid.CellSize = new Vector2(UIItemViewTemplate.Size, UIItemViewTemplate.Size);
        grid.Spacing = new Vector2(10f, 10f);
        grid.ChildAlignment = ChildAlignment.MiddleCenter;
        var multiply = ui.PillButton(root, "MultiplyReward", "", new Vector2(0f, StatisticWindowLayout.ActionRowY));
        // The pill's label is read as its first child, so this depends on the order in which
        // PillButton adds children. The caption starts empty because the controller writes the
        // multiplier on opening.
        var multiplyText = multiply.SceneObject.Children[0].GetComponent<Label>()!;
        multiplyText.Sprites = ui.CurrencyIcons();
        var home = ui.PillButton(root, "Home", "HOME", new Vector2(-165f, StatisticWindowLayout.ExitRowY));
        // Replay and next share one position; the controller shows at most one of them, by the
        // result.
        var replay = ui.PillButton(root, "Replay", "REPLAY", new Vector2(165f, StatisticWindowLayout.ExitRowY));
        var next = ui.PillButton(root, "NextStage", "NEXT", new Vector2(165f, StatisticWindowLayout.ExitRowY));
        // Beside the clock: the run's statistics.
        var statistics = HomeUi.SmallPill(ui, root, "Statistics", "STATS", new Vector2(220f, 232f), 0.45f);
        // The initializer sets the widget fields before AddComponent receives the controller, so
        // they are in place when Awake subscribes to the buttons.
        var window = root.AddComponent(new EndGameWindowController
        {
            buttonStatistics = statistics,
            buttonHome = home,
            buttonReplay = replay,
            buttonNextStage = next,
            buttonMutiplyReward = multiply,
            textMutiplyReward = multiplyText,
            textEndGame = endText,
            panelReward = rewards,
            prefabItemReward = new Template(UIItemView.TemplatePath, UIItemViewTemplate.Build),
            animatedCoinPrefab = new Template(CoinPath, BuildCoin),
        });
        StatisticWindowLayout.Fill(ui, root, window);
        // Enter goes on: the next stage after a victory, a replay after a defeat, else home.
        ui.Shortcut(window, next, Key.Enter, Key.Space);
        // Next and replay can share these keys because they are never shown together. When neither
        // is shown, the home bindings below remain.
        ui.Shortcut(window, replay, Key.Enter, Key.Space);
        window.BindKey(Key.Enter, home);
        window.BindKey(Key.Space, home);
        ui.Shortcut(window, home, Key.Escape);
        ui.Shortcut(window, multiply, Key.Digit1);
        ui.Shortcut(window, statistics, Key.Digit2);
        return root;
    }

    static SceneObject BuildCoin(Juicefall.Engine.Engine engine)
    {
        var coin = new SceneObject(engine, "AnimatedCoin", new RectTransform { SizeDelta = new Vector2(48f, 48f) });
        var image = coin.AddComponent<Image>();
        image.Sprite = engine.Resources.LoadSprite(UiSprites.IconGold);
        // White leaves the icon's own colours unchanged; without a sprite the image falls back to
        // a flat colour, so the coin can still be seen.
        image.Color = image.Sprite != null ? Color.White : Color.FromBytes(0xFF, 0xC8, 0x2E);
        // Coins fly across the window's buttons and must not catch the clicks meant for them.
        image.RaycastTarget = false;
        return coin;
    }
}
