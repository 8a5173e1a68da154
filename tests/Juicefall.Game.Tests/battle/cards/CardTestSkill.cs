/*
 * Supplies a skill whose card text depends only on its next-level bonus, so card tests can predict
 * the wording.
 */
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;
using Juicefall.Game.Skills;
using Juicefall.Game.Skills.Area;
using Juicefall.Game.Skills.Aura;
using Juicefall.Game.Skills.Passive;
using Juicefall.Game.Skills.Projectile;
using Juicefall.Game.Tests.Battle.Combat;
using Juicefall.Game.Tests.Battle.Spawning;
using Juicefall.Game.Battle;
namespace Juicefall.Game.Tests.Battle.Cards;

/// <summary>A skill kind that only writes its card text: the next level's bonus where ":value:" stands.</summary>
public sealed class CardTestSkill : SkillDataInGame
{
    public override string GetDescription(BaseCharacter? player)
    {
        // The order matters: the description is begun, then ":value:" is filled in, and the base
        // call comes last because its result is what the caller receives.
        BeginDescription();
        FillPlaceholder(":value:", NextLevelBonus);
        return base.GetDescription(player);
    }
}
