/*
 * Supplies the keys under which EventDispatcher keeps its callback lists, so a post reaches only
 * callbacks registered with the same value.
 */
namespace Juicefall.Game.Core;

/// <summary>Identifiers of the game's events on the <see cref="EventDispatcher"/>; stored as integers.</summary>
public enum EventID
{
    /// <summary>
    /// Also the value of an unset EventID field. Numbers are written out so that inserting or
    /// reordering names leaves the others unchanged.
    /// </summary>
    None = 0,
    EnemyDead = 1,
    PlayerDead = 2,
    SpawnEnemy = 3,
    SpawnPlayer = 4,
    Revive = 5,
    ChangeGold = 6,
    ChangeGem = 7,
    ChangeStamina = 8,
    Evolve = 9,
    BreakShield = 10,
    HaveShield = 11,
    IngameGetExpItem = 12,
    FinishJusticeWheel = 13,
    FinishRingOfFire = 14,
    FinishShaperBeam = 15,
    EnemyOutOfRange = 16,
    AddIconCooldown = 17,
    ChangeEquipArtifact = 18,
    UpgradeArtifact = 19,
    UpdateSlideLoading = 20,
    MaxLevelSkill = 21,
    KillEnemy = 22,
    PickSkill = 23,
}
