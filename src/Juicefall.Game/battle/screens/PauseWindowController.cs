using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core;

namespace Juicefall.Game.Battle.Screens;

/// <summary>The player's pause: the statistics, and resume, replay or home.</summary>
public sealed class PauseWindowController : BaseStatisticWindowController
{
    public Button buttonResume = null!;
    public Button buttonReplay = null!;
    public Button buttonHome = null!;

    protected override void Awake()
    {
        buttonResume.Clicked += Resume;
        buttonReplay.Clicked += Replay;
        buttonHome.Clicked += Home;
    }

    public override void SetTextTitle() => textTitle.Text = "Pause";

    public void Resume()
    {
        Engine.Input.Joystick.Visible = true;
        UtilityGame.UnPauseGame();
        ShowHudClock(true);
        Close();
    }

    public void Home()
    {
        ShowTransition();
        BattleExits.GoHome(ModeManager.Instance);
    }
}
