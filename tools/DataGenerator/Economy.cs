/*
 * Builds the tables of the game's economy, each method filling a fresh Csv from literals, small
 * formulas and the world and stage counts in Tuning. Cells are positional, so a row must follow
 * the column order of its header. Rewards and costs share one text form,
 * "Resources:currency:amount", with "Artifact:id:min~max" for fragments. Chests and ChestRateTable
 * describe the same chests and are tied only by position, and the rate tables take their artifact
 * ids from Artifacts.IdsOfTier.
 */
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.World;

namespace Juicefall.Tools.DataGenerator;

/// <summary>
/// Currencies, chests, packs, quests and achievements. Currency ids: 0 gold, 1 gems, 2 stamina. Stage rewards
/// are found by the stage id within its world, so stage 3 pays the same in every world.
/// </summary>
public static class Economy
{
    /// <summary>
    /// These numbers go into type columns and into the "Resources:" texts alike, so both change
    /// together.
    /// </summary>
    const int Gold = 0, Gem = 1, Stamina = 2;

    public static Csv StageRewards()
    {
        // The six appended columns are filled by the last six cells of each row, as pairs of
        // amount and currency in this order.
        var csv = new Csv([
            .. DataRewardStageColumns.All,
            DataRewardStageColumns.RewardWin(1), DataRewardStageColumns.RewardWinType(1),
            DataRewardStageColumns.RewardWin(2), DataRewardStageColumns.RewardWinType(2),
            DataRewardStageColumns.RewardLose(1), DataRewardStageColumns.RewardLoseType(1),
        ]);
        for (var s = 1; s <= Tuning.StagesPerWorld; s++)
        {
            var gold = 150 + 40 * (s - 1);
            // One more gem per stage, and ten extra on every fifth: stage 4 pays 7, stage 5 pays
            // 18, stage 6 pays 9.
            var gems = 3 + s + (s % 5 == 0 ? 10 : 0);
            var lose = 40 + 10 * (s - 1);
            csv.Row(s, s == Tuning.StagesPerWorld ? 3 : 2, 20 + 2 * (s - 1), Gem, gold, Gold, gems, Gem, lose, Gold);
        }
        return csv;
    }

    /// <summary>
    /// Csv writes at most six decimals, so 1/240 is stored as 0.004167 and 240 seconds give 1.00008
    /// rather than exactly one.
    /// </summary>
    public static Csv GeneralConfig() =>
        new Csv(GeneralConfigColumns.All)
            .Row(5, 1.0 / 240, $"Resources:{Gold}:50", 50, 500, 100); // one stamina every 4 minutes

    public static Csv Worlds()
    {
        var csv = new Csv(MapCollectionColumns.All);
        foreach (var w in Tuning.Worlds) csv.Row(w.Id, w.Name, 1, Tuning.StagesPerWorld);
        return csv;
    }

    // Chests: one opened by an advertisement, one for gold, one for gems.
    public static Csv Chests() =>
        new Csv(ChestDataColumns.All)
            .Row(1, "Fruit Basket", true, 2, 3, 900, null)
            .Row(2, "Gold Crate", false, 3, null, null, $"Resources:{Gold}:800")
            .Row(3, "Gem Chest", false, 5, null, null, $"Resources:{Gem}:150");

    // Per chest: tier weights (common .. legend), fragment amounts per tier (min included, max excluded), and
    // an optional gold group (weight, min, max).
    sealed record ChestRates(int[] TierWeights, (int Min, int Max)[] Amounts, (int Weight, int Min, int Max)? GoldGroup);

    /// <summary>
    /// Entry k belongs to the k-th row of Chests, and both arrays in it need one value per entry of
    /// Tiers. The tier weights add up to 100 in each chest; the first chest's gold weight of 20
    /// comes on top, making 120. As the maximum is excluded, its gold ends at 300.
    /// </summary>
    static readonly ChestRates[] Rates =
    {
        new(new[] { 55, 30, 12, 3, 0 }, new[] { (1, 3), (1, 3), (1, 2), (1, 2), (1, 2) }, (20, 100, 301)),
        new(new[] { 50, 30, 15, 4, 1 }, new[] { (2, 5), (2, 4), (1, 3), (1, 2), (1, 2) }, null),
        new(new[] { 30, 30, 25, 11, 4 }, new[] { (3, 7), (2, 5), (2, 4), (1, 3), (1, 3) }, null),
    };

