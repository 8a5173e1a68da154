using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Data.Economy;

/// <summary>The shop's packs, filed by the id of their reward: gold 0, gem 1, stamina 2.</summary>
public sealed class ShopData : ITextTable
{
    public List<DataPack> dataGemPacks = new();
    public List<DataPack> dataGoldPacks = new();
    public List<DataPack> dataStaminaPacks = new();
    public DataPack? dataAdsPackGem;
    public DataPack? dataAdsPackGold;
    public DataPack? dataAdsPackStamina;

    public void LoadTextAsset(TextAsset table)
    {
        dataGemPacks = new List<DataPack>();
        dataGoldPacks = new List<DataPack>();
        dataStaminaPacks = new List<DataPack>();
        dataAdsPackGem = dataAdsPackGold = dataAdsPackStamina = null;
        foreach (var pack in RowTableLoader.LoadRecords<DataPack>(table)) FilePack(pack);
    }

    // Packs of any other reward id are read and then left out; a later advertisement pack replaces an earlier one.
    void FilePack(DataPack pack)
    {
        var reward = (TypeResourcesValue)pack.reward.id;
        if (pack.isWatchAds)
        {
            switch (reward)
            {
                case TypeResourcesValue.Gold: dataAdsPackGold = pack; break;
                case TypeResourcesValue.Gem: dataAdsPackGem = pack; break;
                case TypeResourcesValue.Stamina: dataAdsPackStamina = pack; break;
            }
            return;
        }
        switch (reward)
        {
            case TypeResourcesValue.Gold: dataGoldPacks.Add(pack); break;
            case TypeResourcesValue.Gem: dataGemPacks.Add(pack); break;
            case TypeResourcesValue.Stamina: dataStaminaPacks.Add(pack); break;
        }
    }
}
