namespace Juicefall.Tools.DataGenerator;

/// <summary>
/// The bonuses a spawn row puts on its fruit, as factors on health, attack and experience and an added move speed;
/// the experience follows the health.
/// </summary>
public sealed record StageBonus(double Health, double Attack, double Speed, double Exp)
{
    /// <summary>The stage's bonuses for a row whose middle lies at <paramref name="share"/> of the stage (0 to 1).</summary>
    public static StageBonus At(int g, double share)
    {
        var health = Tuning.Health.At(g) * (1 + Tuning.HealthRamp * (share - 0.5));
        return new(health, Tuning.Attack.At(g) * (1 + Tuning.AttackRamp * (share - 0.5)),
            Tuning.Speed.At(g) + Tuning.SpeedRampInStage * share, ExpFor(health));
    }

    /// <summary>Weaker or stronger fruit, worth experience for their new health.</summary>
    public StageBonus Scaled(double health, double attack, double speed)
    {
        var scaled = Math.Max(MinFactor, Health * health);
        return new(scaled, Math.Max(MinFactor, Attack * attack), Speed + speed, ExpFor(scaled));
    }

    public SpawnRow Row(int[] zones, double start, double end, int enemy, int number, double interval) =>
        new(zones, start, end, enemy, number, interval, Health - 1, Speed, Attack - 1, Exp - 1);

    static double ExpFor(double health) => Math.Pow(health, Tuning.ExpFollowsHealth);

    // The tables allow at most 90 % off.
    const double MinFactor = 0.2;
}
