using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Text;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;

namespace Juicefall.Game.Core.Ui;

/// <summary>
/// Makes the pieces the menu screens are built from: rectangles, pictures by name, outlined labels, pill
/// buttons and the key caps that show which key clicks a button. Positions are canvas pixels from the parent's centre, y up. A picture the desktop has not baked
/// (headless runs) is drawn as a flat rectangle.
/// </summary>
public sealed class UiBuilder
{
    readonly Juicefall.Engine.Engine engine;

    public UiBuilder(Juicefall.Engine.Engine engine) => this.engine = engine;

    public RectTransform Rect(SceneObject? parent, string name, Vector2 position, Vector2 size)
    {
        var rect = new RectTransform { AnchoredPosition = position, SizeDelta = size };
        var obj = new SceneObject(engine, name, rect);
        if (parent != null) obj.SetParent(parent);
        return rect;
    }

    /// <summary>A rectangle filling its parent.</summary>
    public RectTransform Fill(SceneObject? parent, string name)
    {
        var rect = Rect(parent, name, Vector2.Zero, Vector2.Zero);
        rect.Stretch();
        return rect;
    }

    /// <summary>A flat colour filling the parent that also catches presses meant for what lies under it.</summary>
    public Image Backdrop(SceneObject parent, Color color)
    {
        var image = Fill(parent, "Backdrop").SceneObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>A picture by name; while it is not baked, a flat rectangle of the fallback colour.</summary>
    public Image Picture(SceneObject parent, string name, string sprite, Vector2 position, Vector2 size, Color fallback)
    {
        var image = Rect(parent, name, position, size).SceneObject.AddComponent<Image>();
        image.Sprite = engine.Resources.LoadSprite(sprite);
        image.Color = image.Sprite != null ? Color.White : fallback;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A picture whose sprite is given later; invisible until then.</summary>
    public Image Blank(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var image = Rect(parent, name, position, size).SceneObject.AddComponent<Image>();
        image.Color = Color.Clear;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>White text with a dark outline, centred in its rectangle.</summary>
    public Label Text(SceneObject parent, string name, string text, Vector2 position, Vector2 size, float fontSize)
    {
        var label = Rect(parent, name, position, size).SceneObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = Color.White;
        label.OutlineWidth = 4f;
        label.OutlineColor = UiPalette.Outline;
        label.HorizontalAlignment = TextHorizontalAlignment.Center;
        label.VerticalAlignment = TextVerticalAlignment.Middle;
        label.Overflow = TextOverflow.Shrink;
        return label;
    }

    /// <summary>A pill button with a caption; it catches the pointer on its picture.</summary>
    public Button PillButton(SceneObject parent, string name, string caption, Vector2 position)
    {
        var size = new Vector2(320f, 130f);
        var face = Picture(parent, name, UiSprites.Button, position, size, Color.FromBytes(0x55, 0xC8, 0x5C));
        face.RaycastTarget = true;
        // The caption sits a little high: the bottom of the pill is its darker edge.
        Text(face.SceneObject, "Caption", caption, new Vector2(0f, 6f), size - new Vector2(40f, 30f), 52f);
        return face.SceneObject.AddComponent<Button>();
    }

    /// <summary>
    /// A key cap with the name of the host key bound to <paramref name="key"/>, or of the pad button after the pad was
    /// used: square for a letter or digit, wide for a named key (<see cref="KeyCapView"/>).
    /// </summary>
    public Image KeyCap(SceneObject parent, Vector2 position, Key key)
    {
        var text = KeyNames.OnCap(key);
        var wide = text.Length > 1;
        var size = wide ? new Vector2(KeyNames.WideCap, 52f) : new Vector2(KeyNames.SquareCap, 52f);
        var cap = Picture(parent, "Key" + key, wide ? UiSprites.KeyCapWide : UiSprites.KeyCap, position, size, Color.White);
        var label = Text(cap.SceneObject, "Key", text, new Vector2(0f, 3f), size - new Vector2(12f, 12f), wide ? 26f : 30f);
        label.Color = UiPalette.Ink;
        label.OutlineWidth = 0f;
        cap.SceneObject.AddComponent(new KeyCapView
        {
            key = key,
            cap = cap,
            label = label,
            square = engine.Resources.LoadSprite(UiSprites.KeyCap),
            wide = engine.Resources.LoadSprite(UiSprites.KeyCapWide),
        });
        return cap;
    }

    /// <summary>
    /// Makes <paramref name="key"/> (and <paramref name="alsoKeys"/>) click the pill button while its screen has the
    /// keyboard, and shows <paramref name="key"/> on a cap over the pill's top-left corner.
    /// </summary>
    public void Shortcut(ScreenController screen, Button button, Key key, params Key[] alsoKeys)
    {
        screen.BindKey(key, button);
        foreach (var also in alsoKeys) screen.BindKey(also, button);
        var pill = ((RectTransform)button.Transform).SizeDelta;
        var capWidth = KeyNames.OnCap(key).Length > 1 ? KeyNames.WideCap : KeyNames.SquareCap;
        KeyCap(button.SceneObject, new Vector2(-pill.X * 0.5f + capWidth * 0.5f, pill.Y * 0.5f - 2f), key);
    }

    /// <summary>The pictures for inline sprite tags, by currency id.</summary>
    public IReadOnlyList<Sprite?> CurrencyIcons()
    {
        var icons = new Sprite?[UiSprites.CurrencyIcons.Count];
        for (var i = 0; i < icons.Length; i++) icons[i] = engine.Resources.LoadSprite(UiSprites.CurrencyIcons[i]);
        return icons;
    }
}
