namespace Juicefall.Game.Battle.Combat;

/// <summary>A character's flags. One instance per character, reset on every start and spawn.</summary>
public sealed class State
{
    public bool isDead;
    /// <summary>The character may move.</summary>
    public bool isControl;
    /// <summary>An enemy is playing its attack.</summary>
    public bool isAttack;
    /// <summary>The player is in a skill move and cannot be hit.</summary>
    public bool isSkill;
    public bool isImmortal;
    /// <summary>An enemy is frozen.</summary>
    public bool isFreeze;

    public void SetDefaultState()
    {
        isDead = false;
        isControl = true;
        isAttack = false;
        isSkill = false;
        isImmortal = false;
        isFreeze = false;
    }
}
