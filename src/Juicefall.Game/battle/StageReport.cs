/*
 * Gathers the player's stats and artifact slots into the values sent to analytics at a stage's
 * start and end. Without a tracking instance or its analytics, both reports do nothing.
 */
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Profile;
using Juicefall.Game.Services.Analytics;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Battle;

/// <summary>The stage start and end reports: the player's six current stats and the equipped artifacts.</summary>
public static class StageReport
{
    public static void Start(int stageId, BaseCharacter? player)
    {
        var analytics = BaseTracking.Instance?.Analytics;
        if (analytics == null) return;
        analytics.StageStart(stageId, Stats(player), EquippedArtifacts());
    }

    public static void End(int stageId, bool isRevive, bool isWin, BaseCharacter? player) =>
        BaseTracking.Instance?.Analytics?.StageEnd(stageId, isRevive, isWin, Stats(player));

    static PlayerStatValues Stats(BaseCharacter? player)
    {
        // A null player or another kind of stat set yields the default value, and the report is
        // still sent.
        if (player?.StatController is not StatPlayer stats) return default;
        return new PlayerStatValues(stats.Attack.StatValue, stats.Health.StatValue, stats.MoveSpeed.StatValue,
            stats.AttackSpeed.StatValue, stats.CritChance.StatValue, stats.CritDamage.StatValue);
    }

    static EquippedArtifact[] EquippedArtifacts()
    {
        var game = GameManager.Instance;
        var slots = game?.dataCreatePlayer.slotEquipArtifact ?? [];
        var equipped = new EquippedArtifact[slots.Length];
        for (var slot = 0; slot < slots.Length; slot++)
        {
            var artifactId = slots[slot];
            // An empty slot keeps its place: ids 5, 0, 9 give three entries, the middle one
            // default. With no game the array is empty, so game is not null inside the loop.
            if (artifactId != 0) equipped[slot] = new EquippedArtifact(game!.GetNameArtifact(artifactId), game.GetLevelArtifact(artifactId));
        }
        return equipped;
    }
}
