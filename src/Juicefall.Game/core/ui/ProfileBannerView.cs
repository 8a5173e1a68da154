using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Text;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Game.Core.Ui;

/// <summary>
/// Builds the saved-game banner: a red strip along the top with wrapped white text, on a canvas of its own drawn
/// over every other, so no HUD or window of the scene hides it.
/// </summary>
public static class ProfileBannerView
{
    /// <summary>Above the scene's canvas and whatever a screen may add over it.</summary>
    public const int SortOrder = 100;

    static readonly Vector2 Size = new(700f, 210f);

    public static ProfileBanner Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var holder = ui.Fill(null, nameof(ProfileBanner)).SceneObject;
        holder.AddComponent(new UiCanvas { SortOrder = SortOrder });
        var top = UiCanvas.Height / 2f - Size.Y / 2f - 10f;
        var strip = ui.Rect(holder, "Strip", new Vector2(0f, top), Size).SceneObject;
        var face = ui.Fill(strip, "Face").SceneObject.AddComponent<Image>();
        face.Color = new Color(UiPalette.Warning.R, UiPalette.Warning.G, UiPalette.Warning.B, 0.94f);
        var text = ui.Text(strip, "Message", "", Vector2.Zero, Size - new Vector2(36f, 24f), 26f);
        text.Wrap = true;
        text.MinFontSize = 14f;
        text.OutlineWidth = 2f;
        text.HorizontalAlignment = TextHorizontalAlignment.Left;
        return holder.AddComponent(new ProfileBanner { strip = strip, textMessage = text, face = face, button = face.SceneObject.AddComponent<Button>() });
    }
}
