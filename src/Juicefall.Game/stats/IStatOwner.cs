namespace Juicefall.Game.Stats;

/// <summary>The fighter a stat set belongs to, seen from its stats.</summary>
public interface IStatOwner
{
    /// <summary>The character's kind as stored: Player 0, Enemy 1.</summary>
    int CharacterType { get; }

    /// <summary>The player template id or the enemy id, which selects the enemy record.</summary>
    int Id { get; }

    /// <summary>False once the character's object has been destroyed.</summary>
    bool Exists { get; }

    void Dead();
}
