/*
 * Checks the list of draw commands that a frame leaves behind: the order and colour of the quads,
 * and the clip commands that masks produce. Each test builds a small hierarchy with UiTestScene,
 * runs a frame so that it is drawn, and then reads the commands of that last frame.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;

namespace Juicefall.Engine.Tests.UI;

public class UiRenderTests
{
    [Fact]
    public void DrawsDepthFirstInHierarchyOrderSkippingInactiveAndFadingGroups()
    {
        using var ui = new UiTestScene();
        var panel = ui.Picture("panel", 0f, 0f, 400f, 400f);
        panel.Color = new Color(1f, 0f, 0f);
        var inner = ui.Picture("inner", 10f, 10f, 50f, 50f, panel.SceneObject);
        inner.Color = new Color(0f, 1f, 0f);
        var hidden = ui.Picture("hidden", 10f, 10f, 50f, 50f, panel.SceneObject);
        hidden.SceneObject.SetActive(false);
        var after = ui.Picture("after", 0f, 500f, 100f, 100f);
        after.Color = new Color(0f, 0f, 1f);
        // A second canvas with a lower order is drawn first even though it was made later.
        var back = new SceneObject(ui.Engine, "Back", new RectTransform()).AddComponent<UiCanvas>();
        back.SortOrder = -1;
        var backdrop = ui.Picture("backdrop", 0f, 0f, 720f, 1280f, back.SceneObject);
        backdrop.Color = Color.White;
        var group = panel.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;

        ui.Host.RunFrames(1);
        var quads = ui.Drawn(DrawKind.Quad);
        // The panel comes before its child and the child before the panel's sibling. The group's
        // alpha multiplies into both the panel and its child, 1 × 0.5 = 0.5, and leaves the
        // sibling alone.
        Assert.Equal(new[] { Color.White, new Color(1f, 0f, 0f, 0.5f), new Color(0f, 1f, 0f, 0.5f), new Color(0f, 0f, 1f) },
            quads.ConvertAll(q => q.Color));

        group.Alpha = 0f;
        ui.Host.RunFrames(1);
        // At zero alpha the group's two quads are left out, not drawn transparent, so the backdrop
        // and the blue picture remain.
        Assert.Equal(2, ui.Drawn(DrawKind.Quad).Count);
    }

    [Fact]
    public void MasksClipChildrenWithoutNestingClipCommands()
    {
        using var ui = new UiTestScene();
        var outer = ui.Box("outer", 100f, 100f, 300f, 300f);
        outer.AddComponent<RectMask>();
        // Spans x 200 to 600 while the outer mask ends at x 400, so 200 of its 400 pixels of width
        // survive.
        var inner = ui.Box("inner", 200f, 150f, 400f, 100f, outer);
        inner.AddComponent<RectMask>();
        ui.Picture("leaf", 200f, 150f, 10f, 10f, inner);
        ui.Host.RunFrames(1);
        var kinds = new List<DrawKind>();
        var clips = new List<Vector4>();
        foreach (var c in ui.Engine.LastFrame.Commands)
        {
            kinds.Add(c.Kind);
            if (c.Kind == DrawKind.ClipBegin) clips.Add(new Vector4(c.P0.X, c.P0.Y, c.P2.X - c.P0.X, c.P2.Y - c.P0.Y));
        }
        // A clip is ended before the next begins. The outer one is therefore opened again once the
        // inner one is done, even though nothing more is drawn in it.
        Assert.Equal(new[]
        {
            DrawKind.ClipBegin, DrawKind.ClipEnd, DrawKind.ClipBegin, DrawKind.Quad, DrawKind.ClipEnd,
            DrawKind.ClipBegin, DrawKind.ClipEnd,
        }, kinds);
        Assert.Equal(new Vector4(100f, 100f, 300f, 300f), clips[0]);
        Assert.Equal(new Vector4(200f, 150f, 200f, 100f), clips[1]); // the inner mask cut to the outer one
        Assert.Equal(clips[0], clips[2]);
    }
}
