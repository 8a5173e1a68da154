using System.Text;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Core;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Data;

namespace Juicefall.Game.Skills.Library;

/// <summary>
/// One entry of the card library: the skill's icon, name and tier, its level-0 card text, and under it the value
/// of every level and of each evolution option's steps, in green. Nothing here changes any state.
/// </summary>
public sealed class UICardLibrary : Behaviour
{
    public Label textDescription = null!;
    public Label textName = null!;
    public Label textTier = null!;
    public Image icon = null!;
    /// <summary>The entry's card and icon frame, tinted by the skill's tier.</summary>
    public List<Image> tierTinted = new();

    /// <summary>The skill template object shown.</summary>
    public SkillDataInGame? _data;

    public void SetData(SkillDataInGame skill)
    {
        _data = skill;
        var data = skill.dataSkill;
        textName.Text = data.skillName;
        textTier.Text = data.tier.ToString();
        var tint = CardTierColors.Of(data.tier);
        foreach (var image in tierTinted) image.Color = tint;
        BakedPicture.Show(icon, LoadResourcesController.Instance.GetSpriteIconCard(UtilityGame.Format("IconSkill{0}", data.id)));
        textDescription.Text = skill.GetDescription(null) + BonusLevel(data.levelBonus) + BonusEvolveA(data.evolveABonus)
                               + BonusEvolveB(data.evolveBBonus);
    }

    public static string BonusLevel(List<float> values) => "\nLevel:  <color=green> " + ConvertListLevel(values, false) + " </color>";

    public string BonusEvolveA(List<float> values) => "\nEvolve A:  <color=green> " + Option(_data!.dataSkill.descriptionEvolveA, values) + " </color>";

    public string BonusEvolveB(List<float> values) => "\nEvolve B: <color=green> " + Option(_data!.dataSkill.descriptionEvolveB, values) + " </color>";

    /// <summary>The values (times 100 when they are percentages) in the "{0}" form, joined by "/".</summary>
    public static string ConvertListLevel(List<float> values, bool isPercent)
    {
        var text = new StringBuilder();
        for (var i = 0; i < values.Count; i++)
        {
            if (i > 0) text.Append('/');
            text.Append(UtilityGame.Format("{0}", isPercent ? values[i] * 100f : values[i]));
        }
        return text.ToString();
    }

    static string Option(string template, List<float> values) =>
        UtilityGame.Format(template, ConvertListLevel(values, template.Contains('%', StringComparison.Ordinal)));
}
