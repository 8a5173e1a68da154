using System.Numerics;

namespace Juicefall.Desktop.Pictures;

/// <summary>The pictures to bake, by name. Adding a picture is one <see cref="Add"/> with its painter.</summary>
public sealed class PictureBook
{
    readonly Dictionary<string, PictureRecipe> recipes = new(StringComparer.Ordinal);
    readonly List<string> data = new();

    public IReadOnlyCollection<PictureRecipe> Recipes => recipes.Values;

    /// <summary>The texts (tables) the painters read besides their own code: a baked atlas is only as fresh as they are.</summary>
    public IReadOnlyList<string> Data => data;

    /// <summary>Notes a text some painter depends on.</summary>
    public void DependOn(string text) => data.Add(text);

    /// <summary>Adds a picture; a second one under the same name is a mistake and throws.</summary>
    public void Add(string name, int width, int height, Action<PixelCanvas> paint, float pixelsPerUnit = 100f, Vector2? pivot = null)
    {
        if (!recipes.TryAdd(name, new PictureRecipe(name, width, height, pixelsPerUnit, pivot ?? new Vector2(0.5f, 0.5f), paint)))
            throw new ArgumentException($"A picture named '{name}' is already in the book.", nameof(name));
    }
}
