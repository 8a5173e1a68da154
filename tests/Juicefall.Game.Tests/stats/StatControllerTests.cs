/*
 * Checks that StatController.GetInstance chooses a stat set by the fighter's character type and
 * fills it from CSV tables. The constructor writes a level table and one enemy table into a
 * temporary folder, Host starts an engine over that folder with the data templates registered, and
 * Dispose deletes the folder. Each test keeps its host alive while it asks for a set, because
 * GetInstance receives only the fighter and has to find the tables through the engine.
 */
using Juicefall.Engine;
using Juicefall.Engine.Hosting;
using Juicefall.Game.Data.Templates;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Tests.Stats;

/// <summary>Stat sets made from the tables as the game stores them.</summary>
public sealed class StatControllerTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("juicefall-stats-").FullName;

    public StatControllerTests()
    {
        Write("Configuration/LevelData.csv",
            "exp_need_to_level_up,atk,hp,move_speed,attack_speed,crit_chance,crit_dmg\n10,11,120,3.5,1,0.1,1.5\n20,13,140,3.6,1,0.1,1.5\n");
        Write("Configuration/DataEnemy/Enemy7.csv",
            "id,exp,move_type,attack,hp,move_speed,turn_rate,time_to_find_path,size,config_random_path\n7,3,LineFollow,6,45,2.5,0,0,1,4~90~0\n");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    void Write(string path, string text)
    {
        var file = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    HeadlessHost Host()
    {
        var host = new HeadlessHost(new EngineOptions { ResourceRoot = root });
        DataTemplates.Register(host.Engine);
        return host;
    }

    [Fact]
    public void EachKindOfFighterGetsItsOwnSet()
    {
        using var host = Host();

        var player = Assert.IsType<StatPlayer>(StatController.GetInstance(new FakeFighter(characterType: 0)));
        var enemy = Assert.IsType<StatEnemy>(StatController.GetInstance(new FakeFighter(characterType: 1, id: 7)));

        // The first level row gives 11 and 120; a set built from the second row would show 13 and
        // 140.
        Assert.Equal((9, 11f, 120f), (player.StatDict.Count, player.GetAttack(), player.GetCurrentHealth()));
        Assert.Equal((3, 6f, 45f, 2.5f), (enemy.StatDict.Count, enemy.GetAttack(), enemy.GetCurrentHealth(), enemy.GetMoveSpeed()));
        Assert.Null(StatController.GetInstance(new FakeFighter(characterType: 2)));
    }

    [Fact]
    public void EnemyWithoutARecordIsADataError()
    {
        using var host = Host();
        // Only Enemy7.csv was written, so id 8 has no record, and the message must name the id.
        var e = Assert.Throws<InvalidOperationException>(() => StatController.GetInstance(new FakeFighter(characterType: 1, id: 8)));
        Assert.Contains("Enemy 8", e.Message);
    }
}
