/*
 * Owns a headless host and gives tests a short way to build UI and act on it. Picture and ButtonAt
 * build on Box, so they share its top-left, y-down coordinates. The pointer helpers set the
 * pointer and then run one frame, so their effect can be checked as soon as they return. Building
 * a shape runs no frame; call the host for that before reading draw commands.
 */
using System.Numerics;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Engine.Tests.UI;

/// <summary>A headless engine with one canvas, helpers to build rectangles and to tap with the pointer.</summary>
internal sealed class UiTestScene : IDisposable
{
    public UiTestScene(IRenderBackend? renderer = null)
    {
        Host = new HeadlessHost(renderer == null ? null : new EngineOptions { Renderer = renderer });
        // Host has to be assigned first, because Engine reads through it.
        Canvas = new SceneObject(Engine, "Canvas", new RectTransform()).AddComponent<UiCanvas>();
    }

    public HeadlessHost Host { get; }
    public Engine Engine => Host.Engine;
    public UiCanvas Canvas { get; }

    /// <summary>A rectangle of the given size whose top-left corner is at (left, top) y-down canvas pixels.</summary>
    public SceneObject Box(string name, float left, float top, float width, float height, SceneObject? parent = null)
    {
        var obj = new SceneObject(Engine, name, new RectTransform());
        obj.SetParent(parent ?? Canvas.SceneObject);
        var rect = (RectTransform)obj.Transform;
        // Anchors and pivot share the parent's top-left corner, (0, 1) in y-up terms, so the
        // anchored position is a plain offset from that corner.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 1f);
        rect.SizeDelta = new Vector2(width, height);
        if (parent != null && parent.Transform is RectTransform p)
        {
            // Positions are given in canvas pixels even for a child, so the parent's corner is
            // taken off. A child at (200, 150) in a box at (100, 100) ends with the anchored
            // position (100, -50).
            var origin = p.CanvasBounds();
            left -= origin.X;
            top -= origin.Y;
        }
        rect.AnchoredPosition = new Vector2(left, -top);
        return obj;
    }

    public Image Picture(string name, float left, float top, float width, float height, SceneObject? parent = null) =>
        Box(name, left, top, width, height, parent).AddComponent<Image>();

    public Button ButtonAt(string name, float left, float top, float width, float height, SceneObject? parent = null)
    {
        var image = Picture(name, left, top, width, height, parent);
        return image.SceneObject.AddComponent<Button>();
    }

    public void Press(Vector2 at)
    {
        Engine.Input.SetPointer(at, true);
        Host.RunFrames(1);
    }

    /// <summary>
    /// Does the same as Press; what makes it a move is that the pointer is already down from an
    /// earlier call.
    /// </summary>
    public void MoveHeld(Vector2 at)
    {
        Engine.Input.SetPointer(at, true);
        Host.RunFrames(1);
    }

    public void Release(Vector2 at)
    {
        Engine.Input.SetPointer(at, false);
        Host.RunFrames(1);
    }

    /// <summary>
    /// Takes two frames, one with the pointer down and one with it up.
    /// </summary>
    public void Tap(Vector2 at)
    {
        Press(at);
        Release(at);
    }

    /// <summary>Draw commands of the last frame with the given kind.</summary>
    public List<DrawCommand> Drawn(DrawKind kind)
    {
        var list = new List<DrawCommand>();
        foreach (var c in Engine.LastFrame.Commands)
            if (c.Kind == kind) list.Add(c);
        return list;
    }

    public void Dispose() => Host.Dispose();
}
