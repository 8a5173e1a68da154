using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Core.GameScenes;

namespace Juicefall.Game.Battle;

/// <summary>Builds the battle stand-in window: a sky field, a ribbon, the stage on a panel and a Back button.</summary>
public static class GameplayStandInScreen
{
    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "GameplayStandInWindow").SceneObject;
        ui.Backdrop(root, UiPalette.BattleField);
        ui.Picture(root, "Ribbon", UiSprites.Ribbon, new Vector2(0f, 380f), new Vector2(560f, 120f), UiPalette.Warning);
        ui.Text(root, "Title", "Battle", new Vector2(0f, 386f), new Vector2(520f, 100f), 64f);
        ui.Picture(root, "Panel", UiSprites.PanelLarge, new Vector2(0f, 0f), new Vector2(640f, 520f), UiPalette.LoadingField);
        // Left empty because OnPropertiesSet writes the text, for example "World 1 - Stage 3", or
        // keeps it empty when there is no hand-over.
        var stage = ui.Text(root, "Stage", "", new Vector2(0f, 40f), new Vector2(560f, 120f), 56f);
        ui.Text(root, "Note", "Fruit are on their way.", new Vector2(0f, -80f), new Vector2(560f, 80f), 36f);
        var back = ui.PillButton(root, "Back", "BACK", new Vector2(0f, -420f));
        // Both fields are declared non-null without a value, so they must be set here before
        // OnPropertiesSet uses them.
        root.AddComponent(new GameplayStandInWindow { textStage = stage, buttonBack = back });
        return root;
    }
}
