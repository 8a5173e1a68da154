namespace Juicefall.Game.Data.Enemies;

/// <summary>
/// The splash words of one enemy visual template, set on the template. Thresholds are cumulative and listed
/// in rising order.
/// </summary>
public sealed class JuiceWord
{
    public EnemyType enemyType;
    public List<RateJuiceWord> rateJuiceWords = new();

    /// <summary>The first entry whose threshold is above <paramref name="r"/> (a draw in [0, 1)); null: no word.</summary>
    public RateJuiceWord? GetRateJuiceWord(float r)
    {
        foreach (var word in rateJuiceWords)
            if (word.rate > r) return word;
        return null;
    }
}
