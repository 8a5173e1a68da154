/*
 * Builds the widgets under one canvas object: a panel holding the title and the scroll list, and
 * below it a button with a caption. Positions go through UiBox, so each is measured from the
 * top-left corner of its own parent, not of the screen. The list gets its rows from
 * FruitListSource.
 */
using Juicefall.Desktop.Pictures;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Text;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core;
using Juicefall.Game.Core.Ui;

namespace Juicefall.Desktop.Demo;

/// <summary>The demo's screen: a panel with a rich-text title and a scroll list, and a button that pops.</summary>
internal static class DemoUi
{
    public static void Build(Engine.Engine engine)
    {
        var canvas = new SceneObject(engine, "Canvas", new RectTransform());
        canvas.AddComponent<UiCanvas>();

        // 24 + 672 leaves 24 pixels on the right of the 720-wide canvas.
        var panel = UiBox.Make(canvas, "Panel", 24f, 24f, 672f, 300f).AddComponent<Image>();
        panel.Sprite = engine.Resources.LoadSprite(UiPictures.WidePanel);
        var title = UiBox.Make(panel.SceneObject, "Title", 36f, 28f, 310f, 240f).AddComponent<Label>();
        title.Text = "<color=#e0569b>Juice</color><color=#f07a12>fall</color>\n<size=50%>Walk with <color=#3da13a>WASD</color>, the arrows or a drag below.</size>";
        title.FontSize = 60f;
        title.Wrap = true;
        title.Color = Ink.Outline;

        var list = UiBox.Make(panel.SceneObject, "List", 360f, 30f, 286f, 236f).AddComponent<Image>();
        list.Color = new Color(1f, 0.93f, 0.8f);
        var scroll = list.SceneObject.AddComponent<ScrollList>();
        // Fits the 48-pixel icon of a row with 4 pixels above and below.
        scroll.CellHeight = 56f;
        scroll.Spacing = 4f;
        scroll.Source = new FruitListSource(engine);

        // 230 pixels on both sides of 260 centre the button on the canvas.
        var button = UiBox.Make(canvas, "PopButton", 230f, 1150f, 260f, 104f).AddComponent<Image>();
        button.Sprite = engine.Resources.LoadSprite(UiSprites.Button);
        var caption = UiBox.Make(button.SceneObject, "Caption", 0f, 8f, 260f, 72f).AddComponent<Label>();
        caption.Text = "<uppercase>Pop!</uppercase>";
        caption.FontSize = 44f;
        caption.HorizontalAlignment = TextHorizontalAlignment.Center;
        caption.VerticalAlignment = TextVerticalAlignment.Middle;
        caption.OutlineWidth = 3f;
        caption.OutlineColor = Ink.Outline;
        // Captured by the click handler, so the count lives as long as the button and starts at 0
        // with each Build.
        var pops = 0;
        button.SceneObject.AddComponent<Button>().Clicked += () =>
        {
            pops++;
            caption.Text = $"<uppercase>Pop!</uppercase> <size=70%>×{pops}</size>";
            engine.Audio.PlayOneShot(GameSounds.BubbleGunImpact0);
        };
    }
}
