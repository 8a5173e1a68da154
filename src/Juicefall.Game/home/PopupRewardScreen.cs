/*
 * Assembles the reward popup's widget tree once, without any rewards in it. The
 * PopupRewardController on the root fills the grid at each opening from its properties, making
 * item views from the template and reusing them later. The grid panel sits in a fixed reward area,
 * and the alignment component places it there for the number of views shown. Claiming only closes
 * the popup; the caller's callback runs when it is hidden.
 */
using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Input;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core;
using Juicefall.Game.Core.Ui;

namespace Juicefall.Game.Home;

/// <summary>Builds the reward popup: a ribbon title, a grid of four rewards a row, the thanks note and a claim button.</summary>
public static class PopupRewardScreen
{
    /// <summary>
    /// Four fill one row, so a fifth reward starts a second.
    /// </summary>
    public const int Columns = 4;

    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "PopupReward").SceneObject;
        ui.Picture(root, "Panel", UiSprites.PanelLarge, new Vector2(0f, 20f), new Vector2(680f, 640f), UiPalette.LoadingField);
        ui.Picture(root, "Ribbon", UiSprites.Ribbon, new Vector2(0f, 330f), new Vector2(560f, 120f), UiPalette.Warning);
        ui.Text(root, "Title", "Rewards", new Vector2(0f, 336f), new Vector2(500f, 90f), 56f);

        // Reaches from -110 to 230 vertically, which leaves 10 above the thanks note, whose top is
        // at -120.
        var area = ui.Rect(root, "RewardArea", new Vector2(0f, 60f), new Vector2(660f, 340f));
        var panel = ui.Rect(area.SceneObject, "PanelRewards", Vector2.Zero, new Vector2(660f, 160f));
        var grid = panel.SceneObject.AddComponent<GridLayout>();
        grid.ColumnCount = Columns;
        grid.CellSize = new Vector2(UIItemViewTemplate.Size, UIItemViewTemplate.Size);
        grid.Spacing = new Vector2(10f, 10f);
        grid.ChildAlignment = ChildAlignment.UpperCenter;
        // These top-centre anchors and pivot pin the panel to the area's upper edge, so further
        // rows extend downward. The controller switches this component off and on after filling
        // the grid, to align it again.
        var alignment = panel.SceneObject.AddComponent(new GridLayoutAlignment
        {
            anchorMinTop = new Vector2(0.5f, 1f),
            anchorMaxTop = new Vector2(0.5f, 1f),
            pivotTop = new Vector2(0.5f, 1f),
        });

        var thanks = ui.Text(root, "Thanks", "Thanks for watching!", new Vector2(0f, -150f), new Vector2(560f, 60f), 36f);
        var claim = ui.PillButton(root, "Claim", "CLAIM", new Vector2(0f, -250f));
        var popup = root.AddComponent(new PopupRewardController
        {
            itemView = new Template(UIItemView.TemplatePath, UIItemViewTemplate.Build),
            panelRewards = panel,
            textThanks = thanks,
            gridAlignment = alignment,
            buttonClose = claim,
            TransitionIn = root.AddComponent(new FadeScaleTransition()),
            TransitionOut = root.AddComponent(new FadeScaleTransition { Appearing = false }),
        });
        ui.Shortcut(popup, claim, Key.Enter, Key.Space, Key.Escape);
        return root;
    }
}
