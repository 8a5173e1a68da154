using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;

namespace Juicefall.Game.Core;

/// <summary>
/// Delayed callbacks owned by a scene object: they end without calling when the owner is destroyed or
/// deactivated first. The returned handle cancels the wait.
/// </summary>
public static class Extensions
{
    static readonly Action Nothing = static () => { };

    /// <summary>Calls back after the given seconds of game time; a pause holds the wait.</summary>
    public static ScheduleHandle StartDelayMethod(this Behaviour owner, float seconds, Action? callback) =>
        owner.SceneObject.StartDelayMethod(seconds, callback);

    public static ScheduleHandle StartDelayMethod(this SceneObject owner, float seconds, Action? callback) =>
        Delay(owner, seconds, callback, TimeKind.Game);

    /// <summary>Calls back once real time has advanced by the given seconds, checked each frame; runs through a pause.</summary>
    public static ScheduleHandle StartDelayMethodRealTime(this Behaviour owner, float seconds, Action? callback) =>
        owner.SceneObject.StartDelayMethodRealTime(seconds, callback);

    public static ScheduleHandle StartDelayMethodRealTime(this SceneObject owner, float seconds, Action? callback) =>
        Delay(owner, seconds, callback, TimeKind.Real);

    static ScheduleHandle Delay(SceneObject owner, float seconds, Action? callback, TimeKind time) =>
        owner.Engine.Scheduler.After(seconds, callback ?? Nothing, owner, time, OwnerBinding.UntilDeactivated);
}
