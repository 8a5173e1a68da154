namespace Juicefall.Engine.Animation;

/// <summary>Which body motion a drawer shows for a clip (see <see cref="ClipPose"/>).</summary>
public enum ClipKind
{
    /// <summary>Standing: a gentle breathing squash, one breath per pass.</summary>
    Idle,

    /// <summary>Moving: a hop and a landing squash on each of two strides, leaning forward.</summary>
    Run,

    /// <summary>Striking: one lunge that stretches and leans forward, then back.</summary>
    Attack,

    /// <summary>Cheering: one jump up with a stretch.</summary>
    Happy,

    /// <summary>Hit: a white flash and a shake that die out over the clip.</summary>
    Hurt,

    /// <summary>Dying: a fall onto the back that flattens the body, fading out over the last 30 %.</summary>
    Die,

    /// <summary>Rolling: one full turn about the body's middle with a slight bounce.</summary>
    Roll,
}
