/*
 * Checks the shop and chest tables cell by cell and reports what it finds through the DataCheck
 * and the tables it opens. Run takes the shop first and then the chests; each chest row leads to
 * its own reward-rate table, whose rewards are built and then tested for their type, id and
 * amounts. The limits here sit on top of what DataPack, ChestData and ChestDetail need to load, so
 * a change in how those read a cell has to be matched here.
 */
using System.Globalization;
using Juicefall.Game.Data.Check;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Profile.Items;
using Limits = Juicefall.Game.Data.TableLimits;

namespace Juicefall.Game.Data.Economy;

/// <summary>The start-up check of the shop, the chests and each chest's reward rates.</summary>
internal static class EconomyTablesCheck
{
    const string Folder = ResourcesFolderPath.FOLDER_SHOP_DATA;

    public static void Run(DataCheck check)
    {
        Shop(check);
        Chests(check);
    }

    static void Shop(DataCheck check)
    {
        if (check.Open(Folder + "ShopData", ShopDataColumns.All, ShopDataColumns.Optional) is not { } table || !table.HasRows(ShopDataColumns.Id)) return;
        foreach (var row in table.Rows)
        {
            table.Whole(row, ShopDataColumns.Id, 0, int.MaxValue);
            table.Bool(row, ShopDataColumns.IsPackSpecial);
            table.Item(row, ShopDataColumns.Reward);
            table.Text(row, ShopDataColumns.Name);
            table.Number(row, ShopDataColumns.Price, 0f, Limits.Amount);
            table.Number(row, ShopDataColumns.PriceOrigin, 0f, Limits.Amount);
            table.Bool(row, ShopDataColumns.IsSale);
            table.Bool(row, ShopDataColumns.IsGood);
            var byAdvertisement = table.Bool(row, ShopDataColumns.IsWatchAds);
            table.Whole(row, ShopDataColumns.NumberLimit, 0, Limits.Draws);
            table.Number(row, ShopDataColumns.TimeDelayAds, 0f, Limits.AdvertisementSeconds);
            // The cost column is optional, so an absent cell counts the same as an empty one, just
            // as DataPack loads both as null.
            var hasCost = row.TryGetValue(ShopDataColumns.CostResource, out var cost) && cost.Length > 0;
            if (hasCost) table.Item(row, ShopDataColumns.CostResource);
            // Otherwise the pack would be free.
            else if (byAdvertisement == false) table.Fail(row, ShopDataColumns.CostResource, "a pack that is not claimed by watching an advertisement needs a cost");
        }
    }

    // Chest rows end at the first empty id; chest k draws from the reward-rate table k.
    static void Chests(DataCheck check)
    {
        if (check.Open(Folder + "ChestData", ChestDataColumns.All) is not { } table || !table.HasRows(ChestDataColumns.Id)) return;
        var ids = new HashSet<int>();
        for (var k = 0; k < table.Rows.Count; k++)
        {
            var row = table.Rows[k];
            // Stops where ChestData stops counting, since later rows are never loaded. With the
            // ids 1, 2, empty, 4, two chests are checked and the row with 4 is ignored.
            if (!row.TryGetValue(ChestDataColumns.Id, out var cell) || cell.Length == 0) return;
            // An id that Whole gives back as null fails the pattern and never enters the set, so
            // only usable ids are compared for duplicates.
            if (table.Whole(row, ChestDataColumns.Id, 1, int.MaxValue) is { } id && !ids.Add(id))
                table.Fail(row, ChestDataColumns.Id, $"chest {Show(id)} has a row already");
            table.Text(row, ChestDataColumns.Name);
            var byAdvertisement = table.Bool(row, ChestDataColumns.IsWatchAds);
            table.Whole(row, ChestDataColumns.NumberItem, 1, Limits.Draws);
            // ChestDetail loads an empty limit as 0, so the range applies only to a cell that is
            // filled.
            if (row.TryGetValue(ChestDataColumns.NumberLimitAds, out var limit) && limit.Length > 0)
                table.Whole(row, ChestDataColumns.NumberLimitAds, 0, Limits.Draws);
            table.NumberOrEmpty(row, ChestDataColumns.TimeDelayAds, 0f, Limits.AdvertisementSeconds);
            if (row.TryGetValue(ChestDataColumns.ResourcesPrice, out var price) && price.Length > 0)
                table.Item(row, ChestDataColumns.ResourcesPrice);
            // Otherwise the chest would be free.
            else if (byAdvertisement == false) table.Fail(row, ChestDataColumns.ResourcesPrice, "a chest that is not opened by watching an advertisement needs a price");
            // The table is chosen by row position and not by id, as ChestData pairs them: the
            // first row takes ChestRate1 even if its id is 7. Moving a chest row therefore also
            // changes the rates it gets.
            var rates = Folder + "ChestRate" + Show(k + 1);
            if (!check.Exists(rates)) table.Fail(row, ChestDataColumns.Id, $"the chest has no reward-rate table {rates}");
            else Rates(check, rates);
        }
    }

    static void Rates(DataCheck check, string path)
    {
        if (check.Open(path, ChestRateColumns.All) is not { } table || !table.HasRows(ChestRateColumns.Group)) return;
        for (var i = 0; i < table.Rows.Count; i++)
        {
            var row = table.Rows[i];
            // A group is named on its first row; the rows under it leave the cells empty.
            if (i == 0 || (row.TryGetValue(ChestRateColumns.Group, out var group) && group.Trim().Length > 0))
            {
                table.Whole(row, ChestRateColumns.Group, int.MinValue, int.MaxValue);
                table.Whole(row, ChestRateColumns.RateGroup, 0, Limits.Weight);
            }
            Reward(check, table, row);
            table.Number(row, ChestRateColumns.Rate, 0f, Limits.Weight);
        }
    }

    // group:id:amount or group:id:least~most; the id of a currency is its number here.
    static void Reward(DataCheck check, CheckedTable table, CSVRow row)
    {
        const string column = ChestRateColumns.Reward;
        ItemRewardChest reward;
        try
        {
            // Building the reward with the constructor ChestDetail uses tests the text form by the
            // loader's own rules. A failure is recorded and ends the check of this reward alone,
            // so the rate and the remaining rows are still checked.
            reward = new ItemRewardChest(row, column);
        }
        catch (CSVFormatException e)
        {
            check.Add(e);
            return;
        }
        // When no artifact set is available the id is accepted, because there is nothing to
        // compare it with. Types without a case give false, which skips the amount check below.
        var known = reward.type switch
        {
            TypeResources.Resources => table.Refers(row, column, CheckedTable.IsCurrency(reward.id), "currency", reward.id),
            TypeResources.Artifact => table.Refers(row, column, check.Artifacts?.Contains(reward.id) ?? true, "artifact", reward.id),
            _ => false,
        };
        if (reward.type == TypeResources.None) table.Fail(row, column, $"\"{row[column]}\" is of no group that can be given");
        if (!known) return;
        // The three comparisons together keep both ends in order and within 0 to the limit: 5~3
        // fails because the least is above the most, while 3~3 passes.
        if (reward.minValue < 0 || reward.minValue > reward.maxValue || reward.maxValue > Limits.Amount)
            table.Fail(row, column, $"\"{row[column]}\" is not an amount, or least~most, from 0 to {Show(Limits.Amount)}");
    }

    /// <summary>
    /// The result also becomes part of the rate table's path, so it must not vary with the
    /// machine's culture.
    /// </summary>
    static string Show(int value) => value.ToString(CultureInfo.InvariantCulture);
}
