namespace Juicefall.Engine.Scenes;

/// <summary>A named set of root objects. The persistent scene holds objects kept across loads.</summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = new();

    internal Scene(string name, bool persistent)
    {
        Name = name;
        IsPersistent = persistent;
    }

    /// <summary>The name the scene was loaded by ("Untitled" before the first load, "DontDestroyOnLoad" for the persistent one).</summary>
    public string Name { get; }

    /// <summary>True for the scene that holds objects kept across loads.</summary>
    public bool IsPersistent { get; }

    /// <summary>False once the scene has been unloaded.</summary>
    public bool IsLoaded { get; internal set; } = true;

    /// <summary>The objects without a parent, in the order they joined the scene.</summary>
    public IReadOnlyList<SceneObject> Roots => roots;

    internal void AddRoot(SceneObject obj)
    {
        obj.MoveToScene(this);
        roots.Add(obj);
    }

    // From the end: the roots that leave are mostly ones just made (a template's parts) or parked by a pool lately.
    internal void RemoveRoot(SceneObject obj)
    {
        var at = roots.LastIndexOf(obj);
        if (at >= 0) roots.RemoveAt(at);
    }

    /// <summary>The first component of type T anywhere in the scene (a walk of the tree: not for every frame).</summary>
    public T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        for (var i = 0; i < roots.Count; i++)
        {
            var found = roots[i].GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>
    /// Adds every component of type T in the scene to <paramref name="into"/> (which is not cleared), depth first;
    /// <paramref name="includeInactive"/> also looks into inactive objects. A walk of the tree: not for every frame.
    /// </summary>
    public void FindComponents<T>(List<T> into, bool includeInactive = false) where T : class
    {
        for (var i = 0; i < roots.Count; i++) roots[i].GetComponentsInChildren(into, includeInactive);
    }

    /// <summary>The first root object with this name, or null.</summary>
    public SceneObject? FindRoot(string name)
    {
        for (var i = 0; i < roots.Count; i++)
            if (roots[i].Name == name) return roots[i];
        return null;
    }

    internal void DestroyAll()
    {
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (i >= roots.Count) continue;
            roots[i].Destroy();
        }
        roots.Clear();
    }

    /// <summary>The scene's name.</summary>
    public override string ToString() => Name;
}
