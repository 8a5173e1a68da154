/*
 * Gathers one campaign's battles while it is played and condenses them at the end. CampaignPlayer
 * calls Add after each battle, which also stores the day and the artifacts when a world is first
 * cleared, and Finished then stops its loop. Result, called after the loop, groups the battles by
 * stage and gives uncleared worlds the artifacts owned at that point.
 */
using Juicefall.Game.Data;
using Juicefall.Game.Profile;

namespace Juicefall.Game.Simulation.Campaign;

/// <summary>What a campaign keeps as it goes: every battle, and the artifacts owned when each world was cleared.</summary>
public sealed class CampaignRecord(CampaignOptions options, CampaignLedger ledger)
{
    /// <summary>
    /// Holds cleared worlds only; an entry is not replaced by a later win.
    /// </summary>
    readonly Dictionary<int, CampaignWorld> worlds = new();

    public List<CampaignBattle> Battles { get; } = new();

    /// <summary>Whether the last stage of the last world has been won.</summary>
    public bool Finished { get; private set; }

    public CampaignBattle Add(int world, int stage, SimulationResult result, double day)
    {
        var attempt = Battles.Count(b => b.World == world && b.Stage == stage) + 1;
        var battle = new CampaignBattle(world, stage, attempt, day, result);
        Battles.Add(battle);
        var map = ObjectDataManager.Instance!.MapCollection!;
        // Without map data for the world, the stage just played counts as its last, so winning it
        // clears the world.
        var lastStage = map.GetMapDataById(world)?.maxStageId ?? stage;
        if (result.Win && stage == lastStage && !worlds.ContainsKey(world))
        {
            worlds[world] = new CampaignWorld(world, day, OwnedArtifacts());
            Finished = world >= map.maxMapId;
        }
        return battle;
    }

    public CampaignResult Result(double daysPlayed, double wallMs)
    {
        // GroupBy keeps the order of play inside a group, which the first win and the losing run
        // both rely on.
        var stages = Battles.GroupBy(b => (b.World, b.Stage)).OrderBy(g => g.Key.World).ThenBy(g => g.Key.Stage)
            .Select(g => new CampaignStage(g.Key.World, g.Key.Stage, g.Count(), LongestLosingRun(g),
                g.FirstOrDefault(b => b.Result.Win)?.Day, g.Max(b => b.Result.FirstLevelUpAt ?? b.Result.TimePlayed)))
            .ToList();
        var map = ObjectDataManager.Instance!.MapCollection!;
        var worldList = map.mapDatas.Select(w => worlds.GetValueOrDefault(w.mapId) ?? new CampaignWorld(w.mapId, null, OwnedArtifacts()))
            .ToList();
        var profile = GameManager.Instance!.dataCreatePlayer;
        return new CampaignResult(options, Finished, daysPlayed, Battles.Count, stages, worldList,
            ledger.GoldEarned, ledger.GoldSpent, ledger.GemsEarned, ledger.GemsSpent, profile.NumberAds, profile.InterstititialAdsCount, wallMs);
    }

    static int LongestLosingRun(IEnumerable<CampaignBattle> battles)
    {
        int longest = 0, run = 0;
        foreach (var b in battles)
        {
            // Loss, loss, win, loss makes the run 1, 2, 0, 1 and the longest 2.
            run = b.Result.Win ? 0 : run + 1;
            longest = Math.Max(longest, run);
        }
        return longest;
    }

    static List<(int, int, bool)> OwnedArtifacts()
    {
        var game = GameManager.Instance!;
        // The values are copied into tuples, so later upgrades leave a cleared world's list as it
        // was.
        return game.dataCreatePlayer.inventoryNew.artifacts.OrderBy(a => a.idItem)
            .Select(a => (a.idItem, a.level, game.IsEquipArtifact(a.idItem))).ToList();
    }
}
