namespace Juicefall.Engine.Animation;

/// <summary>Which body motion a drawer shows for a clip (see <see cref="ClipPose"/>).</summary>
public enum ClipKind
{
    Idle,
    Run,
    Attack,
    Happy,
    Hurt,
    Die,
    Roll,
}
