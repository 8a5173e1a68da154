using Juicefall.Game.Data.Csv;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Data.Artifacts;

/// <summary>
/// Upgrade costs of one artifact tier. Element L + 1 of each list is the cost of the step from level L; the
/// lists start with two zeros that no cell supplies, so a cell's first value is the step from level 1.
/// </summary>
public sealed class ArtifactPrice : IRowRecord
{
    public ArtifactTier artifactTier = ArtifactTier.None;
    public TypeResourcesValue typeResourcesValue = TypeResourcesValue.None;
    public List<long> priceUpgradePerLevel = new();
    public List<int> numberFragmentRequires = new();
    public int maxLevel;

    public void FillData(CSVRow row)
    {
        priceUpgradePerLevel = new List<long> { 0, 0 };
        numberFragmentRequires = new List<int> { 0, 0 };
        artifactTier = row.GetEnum<ArtifactTier>(ArtifactPriceColumns.Tier);
        typeResourcesValue = row.GetEnum<TypeResourcesValue>(ArtifactPriceColumns.UpgradePriceType);
        priceUpgradePerLevel.AddRange(TableCells.GetLongs(row, ArtifactPriceColumns.UpgradePriceValue));
        numberFragmentRequires.AddRange(row.GetIntList(ArtifactPriceColumns.NumberFragmentRequire));
        maxLevel = row.GetInt(ArtifactPriceColumns.MaxLevel);
    }
}
