using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Game.Core.Ui;

/// <summary>
/// A key cap that names what the player would press: the host key bound to the game's key, or, after the pad was
/// used, the pad button that drives it (no cap when none does). It looks again only when the key map or the device
/// changes, keeping its left edge where it was.
/// </summary>
public sealed class KeyCapView : Behaviour
{
    public Key key;
    public Image cap = null!;
    public Label label = null!;
    public Sprite? square;
    public Sprite? wide;
    int seen = -1;
    float left = float.NaN;

    protected override void LateUpdate()
    {
        var input = Engine.Input;
        if (input.HintVersion == seen) return;
        seen = input.HintVersion;
        Refresh(input);
    }

    void Refresh(InputSystem input)
    {
        var rect = (RectTransform)cap.Transform;
        if (float.IsNaN(left)) left = rect.AnchoredPosition.X - rect.SizeDelta.X * 0.5f;
        var text = KeyNames.Hint(input, key);
        var shown = text.Length > 0;
        cap.Color = shown ? Color.White : Color.Clear;
        label.Text = text;
        if (!shown) return;
        var isWide = text.Length > 1;
        var width = isWide ? KeyNames.WideCap : KeyNames.SquareCap;
        if (cap.Sprite != null || square != null) cap.Sprite = isWide ? wide : square;
        rect.SizeDelta = new Vector2(width, rect.SizeDelta.Y);
        rect.AnchoredPosition = new Vector2(left + width * 0.5f, rect.AnchoredPosition.Y);
        label.FontSize = isWide ? 26f : 30f;
        ((RectTransform)label.Transform).SizeDelta = new Vector2(width - 12f, ((RectTransform)label.Transform).SizeDelta.Y);
    }
}
