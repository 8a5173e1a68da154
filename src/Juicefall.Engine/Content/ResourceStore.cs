using Juicefall.Engine.Core;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Storage;

namespace Juicefall.Engine.Content;

/// <summary>
/// Resources by path: templates registered in code, sprites registered by name, and text assets read from
/// <c>content/Resources/&lt;path&gt;.csv|.txt|.json</c>. A path that leads nowhere answers null and is logged once;
/// a text file larger than <see cref="MaxTextBytes"/> is refused with an <see cref="IOException"/> naming it;
/// a missing sprite is not logged by an engine that draws nothing (a headless simulation has no pictures at all).
/// </summary>
public sealed class ResourceStore
{
    /// <summary>The largest text asset read: hundreds of times any table, so a stray huge file cannot fill memory.</summary>
    public const int MaxTextBytes = 4 * 1024 * 1024;

    static readonly string[] TextExtensions = [".csv", ".txt", ".json"];

    readonly Log log;
    readonly bool draws;
    readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);
    readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    readonly Dictionary<string, TextAsset> texts = new(StringComparer.Ordinal);

    internal ResourceStore(Log log, string? resourceRoot, bool draws)
    {
        this.log = log;
        this.draws = draws;
        ResourceRoot = resourceRoot;
    }

    /// <summary>The folder text assets are read from (…/content/Resources), or null for none.</summary>
    public string? ResourceRoot { get; }

    /// <summary>
    /// Registers the builder that makes copies of the object at <paramref name="path"/> (e.g. "Prefabs/Enemy/Enemy3"); a second
    /// registration under a path replaces the first. Returns the template, for pools and copies.
    /// </summary>
    public Template RegisterTemplate(string path, Func<Engine, Scenes.SceneObject> build)
    {
        var template = new Template(path, build);
        templates[path] = template;
        return template;
    }

    /// <summary>Registers a sprite under its <see cref="Sprite.Name"/>, replacing one of the same name.</summary>
    public void RegisterSprite(Sprite sprite) => sprites[sprite.Name] = sprite;

    /// <summary>Every registered sprite, in no set order (the desktop bakes their pictures at start-up).</summary>
    public IEnumerable<Sprite> Sprites => sprites.Values;

    /// <summary>True when a template is registered under <paramref name="path"/>; asks quietly, unlike <see cref="Load{T}"/>.</summary>
    public bool HasTemplate(string path) => templates.ContainsKey(path);

    /// <summary>Every template whose path starts with <paramref name="folder"/> (e.g. "Prefabs/Skill/"), in no particular order.</summary>
    public List<Template> LoadAllTemplates(string folder)
    {
        var found = new List<Template>();
        foreach (var (path, template) in templates)
            if (path.StartsWith(folder, StringComparison.Ordinal)) found.Add(template);
        return found;
    }

    /// <summary>A template, sprite or text asset by path; null (logged once) when there is none of that kind.</summary>
    public T? Load<T>(string path) where T : class
    {
        object? found = null;
        if (typeof(T) == typeof(Template)) found = templates.GetValueOrDefault(path);
        else if (typeof(T) == typeof(Sprite)) found = sprites.GetValueOrDefault(path);
        else if (typeof(T) == typeof(TextAsset)) found = LoadText(path);
        if (found == null && (draws || typeof(T) != typeof(Sprite))) log.WarningOnce(typeof(T).Name + ":" + path, $"Resource not found: {typeof(T).Name} '{path}'");
        return found as T;
    }

    /// <summary>The template registered under <paramref name="path"/>; null (logged once) when none is.</summary>
    public Template? LoadTemplate(string path) => Load<Template>(path);

    /// <summary>The sprite registered under <paramref name="name"/>; null (logged once) when none is.</summary>
    public Sprite? LoadSprite(string name) => Load<Sprite>(name);

    TextAsset? LoadText(string path)
    {
        if (texts.TryGetValue(path, out var cached)) return cached;
        if (ResourceRoot == null || !IsSafeRelativePath(path)) return null;
        foreach (var extension in TextExtensions)
        {
            var file = System.IO.Path.Combine(ResourceRoot, path + extension);
            if (!File.Exists(file)) continue;
            var asset = new TextAsset(path, BoundedFile.ReadAllText(file, MaxTextBytes));
            texts[path] = asset;
            return asset;
        }
        return null;
    }

    // Resource paths come from data tables; keep them inside the resource folder.
    static bool IsSafeRelativePath(string path) =>
        path.Length > 0 && !System.IO.Path.IsPathRooted(path) && !path.Split('/', '\\').Contains("..");
}
