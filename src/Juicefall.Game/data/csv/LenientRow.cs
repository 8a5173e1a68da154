using GameEngine = Juicefall.Engine.Engine;

namespace Juicefall.Game.Data.Csv;

/// <summary>
/// Reading for the records whose rows survive a bad cell: the cells are read in order, the first one that does
/// not convert stops the reading, the fields read before it keep their values and the rest keep their defaults.
/// </summary>
public static class LenientRow
{
    public static void Fill(Action readCellsInOrder)
    {
        try
        {
            readCellsInOrder();
        }
        catch (CSVFormatException e)
        {
            // The row is kept on purpose; the log still says where the data is wrong.
            GameEngine.CurrentOrNull?.Log.Warning(e.Message);
        }
    }
}
