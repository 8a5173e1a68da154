/*
 * Feeds the scroll list in two steps: CreateCell makes a row's objects without its text, and
 * BindCell writes the text for a given index, so one row can show different entries.
 */
using Juicefall.Desktop.Pictures;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Desktop.Demo;

/// <summary>Thirty rows of the demo's scroll list: an orange and its number. Labels are made once per row.</summary>
internal sealed class FruitListSource(Engine.Engine engine) : IScrollListSource
{
    /// <summary>
    /// Built up front, so binding a row only hands over a ready string.
    /// </summary>
    readonly string[] names = MakeNames(30);

    public int Count => names.Length;

    public SceneObject CreateCell()
    {
        var cell = new SceneObject(engine, "Row", new RectTransform());
        var icon = UiBox.Make(cell, "Icon", 8f, 4f, 48f, 48f).AddComponent<Image>();
        icon.Sprite = engine.Resources.LoadSprite(CharacterPictures.Orange);
        var label = UiBox.Make(cell, "Name", 66f, 8f, 200f, 40f).AddComponent<Label>();
        label.FontSize = 30f;
        label.Color = Ink.Outline;
        label.VerticalAlignment = Engine.UI.Text.TextVerticalAlignment.Middle;
        return cell;
    }

    /// <summary>
    /// Finds the label by the name given in CreateCell; both must change together.
    /// </summary>
    public void BindCell(SceneObject cell, int index) => cell.FindChild("Name")!.GetComponent<Label>()!.Text = names[index];

    static string[] MakeNames(int count)
    {
        var names = new string[count];
        // Index 4, 9, 14 and so on, shown as #5, #10, #15, get a coloured number.
        for (var i = 0; i < count; i++)
            names[i] = i % 5 == 4 ? $"Orange <color=#e0569b>#{i + 1}</color>" : $"Orange #{i + 1}";
        return names;
    }
}
