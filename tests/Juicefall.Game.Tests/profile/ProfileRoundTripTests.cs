/*
 * Builds random player profiles and checks that saving one to a folder and loading it again gives
 * the same serialized text. The smaller generators make the parts (times, inventory, daily
 * counters, quests, achievements), and Profiles joins them into a whole DataCreatePlayer. The test
 * then runs two fixtures in turn over one temporary folder: the first saves, the second starts
 * from the files alone. The generator ranges decide which profiles are tried, so a new profile
 * field varies here once a generator sets it.
 */
using CsCheck;
using Juicefall.Engine.Storage;
using Juicefall.Game.Core;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Counters;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Tests.Profile;

/// <summary>
/// Any profile the game can hold, saved through the file store and loaded by a new process's game manager, comes
/// back exactly: the strict reading refuses none of them and the load clamps none of them.
/// </summary>
public class ProfileRoundTripTests
{
    /// <summary>
    /// Days stop at 28 so that the day exists in any real month; month and year may also be 0.
    /// </summary>
    static readonly Gen<TimeInGame> Time =
        Gen.Select(Gen.Int[1, 28], Gen.Int[0, 12], Gen.Int[0, 9999], Gen.Int[0, 59], Gen.Int[0, 23], Gen.Int[0, 59],
            (day, month, year, minutes, hours, second) => new TimeInGame { Day = day, Month = month, Year = year, Minutes = minutes, Hours = hours, Second = second });

    /// <summary>
    /// Ids are drawn independently, so one list can hold the same id twice. Currency values run
    /// from 0 to long.MaxValue, while fragment takes the full int range, because an owned
    /// artifact's fragments can go below zero.
    /// </summary>
    static readonly Gen<Inventory> Inventory = Gen.Select(
        Gen.Select(Gen.Int[0, 3], Gen.Long[0, long.MaxValue], (id, value) => new ItemResources { type = TypeResources.Resources, idItem = id, value = value }).List[1, 4],
        Gen.Select(Gen.Int[1, 40], Gen.Int, Gen.Int[1, 10], (id, fragment, level) => new ItemStack { type = TypeResources.Artifact, idItem = id, fragment = fragment, level = level }).List[0, 6],
        (resources, artifacts) => new Inventory { resources = resources, artifacts = artifacts });

    static readonly Gen<DataUserDaily> Daily = Gen.Select(Gen.Int[0, 50].Array[4],
        Gen.Select(Gen.Int[1, 6], Gen.Int[0, 9999], (id, n) => new KillFruitCounter { fruitId = id, number = n }).List[0, 6],
        Gen.Select(Gen.Int[1, 20], Gen.Int[0, 99], (id, n) => new SkillPickCounter { skillId = id, number = n }).List[0, 6],
        (ads, kills, picks) => new DataUserDaily
        {
            numberAdsClaimGem = ads[0],
            numberAdsClaimGold = ads[1],
            numberAdsClaimChest = ads[2],
            numberAdsClaimStamina = ads[3],
            killFruits = kills,
            skillPickCounters = picks,
        });

    static readonly Gen<DataUserQuest> Quests = Gen.Select(Gen.Int[1, 30], Gen.Int[0, 999], Gen.Bool, Gen.Int[0, 4], Gen.Int[0, 20],
        (id, value, claimed, index, skill) => new UserQuestState { id = id, value = value, wasClaim = claimed, currentIndexRandomRequire = index, skillIdRandom = skill })
        .List[0, 8].Select(states => new DataUserQuest { allQuestState = states });

