using Juicefall.Engine.Content;

namespace Juicefall.Game.Battle.Shooting;

/// <summary>An enemy with an effect of its own to show where a bullet strikes it.</summary>
public interface IImpactSource
{
    Template? GetImpact();
}
