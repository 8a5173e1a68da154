using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Skills;

namespace Juicefall.Game.Battle.Screens;

/// <summary>One option of the evolution window: the skill's icon and the text of this slot's option, taken on a click.</summary>
public sealed class UIElementEvolve : Behaviour
{
    public Image icon = null!;
    public Label description = null!;
    public Evolve evolve;
    /// <summary>Runs after the option was applied; the window hooks its close here.</summary>
    public Action? OnClick;
    public int idSkill;
    public BaseCharacter? playerController;
    public Button button = null!;

    PlayerSkillCollection? Skills => playerController?.GetComponent<PlayerSkillCollection>();

    protected override void Awake() => button.Clicked += Click;

    public void SetData(int skillId)
    {
        playerController = ModeManager.Instance.Player;
        idSkill = skillId;
        var sprite = LoadResourcesController.Instance.GetSpriteIconCard("IconSkill" + skillId);
        icon.Sprite = sprite;
        icon.Color = sprite != null ? Color.White : Color.Clear;
        var skill = Skills?.GetSkillById(skillId);
        description.Text = skill == null ? ""
            : evolve == Evolve.OptionA ? skill.GetDescriptionEvovleA(playerController) : skill.GetDescriptionEvovleB(playerController);
    }

    public void Click()
    {
        Skills?.AddLevelEvolve(idSkill, evolve);
        OnClick?.Invoke();
    }
}
