namespace Juicefall.Game.Services.Analytics;

/// <summary>The player's six current stat values as reported at the start and end of a stage.</summary>
public readonly record struct PlayerStatValues(
    double Attack, double Hp, double MoveSpeed, double AttackSpeed, double CritChance, double CritDamage);
