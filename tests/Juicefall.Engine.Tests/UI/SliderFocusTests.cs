/*
 * Drives a slider through its focus-target interface to pin down when it can take the focus and
 * how the side arrows step its value. No frame is run: each Navigate call acts on the slider at
 * once.
 */
using System.Numerics;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Focus;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Engine.Tests.UI;

public class SliderFocusTests
{
    [Fact]
    public void ASliderWithAKeyStepTakesTheFocusAndTheSideArrowsMoveItInSteps()
    {
        using var host = new HeadlessHost();
        var obj = new SceneObject(host.Engine, "Slider", new RectTransform { SizeDelta = new Vector2(200f, 20f) });
        var slider = obj.AddComponent<Slider>();
        IFocusTarget target = slider;
        Assert.False(target.CanFocus); // no step: a bar, not a control
        slider.KeyStep = 0.1f;
        slider.Value = 0.72f;
        var values = new List<float>();
        slider.ValueChanged += values.Add;
        Assert.True(target.CanFocus);
        Assert.True(target.Navigate(FocusDirection.Right));
        Assert.True(target.Navigate(FocusDirection.Right));
        Assert.True(target.Navigate(FocusDirection.Right));
        Assert.True(target.Navigate(FocusDirection.Right));
        Assert.False(target.Navigate(FocusDirection.Down)); // up and down move the focus on
        // From 0.72 the first step lands on 0.8 rather than 0.82, so steps snap to multiples of
        // 0.1. The fourth press, already at 1, is still answered true but raises no event.
        Assert.Equal(new[] { 0.8f, 0.9f, 1f }, values.Select(v => MathF.Round(v, 3)));
        // Twelve presses are more than the ten steps from 1 down to 0, so the value has to stop at
        // its lower end.
        for (var i = 0; i < 12; i++) target.Navigate(FocusDirection.Left);
        Assert.Equal(0f, slider.Value);
    }
}
