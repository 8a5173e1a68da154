/*
 * Reads the economy settings from a text table. LoadTextAsset parses the text and hands the rows
 * to LoadData, which takes a single row and overwrites every field from it. The three starting
 * resources go through Currency, while the interstitial reward is read from its cell as a list of
 * items.
 */
using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Data.World;

/// <summary>Economy settings: the stamina a stage costs and regains, the interstitial reward, the starting resources.</summary>
public sealed class GeneralConfig : ITextTable
{
    public float staminaPlay;
    public float staminaRegenPerSecond;
    public List<Item> rewardInterstitial = new();
    public Item newbieGem = new();
    public Item newbieGold = new();
    public Item newbieStamina = new();

    public void LoadTextAsset(TextAsset table) => LoadData(CSVReader.Read(table.Text, table.Path), table.Path);

    /// <summary>Only the first row counts.</summary>
    public void LoadData(IReadOnlyList<CSVRow> rows, string fileName)
    {
        var row = RowTableLoader.FirstRow(rows, fileName, GeneralConfigColumns.StaminaPlay);
        staminaPlay = row.GetFloat(GeneralConfigColumns.StaminaPlay);
        staminaRegenPerSecond = row.GetFloat(GeneralConfigColumns.StaminaRegenPerSecond);
        rewardInterstitial = row.GetItems(GeneralConfigColumns.RewardInterstitial);
        newbieGem = Currency(row, GeneralConfigColumns.NewbieGem, TypeResourcesValue.Gem);
        newbieGold = Currency(row, GeneralConfigColumns.NewbieGold, TypeResourcesValue.Gold);
        newbieStamina = Currency(row, GeneralConfigColumns.NewbieStamina, TypeResourcesValue.Stamina);
    }

    /// <summary>
    /// The cell holds just an amount and the caller supplies the currency: 50 under newbie_gem
    /// becomes a Resources item with the number of TypeResourcesValue.Gem as its id.
    /// </summary>
    static Item Currency(CSVRow row, string column, TypeResourcesValue currency) =>
        new(TypeResources.Resources, (int)currency, row.GetInt(column));
}
