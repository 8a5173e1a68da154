using Juicefall.Game.Core;
using Juicefall.Game.Skills;
using Juicefall.Game.Tests.Battle;
using Juicefall.Game.Tests.Battle.Player;

namespace Juicefall.Game.Tests.Skills;

/// <summary>
/// The real hero and its skill collection in a battle that spawns nothing, with the passive and projectile skill
/// templates; the gun reads the owned skills. Tables are written by the set-up, before the battle starts. Every
/// skill event posted is recorded in order.
/// </summary>
public sealed class SkillArena : IDisposable
{
    public SkillArena(Action<BattleFixture> setUp)
    {
        Arena = new PlayerArena(battle =>
        {
            SkillTemplates.Register(battle.Engine);
            setUp(battle);
        });
        Collection = Arena.Player.GetComponent<PlayerSkillCollection>()!;
        Arena.Shooting._playerSkillCollection = Collection;
        foreach (var id in new[] { EventID.PickSkill, EventID.Evolve, EventID.MaxLevelSkill })
            EventDispatcher.Instance.Register(this, id, (_, param) => Posts.Add((id, (int)param!)));
    }

    public PlayerArena Arena { get; }
    public PlayerSkillCollection Collection { get; }
    public List<(EventID id, int skillId)> Posts { get; } = new();

    /// <summary>Picks the card <paramref name="times"/> times.</summary>
    public void Pick(int skillId, int times = 1)
    {
        for (var i = 0; i < times; i++) Collection.AddOrCreateLevelSkill(skillId);
    }

    public void Evolve(int skillId, Juicefall.Game.Data.Skills.Evolve option, int times = 1)
    {
        for (var i = 0; i < times; i++) Collection.AddLevelEvolve(skillId, option);
    }

    public T Skill<T>(int skillId) where T : SkillDataInGame => (T)Collection.GetSkillById(skillId)!;

    public void Dispose() => Arena.Dispose();
}
