using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.Skills;

/// <summary>One tier's weight at one level of the card draw, with the buffs for owned and not-owned tiers.</summary>
public sealed class RateTierInfo : IRowRecord
{
    public CardTier cardTier;
    public int rateTier;
    public int buffRateForSelected;
    public int buffRateForNonSelected;

    public void FillData(CSVRow row)
    {
        cardTier = TableCells.GetEnumIgnoreCase<CardTier>(row, CardRatePerLevelColumns.Tier);
        rateTier = row.GetInt(CardRatePerLevelColumns.RateTier);
        buffRateForSelected = row.GetInt(CardRatePerLevelColumns.BuffRateForSelected);
        buffRateForNonSelected = row.GetInt(CardRatePerLevelColumns.BuffRateForNonSelect);
    }

    /// <summary>The weight, raised by the buff that applies: isSelected when the player owns a skill of this tier.</summary>
    public int GetTotalRate(bool isSelected) => rateTier + (isSelected ? buffRateForSelected : buffRateForNonSelected);
}
