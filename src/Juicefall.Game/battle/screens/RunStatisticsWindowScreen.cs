/*
 * Assembles the run statistics window from top to bottom with one running height, y, which each
 * section lowers before the next is placed. Build adds the figures, the fruit row and the damage
 * rows, then passes the widgets to RunStatisticsWindowController, which writes the values on
 * opening. The order of the calls is therefore the order on screen, and a changed step moves
 * everything below it. The arrays handed over are matched by index, by enemy kind for the kills
 * and by row for the damage.
 */
using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Home.Art;

namespace Juicefall.Game.Battle.Screens;

/// <summary>
/// Builds the statistics window: a panel with its ribbon and close button, six lines of figures, the fruit killed
/// (each kind's picture over its count) and up to eight lines of damage by skill, each with a bar of its share.
/// </summary>
public static class RunStatisticsWindowScreen
{
    /// <summary>
    /// Sets the length of the four damage arrays, and so how many lines the controller can show.
    /// </summary>
    public const int DamageLines = 8;
    const float LineHeight = 46f;

    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "RunStatisticsWindow").SceneObject;
        ui.Backdrop(root, UiPalette.Outline with { A = 0.6f });
        var panel = HomeUi.Panel(ui, root, "Panel", new Vector2(0f, -10f), new Vector2(660f, 1060f)).SceneObject;
        ui.Picture(panel, "Ribbon", UiSprites.Ribbon, new Vector2(0f, 520f), new Vector2(560f, 120f), UiPalette.Warning);
        ui.Text(panel, "Title", "Statistics", new Vector2(0f, 526f), new Vector2(500f, 90f), 56f);
        var close = HomeUi.CloseButton(ui, panel, new Vector2(280f, 470f));

        // Heights are measured from the panel's centre, upwards positive; the panel is 1060 high,
        // so its edges lie at 530 and -530.
        var y = 420f;
        // Places a caption on the left and an empty value on the right, then lowers the shared y
        // by one line. Six calls take it from 420 to 144. Only the value label is returned, since
        // the caption doesn't change.
        Label Figure(string name)
        {
            var label = HomeUi.LeftText(ui, panel, name, name, new Vector2(-130f, y), new Vector2(320f, 40f), 30f);
            label.Color = UiPalette.Ink;
            label.OutlineWidth = 0f;
            var value = HomeUi.InkText(ui, panel, name + "Value", "", new Vector2(150f, y), new Vector2(280f, 40f), 30f);
            y -= LineHeight;
            return value;
        }
        var time = Figure("Time survived");
        var best = Figure("Best on this stage");
        var level = Figure("Level reached");
        var taken = Figure("Damage taken");
        var gold = Figure("Gold earned");
        var gems = Figure("Gems earned");

        y -= 10f;
        Heading(ui, panel, "Fruit killed", y);
        y -= 70f;
        // One column per enemy kind, so the controller's loop over the labels covers the whole
        // enum.
        var kinds = Enum.GetValues<EnemyType>().Length;
        var kills = new Label[kinds];
        for (var kind = 0; kind < kinds; kind++)
        {
            // Columns are 100 apart from the left: kind 0 at -250, kind 5 at 250. More kinds than
            // that would extend the row to the right without recentring it.
            var x = -250f + kind * 100f;
            // Fruit pictures are numbered from 1 and kinds from 0, hence the added one.
            ui.Picture(panel, "Fruit" + kind, BattleSprites.Fruit(kind + 1), new Vector2(x, y + 10f), new Vector2(64f, 64f), Color.FromBytes(0xF0, 0xC0, 0x40))
                .PreserveAspect = true;
            kills[kind] = HomeUi.InkText(ui, panel, "Kills" + kind, "", new Vector2(x, y - 42f), new Vector2(96f, 32f), 28f);
        }

        // The fruit row is at 64, which puts this heading at -36 and the first damage row at -86.
        // The eighth row is then at -408, still inside the panel; check this when adding lines or
        // sections.
        y -= 100f;
        Heading(ui, panel, "Damage dealt", y);
        y -= 50f;
        var icons = new Image[DamageLines];
        var names = new Label[DamageLines];
        var amounts = new Label[DamageLines];
        var shares = new Slider[DamageLines];
        for (var i = 0; i < DamageLines; i++)
        {
            // Each row has an object of its own, and the name must stay its direct child: the
            // controller hides an unused row through the name's parent.
            var line = ui.Rect(panel, "Damage" + i, new Vector2(0f, y), new Vector2(600f, LineHeight)).SceneObject;
            icons[i] = ui.Blank(line, "Icon", new Vector2(-275f, 0f), new Vector2(40f, 40f));
            icons[i].PreserveAspect = true;
            names[i] = HomeUi.LeftText(ui, line, "Name", "", new Vector2(-150f, 8f), new Vector2(200f, 30f), 24f);
            names[i].Color = UiPalette.Ink;
            names[i].OutlineWidth = 0f;
            shares[i] = ShareBar(ui, line);
            amounts[i] = HomeUi.InkText(ui, line, "Amount", "", new Vector2(190f, 0f), new Vector2(220f, 36f), 26f);
            y -= LineHeight;
        }

        var window = root.AddComponent(new RunStatisticsWindowController
        {
            textTime = time,
            textBest = best,
            textLevel = level,
            textTaken = taken,
            textGold = gold,
            textGems = gems,
            textKills = kills,
            skillIcons = icons,
            skillNames = names,
            skillDamage = amounts,
            skillShares = shares,
            buttonClose = close,
            TransitionIn = root.AddComponent(new FadeScaleTransition()),
        });
        // Tab closes the window as well, so the key that opens it in battle also dismisses it.
        ui.Shortcut(window, close, Key.Escape, Key.Tab, Key.Enter, Key.Space);
        return root;
    }

    /// <summary>
    /// The text serves as both the object's name and its caption.
    /// </summary>
    static void Heading(UiBuilder ui, SceneObject panel, string text, float y) =>
        ui.Text(panel, text, text, new Vector2(0f, y), new Vector2(560f, 44f), 34f);

    // A thin bar under the skill's name: the share of all damage dealt.
    static Slider ShareBar(UiBuilder ui, SceneObject line)
    {
        var back = ui.Rect(line, "Share", new Vector2(-150f, -15f), new Vector2(200f, 10f));
        back.SceneObject.AddComponent<Image>().Color = UiPalette.BarBack;
        var fill = ui.Rect(back.SceneObject, "Fill", Vector2.Zero, Vector2.Zero);
        // Anchors at opposite corners with zero size make the fill cover the whole bar, whatever
        // the bar's size, before the slider takes charge of it.
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = Vector2.One;
        fill.SceneObject.AddComponent<Image>().Color = UiPalette.BarFill;
        // The slider only displays a share, so it takes no input; it starts at zero until the
        // controller sets a value.
        var slider = back.SceneObject.AddComponent(new Slider { Interactable = false, FillRect = fill });
        slider.SetValueWithoutNotify(0f);
        return slider;
    }
}
