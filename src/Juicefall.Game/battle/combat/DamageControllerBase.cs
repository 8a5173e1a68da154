using Juicefall.Engine.Scenes;

namespace Juicefall.Game.Battle.Combat;

/// <summary>
/// Sits on an attack area's object (a collider tagged "PlayerAttack" or "Enemy") and answers the value of its
/// attack when a character's hit area meets it.
/// </summary>
public abstract class DamageControllerBase : Behaviour
{
    /// <summary>The kind of the area's owner.</summary>
    public TypeCharacter typePlayer;
    /// <summary>The owner, or none.</summary>
    public BaseCharacter? characterController;
    /// <summary>Not read.</summary>
    public float reduceDamge;
    /// <summary>Not read.</summary>
    public bool usedReduce;
    /// <summary>The area hits once: its object is switched off when it is asked for its value.</summary>
    public bool DeactiveOneDamage;
    /// <summary>The skill whose area this is, 0 for the gun; its hits count for it in the run's statistics.</summary>
    public int skillId;

    IDamage? strategy;

    /// <summary>The strategy, made when the area wakes (or on an earlier use).</summary>
    public IDamage damage => strategy ??= CreateDamage();

    // Made before the first hit: a swarm meeting the player for the first time would allocate in the frame loop.
    protected override void Awake() => strategy ??= CreateDamage();

    protected abstract IDamage CreateDamage();

    /// <summary>The attack value of one hit, or null when the area has none.</summary>
    public DamageAttack? GetDamage()
    {
        if (DeactiveOneDamage) SceneObject.SetActive(false);
        var record = damage.GetDamage();
        if (record != null) record.skillId = skillId;
        return record;
    }
}
