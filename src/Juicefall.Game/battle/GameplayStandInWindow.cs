using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core;

namespace Juicefall.Game.Battle;

/// <summary>The battle scene's only screen for now: the stage handed over from the menu, and a way back.</summary>
public sealed class GameplayStandInWindow : WindowController
{
    public const string ScreenPath = "Prefabs/Screens/GameplayStandInWindow";

    public Label textStage = null!;
    public Button buttonBack = null!;

    protected override void OnPropertiesSet()
    {
        var hand = DataSceneManager.Instance;
        textStage.Text = hand == null ? "" : UtilityGame.Format("World {0} - Stage {1}", hand.MapId, hand.StageId);
        buttonBack.ClearClicked();
        buttonBack.Clicked += Back;
    }

    void Back()
    {
        buttonBack.Interactable = false;
        SceneLoader.LoadScene(TypeScene.MainMenu);
    }
}
