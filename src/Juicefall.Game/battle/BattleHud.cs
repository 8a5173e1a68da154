using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core;
using Juicefall.Game.Profile;

namespace Juicefall.Game.Battle;

/// <summary>
/// The battle screen's part the battle mode needs: the clock and the end and revive windows. Both windows pause
/// the game as they open, so the battle stands still behind them even while a window is not on the layer.
/// </summary>
public sealed class BattleHud : Behaviour, IBattleHud
{
    public WindowLayer? layer;
    public Label? textTimePlay;
    public BaseCharacter? player;

    /// <summary>What the clock shows ("mm:ss"); empty once the time is up.</summary>
    public string timeText = "";

    public bool IsClockShown { get; private set; } = true;

    public void UpdateTimePlay(float seconds)
    {
        IsClockShown = seconds > 0f;
        timeText = IsClockShown ? TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss") : "";
        if (textTimePlay != null) textTimePlay.Text = timeText;
    }

    public void UpdateSkillCooldown() { }

    public void SetPlayer(BaseCharacter character) => player = character;

    public void ShowPopupEndGame(List<Item> rewards)
    {
        ModeManager.Instance.AddResourceEndGame();
        UtilityGame.PauseGame();
        layer?.OpenWindow(BattleScreens.EndGameWindow, new BaseStatisticProperties { itemRewards = rewards });
    }

    public void ShowPopupRevive(Item price)
    {
        UtilityGame.PauseGame();
        layer?.OpenWindow(BattleScreens.ReviveWindow, new ReviveProperties { item = price });
    }
}
