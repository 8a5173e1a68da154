using Juicefall.Game.Data;

namespace Juicefall.Game.Stats;

/// <summary>
/// The stat set every fighter has: health, attack and move speed, and the health operations. The three stats are
/// looked up once, after the subclass has created them, because battle reads them every hit and step.
/// </summary>
public abstract class StatController : StatCollection
{
    const int TypePlayer = 0;
    const int TypeEnemy = 1;

    protected StatController(IStatOwner owner) : base(owner)
    {
        Health = CreateOrGetStat<Vital>(StatType.Health);
        Attack = CreateOrGetStat<Attribute>(StatType.Attack);
        MoveSpeed = CreateOrGetStat<Attribute>(StatType.MoveSpeed);
    }

    /// <summary>
    /// The player's set for a player, an enemy's for an enemy, null for any other kind. Every fighter needs its
    /// data: a missing level table or enemy record is a data error.
    /// </summary>
    public static StatController? GetInstance(IStatOwner character)
    {
        var data = ObjectDataManager.Instance;
        return character.CharacterType switch
        {
            TypePlayer => new StatPlayer(character, data?.LevelData?.dataLevels
                ?? throw new InvalidOperationException("The level table is missing.")),
            TypeEnemy => new StatEnemy(character, data?.LoadDataEnemyById(character.Id)
                ?? throw new InvalidOperationException($"Enemy {character.Id} has no enemy record.")),
            _ => null,
        };
    }

    public Vital Health { get; }
    public Attribute Attack { get; }
    public Attribute MoveSpeed { get; }

    public float GetAttack() => Attack.StatValue;
    public float GetMoveSpeed() => MoveSpeed.StatValue;
    public float GetCurrentHealth() => Health.StatCurrentValue;

    /// <summary>Every call that leaves the health at 0 or below runs the owner's death again, while the owner exists.</summary>
    public virtual void ReduceHealth(float damage)
    {
        Health.StatCurrentValue = Health.StatCurrentValue - damage;
        if (Health.StatCurrentValue <= 0f && control.Exists) control.Dead();
    }

    /// <summary>Healing is the player's alone.</summary>
    public virtual void AddHealth(float value)
    {
    }

    public void AddPercentHealth(float fraction) => AddHealth(Health.StatValue * fraction);

    public void SetMaxHealth() => Health.SetCurrentValueToMax();
}
