namespace Juicefall.Tools.DataGenerator;

/// <summary>
/// The bonuses a spawn row puts on its fruit, as factors on health and attack and an added move speed; the
/// experience follows the health.
/// </summary>
public sealed record StageBonus(double Health, double Attack, double Speed)
{
    /// <summary>The stage's bonuses for a row whose middle lies at <paramref name="share"/> of the stage (0 to 1).</summary>
    public static StageBonus At(int g, double share) => new(
        Tuning.Health.At(g) * (1 + Tuning.HealthRamp * (share - 0.5)),
        Tuning.Attack.At(g) * (1 + Tuning.AttackRamp * (share - 0.5)),
        Tuning.Speed.At(g) + Tuning.SpeedRampInStage * share);

    public StageBonus Scaled(double health, double attack, double speed) =>
        new(Math.Max(MinFactor, Health * health), Math.Max(MinFactor, Attack * attack), Speed + speed);

    public SpawnRow Row(int[] zones, double start, double end, int enemy, int number, double interval) =>
        new(zones, start, end, enemy, number, interval, Health - 1, Speed, Attack - 1,
            Math.Pow(Health, Tuning.ExpFollowsHealth) - 1);

    // The tables allow at most 90 % off.
    const double MinFactor = 0.2;
}
