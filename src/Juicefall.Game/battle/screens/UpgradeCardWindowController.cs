using Juicefall.Engine.Rendering;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core;
using Juicefall.Game.Data;

namespace Juicefall.Game.Battle.Screens;

/// <summary>
/// The evolution choice of a skill that reached level 2, 5, 8 or 11: option A or B, by click or by the keys 1 and
/// 2. It takes the foreground over the card window and the battle waits until an option is chosen.
/// </summary>
public sealed class UpgradeCardWindowController : WindowController
{
    public UIElementEvolve[] evolvesElement = [];
    public Image skillIcon = null!;
    public Label textSkillName = null!;

    Action? close;

    public UpgradeCardWindowController()
    {
        Priority = WindowPriority.ForceForeground;
        HideOnForegroundLost = true;
        IsPopup = false;
    }

    protected override void Awake() => close = UI_Close;

    protected override void OnPropertiesSet()
    {
        var skillId = (Properties as UpgradeCardProperties)?.skillId ?? 0;
        foreach (var slot in evolvesElement)
        {
            slot.SceneObject.SetActive(false);
            slot.OnClick = null;
        }
        foreach (var slot in evolvesElement)
        {
            slot.SceneObject.SetActive(true);
            slot.SetData(skillId);
            slot.OnClick = close;
        }
        var sprite = LoadResourcesController.Instance.GetSpriteIconCard("IconSkill" + skillId);
        skillIcon.Sprite = sprite;
        skillIcon.Color = sprite != null ? Color.White : Color.Clear;
        textSkillName.Text = LoadResourcesController.Instance.LoadDataConfigSkillById(skillId)?.Name ?? "";
        Engine.Input.Joystick.Visible = false;
        UtilityGame.PauseGame();
    }

    /// <summary>Resumes the battle, shows the joystick and closes.</summary>
    public void UI_Close()
    {
        UtilityGame.UnPauseGame();
        Engine.Input.Joystick.Visible = true;
        Close();
    }
}
