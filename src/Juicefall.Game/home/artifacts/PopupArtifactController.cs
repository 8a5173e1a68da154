using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Home.Artifacts;

/// <summary>
/// One artifact up close: its picture, name, tier, level, description and stat lines, and for one owned its equip
/// button and its upgrade button with the gold it costs. Upgrade is enabled only with the gold and the fragments and
/// below the highest level ("Max" there, without a price). Equipping closes the popup; upgrading glows and redraws.
/// One not owned shows what it gives at level 1. A slot holding an artifact the player does not own, or one the
/// table lacks, still offers "UnEquip", so the slot can be freed.
/// </summary>
public sealed class PopupArtifactController : WindowController
{
    public const string TextEquip = "Equip";
    public const string TextUnequip = "UnEquip";
    public const string TextUpgrade = "Upgrade";
    public const string TextMax = "Max";
    public const string TextUnknownName = "UNKNOWN ARTIFACT";
    public const string TextUnknownDescription = "This artifact is not in the game's tables. It stays in your profile; unequip it to free the slot.";
    const float EffectSeconds = 0.5f;

    public Image icon = null!;
    public Label textPriceUpgrade = null!;
    public Label textStats = null!;
    public Label textName = null!;
    public Label textDescription = null!;
    public Label textRarity = null!;
    public Label textLevel = null!;
    /// <summary>The fragments held toward the next level, for one owned.</summary>
    public Label textFragments = null!;
    public Button buttonEquip = null!;
    public Button buttonUpgrade = null!;
    public Button buttonClose = null!;
    public Label textButtonEquip = null!;
    public Label textUpgrade = null!;
    public SceneObject effectUpgrade = null!;
    public SceneObject panelPrice = null!;

    public ArtifactData? artifactData;
    public ItemArtifact itemArtifact = new ItemStack();
    Action? actionEquip;
    Action? actionUpgrade;
    ScheduleHandle effectEnd;
    Action? hideEffect;

    public PopupArtifactController() => IsPopup = true;

    protected override void Awake()
    {
        buttonEquip.Clicked += Equip;
        buttonUpgrade.Clicked += Upgrade;
        buttonClose.Clicked += Close;
        DefaultFocus = buttonUpgrade;
    }

    protected override void OnPropertiesSet()
    {
        var properties = Properties as PopupArtifactProperties ?? new PopupArtifactProperties();
        artifactData = properties.artifactData;
        itemArtifact = properties.itemArtifact;
        actionEquip = properties.actionEquip;
        actionUpgrade = properties.actionUpgrade;
        effectUpgrade.SetActive(false);
        Draw();
    }

    protected override bool OnBack()
    {
        Close();
        return true;
    }

    public void Equip()
    {
        actionEquip?.Invoke();
        Close();
    }

    public void Upgrade()
    {
        actionUpgrade?.Invoke();
        effectUpgrade.SetActive(true);
        effectEnd.Cancel();
        effectEnd = Engine.Scheduler.After(EffectSeconds, hideEffect ??= () => effectUpgrade.SetActive(false), SceneObject, TimeKind.Real);
        var id = itemArtifact.idItem;
        if (GameManager.Instance?.GetOwnerArtifact(id) is { } entry) itemArtifact = entry;
        artifactData = ObjectDataManager.Instance?.ArtifactDataDict.GetValueOrDefault(id);
        Draw();
    }

    void Draw()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        var id = itemArtifact.idItem;
        var level = itemArtifact.level;
        var owned = level > 0;
        var equipped = game.IsEquipArtifact(id);
        BakedPicture.Show(icon, artifactData != null
            ? LoadResourcesController.Instance.GetSpriteArtifact(UtilityGame.Format("Artifact{0}", id))
            : Engine.Resources.LoadSprite(ArtifactSprites.Unknown));
        textLevel.Text = UtilityGame.Format("Lv.{0}", level);
        textFragments.Text = "";
        textButtonEquip.Text = equipped ? TextUnequip : TextEquip;
        buttonEquip.SceneObject.SetActive(owned || equipped);
        buttonUpgrade.SceneObject.SetActive(owned && artifactData != null);
        panelPrice.SetActive(false);
        if (artifactData == null)
        {
            ShowUnknown();
            return;
        }
        textName.Text = artifactData.name.ToUpperInvariant();
        textDescription.Text = artifactData.Description;
        textRarity.Text = artifactData.tier.ToString().ToUpperInvariant();
        textRarity.Color = ArtifactTierColors.Of(artifactData.tier);
        textStats.Text = UtilityGame.GetFullDescStatsArtifact(artifactData, Math.Max(1, level));
        if (!owned) return;
        var max = game.IsArtifactMaxLevel(level, id);
        textPriceUpgrade.Text = UtilityGame.ConvertKMT(game.GetUpgradeCost(itemArtifact).Gold);
        ButtonLook.SetEnabled(buttonUpgrade, game.CanUpgradeArtifact(itemArtifact));
        textUpgrade.Text = max ? TextMax : TextUpgrade;
        if (!max) textFragments.Text = UtilityGame.Format("Fragments {0}/{1}", itemArtifact.fragment, game.GetUpgradeCost(itemArtifact).Fragments);
        panelPrice.SetActive(!max);
    }

    void ShowUnknown()
    {
        textName.Text = TextUnknownName;
        textDescription.Text = TextUnknownDescription;
        textRarity.Text = "";
        textStats.Text = "";
    }
}
