using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.UI.Windows;

/// <summary>
/// An opening or closing animation of a screen. The layer calls <see cref="Begin"/> on the screen's object once
/// it is active; the animation calls <see cref="Finish"/> when it is over (a closing screen is deactivated
/// then). A transition cut short (the screen shown again while closing) gets <see cref="Stop"/> and must not
/// finish afterwards. Screens animate on real time, so transitions run on through a pause.
/// </summary>
public abstract class ScreenTransition : Behaviour
{
    ScreenController? screen;

    /// <summary>True between <see cref="Begin"/> and <see cref="Finish"/> or <see cref="Stop"/>.</summary>
    public bool IsRunning => screen != null;

    internal void Run(ScreenController target)
    {
        screen = target;
        Begin(target.SceneObject);
    }

    internal void Halt()
    {
        if (screen == null) return;
        screen = null;
        Stop();
    }

    /// <summary>Starts animating <paramref name="target"/>.</summary>
    protected abstract void Begin(SceneObject target);

    /// <summary>Drops an animation that was cut short.</summary>
    protected virtual void Stop() { }

    /// <summary>Reports the end of the animation to its screen.</summary>
    protected void Finish()
    {
        var target = screen;
        screen = null;
        target?.TransitionEnded(this);
    }
}
