using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core;

namespace Juicefall.Game.Battle.Screens;

/// <summary>A skill of the statistics block: its icon and its level as "Lv." counted from 1.</summary>
public sealed class UIElementSkill : Behaviour
{
    public Image imageIcon = null!;
    public Label textLevel = null!;

    public void SetData(Sprite? icon, int level)
    {
        imageIcon.Sprite = icon;
        imageIcon.Color = icon != null ? Color.White : Color.Clear;
        textLevel.Text = UtilityGame.Format("Lv.{0}", level + 1);
    }
}
