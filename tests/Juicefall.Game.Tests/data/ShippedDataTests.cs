/*
 * Guards the content itself rather than the loading code: cross-references between tables,
 * required entries and expected counts. The constructor starts a headless engine on the shipped
 * resource folder, loads an empty scene and registers the data templates; the tests then go
 * through the singletons. One test walks worlds, stages and spawn rows, the other covers the
 * remaining collections. Both end by searching the engine log, since some lookups report a miss
 * there and answer an empty record instead of failing.
 */
using Juicefall.Engine;
using Juicefall.Engine.Hosting;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.Templates;
using Juicefall.Testing;

namespace Juicefall.Game.Tests.Data;

/// <summary>Every table of the data the game ships, read through the registry as the game reads it.</summary>
public class ShippedDataTests : IDisposable
{
    readonly HeadlessHost host;

    /// <summary>
    /// xUnit creates the class anew for each test, so the tests do not share an engine or its
    /// cached tables.
    /// </summary>
    public ShippedDataTests()
    {
        // A null root means the content was not found; throwing here names the cause instead of
        // letting the tables come out null later.
        var shipped = EngineOptions.DefaultResourceRoot()
                      ?? throw new DirectoryNotFoundException("The shipped content folder is not beside the tests.");
        host = new HeadlessHost(new EngineOptions { ResourceRoot = shipped });
        host.Engine.SceneManager.Register("A", _ => { });
        host.Engine.SceneManager.LoadScene("A");
        DataTemplates.Register(host.Engine);
    }

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    static ObjectDataManager Registry => ObjectDataManager.Instance!;

    [Fact]
    public void EveryStageLoadsWithItsTimelinesPoolAndRewardAndNamesOnlyKnownZonesAndEnemies()
    {
        // Collected once as a set, so that each zone id named by a spawn row below can be checked
        // against the zones that exist.
        var zones = Registry.ZoneData!.dataZones.Select(z => z.zoneId).ToHashSet();
        var maps = Registry.MapCollection!;
        // The exact counts, 3 worlds of 10 stages, also keep the loops below from passing on an
        // empty list. Adding a world or stage means changing them.
        Assert.Equal(3, maps.mapDatas.Count);
        foreach (var world in maps.mapDatas)
        {
            Assert.Equal(10, world.stageDatas.Count);
            Assert.NotNull(LoadResourcesController.Instance.GetDataEliteByMapId(world.mapId));
            foreach (var stage in world.stageDatas)
            {
                // Passed as the message of the two checks below, which would otherwise not say
                // which of the 30 stages failed.
                var where = $"world {world.mapId} stage {stage.stageId}";
                Assert.True(stage.spawnEnemyData.dataSpawnEnemies.Count > 0, where);
                Assert.True(stage.poolSkillStageData.cardInfos.Count > 0, where);
                foreach (var row in stage.spawnEnemyData.dataSpawnEnemies)
                {
                    // Assert.All accepts an empty list, hence Expect.NonEmpty around the zone ids.
                    Assert.All(Expect.NonEmpty(row.listZoneID), id => Assert.Contains(id, zones));
                    Assert.NotNull(Registry.LoadDataEnemyById(row.typeID));
                }
                foreach (var row in Expect.NonEmpty(stage.spawnItemData.dataSpawnItems))
                {
                    Assert.All(Expect.NonEmpty(row.listZoneID), id => Assert.Contains(id, zones));
                    Assert.NotNull(LoadResourcesController.Instance.LoadDataItemById(row.typeID));
                }
                // Rewards are keyed by the stage's number within its world.
                Assert.NotNull(Registry.GetRewardStage(stage.stageId));
            }
        }
        AssertNothingLogged();
    }

    [Fact]
    public void LevelsSkillsCardsArtifactsEconomyAndGoalsLoad()
    {
        Assert.Empty(GameDataCheck.Run(EngineOptions.DefaultResourceRoot()));
        // Levels and artifacts have a lower bound and may grow; the skill count below is exact.
        Assert.True(Registry.LevelData!.dataLevels.Count >= 30);
        Assert.NotNull(Registry.GeneralConfig);
        Assert.Equal(18, Registry.SkillCollection!.listSkills.Count);
        // Being listed is not enough: each skill's config must also load by its id.
        foreach (var skill in Registry.SkillCollection.listSkills)
            Assert.NotNull(LoadResourcesController.Instance.LoadDataConfigSkillById(skill.Id));
        Assert.NotNull(Registry.DataCardTier);
        Assert.NotNull(Registry.CardRatePerLevel);
        var artifacts = Registry.ArtifactDataDict;
        Assert.True(artifacts.Count >= 24);
        // These ids must exist whatever the total is; the lower bound alone would not notice one
        // being replaced by another.
        Assert.All(new[] { 7, 8, 10, 11, 12, 22, 23, 24 }, id => Assert.True(artifacts.ContainsKey(id), $"artifact {id}"));
        // A missing price answers an empty record, not null, so the tier is compared instead.
        foreach (var tier in new[] { ArtifactTier.COMMON, ArtifactTier.UNCOMMON, ArtifactTier.RARE, ArtifactTier.UNIQUE, ArtifactTier.LEGEND })
            Assert.Equal(tier, Registry.GetArtifactPriceData(tier).artifactTier);
        var shop = Registry.ShopData!;
        Assert.NotNull(shop.dataAdsPackGem);
        Assert.NotNull(shop.dataAdsPackGold);
        Assert.NotNull(shop.dataAdsPackStamina);
        Assert.Contains(Registry.ChestData!.chestDatas, chest => chest.isWatchAds);
        Assert.Contains(Registry.ChestData.chestDatas, chest => !chest.isWatchAds);
        var questKinds = Registry.QuestData!.quests.Select(q => q.questType).ToHashSet();
        Assert.All(new[] { QuestType.KillFruit, QuestType.Win, QuestType.PlayGame, QuestType.OpenChest,
            QuestType.PickRandomSkill, QuestType.CompleteAll }, kind => Assert.Contains(kind, questKinds));
        var achievementKinds = Registry.AchievementData!.achievements.Select(a => a.achievementType).ToHashSet();
        // Built from the enum minus four kinds, so a newly added QuestType needs an achievement,
        // or an exception here, before this passes.
        Assert.All(Enum.GetValues<QuestType>().Except(new[] { QuestType.PlayGame, QuestType.OpenChest,
            QuestType.PickRandomSkill, QuestType.CompleteAll }), kind => Assert.Contains(kind, achievementKinds));
        AssertNothingLogged();
    }

    /// <summary>
    /// "line " is matched by exact case, as in the positions of bad cells; "not found" in any case,
    /// which also catches the registry's "Not found Artifact" messages.
    /// </summary>
    void AssertNothingLogged() =>
        Assert.DoesNotContain(host.Engine.Log.Recent, line => line.Contains("line ") || line.Contains("not found", StringComparison.OrdinalIgnoreCase));
}
