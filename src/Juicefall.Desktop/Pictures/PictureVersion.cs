using System.Globalization;
using System.IO.Hashing;
using System.Text;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures;

/// <summary>
/// The version of the painters as a hash: the builds of the code that paints (this program, the engine's
/// colours, the game's table readers, raylib's font rasteriser), every recipe's name and size, the tables the
/// painters read and the font. Any change to one of them gives another key, so a cached atlas never outlives
/// the painters that made it. Builds are deterministic: the same source gives the same module ids.
/// </summary>
public static class PictureVersion
{
    /// <summary>Raised when the cache's own layout changes.</summary>
    const int CacheFormat = 3;

    public static byte[] Key(PictureBook book, string fontIdentity)
    {
        var hash = new XxHash128();
        void Add(string text) => hash.Append(Encoding.UTF8.GetBytes(text + "\n"));

        Add("juicefall pictures " + CacheFormat.ToString(CultureInfo.InvariantCulture));
        foreach (var assembly in (Type[])[typeof(PictureVersion), typeof(Color), typeof(Game.GameSetup), typeof(Raylib_cs.Raylib)])
            Add(assembly.Assembly.ManifestModule.ModuleVersionId.ToString());
        Add(fontIdentity);
        var recipes = new List<PictureRecipe>(book.Recipes);
        recipes.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        foreach (var r in recipes)
            Add(string.Create(CultureInfo.InvariantCulture, $"{r.Name} {r.Width} {r.Height} {r.PixelsPerUnit} {r.Pivot.X} {r.Pivot.Y}"));
        foreach (var text in book.Data) Add(text);
        return hash.GetHashAndReset();
    }
}
