using Juicefall.Engine;
using Juicefall.Game.Battle.Templates;
using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Check;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Data.Templates;
using Juicefall.Game.Data.World;
using GameEngine = Juicefall.Engine.Engine;

namespace Juicefall.Game.Data;

/// <summary>
/// The one check of the game data at start-up, run by every way in (the window, <c>simulate</c>, <c>bench
/// battle</c>) before anything is read from or charged to the profile. On an engine of its own it reads every
/// table the game reads: the columns must be there, numbers finite and within <see cref="TableLimits"/>,
/// enumerations given by name where the tables use names, the ids a table names must exist, and each line must
/// keep to the quoting rule (a comma inside a value is written "|"). Then it builds every table with the game's
/// own loaders. Each problem names the file, line and column; a file gives at most one.
/// </summary>
public static class GameDataCheck
{
    const string SceneName = "DataCheck";

    /// <summary>The problems of the data under <paramref name="resourceRoot"/> (…/content/Resources); empty when all is well.</summary>
    public static IReadOnlyList<string> Run(string? resourceRoot)
    {
        if (resourceRoot == null)
            return [$"the game data folder content/Resources is not beside the program in {AppContext.BaseDirectory}"];
        var caller = GameEngine.CurrentOrNull;
        try
        {
            using var engine = new GameEngine(new EngineOptions { ResourceRoot = resourceRoot, Render = false });
            DataTemplates.Register(engine);
            EnemyTemplates.Register(engine);
            PickupTemplates.Register(engine);
            engine.SceneManager.Register(SceneName, _ => { });
            engine.SceneManager.LoadScene(SceneName);
            var check = new DataCheck(engine);
            CheckTables(check);
            if (check.Problems.Count == 0) TableBuild.Run(check);
            return check.Problems;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An unreadable or oversize file: the message names it.
            return [e.Message];
        }
        finally
        {
            caller?.MakeCurrent();
        }
    }

    /// <summary>Throws <see cref="GameDataException"/> when the data has a problem.</summary>
    public static void Require(string? resourceRoot)
    {
        var problems = Run(resourceRoot);
        if (problems.Count > 0) throw new GameDataException(problems);
    }

    // Named ids before the tables that name them: skills, artifacts and zones first.
    static void CheckTables(DataCheck check)
    {
        SkillTablesCheck.Run(check);
        ArtifactTablesCheck.Run(check);
        WorldTablesCheck.Zones(check);
        WorldTablesCheck.Run(check);
        EconomyTablesCheck.Run(check);
        QuestTablesCheck.Run(check);
    }
}
