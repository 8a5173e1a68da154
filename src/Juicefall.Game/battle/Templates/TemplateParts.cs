using System.Numerics;
using Juicefall.Engine.Scenes;

namespace Juicefall.Game.Battle.Templates;

/// <summary>Small building steps the battle's templates share.</summary>
internal static class TemplateParts
{
    /// <summary>A new child object at a local position.</summary>
    public static SceneObject Child(SceneObject parent, string name, Vector3 at)
    {
        var child = new SceneObject(parent.Engine, name);
        child.SetParent(parent);
        child.Transform.LocalPosition = at;
        return child;
    }
}
