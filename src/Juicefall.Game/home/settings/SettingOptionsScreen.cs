/*
 * Lays out the whole options column once and hands its widgets to a SettingOptionsController
 * attached to that column. Rows of the three pages are children of the same grid, and only the
 * sound, play and keys lists record which page a row belongs to. SliderRow, KeyRows and ValueRow
 * each make their rows, enter them in the page's list and return the widgets the controller will
 * drive. SettingWindowScreen creates the footer's widgets first, because they are passed in here,
 * and sets the controller's layout after Build returns.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Art;
using Juicefall.Game.Options;

namespace Juicefall.Game.Home.Settings;

/// <summary>
/// Builds the options column of the settings window: the page tabs, then one row per option (its name on the left,
/// its value on a small pill or a slider on the right); the keys page holds two keys a row.
/// </summary>
public static class SettingOptionsScreen
{
    const float ValueX = 150f;
    const float ValueScale = 0.5f;

    public static SettingOptionsController Build(UiBuilder ui, GridLayout column, SettingFooter footer)
    {
        // The tabs row is entered in no page list, so it belongs to no single page, unlike the
        // rows made after it.
        var tabsRow = Row(ui, column, "Tabs");
        var tabs = new[]
        {
            Value(ui, tabsRow, "TabSound", new Vector2(-180f, 0f), 0.5f),
            Value(ui, tabsRow, "TabPlay", new Vector2(0f, 0f), 0.5f),
            Value(ui, tabsRow, "TabKeys", new Vector2(180f, 0f), 0.5f),
        };
        tabs[0].Show("SOUND");
        tabs[1].Show("PLAY");
        tabs[2].Show("KEYS");

        var sound = new List<SceneObject>();
        var play = new List<SceneObject>();
        var keysPage = new List<SceneObject>();
        var (music, musicText) = SliderRow(ui, column, sound, "Music");
        var (effects, effectsText) = SliderRow(ui, column, sound, "Effects");
        var keyValues = KeyRows(ui, column, keysPage);
        var resetRow = Row(ui, column, "ResetKeys");
        keysPage.Add(resetRow);
        var resetKeys = Value(ui, resetRow, "ResetKeys", Vector2.Zero, ValueScale);
        resetKeys.Show("RESET KEYS");
        // The initializer runs from top to bottom, so ValueRow creates its rows in the order
        // written. It still adds to sound and play after pages has been assigned, which works
        // because pages refers to the same lists. The order sound, play, keys matches the tabs
        // array and SettingPage, so index 2 means the keys in all three.
        var controller = column.SceneObject.AddComponent(new SettingOptionsController
        {
            folderText = footer.folderText,
            openFolder = footer.openFolder,
            resetAll = footer.resetAll,
            status = footer.status,
            resetKeys = resetKeys,
            tabs = tabs,
            pages = [sound, play, keysPage],
            musicSlider = music,
            musicText = musicText,
            soundSlider = effects,
            soundText = effectsText,
            mute = ValueRow(ui, column, sound, "Mute (M)"),
            display = ValueRow(ui, column, sound, "Display"),
            monitor = ValueRow(ui, column, sound, "Monitor"),
            uiScale = ValueRow(ui, column, sound, "UI size"),
            shake = ValueRow(ui, column, play, "Screen shake"),
            flashes = ValueRow(ui, column, play, "Hit flashes"),
            damageNumbers = ValueRow(ui, column, play, "Damage numbers"),
            colourBlind = ValueRow(ui, column, play, "Colour-blind aid"),
            pauseAway = ValueRow(ui, column, play, "Pause when away"),
            hints = ValueRow(ui, column, play, "First-steps hints"),
            keys = keyValues,
        });
        controller.hints.Show("SHOW AGAIN");
        return controller;
    }

    /// <summary>
    /// The size comes from the grid's cell, so the row height is changed through
    /// SettingWindowScreen.OptionRowHeight and not here.
    /// </summary>
    static SceneObject Row(UiBuilder ui, GridLayout column, string name) =>
        ui.Rect(column.SceneObject, name, Vector2.Zero, column.CellSize).SceneObject;

    static SceneObject NamedRow(UiBuilder ui, GridLayout column, List<SceneObject> page, string title)
    {
        var row = Row(ui, column, title);
        page.Add(row);
        var label = HomeUi.LeftText(ui, row, "Name", title, new Vector2(-135f, 0f), new Vector2(280f, 56f), 32f);
        label.Color = UiPalette.Ink;
        label.OutlineWidth = 0f;
        return row;
    }

    static OptionValue ValueRow(UiBuilder ui, GridLayout column, List<SceneObject> page, string title) =>
        Value(ui, NamedRow(ui, column, page, title), "Value", new Vector2(ValueX, 0f), ValueScale);

    /// <summary>
    /// The pill is made with an empty caption, and its text comes later through Show. The label is
    /// looked up by the child name "Caption", so a pill without that child would throw here, while
    /// the window is being built.
    /// </summary>
    static OptionValue Value(UiBuilder ui, SceneObject row, string name, Vector2 position, float scale)
    {
        var button = HomeUi.SmallPill(ui, row, name, "", position, scale);
        return new OptionValue { button = button, caption = button.SceneObject.FindChild("Caption")!.GetComponent<Label>()! };
    }

    static (Slider Slider, Label Text) SliderRow(UiBuilder ui, GridLayout column, List<SceneObject> page, string title)
    {
        var row = NamedRow(ui, column, page, title);
        // With ValueX at 150 the bar is centred at 115 and spans 30 to 200. The name ends at 5 and
        // the percent text starts at 230, so the three stay apart; moving one means checking the
        // others.
        var back = ui.Rect(row, "Slider", new Vector2(ValueX - 35f, 0f), new Vector2(170f, 26f));
        var backImage = back.SceneObject.AddComponent<Image>();
        backImage.Color = UiPalette.BarBack;
        var fill = ui.Rect(back.SceneObject, "Fill", Vector2.Zero, Vector2.Zero);
        // Anchors on opposite corners with a zero size make the fill start out covering the whole
        // bar.
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = Vector2.One;
        fill.SceneObject.AddComponent<Image>().Color = UiPalette.BarFill;
        var handle = ui.Picture(back.SceneObject, "Handle", UiSprites.KeyCap, Vector2.Zero, new Vector2(40f, 40f), Color.White);
        handle.Rect.AnchorMin = handle.Rect.AnchorMax = new Vector2(0f, 0.5f);
        var slider = back.SceneObject.AddComponent(new Slider { FillRect = fill, HandleRect = handle.Rect, KeyStep = 0.1f });
        var text = HomeUi.InkText(ui, row, "Percent", "", new Vector2(ValueX + 118f, 0f), new Vector2(76f, 44f), 22f);
        return (slider, text);
    }

    // Two keys a row: the action's name, then its key on a small pill.
    static OptionValue[] KeyRows(UiBuilder ui, GridLayout column, List<SceneObject> page)
    {
        var actions = ControlBindings.Actions;
        // Only the pills are returned, so the shared index is what ties values[i] to actions[i].
        var values = new OptionValue[actions.Count];
        SceneObject? row = null;
        for (var i = 0; i < actions.Count; i++)
        {
            // An even index opens a row and an odd one reuses it: 5 actions give Keys0, Keys1 and
            // Keys2, the last with its right half empty. Index 0 is even, so row is set before its
            // first use.
            if (i % 2 == 0)
            {
                row = Row(ui, column, "Keys" + i / 2);
                page.Add(row);
            }
            // On the left the name is centred at -210 and its pill at -75; on the right they sit
            // at 90 and 225.
            var x = i % 2 == 0 ? -150f : 150f;
            var title = ControlBindings.Title(actions[i]);
            var label = HomeUi.LeftText(ui, row!, "Name" + i, title, new Vector2(x - 60f, 0f), new Vector2(160f, 48f), 26f);
            label.Color = UiPalette.Ink;
            label.OutlineWidth = 0f;
            values[i] = Value(ui, row!, "Key" + i, new Vector2(x + 75f, 0f), 0.36f);
        }
        return values;
    }
}
