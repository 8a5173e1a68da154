/*
 * Checks the pose curves by themselves, without a scene or a host: ClipPose.Evaluate takes a kind
 * of motion and a normalized time from 0 to 1. Loops must meet at their ends, one-shot motions
 * must return to rest, and death must finish in its own final pose.
 */
using Juicefall.Engine.Animation;

namespace Juicefall.Engine.Tests.Animation;

public class ClipPoseTests
{
    [Theory]
    [InlineData(ClipKind.Idle)]
    [InlineData(ClipKind.Run)]
    [InlineData(ClipKind.Roll)]
    public void LoopingMotionsJoinUpAtTheLoopPoint(ClipKind kind)
    {
        var start = ClipPose.Evaluate(kind, 0f);
        var end = ClipPose.Evaluate(kind, 1f);
        Assert.Equal(start.Lift, end.Lift, 4);
        Assert.Equal(start.ScaleX, end.ScaleX, 4);
        Assert.Equal(start.ScaleY, end.ScaleY, 4);
        // The remainder lets whole turns count as joined: a tilt running from 0 to 360 looks the
        // same at both ends.
        Assert.Equal(0f, (end.Tilt - start.Tilt) % 360f, 3);
    }

    [Theory]
    [InlineData(ClipKind.Attack)]
    [InlineData(ClipKind.Happy)]
    [InlineData(ClipKind.Hurt)]
    public void OneShotMotionsEndAtRestAndMoveInBetween(ClipKind kind)
    {
        AssertRest(ClipPose.Evaluate(kind, 1f));
        Assert.NotEqual(ClipPose.Rest, ClipPose.Evaluate(kind, 0.4f));
    }

    [Fact]
    public void HurtStartsWhiteAndDeathEndsLyingAndGone()
    {
        Assert.Equal(1f, ClipPose.Evaluate(ClipKind.Hurt, 0f).Flash);
        var dead = ClipPose.Evaluate(ClipKind.Die, 1f);
        Assert.Equal((90f, 0f, 0f), (dead.Tilt, dead.Alpha, dead.Flash));
        // Halfway through, the body is still opaque, so the fade belongs to the second half.
        Assert.Equal(1f, ClipPose.Evaluate(ClipKind.Die, 0.5f).Alpha);
    }

    /// <summary>
    /// Compares field by field to 4 decimals, because a curve's end can miss the exact rest value
    /// by rounding.
    /// </summary>
    static void AssertRest(ClipPose pose)
    {
        Assert.Equal(0f, pose.Lift, 4);
        Assert.Equal(1f, pose.ScaleX, 4);
        Assert.Equal(1f, pose.ScaleY, 4);
        Assert.Equal(0f, pose.Tilt, 4);
        Assert.Equal(0f, pose.Flash, 4);
        Assert.Equal(1f, pose.Alpha, 4);
    }
}
