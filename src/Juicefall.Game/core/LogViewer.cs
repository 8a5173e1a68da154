using System.Numerics;
using System.Text;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Text;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Game.Core;

/// <summary>
/// The test mode's on-screen log: the latest lines of the debug log in a translucent strip along the bottom of the
/// canvas, over every scene, letting every tap through. The text is built again only when a line was written.
/// </summary>
public sealed class LogViewer : Behaviour
{
    public const int Lines = 8;
    const float StripHeight = 190f;

    readonly StringBuilder text = new();
    Label label = null!;
    long shown = -1;

    /// <summary>Makes the viewer on its own canvas, kept across scene changes.</summary>
    public static LogViewer Create(Juicefall.Engine.Engine engine)
    {
        var root = new SceneObject(engine, nameof(LogViewer), new RectTransform());
        root.AddComponent<UiCanvas>().SortOrder = 1000;
        var strip = new SceneObject(engine, "Strip", new RectTransform());
        strip.SetParent(root);
        var rect = (RectTransform)strip.Transform;
        rect.AnchorMin = new Vector2(0f, 0f);
        rect.AnchorMax = new Vector2(1f, 0f);
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.SizeDelta = new Vector2(0f, StripHeight);
        var back = strip.AddComponent<Image>();
        back.Color = new Color(0f, 0f, 0f, 0.55f);
        back.RaycastTarget = false;
        var textObject = new SceneObject(engine, "Text", new RectTransform());
        textObject.SetParent(strip);
        var textRect = (RectTransform)textObject.Transform;
        textRect.Stretch();
        textRect.SizeDelta = new Vector2(-20f, -12f);
        var viewer = root.AddComponent<LogViewer>();
        viewer.label = textObject.AddComponent<Label>();
        viewer.label.FontSize = 18f;
        viewer.label.Wrap = false;
        viewer.label.Color = new Color(0.85f, 1f, 0.85f);
        viewer.label.VerticalAlignment = TextVerticalAlignment.Bottom;
        engine.SceneManager.DontDestroyOnLoad(root);
        return viewer;
    }

    /// <summary>What the strip shows now.</summary>
    public string Text => label.Text;

    protected override void Update()
    {
        var log = Engine.Log;
        if (log.Written == shown) return;
        shown = log.Written;
        text.Clear();
        var skip = log.Recent.Count - Lines;
        foreach (var line in log.Recent)
        {
            if (skip-- > 0) continue;
            if (text.Length > 0) text.Append('\n');
            text.Append(line);
        }
        label.Text = text.ToString();
    }
}
