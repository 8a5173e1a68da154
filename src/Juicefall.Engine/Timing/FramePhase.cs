namespace Juicefall.Engine.Timing;

/// <summary>The parts of a frame that <see cref="FrameTimings"/> tells apart, in the order a frame runs them.</summary>
public enum FramePhase
{
    /// <summary>Input, work posted from other threads and pending Starts.</summary>
    Begin,
    /// <summary>Rigid bodies moving by their velocity.</summary>
    PhysicsIntegrate,
    /// <summary>Collider shapes taken and filed on the grid.</summary>
    PhysicsBroadPhase,
    /// <summary>Candidate pairs found and tested, side by side on background threads in large worlds.</summary>
    PhysicsNarrowPhase,
    /// <summary>Solid contacts summed and the bodies moved apart.</summary>
    PhysicsPushOut,
    /// <summary>Trigger pairs diffed and their enter and exit callbacks.</summary>
    PhysicsTriggers,
    /// <summary>The behaviours' FixedUpdate of one step.</summary>
    FixedUpdate,
    /// <summary>Per-step subscriptions of the scheduler.</summary>
    FixedScheduler,
    /// <summary>The behaviours' Starts due after the fixed steps, and their Update.</summary>
    Update,
    /// <summary>Timers, per-frame subscriptions and routines.</summary>
    Scheduler,
    /// <summary>Every running tween advanced by the frame's game or real time.</summary>
    Tweens,
    /// <summary>The behaviours' LateUpdate.</summary>
    LateUpdate,
    /// <summary>Audio, the camera and the UI layer.</summary>
    Presentation,
    /// <summary>Building the frame's draw list and handing it to the renderer (nothing when rendering is off).</summary>
    Render,
}
