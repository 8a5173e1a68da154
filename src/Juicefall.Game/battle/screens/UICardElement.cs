using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Services.Ads;
using Juicefall.Game.Services.Analytics;
using Juicefall.Game.Skills;

namespace Juicefall.Game.Battle.Screens;

/// <summary>
/// One card of the level-up window: the skill's icon, the level it will reach and its name, its text, its tier
/// and whether taking it evolves the skill. An ordinary card is taken at once; the elite card after a rewarded
/// advertisement watched to its end.
/// </summary>
public sealed class UICardElement : Behaviour
{
    public const string TitleFormat = "<size=150%>{0}</size> - <uppercase>{1}</uppercase>";

    /// <summary>Runs after a pick; the window hooks its handler here while the card is offered.</summary>
    public Action<UICardElement>? OnClick;
    public Image icon = null!;
    public Label textName = null!;
    public Label textDescription = null!;
    public SceneObject iconEvolve = null!;
    public CardInfo cardInfo = new();
    public Skill? dataConfigSkill;

    public Image face = null!;
    public Image iconFrame = null!;
    public Image tierTag = null!;
    public Label textTier = null!;
    /// <summary>Gems as many as the tier's rank (none for the elite card), shown with the colour-blind aid.</summary>
    public Image[] tierPips = [];
    public const float PipSpacing = 30f;
    public Button button = null!;

    Action? pick;

    static PlayerSkillCollection? Skills => ModeManager.Instance.Player?.GetComponent<PlayerSkillCollection>();

    protected override void Awake()
    {
        pick = Pick;
        button.Clicked += Click;
    }

    public void SetData(CardInfo card)
    {
        cardInfo = card;
        var id = card.cardId;
        var sprite = LoadResourcesController.Instance.GetSpriteIconCard("IconSkill" + id);
        icon.Sprite = sprite;
        icon.Color = sprite != null ? Color.White : Color.Clear;
        dataConfigSkill = LoadResourcesController.Instance.LoadDataConfigSkillById(id);
        var skills = Skills;
        var owned = skills?.GetSkillById(id);
        var level = owned?.level ?? -1;
        textDescription.Text = skills?.GetCardDescription(id) ?? "";
        iconEvolve.SetActive((level + 2) % 3 == 0);
        textName.Text = UtilityGame.Format(TitleFormat, level + 2, dataConfigSkill?.Name ?? "");
        var tint = CardTierColors.Of(card.cardTier);
        face.Color = tint;
        iconFrame.Color = tint;
        tierTag.Color = tint;
        textTier.Text = card.cardTier.ToString();
        var rank = card.cardTier == CardTier.ELITE ? 0 : (int)card.cardTier + 1;
        for (var i = 0; i < tierPips.Length; i++)
        {
            var pip = tierPips[i];
            pip.SceneObject.SetActive(i < rank);
            // Centred over the tag, however many there are.
            var rect = (Juicefall.Engine.UI.RectTransform)pip.Transform;
            rect.AnchoredPosition = new System.Numerics.Vector2((i - (rank - 1) * 0.5f) * PipSpacing, 0f);
        }
    }

    public void Click()
    {
        if (cardInfo.cardTier != CardTier.ELITE)
        {
            Pick();
            return;
        }
        var ads = AdsManager.Instance;
        if (ads == null) return;
        if (!ads.HaveAds())
        {
            ads.RequestVideo(AdsSource.NoAds);
            return;
        }
        ads.ShowAds(AdsPlacement.ADS_ELITE, AdsSource.BattleSkillElite, pick,
            () => ads.RequestVideo("show_ads_failed"), () => ads.RequestVideo("ads_skipped"));
    }

    // The window closes before the skill is added: an evolution window opened by the pick then lies over what the
    // window history shows next, so the hand just used is not offered again once the evolution is chosen. The
    // card is read first: the history may show this same window again with an earlier hand, refilling this slot.
    void Pick()
    {
        var id = cardInfo.cardId;
        var name = dataConfigSkill?.Name ?? "";
        if (!UIManager.IsNull) UIManager.Instance.HidePopupSelectSkill();
        OnClick?.Invoke(this);
        Skills?.AddOrCreateLevelSkill(id);
        BaseTracking.Instance?.Analytics?.SkillPick(ModeManager.Instance.stageId, name);
    }
}
