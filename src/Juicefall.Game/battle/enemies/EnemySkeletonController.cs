using Juicefall.Engine.Animation;

namespace Juicefall.Game.Battle.Enemies;

/// <summary>
/// An enemy's animations on track 0. The death entry's end returns the enemy to the pool; only the entry of the
/// current life counts, so clearing a reused enemy's tracks never sends it back.
/// </summary>
public sealed class EnemySkeletonController(EnemyController enemy, SkeletonAnimation animation)
    : SkeletonCharacter(enemy, animation)
{
    public const string EventDie = "die";
    public const string EventKnockBack = "knock_back";
    public const string EventGetHurt = "get_hurt";
    public const float KnockBackForce = 100f;

    readonly EnemyController enemy = enemy;
    TrackEntry? deathEntry;

    // Track 0 changes only here, and the run loops: whether it is on is kept on the enemy (see
    // EnemyController.RunPlaying), which a crowd's step reads anyway, rather than on the skeleton.
    public override void Run()
    {
        if (enemy.RunPlaying) return;
        enemy.RunPlaying = true;
        if (IsSameAnimation(enemy.animationRun)) return;
        skeletonAnimation.SetAnimation(0, enemy.animationRun, true);
        enemy.ShowFace(false);
    }

    public override void Attack()
    {
        enemy.RunPlaying = false;
        skeletonAnimation.SetAnimation(0, enemy.animationAttack, true);
        enemy.ShowFace(true);
    }

    public override void Dead()
    {
        ClearTracks();
        deathEntry = skeletonAnimation.SetAnimation(0, enemy.animationDie, false);
    }

    public override void Idle() { }

    public override void GetHurt() { }

    /// <summary>Forgets the death entry first: its end must not return the enemy that clears it.</summary>
    public override void ClearTracks()
    {
        deathEntry = null;
        enemy.RunPlaying = false;
        base.ClearTracks();
    }

    public override void CompleteAnimation(TrackEntry entry)
    {
        if (entry.Name == enemy.animationAttack) enemy.state.isAttack = false;
    }

    public override void EndAnimation(TrackEntry entry)
    {
        if (entry != deathEntry) return;
        deathEntry = null;
        enemy.ReturnPool();
    }

    public override void HandleEvent(TrackEntry entry, string eventName)
    {
        switch (eventName)
        {
            case EventDie:
                enemy.SpawnSoul();
                enemy.Despawn();
                break;
            case EventKnockBack:
                enemy.KnockBack(KnockBackForce);
                break;
            case EventGetHurt:
                enemy.GetHurtEvent();
                break;
        }
    }
}
