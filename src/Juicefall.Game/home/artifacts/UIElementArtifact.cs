using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Home.Artifacts;

/// <summary>
/// An artifact on the artifact screen, in the grid or in one of the four slots: its picture in its tier's frame with
/// the tier's word, its level badge and, in the grid, its fragments toward the next level, the upgrade arrow once they
/// are enough and the tick of an equipped one. One not owned (level 0) is greyed. Tapping opens the artifact popup
/// with the equip and upgrade actions made when it was shown; each posts its event after the profile changed.
/// </summary>
public sealed class UIElementArtifact : Behaviour
{
    const string LevelPattern = "Lv.{0}";
    static readonly Color NotOwnedTint = new(0.45f, 0.45f, 0.52f, 1f);

    public bool isSlotItemEquip;
    public Image icon = null!;
    public SceneObject equipped = null!;
    public Button buttonClick = null!;
    public Label textLevel = null!;
    public Label textNumberFragment = null!;
    public RectTransform fragmentBar = null!;
    public Image fragmentSlider = null!;
    public Sprite? empty;
    public Sprite? normalSlideFragment;
    public Sprite? enoughFragment;
    public SceneObject arrow = null!;
    public SceneObject disable = null!;
    /// <summary>The tier's word under the picture, in the tier's colour.</summary>
    public Label textTier = null!;
    /// <summary>The plate a slot stands on, hidden while the slot shows an artifact; null in the grid.</summary>
    public Image? plate;

    /// <summary>The record of the artifact shown; null when nothing is shown or the table does not know it.</summary>
    public ArtifactData? artifactData;

    /// <summary>What a tap opens, made when the artifact was shown; null while nothing is.</summary>
    public PopupArtifactProperties? properties;

    protected override void Awake() => buttonClick.Clicked += OpenPopup;

    /// <summary>Shows nothing: the empty picture, no level, bar, arrow or tick, and a button that does nothing.</summary>
    public void SetDefault()
    {
        ShowIcon(empty, Color.White);
        textLevel.Transform.Parent!.SceneObject.SetActive(false);
        fragmentBar.SceneObject.SetActive(false);
        arrow.SetActive(false);
        fragmentSlider.Sprite = normalSlideFragment;
        buttonClick.Interactable = false;
        equipped.SetActive(false);
        disable.SetActive(false);
        textTier.SceneObject.SetActive(false);
        plate?.SceneObject.SetActive(true);
        artifactData = null;
        properties = null;
    }

    /// <summary>Shows an artifact entry: owned at its level, or not owned at level 0.</summary>
    public void SetData(ItemArtifact entry)
    {
        var game = GameManager.Instance;
        var tables = ObjectDataManager.Instance;
        if (game == null || tables == null) return;
        var id = entry.idItem;
        var owned = entry.level > 0;
        var isEquipped = game.IsEquipArtifact(id);
        artifactData = tables.ArtifactDataDict.GetValueOrDefault(id);
        disable.SetActive(!owned);
        textLevel.Transform.Parent!.SceneObject.SetActive(true);
        textLevel.Text = UtilityGame.Format(LevelPattern, entry.level);
        equipped.SetActive(!isSlotItemEquip && isEquipped);
        buttonClick.Interactable = true;
        plate?.SceneObject.SetActive(false);
        if (artifactData == null) ShowUnknown();
        else ShowKnown(entry, artifactData, owned, game);
        properties = new PopupArtifactProperties
        {
            artifactData = artifactData,
            itemArtifact = entry,
            actionEquip = isEquipped ? () => Unequip(id) : () => Equip(id),
            actionUpgrade = () => Upgrade(id),
        };
    }

    void ShowKnown(ItemArtifact entry, ArtifactData artifact, bool owned, GameManager game)
    {
        var sprite = LoadResourcesController.Instance.GetSpriteArtifact(UtilityGame.Format("Artifact{0}", entry.idItem));
        ShowIcon(sprite, owned ? Color.White : NotOwnedTint);
        textTier.Text = artifact.tier.ToString();
        textTier.Color = ArtifactTierColors.Of(artifact.tier);
        textTier.SceneObject.SetActive(true);
        fragmentBar.SceneObject.SetActive(!isSlotItemEquip && owned);
        var need = game.GetUpgradeCost(entry).Fragments;
        textNumberFragment.Text = UtilityGame.Format("{0}/{1}", entry.fragment, need);
        var enough = entry.fragment >= need;
        var share = need > 0 ? Math.Clamp(entry.fragment / (float)need, 0f, 1f) : 1f;
        var fill = (RectTransform)fragmentSlider.Transform;
        fill.SizeDelta = new Vector2(share * (fragmentBar.Size.X - 2f), fill.SizeDelta.Y);
        arrow.SetActive(enough && owned && !game.IsArtifactMaxLevel(entry.level, entry.idItem));
        fragmentSlider.Sprite = enough ? enoughFragment : normalSlideFragment;
    }

    // An id the table lacks (a damaged profile): a question mark, nothing to count toward.
    void ShowUnknown()
    {
        ShowIcon(Engine.Resources.LoadSprite(ArtifactSprites.Unknown), Color.White);
        textTier.SceneObject.SetActive(false);
        fragmentBar.SceneObject.SetActive(false);
        arrow.SetActive(false);
    }

    void ShowIcon(Sprite? sprite, Color tint)
    {
        if (BakedPicture.Show(icon, sprite)) icon.Color = tint;
    }

    void OpenPopup()
    {
        if (properties != null) UIHomeController.Instance.ShowPopupArtifact(properties);
    }

    void Equip(int id)
    {
        GameManager.Instance?.EquipArtifact(id);
        EventDispatcher.Instance.Post(this, EventID.ChangeEquipArtifact);
    }

    void Unequip(int id)
    {
        GameManager.Instance?.RemoveArtifact(id);
        EventDispatcher.Instance.Post(this, EventID.ChangeEquipArtifact);
    }

    void Upgrade(int id)
    {
        GameManager.Instance?.UpgradeArtifact(id);
        EventDispatcher.Instance.Post(this, EventID.UpgradeArtifact);
    }
}
