using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle.Pickups;

namespace Juicefall.Testing.Battle.StandIns;

/// <summary>A pickup that only remembers the lifetime it was given.</summary>
public sealed class TestPickup : Behaviour, IBonusLifetime
{
    public const string TemplatePath = "Prefabs/BonusInGame/Item1";

    public float lifetime = -1f;

    public void SetLifetime(float seconds) => lifetime = seconds;
}
