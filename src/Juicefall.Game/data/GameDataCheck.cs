namespace Juicefall.Game.Data;

/// <summary>
/// Reads every table the game needs through the registry before anything uses it, so a missing or broken
/// data file is reported once, plainly, instead of surfacing later as an empty profile or a stalled battle.
/// The tables stay cached in the registry afterwards.
/// </summary>
public static class GameDataCheck
{
    /// <summary>The problems found: a missing table by name, or a bad cell by file, line and column. Empty when all is well.</summary>
    public static List<string> Run()
    {
        var problems = new List<string>();
        var registry = ObjectDataManager.Instance;
        if (registry == null)
        {
            problems.Add("the data registry could not be made");
            return problems;
        }
        Require(problems, "Configuration/WorldMap/MapCollection", () => registry.MapCollection);
        Require(problems, "Configuration/ZoneData", () => registry.ZoneData);
        Require(problems, "Configuration/LevelData", () => registry.LevelData);
        Require(problems, "Configuration/WorldMap/DataRewardStage", () => registry.DataRewardStage);
        Require(problems, "Configuration/WorldMap/GeneralConfig", () => registry.GeneralConfig);
        Require(problems, "Configuration/SkillCollection", () => registry.SkillCollection);
        Require(problems, "Configuration/Card/DataCardTier", () => registry.DataCardTier);
        Require(problems, "Configuration/CardRatePerLevel", () => registry.CardRatePerLevel);
        Require(problems, "Configuration/ArtifactData", () => registry.ArtifactDataDict.Count > 0 ? registry.ArtifactDataDict : null);
        Require(problems, "Configuration/ShopData/ShopData", () => registry.ShopData);
        Require(problems, "Configuration/ShopData/ChestData", () => registry.ChestData);
        Require(problems, "Configuration/Quest/QuestData", () => registry.QuestData);
        Require(problems, "Configuration/Quest/AchievementData", () => registry.AchievementData);
        return problems;
    }

    static void Require(List<string> problems, string table, Func<object?> load)
    {
        try
        {
            if (load() == null) problems.Add($"the table {table} is missing");
        }
        catch (FormatException e)
        {
            problems.Add(e.Message);
        }
        catch (InvalidOperationException e)
        {
            problems.Add($"{table}: {e.Message}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problems.Add($"{table}: {e.Message}");
        }
    }
}
