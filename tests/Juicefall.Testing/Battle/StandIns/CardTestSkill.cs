using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Skills;

namespace Juicefall.Testing.Battle.StandIns;

/// <summary>A skill kind that only writes its card text: the next level's bonus where ":value:" stands.</summary>
public sealed class CardTestSkill : SkillDataInGame
{
    public override string GetDescription(BaseCharacter? player)
    {
        BeginDescription();
        FillPlaceholder(":value:", NextLevelBonus);
        return base.GetDescription(player);
    }
}
