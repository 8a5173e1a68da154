using Juicefall.Engine.Animation;
using Juicefall.Game.Battle.Combat;

namespace Juicefall.Game.Battle.Enemies;

/// <summary>
/// A skeleton controller bound to one character and its animation component; hears the component's completes,
/// ends and events once, for every entry, so no entry needs handlers of its own.
/// </summary>
public abstract class SkeletonCharacter : BaseSkeleton
{
    public readonly BaseCharacter baseCharacter;
    public readonly SkeletonAnimation skeletonAnimation;

    protected SkeletonCharacter(BaseCharacter character, SkeletonAnimation animation)
    {
        baseCharacter = character;
        skeletonAnimation = animation;
        animation.AnimationCompleted += CompleteAnimation;
        animation.AnimationEnded += EndAnimation;
        animation.AnimationEventFired += HandleEvent;
    }

    public virtual void CompleteAnimation(TrackEntry entry) { }

    public virtual void EndAnimation(TrackEntry entry) { }

    public virtual void HandleEvent(TrackEntry entry, string eventName) { }

    public TrackEntry? GetCurrentAnimation(int track) => skeletonAnimation.GetCurrent(track);

    /// <summary>Whether the named animation plays on track 0.</summary>
    public bool IsSameAnimation(string name) => skeletonAnimation.IsPlaying(0, name);

    public virtual void ClearTracks() => skeletonAnimation.ClearTracks();
}
