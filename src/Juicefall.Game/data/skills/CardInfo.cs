using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.Skills;

/// <summary>A skill card: its tier and the skill id it stands for.</summary>
public sealed class CardInfo
{
    public CardTier cardTier = CardTier.COMMON;
    public int cardId;

    public CardInfo() { }

    /// <summary>
    /// Reads columns tier (name, any case) and id. A card row never stops its table: at the first cell that
    /// does not read, the fields not yet set keep their defaults and the log says where.
    /// </summary>
    public CardInfo(CSVRow row) =>
        LenientRow.Fill(() =>
        {
            cardTier = TableCells.GetEnumIgnoreCase<CardTier>(row, CardInfoColumns.Tier);
            cardId = row.GetInt(CardInfoColumns.Id);
        });

    public CardInfo(CardInfo other)
    {
        cardTier = other.cardTier;
        cardId = other.cardId;
    }
}
