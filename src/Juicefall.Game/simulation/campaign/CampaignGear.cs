using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Simulation.Campaign;

/// <summary>
/// The campaign player's artifacts, through the artifact popup's operations: it equips its four best (the highest tier,
/// then the highest level, then the store's list order) and upgrades the equipped ones, cheapest step first, while the
/// gold and fragments last.
/// </summary>
public static class CampaignGear
{
    public static void Improve()
    {
        EquipBest();
        while (UpgradeCheapest()) { }
    }

    /// <summary>The gold the cheapest next step of an equipped artifact lacks when its fragments are there; null when none waits on gold only.</summary>
    public static long? GoldShort()
    {
        var game = GameManager.Instance!;
        var gold = ResourcesUtil.Instance!.GetResourceGold();
        var blocked = Equipped(game).Where(a => !game.IsArtifactMaxLevel(a.level, a.idItem) && a.fragment >= game.GetUpgradeCost(a).Fragments)
            .Select(a => game.GetUpgradeCost(a).Gold - gold).Where(lack => lack > 0).ToList();
        return blocked.Count == 0 ? null : blocked.Min();
    }

    static IEnumerable<ItemArtifact> Equipped(GameManager game) =>
        game.GetIdArtifactEquip().Select(game.GetOwnerArtifact).OfType<ItemArtifact>();

    static void EquipBest()
    {
        var game = GameManager.Instance!;
        var tables = ObjectDataManager.Instance!;
        var owned = game.dataCreatePlayer.inventoryNew.artifacts
            .Where(a => tables.ArtifactDataDict.ContainsKey(a.idItem) && game.GetOwnerArtifact(a.idItem) == a).ToList();
        var best = owned.OrderByDescending(a => tables.ArtifactDataDict[a.idItem].tier).ThenByDescending(a => a.level)
            .Take(UtilityGame.MAX_SLOT_EQUIP).Select(a => a.idItem).ToHashSet();
        foreach (var id in game.GetIdArtifactEquip().Where(id => !best.Contains(id)).ToList())
        {
            game.RemoveArtifact(id);
            EventDispatcher.Instance.Post(game, EventID.ChangeEquipArtifact);
        }
        foreach (var id in best.Where(id => !game.IsEquipArtifact(id)))
        {
            game.EquipArtifact(id);
            EventDispatcher.Instance.Post(game, EventID.ChangeEquipArtifact);
        }
    }

    static bool UpgradeCheapest()
    {
        var game = GameManager.Instance!;
        var next = Equipped(game).Where(game.CanUpgradeArtifact).OrderBy(a => game.GetUpgradeCost(a).Gold).FirstOrDefault();
        if (next == null) return false;
        var upgraded = game.UpgradeArtifact(next.idItem);
        EventDispatcher.Instance.Post(game, EventID.UpgradeArtifact);
        return upgraded;
    }
}
