using Juicefall.Engine.Scenes;

namespace Juicefall.Game.Core;

/// <summary>
/// The instance a singleton type last answered. A frame asks for the same singletons again and again; only
/// another engine or the end of that instance's object sends the question back to the registry. The registry
/// changes a type's record only once its recorded object is destroyed, so a live remembered instance of the
/// asking engine is always the one the registry holds.
/// </summary>
internal static class LastInstance<T> where T : Behaviour
{
    // The instance knows its engine: one reference, written at once, serves engines on several threads.
    static T? last;

    /// <summary>The remembered instance when it is of this engine and its object still lives, else null.</summary>
    public static T? Of(Juicefall.Engine.Engine engine)
    {
        var known = last;
        return known != null && known.SceneObject.Engine == engine && !known.SceneObject.IsDestroyed ? known : null;
    }

    public static T Remember(T instance) => last = instance;
}
