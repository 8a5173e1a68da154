namespace Juicefall.Game.Stats;

/// <summary>A stat with a level part added to its base.</summary>
public interface IStatScalable
{
    /// <summary>Sets the level part to the given bonus amount (not a level number).</summary>
    void ScaleStat(float value);
}