    /// <summary>
    /// The order is the index into TierWeights and Amounts, and the spelling must match the tiers
    /// in Artifacts.
    /// </summary>
    static readonly string[] Tiers = { "COMMON", "UNCOMMON", "RARE", "UNIQUE", "LEGEND" };

    /// <summary>The reward-rate table of chest number k (from 0), paired with the k-th chest row.</summary>
    public static Csv ChestRateTable(int k)
    {
        var rates = Rates[k];
        var csv = new Csv(ChestRateColumns.All);
        // Advances only for tiers that are written, so group numbers have no gaps even when a tier
        // has weight 0.
        var group = 1;
        for (var t = 0; t < Tiers.Length; t++)
        {
            // A tier of weight 0 gets no rows at all; the first chest skips LEGEND this way and
            // its amounts there go unused.
            if (rates.TierWeights[t] == 0) continue;
            var ids = Artifacts.IdsOfTier(Tiers[t]);
            var (min, max) = rates.Amounts[t];
            // Only the first row of a group carries the number and weight; the rows below it leave
            // them empty and belong to the same group. Each artifact has 1.0 within the group, so
            // none is favoured over the others of its tier.
            for (var i = 0; i < ids.Length; i++)
                csv.Row(i == 0 ? group : null, i == 0 ? rates.TierWeights[t] : null, $"Artifact:{ids[i]}:{min}~{max}", 1.0);
            group++;
        }
        // Gold takes the next free number: 5 in the first chest, after its four tiers.
        if (rates.GoldGroup is { } g) csv.Row(group, g.Weight, $"Resources:{Gold}:{g.Min}~{g.Max}", 1.0);
        return csv;
    }

    public static int ChestCount => Rates.Length;

    /// <summary>
    /// Pack ids start again at 1 for each currency, so an id alone does not identify a row.
    /// </summary>
    public static Csv Shop()
    {
        var csv = new Csv(ShopDataColumns.All);
        // The cell after origin is true only when the two prices differ: 2700 against 3000 gives
        // true, 1000 against 1000 gives false. The cost is written twice, as a bare number and
        // with its currency.
        void Pack(int id, bool special, int currency, int amount, string name, int costCurrency, int cost, int origin, bool good) =>
            csv.Row(id, special, $"Resources:{currency}:{amount}", name, cost, origin, origin != cost, good, false, 0, 0,
                $"Resources:{costCurrency}:{cost}");

        // Gems for gold, gold for gems, stamina for gems; no round trip gains anything.
        Pack(1, false, Gem, 20, "Handful of Gems", Gold, 1000, 1000, false);
        Pack(2, false, Gem, 60, "Pouch of Gems", Gold, 2700, 3000, false);
        Pack(3, false, Gem, 150, "Sack of Gems", Gold, 6000, 7500, true);
        // The cheapest gems, at 35 gold each. The best pack the other way gives about 22 gold per
        // gem, and the gap is what stops a profitable loop; keep it when changing either list.
        Pack(4, true, Gem, 400, "Chest of Gems", Gold, 14000, 20000, true);
        Pack(1, false, Gold, 1000, "Pile of Gold", Gem, 60, 60, false);
        Pack(2, false, Gold, 3000, "Bag of Gold", Gem, 160, 180, false);
        Pack(3, false, Gold, 8000, "Cart of Gold", Gem, 400, 480, true);
        Pack(4, true, Gold, 20000, "Vault of Gold", Gem, 900, 1200, true);
        Pack(1, false, Stamina, 30, "Fruit Snack", Gem, 20, 20, false);
        Pack(2, false, Stamina, 80, "Smoothie", Gem, 50, 60, false);
        Pack(3, true, Stamina, 200, "Fruit Feast", Gem, 110, 150, true);

        // The three advertisement offers (the stamina one refills stamina to the maximum).
        csv.Row(1, false, $"Resources:{Gem}:15", "Free Gems", 0, 0, false, false, true, 3, 600, null);
        // Advertisement rows fill the same twelve cells as Pack, with zero prices and an empty
        // cost.
        csv.Row(1, false, $"Resources:{Gold}:300", "Free Gold", 0, 0, false, false, true, 5, 300, null);
        csv.Row(1, false, $"Resources:{Stamina}:200", "Free Stamina", 0, 0, false, false, true, 3, 1800, null);
        return csv;
    }

