using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core;
using Juicefall.Game.Profile;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Battle.Hud;

/// <summary>
/// The battle screen: health and shield bars, the experience bar with the level, the stage clock that gives way
/// to the smash prompt, the pause button, and the openings of the battle's windows on <see cref="uiFrame"/>.
/// </summary>
public sealed class UIManager : SingletonMono<UIManager>, IBattleHud, IPlayerBars
{
    public Slider hpBar = null!;
    public Slider shieldBar = null!;
    public RectTransform expBar = null!;
    public Label textExp = null!;
    public Label textTime = null!;
    public Label textSmash = null!;
    public Label textLevel = null!;
    public Button buttonPause = null!;
    public WindowLayer uiFrame = null!;
    public BaseCharacter? playerController;

    readonly ClockTextCache clockTexts = new();

    protected override void Start() => buttonPause.Clicked += ShowPopupPause;

    public void SetPlayer(BaseCharacter player)
    {
        playerController = player;
        if (player.StatController is StatPlayer stats) stats.Bars = this;
        UpdateBarHp();
        UpdateShieldBar();
    }

    /// <summary>Follows a level's experience and level-ups.</summary>
    public void BindLevel(BaseLevel level)
    {
        level.OnEntityExpGain += UpdateExp;
        level.OnEntityLevelUp += OnLevelUp;
    }

    /// <summary>The gain notification comes before the level-up carries the rest over, so the bar is redrawn here too.</summary>
    public void OnLevelUp(object? sender, LevelChangeEventArgs args)
    {
        textLevel.Text = UtilityGame.Format("Lv.{0}", args.NewLevel + 1);
        if (sender is BaseLevel level) DrawExp(level);
    }

    public void UpdateExp(object? sender, ExpGainEventArgs args)
    {
        if (sender is BaseLevel level) DrawExp(level);
    }

    void DrawExp(BaseLevel level)
    {
        var fraction = level.ExpRequired > 0 ? Math.Clamp((float)level.ExpCurrent / level.ExpRequired, 0f, 1f) : 1f;
        textExp.Text = UtilityGame.Format("{0} / {1}", level.ExpCurrent, level.ExpRequired);
        var parent = expBar.Parent as RectTransform;
        var width = fraction * ((parent?.Size.X ?? 0f) - 8f);
        expBar.Size = new System.Numerics.Vector2(width, expBar.Size.Y);
    }

    public void UpdateBarHp()
    {
        if (playerController == null) return;
        var health = playerController.StatController.Health;
        hpBar.Value = health.StatValue > 0f ? health.StatCurrentValue / health.StatValue : 0f;
    }

    public void UpdateShieldBar()
    {
        if (playerController?.StatController is not StatPlayer stats) return;
        var shield = stats.Shield;
        var shown = shield.StatCurrentValue > 0f;
        shieldBar.SceneObject.SetActive(shown);
        var children = shieldBar.SceneObject.Children;
        if (children.Count > 0) children[0].SetActive(shown);
        if (shown) shieldBar.Value = shield.StatValue > 0f ? shield.StatCurrentValue / shield.StatValue : 0f;
    }

    public void UpdateTimePlay(float seconds)
    {
        var running = seconds > 0f;
        textTime.SceneObject.SetActive(running);
        textSmash.SceneObject.SetActive(!running);
        if (running) textTime.Text = clockTexts.Get(seconds);
    }

    /// <summary>The statistics windows hide the clock while they are open.</summary>
    public void ShowClock(bool shown) => textTime.SceneObject.SetActive(shown);

    // The cooldown icons come with the skills.
    public void UpdateSkillCooldown() { }

    public void AddOrUpdateSkillCoolDown(int id, float cooldown, float duration) { }

    public void ShowPopupEndGame(List<Item> rewards)
    {
        ModeManager.Instance.AddResourceEndGame();
        uiFrame.OpenWindow(BattleScreens.EndGameWindow, new BaseStatisticProperties { itemRewards = rewards });
    }

    public void ShowPopupRevive(Item price) =>
        uiFrame.OpenWindow(BattleScreens.ReviveWindow, new ReviveProperties { item = price });

    public void ShowPopupPause()
    {
        uiFrame.OpenWindow(BattleScreens.PauseWindow, new BaseStatisticProperties());
        Services.BaseTracking.Instance?.Analytics?.ButtonClick("Battle", "Pause");
    }
}
