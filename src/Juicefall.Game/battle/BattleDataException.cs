namespace Juicefall.Game.Battle;

/// <summary>The chosen stage lacks data the battle needs; the message names what is missing.</summary>
public sealed class BattleDataException(string message) : Exception(message);
