using Juicefall.Engine.Content;

namespace Juicefall.Game.Data.Csv;

/// <summary>A table or record built from one text resource; the asset loader builds it on first load of its path.</summary>
public interface ITextTable
{
    /// <summary>Fills the table from the text, replacing what it held. Bad data throws <see cref="CSVFormatException"/>.</summary>
    void LoadTextAsset(TextAsset table);
}
