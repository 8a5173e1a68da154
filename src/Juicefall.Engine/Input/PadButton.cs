namespace Juicefall.Engine.Input;

/// <summary>The buttons of a gamepad the engine reads, named by the common layout (A bottom, B right).</summary>
public enum PadButton
{
    /// <summary>The bottom face button.</summary>
    A,

    /// <summary>The right face button.</summary>
    B,

    /// <summary>The left face button.</summary>
    X,

    /// <summary>The top face button.</summary>
    Y,

    /// <summary>The right middle button.</summary>
    Start,

    /// <summary>The left middle button (Select, Back, View).</summary>
    Select,

    /// <summary>Up on the direction pad.</summary>
    DpadUp,

    /// <summary>Down on the direction pad.</summary>
    DpadDown,

    /// <summary>Left on the direction pad.</summary>
    DpadLeft,

    /// <summary>Right on the direction pad.</summary>
    DpadRight,

    /// <summary>The left shoulder button.</summary>
    LeftShoulder,

    /// <summary>The right shoulder button.</summary>
    RightShoulder,
}
