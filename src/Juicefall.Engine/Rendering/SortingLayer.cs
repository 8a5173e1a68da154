namespace Juicefall.Engine.Rendering;

/// <summary>World draw layers, back to front. Within <see cref="Body"/> lower objects are drawn in front.</summary>
public enum SortingLayer
{
    Ground = 0,
    Shadow = 1,
    Body = 2,
    Effect = 3,
    Overlay = 4,
}
