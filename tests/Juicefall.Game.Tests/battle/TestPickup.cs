/*
 * Gives spawning code a pickup that takes its lifetime through IBonusLifetime and leaves the
 * seconds readable in a public field.
 */
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;
using Juicefall.Game.Tests.Battle.Combat;
using Juicefall.Game.Tests.Battle.Spawning;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Battle;

namespace Juicefall.Game.Tests.Battle;

/// <summary>A pickup that only remembers the lifetime it was given.</summary>
public sealed class TestPickup : Behaviour, IBonusLifetime
{
    public const string TemplatePath = "Prefabs/BonusInGame/Item1";

    /// <summary>
    /// Minus one means that SetLifetime has not been called yet.
    /// </summary>
    public float lifetime = -1f;

    public void SetLifetime(float seconds) => lifetime = seconds;
}
