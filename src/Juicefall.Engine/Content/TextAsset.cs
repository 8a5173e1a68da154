namespace Juicefall.Engine.Content;

/// <summary>A text file under the resource folder, read whole.</summary>
public sealed class TextAsset
{
    /// <summary>The text of the resource at <paramref name="path"/>.</summary>
    public TextAsset(string path, string text)
    {
        Path = path;
        Text = text;
    }

    /// <summary>The resource path it was loaded by, relative to the resource folder and without the file extension.</summary>
    public string Path { get; }

    /// <summary>The whole file as text; read once, then kept.</summary>
    public string Text { get; }
}
