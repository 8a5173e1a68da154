namespace Juicefall.Engine.Rendering;

/// <summary>World draw layers, back to front. Within <see cref="Body"/> lower objects are drawn in front.</summary>
public enum SortingLayer
{
    /// <summary>The floor and whatever lies flat on it; drawn first.</summary>
    Ground = 0,

    /// <summary>Shadows under the bodies.</summary>
    Shadow = 1,

    /// <summary>Characters and things standing up; sorted by height, lower in front.</summary>
    Body = 2,

    /// <summary>Bullets, bursts and other effects over the bodies.</summary>
    Effect = 3,

    /// <summary>Pictures over every other world layer; the UI is still drawn above them.</summary>
    Overlay = 4,
}