    /// <summary>Daily quests, one per kind a quest can count; one of the required counts is drawn each day.</summary>
    public static Csv Quests() =>
        new Csv(QuestDataColumns.All)
            .Row(1, "Squash {0} fruit", "KillFruit", "Daily", "Gold", "100~200~400", "150~300~600")
            .Row(2, "Win {0} stages", "Win", "Daily", "Gem", "10~20~30", "1~2~3")
            .Row(3, "Play {0} stages", "PlayGame", "Daily", "Gold", "100~200", "2~4")
            .Row(4, "Open {0} chest rewards", "OpenChest", "Daily", "Gem", "10~20", "2~5")
            .Row(5, "Pick 15 skill cards (today's favourite: {0})", "PickRandomSkill", "Daily", "Gold", "150", "15")
            .Row(6, "Complete {0} other daily quests", "CompleteAll", "Daily", "Gem", "40", "1");

    /// <summary>
    /// Looked up by fruit id minus one, so the order must follow the ids and there must be a name
    /// for every id up to Fruit.Count.
    /// </summary>
    static readonly string[] FruitNames = { "Bananas", "Rash Berries", "Oranges", "Watermelons", "Dragon Fruit", "Star Fruit" };

    /// <summary>Achievements, every kind an achievement can count; each step's count is a running total.</summary>
    public static Csv Achievements()
    {
        var csv = new Csv(AchievementDataColumns.All);
        // Ids are handed out in row order, so a row inserted in the middle shifts the id of each
        // one after it; adding at the end does not.
        var id = 1;
        // The doubled braces leave a literal {0} in the text for the count, while the fruit's name
        // is filled in here. Watermelons and star fruit ask for half the kills of the others.
        for (var e = 1; e <= Fruit.Count; e++)
            csv.Row(id++, e, $"Squash {{0}} {FruitNames[e - 1]}", "KillFruit", "None", "Gem", "10~20~40~80",
                e == Fruit.WaterMelon || e == Fruit.StarFruit ? "50~250~1000~5000" : "100~500~2000~10000");
        csv.Row(id++, 0, "Squash {0} fruit in all", "TotalKillFruit", "None", "Gem", "20~40~80~150~300", "1000~5000~20000~50000~100000");
        csv.Row(id++, 0, "Win {0} stages", "Win", "None", "Gem", "10~30~50~80~120", "1~5~10~20~30");
        csv.Row(id++, 0, "Watch {0} advertisements", "WatchAds", "None", "Gold", "300~800~1500~3000", "5~20~50~100");
        // The second cell is the id of the artifact to count, as it is the fruit's id above, and 0
        // where the row counts a total. The reward and count lists pair up by position and must be
        // equally long.
        csv.Row(id++, 12, "Collect {1} fragments of {0}", "CollectArtifact", "None", "Gem", "30~60~120", "10~50~150");
        csv.Row(id++, 7, "Collect {1} fragments of {0}", "CollectArtifact", "None", "Gem", "20~40~80", "10~50~150");
        csv.Row(id++, 0, "Collect {0} fragments in all", "TotalCollectArtifact", "None", "Gold", "500~1000~2000~4000", "50~200~500~1000");
        csv.Row(id++, 1, "Upgrade {0} {1} times", "UpgradeArtifact", "None", "Gold", "300~800~1500", "1~5~9");
        // Artifact 24 is LEGEND with 20 levels, so 19 upgrades is the most it can take, just as 9
        // is for the COMMON artifact 1 above. Lowering a tier's MaxLevel would put the last step
        // out of reach.
        csv.Row(id++, 24, "Upgrade {0} {1} times", "UpgradeArtifact", "None", "Gem", "30~80~150~300", "1~5~10~19");
        csv.Row(id++, 0, "Upgrade artifacts {0} times", "TotalUpgradeArtifact", "None", "Gem", "10~30~60~100", "5~20~50~100");
        csv.Row(id++, 0, "Survive {0} minutes in battle", "Survive", "None", "Gem", "10~30~60~120", "10~60~180~600");
        return csv;
    }
}
