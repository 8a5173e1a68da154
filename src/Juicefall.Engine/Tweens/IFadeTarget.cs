namespace Juicefall.Engine.Tweens;

/// <summary>Something whose opacity a fade tween drives (sprites, images, labels).</summary>
public interface IFadeTarget
{
    /// <summary>Opacity from 0 to 1.</summary>
    float Alpha { get; set; }
}