    /// <summary>
    /// The totals and counts are handed out by index, so the array sizes 5 and 2 must cover the
    /// indexes used below.
    /// </summary>
    static readonly Gen<DataUserAchievement> Achievements = Gen.Select(
        Gen.Select(Gen.Int[1, 30], Gen.Int[0, 99999], Gen.Bool, Gen.Int[0, 9], Gen.Int[0, 9],
            (id, value, claimed, step, extra) => new UserAchievementState { id = id, value = value, wasClaim = claimed, currentStep = step, valueExtra = extra }).List[0, 8],
        Gen.Float[0f, 1e7f].Array[5], Gen.Int[0, 99999].Array[2],
        Gen.Select(Gen.Int[1, 40], Gen.Float[0f, 1e5f], (id, n) => new UpgradeArtifactCounter { artifactId = id, number = n }).List[0, 4],
        (states, totals, counts, upgrades) =>
        {
            // Two lists are replaced whole; the other counters already exist on a new instance and
            // are filled in place.
            var achievement = new DataUserAchievement { allAchievementState = states, upgradeArtifactCounters = upgrades };
            achievement.totalKillFruits.number = totals[0];
            achievement.surviveTimeCounters.number = totals[1];
            achievement.totalUpgradeArtifactCounter.number = totals[2];
            achievement.totalCollectArtifactCounter.number = totals[3];
            achievement.collectArtifactCounters.Add(new CollectArtifactCounter { artifactId = 1, number = totals[4] });
            achievement.winCounters.number = counts[0];
            achievement.adsCounters.number = counts[1];
            return achievement;
        });

    /// <summary>
    /// The plain numbers travel as one tuple, and the six times match the six time fields by index.
    /// The slot array has exactly MAX_SLOT_EQUIP entries.
    /// </summary>
    static readonly Gen<DataCreatePlayer> Profiles = Gen.Select(
        Gen.Select(Gen.Long[1, 4_000_000_000], Gen.Int[0, 10_000], Gen.Int[0, 10_000], Gen.Float[0f, 1e6f], (created, interstitial, ads, score) => (created, interstitial, ads, score)),
        Time.Array[6],
        Gen.Int[1, 1000].List[0, 30],
        Gen.Int[0, 40].Array[UtilityGame.MAX_SLOT_EQUIP],
        Inventory, Daily, Quests, Achievements,
        (numbers, times, stages, slots, inventory, daily, quests, achievements) => new DataCreatePlayer
        {
            createdTimestamp = numbers.created,
            interstitialAds = numbers.interstitial,
            numberAds = numbers.ads,
            highScore = numbers.score,
            lastTimeLogin = times[0],
            timeSaveStamina = times[1],
            timeRewardVideoClaimGem = times[2],
            timeRewardVideoClaimGold = times[3],
            timeRewardVideoClaimChest = times[4],
            timeRewardVideoClaimStamina = times[5],
            // Progress stays within worlds that exist in any table: the tables are not what is tested here.
            mapProgress = 1,
            stageProgress = 1,
            stageComplete = stages,
            slotEquipArtifact = slots,
            inventoryNew = inventory,
            dataUserDaily = daily,
            dataUserQuest = quests,
            dataUserAchievement = achievements,
        });

    [Fact]
    public void EveryProfileSavedToDiskLoadsBackExactly()
    {
        // Runs 200 random profiles one after another, each in a folder of its own.
        Profiles.Sample(profile =>
        {
            var folder = Directory.CreateTempSubdirectory("juicefall-roundtrip-").FullName;
            try
            {
                // The expected text is fixed before the game sees the profile, and the game gets a
                // copy parsed from it, so a change made during the save cannot alter what is
                // expected.
                var text = JsonRecords.Serialize(profile);
                using (var saving = new ProfileFixture(new FilePreferences(folder)))
                {
                    // Loading has to come first: it puts a profile of its own in place, which the
                    // next line swaps for the random one.
                    saving.Game.LoadPlayerCreated();
                    saving.Game.dataCreatePlayer = JsonRecords.Deserialize<DataCreatePlayer>(text);
                    saving.Game.SaveDataCreatePlayer();
                    // A failed save is recorded in SaveProblem, so it is caught here and not later
                    // as a puzzling mismatch.
                    Assert.Null(saving.Game.SaveProblem);
                }
                // The first fixture is disposed by now, and a new FilePreferences must read the
                // folder, so values held in memory cannot hide a missing write.
                using var loading = new ProfileFixture(new FilePreferences(folder));
                loading.Game.LoadPlayerCreated();
                Assert.Null(loading.Game.PendingProfileNotice);
                // Comparing text covers the serialized fields without needing equality on the
                // profile types.
                Assert.Equal(text, JsonRecords.Serialize(loading.Profile));
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }, iter: 200, threads: 1);
    }
}
