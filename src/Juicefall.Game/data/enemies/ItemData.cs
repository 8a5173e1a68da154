using Juicefall.Engine.Content;
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.Enemies;

/// <summary>
/// One pickup kind, the one row of "Configuration/DataItem/Item{id}". HP restores <see cref="value"/> × maximum
/// health; EXP gives <see cref="value"/> experience. A bad cell leaves it and the later fields at 0.
/// </summary>
public sealed class ItemData : ITextTable
{
    public int id;
    public ItemType itemType;
    public float value;

    public void LoadTextAsset(TextAsset table) => FillData(RowTableLoader.FirstRow(table, ItemDataColumns.Id));

    public void FillData(CSVRow row) => LenientRow.Fill(() =>
    {
        id = row.GetInt(ItemDataColumns.Id);
        itemType = row.GetEnumNumber<ItemType>(ItemDataColumns.Effect);
        value = row.GetFloat(ItemDataColumns.Value);
    });
}
