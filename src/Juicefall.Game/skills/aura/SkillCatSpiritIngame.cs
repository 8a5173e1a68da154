using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Data.Skills;

namespace Juicefall.Game.Skills.Aura;

/// <summary>
/// Skill 20: circles of spirit balls orbit the hero for the rest of the battle, each ball hurting with the hero's
/// attack × (1 + the level's bonus). Option A puts one more ball in every circle, option B adds a circle further
/// out. Artifact 22 makes the balls bigger, artifact 23 faster.
/// </summary>
public sealed class SkillCatSpiritIngame : SkillDataInGame
{
    public const int ID_ARTIFACT_AFFECT_SIZE_BALL = 22;
    public const int ID_ARTIFACT_AFFECT_SPEED = 23;

    public float baseSpeed;
    public int baseNumberBall = 3;
    public int numberBallEvolve;
    public float percentDamage;
    public int numberCircleEvolve;
    public CastCatSpirit? _catSpirit;

    SkillCatSpirit Data => (SkillCatSpirit)dataSkill;

    public float speedBonus => EquippedArtifacts.IsEquipArtifact(ID_ARTIFACT_AFFECT_SPEED) ? Data.speedBonusArtifact : 0f;

    public float sizeBallBonus => EquippedArtifacts.IsEquipArtifact(ID_ARTIFACT_AFFECT_SIZE_BALL) ? Data.sizeBonusArtifact : 0f;

    public float Speed => baseSpeed + speedBonus;

    public int TotalNumberBall => baseNumberBall + numberBallEvolve;

    public override void OnStart()
    {
        base.OnStart();
        percentDamage = LevelBonus;
        baseSpeed = Data.speed;
        SpawnPrefab();
    }

    public override void AddLevel()
    {
        percentDamage = LevelBonus;
        _catSpirit?.UpdateDamage(percentDamage + 1f);
    }

    public override void AddLevelEvolveA()
    {
        numberBallEvolve += (int)EvolveEntry(dataSkill.evolveABonus, levelEvolveOptionA);
        _catSpirit?.AddNewBall();
    }

    public override void AddLevelEvolveB()
    {
        numberCircleEvolve += (int)EvolveEntry(dataSkill.evolveBBonus, levelEvolveOptionB);
        _catSpirit?.CreateSubCircle(TotalNumberBall, Speed, Data.listRadius[numberCircleEvolve], percentDamage + 1f, sizeBallBonus);
    }

    /// <summary>The one cast: the effect at the hero with its main circle.</summary>
    public override void SpawnPrefab()
    {
        var player = PlayerController;
        if (player == null || prefabSkill == null) return;
        _catSpirit = Engine.Pools.Spawn(prefabSkill, player.Transform.Position).GetComponent<CastCatSpirit>()!;
        _catSpirit.InitStats(TotalNumberBall, Speed, Data.listRadius[numberCircleEvolve], percentDamage + 1f, sizeBallBonus);
    }

    public override string GetDescription(BaseCharacter? player)
    {
        BeginDescription();
        FillPlaceholder(":damage:", NextLevelBonus);
        return base.GetDescription(player);
    }
}
