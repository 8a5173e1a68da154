using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Data;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Home.Settings;

/// <summary>
/// The settings window, opened with the home's bars hidden and showing them again when it closes. It shows the
/// version and a coming-soon button; the version is also the hidden control whose fifteenth tap turns test mode
/// on. In test mode the coming-soon button grants currencies and fragments, and the new-day button starts a new
/// game day at once. The player's options are in <see cref="panelOptions"/>. It opens from the home and from
/// the battle's pause window.
/// </summary>
public sealed class SettingWindowController : WindowController
{
    public const string ComingSoon = "Coming Soon !";
    public const string SourceCheat = "admin_cheat";
    public const int TapsBeforeTestMode = 14;
    public const int CheatGold = 1998;
    public const int CheatGems = 123;
    public const int CheatFragments = 10;

    public Label textVersion = null!;
    public Button buttonVersion = null!;
    public Button buttonComingSoon = null!;
    public Button buttonNewDay = null!;
    /// <summary>The new-day button's row, shown only in test mode.</summary>
    public Juicefall.Engine.Scenes.SceneObject rowNewDay = null!;
    public Button buttonClose = null!;
    /// <summary>Leaves the game after asking; shown in the home only (the battle has its own way home).</summary>
    public Button buttonQuit = null!;

    /// <summary>The column the player's options are laid out in, one row each; the panel grows with it.</summary>
    public RectTransform panelOptions = null!;
    public SettingWindowLayout layout = null!;
    public SettingOptionsController options = null!;

    /// <summary>Taps on the hidden control, for as long as this window exists.</summary>
    public int countCheat;

    protected override void Awake()
    {
        buttonVersion.Clicked += ClickCheat;
        buttonComingSoon.Clicked += ClickComingSoon;
        buttonNewDay.Clicked += CheatNewDay;
        buttonClose.Clicked += Close;
        buttonQuit.Clicked += () => UIHomeController.Instance.AskQuit();
        DefaultFocus = buttonClose;
    }

    static GameManager? Game => GameManager.Instance;

    protected override void OnPropertiesSet()
    {
        textVersion.Text = "Version " + Engine.Application.Version;
        rowNewDay.SetActive(Game?.isTest == true);
        buttonQuit.SceneObject.SetActive(!UIHomeController.IsNull);
        options.Open();
    }

    protected override void OnHidden()
    {
        if (!UIHomeController.IsNull) UIHomeController.Instance.ShowPanelHome();
    }

    protected override bool OnBack()
    {
        if (!options.Cancel()) Close();
        return true;
    }

    public void ClickCheat()
    {
        countCheat++;
        if (countCheat > TapsBeforeTestMode) Game?.SetCheat();
    }

    public void ClickComingSoon()
    {
        if (Game?.isTest != true)
        {
            UIHomeController.Instance.ShowPopupConfirm(new PopupConfirmProperties { message = ComingSoon });
            return;
        }
        var resources = ResourcesUtil.Instance;
        if (resources == null) return;
        resources.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, CheatGold, SourceCheat, false, true);
        resources.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gem, CheatGems, SourceCheat, false, true);
        var artifacts = ObjectDataManager.Instance?.ArtifactDataDict.Count ?? 0;
        for (var id = 1; id <= artifacts; id++)
            resources.AddResource(TypeResources.Artifact, id, CheatFragments, SourceCheat, false, true);
    }

    public void CheatNewDay() => Game?.NewDay();
}
