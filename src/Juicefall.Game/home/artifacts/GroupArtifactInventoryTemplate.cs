/*
 * Assembles one row of the artifact grid and wires its cells into a GroupArtifactInventory in
 * left-to-right order, the order in which SetData later hands out the row's artifacts.
 */
using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Core.Ui;

namespace Juicefall.Game.Home.Artifacts;

/// <summary>Builds a grid row: <see cref="Columns"/> artifact elements side by side.</summary>
public static class GroupArtifactInventoryTemplate
{
    public const string TemplatePath = "Prefabs/UI/GroupArtifactInventory";
    public const int Columns = 4;
    public const float Height = 206f;

    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Rect(null, "GroupArtifactInventory", Vector2.Zero, new Vector2(720f, Height)).SceneObject;
        var cell = new Template(UIElementArtifactTemplate.TemplatePath, UIElementArtifactTemplate.BuildCell);
        var row = root.AddComponent<GroupArtifactInventory>();
        for (var k = 0; k < Columns; k++)
        {
            // Centres the columns on x = 0. With 4 columns and a step of 160 + 4 = 164, the cells
            // land at -246, -82, 82 and 246 and span 652 of the 720 width.
            var x = (k - (Columns - 1) * 0.5f) * (UIElementArtifactTemplate.CellSize.X + 4f);
            row.elements.Add(cell.Instantiate(engine, new Vector3(x, 0f, 0f), 0f, root).GetComponent<UIElementArtifact>()!);
        }
        return root;
    }
}
