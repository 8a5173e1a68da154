using Juicefall.Engine.Rendering;

namespace Juicefall.Game.Data.Enemies;

/// <summary>A juice word picture and its cumulative threshold, 0..1.</summary>
public sealed class RateJuiceWord
{
    public Sprite? textSprite;
    public float rate;

    public RateJuiceWord(Sprite? textSprite, float rate)
    {
        this.textSprite = textSprite;
        this.rate = rate;
    }
}
