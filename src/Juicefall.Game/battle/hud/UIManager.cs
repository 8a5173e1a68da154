using Juicefall.Engine.Content;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Core;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Home;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Services.Analytics;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Battle.Hud;

/// <summary>
/// The battle screen: health and shield bars, the experience bar with the level, the stage clock that gives way
/// to the smash prompt, the pause button, a cooldown icon per casting skill, and the openings of the battle's
/// windows on <see cref="uiFrame"/>: each level-up deals a hand into the card window, each evolution opens the
/// evolution window.
/// </summary>
public sealed class UIManager : SingletonMono<UIManager>, IBattleHud, IPlayerBars
{
    public const float ReplayDelay = 0.5f;

    public Slider hpBar = null!;
    public Slider shieldBar = null!;
    /// <summary>The health as "current / maximum" over its bar.</summary>
    public Label textHp = null!;
    public RectTransform expBar = null!;
    public Label textExp = null!;
    public Label textTime = null!;
    public Label textSmash = null!;
    /// <summary>The clock's plate with the time or the smash text on it, hidden as one while a statistics window is open.</summary>
    public SceneObject clock = null!;
    public Label textLevel = null!;
    public Button buttonPause = null!;
    public WindowLayer uiFrame = null!;
    public Template prefabSkillCooldown = null!;
    public SceneObject skillCooldownContainer = null!;
    public readonly List<UICooldownSkill> uICooldownSkills = new();
    public BaseCharacter? playerController;
    /// <summary>Copies of the hand on offer: what a reroll must not deal again.</summary>
    public readonly List<CardInfo> _listTempIgnoredCard = new();

    readonly ClockTextCache clockTexts = new();
    BaseLevel? playerLevel;
    Action? replay;
    readonly HealthTextCache healthTexts = new();

    protected override void OnSingletonAwake() =>
        EventDispatcher.Instance.Register(this, EventID.Evolve, (_, param) =>
        {
            if (param is int skillId) ShowPopupEvolve(skillId);
        });

    protected override void Start() => buttonPause.Clicked += ShowPopupPause;

    /// <summary>The player exists now: its bars, and its level's experience and level-ups.</summary>
    public void SetPlayer(BaseCharacter player)
    {
        playerController = player;
        if (player.StatController is StatPlayer stats) stats.Bars = this;
        if (player is PlayerController { playerLevel: { } level }) BindLevel(level);
        UpdateBarHp();
        UpdateShieldBar();
    }

    /// <summary>Follows a level's experience and level-ups; its level is the one cards are dealt for.</summary>
    public void BindLevel(BaseLevel level)
    {
        playerLevel = level;
        level.OnEntityExpGain += UpdateExp;
        level.OnEntityLevelUp += OnLevelUp;
    }

    /// <summary>
    /// Deals the hand of the new level. The gain notification comes before the level-up carries the rest over, so
    /// the bar is redrawn here too.
    /// </summary>
    public void OnLevelUp(object? sender, LevelChangeEventArgs args)
    {
        SetCardSkill();
        textLevel.Text = UtilityGame.Format("Lv.{0}", args.NewLevel + 1);
        if (sender is BaseLevel level) DrawExp(level);
    }

    /// <summary>Deals a hand and the elite card for the player's level into the card window, with its reroll.</summary>
    public void SetCardSkill()
    {
        var mode = ModeManager.Instance;
        var hand = mode.GetCardLevelUp(PlayerLevelNow, _listTempIgnoredCard);
        RememberHand(hand);
        OpenCardWindow(hand, true, mode.GetCardElite());
    }

    /// <summary>Deals a hand without any skill of the one on offer, and a new elite draw, into a window with no reroll.</summary>
    public void RerollCardSkill_LevelUpReroll()
    {
        var mode = ModeManager.Instance;
        var hand = mode.GetListCard_LevelUpReroll(PlayerLevelNow, _listTempIgnoredCard);
        RememberHand(hand);
        var elite = mode.GetCardElite();
        uiFrame.CloseCurrentWindow();
        OpenCardWindow(hand, false, elite);
    }

