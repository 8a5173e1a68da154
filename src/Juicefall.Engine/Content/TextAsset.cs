namespace Juicefall.Engine.Content;

/// <summary>A text file under the resource folder, read whole.</summary>
public sealed class TextAsset
{
    public TextAsset(string path, string text)
    {
        Path = path;
        Text = text;
    }

    public string Path { get; }
    public string Text { get; }
}
