using Juicefall.Engine.Scenes;

namespace Juicefall.Game.Home.Artifacts;

/// <summary>A row of the artifact grid: it first resets all its elements, then gives its k-th artifact to its k-th element.</summary>
public sealed class GroupArtifactInventory : Behaviour
{
    public List<UIElementArtifact> elements = new();

    public void SetData(CellData row)
    {
        foreach (var element in elements)
        {
            element.SetDefault();
            element.SceneObject.SetActive(false);
        }
        for (var k = 0; k < row.items.Count && k < elements.Count; k++)
        {
            elements[k].SceneObject.SetActive(true);
            elements[k].SetData(row.items[k]);
        }
    }
}