    /// <summary>The hand on offer, kept as copies.</summary>
    public void RememberHand(List<CardInfo> hand)
    {
        _listTempIgnoredCard.Clear();
        foreach (var card in hand) _listTempIgnoredCard.Add(new CardInfo(card));
    }

    void OpenCardWindow(List<CardInfo> hand, bool isActiveReroll, CardInfo? elite) =>
        uiFrame.OpenWindow(BattleScreens.SelectCardWindow,
            new SelectCardProperties { cardInfos = hand, cardElite = elite, isActiveReroll = isActiveReroll });

    /// <summary>A card was taken: the battle resumes, the player keeps moving as before, the hand is forgotten.</summary>
    public void HidePopupSelectSkill()
    {
        UtilityGame.UnPauseGame();
        Engine.Input.Joystick.Visible = true;
        ModeManager.Instance.SelectSkillCardSuccess();
        _listTempIgnoredCard.Clear();
    }

    public void ShowPopupEvolve(int idSkill) =>
        uiFrame.OpenWindow(BattleScreens.EvolveWindow, new UpgradeCardProperties { skillId = idSkill });

    int PlayerLevelNow => playerLevel?.Level ?? 0;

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
        textHp.Text = healthTexts.Get((long)MathF.Ceiling(MathF.Max(0f, health.StatCurrentValue)), (long)MathF.Round(health.StatValue));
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

    /// <summary>The statistics windows hide the clock (time or smash text, and its plate) while they are open.</summary>
    public void ShowClock(bool shown) => clock.SetActive(shown);

    /// <summary>Every icon counts one frame of game time.</summary>
    public void UpdateSkillCooldown()
    {
        for (var i = 0; i < uICooldownSkills.Count; i++) uICooldownSkills[i].UpdateUICooldown();
    }

    /// <summary>The skill's icon, made at its first cast, gets the lengths of this cast.</summary>
    public void AddOrUpdateSkillCoolDown(int id, float cooldown, float duration)
    {
        UICooldownSkill? icon = null;
        foreach (var existing in uICooldownSkills)
        {
            if (existing.id != id) continue;
            icon = existing;
            break;
        }
        if (icon == null)
        {
            icon = prefabSkillCooldown.Instantiate(Engine, System.Numerics.Vector3.Zero, 0f, skillCooldownContainer)
                .GetComponent<UICooldownSkill>()!;
            uICooldownSkills.Add(icon);
            skillCooldownContainer.GetComponent<GridLayout>()?.LayoutNow();
        }
        icon.SetData(id, cooldown, duration);
    }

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
        BaseTracking.Instance?.Analytics?.ButtonClick("Battle", "Pause");
    }

    public void ShowPopupReward(PopupRewardProperties properties)
    {
        uiFrame.CloseCurrentWindow();
        uiFrame.OpenWindow(PopupRewardController.ScreenPath, properties);
    }

    public void ShowPopupConfirm(PopupConfirmProperties properties) =>
        uiFrame.OpenWindow(PopupConfirmController.ScreenPath, properties);

    /// <summary>The scene-change curtain; <paramref name="callback"/>, if any, runs <paramref name="time"/> seconds later, paused or not.</summary>
    public void ShowSwitchScreen(Action? callback, float time)
    {
        uiFrame.OpenWindow(SwitcherSceneWindowController.ScreenPath);
        if (callback != null) Engine.Scheduler.After(time, callback, SceneObject, Juicefall.Engine.Timing.TimeKind.Real);
    }

    /// <summary>Resumes the battle and reloads it half a second later.</summary>
    public void Replay()
    {
        UtilityGame.UnPauseGame();
        Engine.Scheduler.After(ReplayDelay, replay ??= () => ModeManager.Instance.Replay(), SceneObject);
    }
}
