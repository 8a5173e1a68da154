using Juicefall.Game.Core;
using Juicefall.Game.Skills;

namespace Juicefall.Testing.Battle;

/// <summary>
/// The real hero and its skill collection in a battle that spawns nothing, with every skill's templates; the gun
/// reads the owned skills. Tables are written by the set-up, before the battle starts. Every skill event posted is
/// recorded in order.
/// </summary>
public sealed class SkillArena : PlayerArena
{
    public SkillArena(Action<BattleArena> setUp)
        : base(battle =>
        {
            SkillTemplates.Register(battle.Engine);
            setUp(battle);
        })
    {
        Shooting._playerSkillCollection = SkillCollection;
        foreach (var id in new[] { EventID.PickSkill, EventID.Evolve, EventID.MaxLevelSkill })
            EventDispatcher.Instance.Register(this, id, (_, param) => Posts.Add((id, (int)param!)));
    }

    public List<(EventID id, int skillId)> Posts { get; } = new();

    public void Evolve(int skillId, Juicefall.Game.Data.Skills.Evolve option, int times = 1)
    {
        for (var i = 0; i < times; i++) SkillCollection.AddLevelEvolve(skillId, option);
    }
}
