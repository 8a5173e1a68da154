using Juicefall.Engine.Animation;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;

namespace Juicefall.Game.Battle.Player;

/// <summary>
/// The hero's animations: the body's motion on track 0, the gun's recoil and the happy hop on track 1. A skill
/// move (<see cref="State.isSkill"/>) keeps the walk, the recoil and the hop off the body; the rolling of the
/// justice wheel runs from its run-to-rolling start, through the looping roll, to its rolling-to-idle end,
/// which hands the body back.
/// </summary>
public sealed class PlayerSkeletonController(PlayerController player, SkeletonAnimation animation)
    : SkeletonCharacter(player, animation)
{
    readonly PlayerController player = player;

    public override void Idle() => Loop(player.animationIdle);

    public override void Run() => Loop(player.animationRun);

    public override void Attack()
    {
        if (!player.state.isSkill) skeletonAnimation.SetAnimation(1, player.animationAttack, false);
    }

    public void Happy()
    {
        if (!player.state.isSkill) skeletonAnimation.SetAnimation(1, player.animationHappy, false);
    }

    public override void Dead()
    {
        ClearTracks();
        skeletonAnimation.SetAnimation(0, player.animationDie, false);
    }

    public override void GetHurt() { }

    public void RunToRolling()
    {
        ClearTracks();
        skeletonAnimation.SetAnimation(0, player.animationRunToRolling, false);
    }

    public void Rolling() => skeletonAnimation.AddAnimation(0, player.animationRolling, true);

    public void RollingToIdle()
    {
        skeletonAnimation.ClearTrack(0);
        skeletonAnimation.SetAnimation(0, player.animationRollingToIdle, false);
    }

    public override void CompleteAnimation(TrackEntry entry)
    {
        if (entry.Name == player.animationRunToRolling)
        {
            Rolling();
            player.playerVisual?.ShowWheelTrail();
        }
        else if (entry.Name == player.animationRollingToIdle) player.state.isSkill = false;
    }

    void Loop(string clip)
    {
        if (IsSameAnimation(clip) || player.state.isSkill) return;
        skeletonAnimation.SetAnimation(0, clip, true);
    }
}
