using Juicefall.Game.Stats;

namespace Juicefall.Game.Tests.Stats;

/// <summary>A stat owner that counts its deaths and the bar redraws of its player set.</summary>
sealed class FakeFighter(int characterType = 1, int id = 1) : IStatOwner, IPlayerBars
{
    public int CharacterType { get; } = characterType;
    public int Id { get; } = id;
    public bool Exists { get; set; } = true;
    public int Deaths { get; private set; }
    public int HpRedraws { get; private set; }
    public int ShieldRedraws { get; private set; }

    public void Dead() => Deaths++;
    public void UpdateBarHp() => HpRedraws++;
    public void UpdateShieldBar() => ShieldRedraws++;
}
