/*
 * Runs the generator as top-level code. OutputFolder.Prepare comes first, because without
 * arguments it deletes the previous content folder; after that the table classes return Csv
 * objects, which the local function Write saves, sharing output and written with the code around
 * it. The stage loop builds a stage's spawn rows once and hands the same list to the enemy table
 * and to Report, so the printed figures describe the rows just written. The exit code is 0 after
 * --help or a full run, and 2 when Prepare throws an ArgumentException.
 */
using System.Globalization;
using Juicefall.Tools.DataGenerator;

// Writes every balance table under content/Resources/Configuration/, or under the folder given with --output,
// and prints, per stage, rough numbers to re-tune by: spawns, the busiest 20 s, and the level-ups that a share of
// the spawned experience would buy. Real numbers come from playing and from `juicefall simulate`.

if (args is ["--help"])
{
    // Answered before Prepare runs, so asking for help deletes nothing.
    Console.WriteLine(OutputFolder.Usage);
    return 0;
}
string output;
try
{
    // FindRepositoryRoot is passed uncalled and runs only when there are no arguments, so --output
    // also works outside the repository.
    output = OutputFolder.Prepare(args, FindRepositoryRoot);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine($"DataGenerator: {e.Message}");
    Console.Error.WriteLine(OutputFolder.Usage);
    return 2;
}
var written = 0;

// Takes a path with forward slashes and no extension: "Quest/QuestData" ends up as
// Quest/QuestData.csv below output, with missing folders created on the way. Writing the same name
// twice replaces the first file but counts both.
void Write(string relative, Csv table)
{
    var path = Path.Combine(output, relative.Replace('/', Path.DirectorySeparatorChar) + ".csv");
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    File.WriteAllText(path, table.ToString());
    written++;
}

static string N(int value) => value.ToString(CultureInfo.InvariantCulture);

Write("ZoneData", Timeline.Zones());
Write("LevelData", Levels.Table());
foreach (var (id, table) in Enemies.Tables()) Write("DataEnemy/Enemy" + N(id), table);
Write("DataItem/Item" + N(Items.Hp), Items.Table(Items.Hp));
Write("DataItem/Item" + N(Items.Exp), Items.Table(Items.Exp));

foreach (var skill in Skills.All) Write("Skill/Skill" + N(skill.Id) + "_Data", Skills.Table(skill));
Write("SkillCollection", Skills.Collection());
Write("Card/DataCardTier", Skills.CardTiers());
Write("CardRatePerLevel", Skills.CardRates());

Write("WorldMap/MapCollection", Economy.Worlds());
Write("WorldMap/DataRewardStage", Economy.StageRewards());
Write("WorldMap/GeneralConfig", Economy.GeneralConfig());

Console.WriteLine("world stage  length rows spawns peak/s busiest20s busiest60s   exp levels@60%");
foreach (var world in Tuning.Worlds)
{
    Write($"WorldMap/World{N(world.Id)}/RateSkillEliteData", Skills.EliteRates(world));
    for (var stage = 1; stage <= Tuning.StagesPerWorld; stage++)
    {
        var folder = $"WorldMap/World{N(world.Id)}/Stage{N(stage)}/";
        var rows = Timeline.Stage(world, stage);
        Write(folder + "SpawnEnemyData", Timeline.EnemyCsv(rows));
        Write(folder + "SpawnItemData", Timeline.ItemCsv(world, stage));
        Write(folder + "PoolSkillStageData", Skills.StagePool(world.Id, stage));
        if (world.Id == 1 && stage == 1)
        {
            // The stand-alone timelines of the registry: the first stage's.
            Write("SpawnEnemyData", Timeline.EnemyCsv(rows));
            Write("SpawnItemData", Timeline.ItemCsv(world, stage));
        }
        Report(world.Id, stage, rows);
    }
}

Write("ArtifactData", Artifacts.Table());
Write("ArtifactPrice", Artifacts.PriceTable());
Write("ShopData/ShopData", Economy.Shop());
Write("ShopData/ChestData", Economy.Chests());
// Chests count from 0 in the code and from 1 in the file names.
for (var k = 0; k < Economy.ChestCount; k++) Write("ShopData/ChestRate" + N(k + 1), Economy.ChestRateTable(k));
Write("Quest/QuestData", Economy.Quests());
Write("Quest/AchievementData", Economy.Achievements());

Console.WriteLine($"{written} tables written to {output}");
return 0;

static void Report(int world, int stage, List<SpawnRow> rows)
{
    var length = Tuning.StageSeconds(world, stage);
    var spawns = rows.Sum(r => r.Total);
    var exp = rows.Sum(r => r.Total * Enemies.Exp(r.Enemy) * (1 + r.BonusExp));
    var rate = new List<double>();
    // Samples the spawn rate every half second, 240 samples for a 120 s stage; Busiest relies on
    // this spacing.
    for (var t = 0.0; t < length; t += 0.5) rate.Add(rows.Sum(r => r.RateAt(t)));
    var peak = rate.Max();
    // Slides a window of two samples per second over the rates; the factor 0.5 turns the sum into
    // fruit. Windows near the end are simply shorter.
    double Busiest(int seconds)
    {
        double best = 0;
        for (var i = 0; i < rate.Count; i++) best = Math.Max(best, rate.Skip(i).Take(seconds * 2).Sum() * 0.5);
        return best;
    }
    // About half of the experience pickups are collected.
    var pickups = (length - 8) / 9.0 * 2 * 0.5 * 0.5 * Items.ExpValue;
    // The pickup estimate repeats the start 8, the step 9, the two zones and the 0.5 of
    // Timeline.ItemCsv, so change them together.
    var levels = Levels.LevelsFor(exp * 0.6 + pickups);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{world,5} {stage,5} {length,7} {rows.Count,4} {spawns,6} {peak,6:0.0} {Busiest(20),10:0} {Busiest(60),10:0} {exp,6:0} {levels,6}"));
}

static string FindRepositoryRoot()
{
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Juicefall.sln"))) return dir.FullName;
    // An ArgumentException, so that the catch around Prepare reports it with the usage line.
    throw new ArgumentException("run inside the repository, or name the folder with --output");
}
