using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.UI.Widgets;

/// <summary>What a <see cref="ScrollList"/> shows: how many entries, how to make a cell, how to fill one.</summary>
public interface IScrollListSource
{
    /// <summary>Number of entries.</summary>
    int Count { get; }

    /// <summary>Makes a new cell object (made with a RectTransform); the list parents, places and reuses it.</summary>
    SceneObject CreateCell();

    /// <summary>Fills a cell (new or reused) with entry <paramref name="index"/>.</summary>
    void BindCell(SceneObject cell, int index);
}
