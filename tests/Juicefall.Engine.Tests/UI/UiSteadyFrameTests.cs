/*
 * Guards against allocations in frames where the UI has settled. Each test builds its screen, runs
 * a few frames so that first-time work is over, and then lets AllocationProbe measure further
 * frames, expecting zero. Whatever the test itself would allocate has to be made before the
 * measured part.
 */
using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Testing;

namespace Juicefall.Engine.Tests.UI;

public class UiSteadyFrameTests
{
    sealed class Rows(Engine engine) : IScrollListSource
    {
        public int Count => 40;

        public SceneObject CreateCell()
        {
            var cell = new SceneObject(engine, "row", new RectTransform());
            cell.AddComponent<Label>().Text = "row";
            return cell;
        }

        /// <summary>
        /// Rows need no data of their own: each cell gets its text when it is created.
        /// </summary>
        public void BindCell(SceneObject cell, int index) { }
    }

    [Fact]
    public void ASettledScreenDrawsAndHoversWithoutAllocating()
    {
        using var ui = new UiTestScene();
        var label = ui.Box("title", 0f, 0f, 300f, 100f).AddComponent<Label>();
        label.Text = "<color=yellow>Lv.</color> <size=150%>3</size> - <uppercase>ring</uppercase> <sprite=0>";
        label.Sprites = new[] { new Juicefall.Engine.Rendering.Sprite("gem", 16, 16) };
        var cooldown = ui.Picture("cooldown", 0f, 200f, 80f, 80f);
        cooldown.Type = ImageType.Filled;
        cooldown.FillMethod = FillMethod.Radial360;
        cooldown.FillAmount = 0.4f;
        var grid = ui.Box("grid", 0f, 300f, 400f, 200f);
        grid.AddComponent<GridLayout>().ColumnCount = 3;
        for (var i = 0; i < 5; i++) ui.ButtonAt("cell", 0f, 0f, 10f, 10f, grid);
        ui.Picture("list", 0f, 600f, 300f, 300f).SceneObject.AddComponent<ScrollList>().Source = new Rows(ui.Engine);
        // The point lies inside the list, which covers x 0 to 300 and y 600 to 900, and the
        // pointer is up, so the measured frames hover without pressing.
        ui.Engine.Input.SetPointer(new Vector2(50f, 650f), false);
        ui.Host.RunFrames(10);

        Assert.Equal(0, AllocationProbe.Least(() =>
        {
            for (var i = 0; i < 60; i++)
            {
                // A new fill amount each frame, from 0 to 59/60, keeps the radial picture changing
                // while allocations are measured.
                cooldown.FillAmount = i / 60f;
                ui.Host.RunFrames(1);
            }
        }));
    }

    [Fact]
    public void AClockWhosePlainTextChangesEverySecondAllocatesNothing()
    {
        using var ui = new UiTestScene();
        var clock = ui.Box("clock", 0f, 0f, 100f, 50f).AddComponent<Label>();
        var digits = new string[60];
        // Formatted ahead, because ToString makes a new string and would be counted.
        for (var i = 0; i < digits.Length; i++) digits[i] = i.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        // Starting at 59 makes the first measured text, 00, a real change.
        clock.Text = digits[59];
        ui.Host.RunFrames(3);

        var second = 0;
        Assert.Equal(0, AllocationProbe.Least(() =>
        {
            for (var i = 0; i < 20; i++)
            {
                // The counter lives outside the lambda, so a repeated run goes on where the last
                // one ended and the text still changes each frame.
                clock.Text = digits[second++ % 60];
                ui.Host.RunFrames(1);
            }
        }));
    }
}
