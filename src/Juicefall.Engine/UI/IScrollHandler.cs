namespace Juicefall.Engine.UI;

/// <summary>A UI behaviour that takes mouse-wheel turns while the pointer is over it.</summary>
public interface IScrollHandler
{
    /// <summary>Wheel turn in notches; positive turns away from the user (scrolls toward the top).</summary>
    void OnScroll(float notches);
}
