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

    /// <summary>A template for <paramref name="path"/> whose copies <paramref name="build"/> makes; usually made by <see cref="ResourceStore.RegisterTemplate"/>.</summary>
    public Template(string path, Func<Engine, SceneObject> build)
    {
        Path = path;
        this.build = build;
        Name = path[(path.LastIndexOf('/') + 1)..];
    }

    /// <summary>The resource path it is registered under, with '/' between folders.</summary>
    public string Path { get; }

    /// <summary>Last segment of the path; copies are named after it.</summary>
    public string Name { get; }

    /// <summary>
    /// Makes a new copy at the given place (parent null: a root of the active scene). The copy's objects sleep
    /// while it is built and placed, then wake (Awake, OnEnable) where they stand; <paramref name="beforeWaking"/>
    /// runs just before they wake.
    /// </summary>
    public SceneObject Instantiate(Engine engine, Vector3 position, float rotation = 0f, SceneObject? parent = null,
        Action<SceneObject>? beforeWaking = null)
    {
        engine.SceneManager.BeginHold();
        try
        {
            var obj = build(engine);
            if (parent != null) obj.SetParent(parent);
            obj.Transform.LocalPosition = position;
            if (rotation != 0f) obj.Transform.LocalRotation = rotation;
            beforeWaking?.Invoke(obj);
            return obj;
        }
        finally
        {
            engine.SceneManager.ReleaseHeld();
        }
    }

    /// <summary>Makes a new copy as a root of the active scene, at the origin, unturned.</summary>
    public SceneObject Instantiate(Engine engine) => Instantiate(engine, Vector3.Zero);

    /// <summary>The template's path.</summary>
    public override string ToString() => Path;
}
