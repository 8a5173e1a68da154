using System.Numerics;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Content;

/// <summary>
/// An object factory registered in code under a resource path (e.g. "Prefabs/Enemy/Enemy3"). The builder makes
/// a fresh copy with every configured value of the template; pools keep copies per template.
/// </summary>
public sealed class Template
{
    readonly Func<Engine, SceneObject> build;

    public Template(string path, Func<Engine, SceneObject> build)
    {
        Path = path;
        this.build = build;
        Name = path[(path.LastIndexOf('/') + 1)..];
    }

    public string Path { get; }

    /// <summary>Last segment of the path; copies are named after it.</summary>
    public string Name { get; }

    /// <summary>Makes a new copy, active, at the given place (parent null: a root of the active scene).</summary>
    public SceneObject Instantiate(Engine engine, Vector3 position, float rotation = 0f, SceneObject? parent = null)
    {
        var obj = build(engine);
        if (parent != null) obj.SetParent(parent);
        obj.Transform.LocalPosition = position;
        if (rotation != 0f) obj.Transform.LocalRotation = rotation;
        return obj;
    }

    public SceneObject Instantiate(Engine engine) => Instantiate(engine, Vector3.Zero);

    public override string ToString() => Path;
}
