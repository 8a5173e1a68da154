/*
 * Checks the registry's lookups over skills, cards, artifacts, chests, the shop and quests, using
 * small CSV tables written for each test. Most tests write the files first and then read a
 * registry property, because the read is what loads and parses the table; bad references therefore
 * surface as exceptions at the read. The cases differ in how a miss is treated: null, an empty
 * list, an empty record with a log line, or a CSVFormatException that points at the row. Several
 * also change data after the first read, to tell kept answers from fresh ones.
 */
using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Profile.Templates;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Tests.Data;

public class TableLookupTests
{
    const string SkillHeader = "skill_name,id,description,tier,level_bonus,evolve_a,evolve_b,skill_cooldown_base,main_final_damage,description_evolve_a,description_evolve_b";

    /// <summary>
    /// Writes one skill as four rows. The first has the id and texts with level values 1; the other
    /// three leave the leading four cells blank and carry on the same skill with 2, 3 and 4. Extra
    /// columns reach the header and first row only, so the later rows are then shorter than the
    /// header.
    /// </summary>
    static void WriteSkill(DataFixture fixture, int id, string extraHeader = "", string extraCells = "") =>
        fixture.Write($"Configuration/Skill/Skill{id}_Data", SkillHeader + extraHeader,
            $"Skill {id},{id},Text,RARE,1,1,1,0,0,A,B" + extraCells, ",,,,2,2,2,,,,", ",,,,3,3,3,,,,", ",,,,4,4,4,,,,");

    [Fact]
    public void TheCollectionHoldsEachListedSkillAsTheSameRecordItsOwnAccessorAnswers()
    {
        using var fixture = new DataFixture();
        WriteSkill(fixture, 1);
        WriteSkill(fixture, 30);
        WriteSkill(fixture, 9, ",radius,duration_base", ",2.5,6");
        // The ids are deliberately out of numeric order, so the check below shows that the
        // collection follows its rows.
        fixture.Write("Configuration/SkillCollection", "id", "1", "30", "9");
        var registry = fixture.Registry;

        var skills = registry.SkillCollection!.listSkills;
        // The id decides the record's class: 1 gives SkillMultiShot, 9 gives Skill09MonSoon and 30
        // gives the general SkillPassive.
        Assert.Equal([typeof(SkillMultiShot), typeof(SkillPassive), typeof(Skill09MonSoon)], skills.Select(skill => skill.GetType()));
        // Collection and accessors must share one object per skill; with separate copies, a change
        // made through one would not be seen through the other.
        Assert.Same(skills[0], registry.SkillMultiShot);
        Assert.Same(skills[1], registry.GetDataSkillPassiveById(30));
        Assert.Same(skills[2], registry.Skill09MonSoon);
        Assert.Equal(2.5f, registry.Skill09MonSoon!.radius);
        // Skill 1 has a table but is not a passive one, so the passive lookup answers null.
        Assert.Null(registry.GetDataSkillPassiveById(1));
        Assert.Null(registry.SkillNuke);
    }

    [Fact]
    public void APassiveLookupRemembersAMissAcrossScenes()
    {
        using var fixture = new DataFixture();
        var registry = fixture.Registry;
        // This asks before the file exists, and the registry itself keeps the null.
        Assert.Null(registry.GetDataSkillPassiveById(31));
        WriteSkill(fixture, 31);
        fixture.ChangeScene("B");
        Assert.Null(registry.GetDataSkillPassiveById(31));
        // The new scene's loader does find the file, so the null above comes from the registry's
        // memory. This differs from whole tables such as ZoneData, which are asked for again after
        // a miss.
        Assert.NotNull(fixture.Loader.LoadSkillPassiveById(31));
    }

    [Fact]
    public void ACollectedSkillWithoutATableIsAnErrorOfItsRow()
    {
        using var fixture = new DataFixture();
        WriteSkill(fixture, 1);
        fixture.Write("Configuration/SkillCollection", "id", "1", "2");
        var error = Assert.Throws<CSVFormatException>(() => fixture.Registry.SkillCollection);
        Assert.Equal(("Configuration/SkillCollection", 3, "id"), (error.FileName, error.Line, error.Column));
    }

    [Fact]
    public void CardsOfATierComeInTableOrderAndAreKeptPerTier()
    {
        using var fixture = new DataFixture();
        fixture.Write("Configuration/Card/DataCardTier", "tier,id", "rare,3", "common,1", "RARE,9", "golden,5");
        var registry = fixture.Registry;

        var rare = registry.LoadDataCardTier(CardTier.RARE);
        // Tier names are read without regard to case, so "rare" and "RARE" land in the same list,
        // in row order.
        Assert.Equal([3, 9], rare.Select(card => card.cardId));
        // "golden" is no known tier. Its row is not dropped but ends up as a COMMON card with id
        // 0, and its 5 is lost.
        Assert.Equal([1, 0], registry.LoadDataCardTier(CardTier.COMMON).Select(card => card.cardId));
        Assert.Empty(registry.LoadDataCardTier(CardTier.ELITE));
        // The list for RARE was made at the first lookup, so a card added to the table afterwards
        // does not appear: same list, still 2 cards.
        registry.DataCardTier!.cardInfos.Add(new CardInfo { cardTier = CardTier.RARE, cardId = 20 });
        Assert.Same(rare, registry.LoadDataCardTier(CardTier.RARE));
        Assert.Equal(2, rare.Count);
    }

    [Fact]
    public void RateAndEliteTablesLoadFromTheirPaths()
    {
        using var fixture = new DataFixture();
        fixture.Write("Configuration/CardRatePerLevel", "level,tier,rate_tier,buff_rate_for_selected,buff_rate_for_non_select", "0,COMMON,1,0,0", "1,RARE,2,0,0");
        fixture.Write("Configuration/WorldMap/World2/RateSkillEliteData", "rate_show,group,rate_group,skill_elite_id,rate", "0.3,1,1,4,1");
        Assert.Equal(2, fixture.Registry.CardRatePerLevel!.listRatePerLevel.Count);
        // The map id picks the folder: 2 reads World2, while map 1 has no file and answers null.
        Assert.Equal(0.3f, fixture.Loader.GetDataEliteByMapId(2)!.rateShow);
        Assert.Null(fixture.Loader.GetDataEliteByMapId(1));
    }

    const string ArtifactHeader = "id,name,description,tier,stat_type,value,mod_type,level_up,bonus_level_skill";
    const string PriceHeader = "tier,upgrade_price_type,upgrade_price_value,number_fragment_require,max_level";

    /// <summary>
    /// Two artifacts and prices for their two tiers. A price cell holds one step per level, split
    /// by "~": RARE has three steps, matching its max level of 3. LEGEND and UNIQUE are left out,
    /// so other tests can ask for them as misses.
    /// </summary>
    static void WriteArtifacts(DataFixture fixture)
    {
        fixture.Write("Configuration/ArtifactData", ArtifactHeader, "7,Lucky Cat,Luck,rare,Attack,0.05,BasePercent,0.01,-1", "8,Boot,Run,common,MoveSpeed,1,BaseAdd,,-1");
        fixture.Write("Configuration/ArtifactPrice", PriceHeader, "COMMON,Gold,10~20,1~2,2", "RARE,Gold,100~200~400,2~4~8,3");
    }

    [Fact]
    public void ArtifactsAndPricesAreFoundByIdAndTier()
    {
        using var fixture = new DataFixture();
        WriteArtifacts(fixture);
        var registry = fixture.Registry;

        Assert.Equal(("Lucky Cat", ArtifactTier.RARE), (registry.GetArtifactData(7).name, registry.GetArtifactData(7).tier));
        Assert.Equal([7, 8], registry.ArtifactDataDict.Keys);
        Assert.Equal(3, registry.GetArtifactPriceData(ArtifactTier.RARE).maxLevel);
        // Steps count from level 1, so level 2 of "100~200~400" costs 200; the fragments below
        // follow the same rule.
        Assert.Equal([100L, 200L, 400L], new[] { 1, 2, 3 }.Select(level => registry.GetPriceUpgradeArtifact(ArtifactTier.RARE, level)));
        Assert.Equal([2, 4, 8], new[] { 1, 2, 3 }.Select(level => registry.GetNumberFragmentRequireUpgrade(ArtifactTier.RARE, level)));
        // Level 0 lies before the first step and answers zero for both, without failing or
        // logging.
        Assert.Equal((0L, 0), (registry.GetPriceUpgradeArtifact(ArtifactTier.COMMON, 0), registry.GetNumberFragmentRequireUpgrade(ArtifactTier.COMMON, 0)));
        Assert.DoesNotContain(fixture.Engine.Log.Recent, line => line.StartsWith("Not found"));
    }

    [Fact]
    public void MissesAreLoggedAndAnswerEmptyRecords()
    {
        using var fixture = new DataFixture();
        WriteArtifacts(fixture);
        var registry = fixture.Registry;

        // Callers get a blank record, never null, for an unknown id; a miss shows in its id 0 and
        // tier None, and in the log.
        var none = registry.GetArtifactData(99);
        Assert.Equal((0, ArtifactTier.None, "", 0), (none.id, none.tier, none.name, none.artifactProperties.Count));
        Assert.Contains("Not found Artifact id = 99", fixture.Engine.Log.Recent);

        var unpriced = registry.GetArtifactPriceData(ArtifactTier.LEGEND);
        Assert.Equal((0, 0, 0), (unpriced.maxLevel, unpriced.priceUpgradePerLevel.Count, unpriced.numberFragmentRequires.Count));
        Assert.Contains("Not found Artifact tier = LEGEND", fixture.Engine.Log.Recent);

        // An empty price record has no steps: rather than fail, the step is out of reach.
        Assert.Equal(long.MaxValue, registry.GetPriceUpgradeArtifact(ArtifactTier.LEGEND, 1));
        // Fragments follow the same rule as the price, with int.MaxValue because the count is an
        // int.
        Assert.Equal(int.MaxValue, registry.GetNumberFragmentRequireUpgrade(ArtifactTier.UNIQUE, 1));
    }

    [Fact]
    public void RecordsAddedBeforeFirstUseTakeThePlaceOfTheFileAndClearingForgetsTheIdMap()
    {
        using var fixture = new DataFixture();
        WriteArtifacts(fixture);
        var registry = fixture.Registry;
        // Added before anything has read the tables. The registry then treats them as already
        // filled and does not load the files, so artifact 3 is the only key although the file
        // lists 7 and 8.
        registry.AddArtifactToData(new ArtifactData { id = 3, name = "Built", tier = ArtifactTier.UNIQUE });
        registry.AddArtifactPriceToData(new ArtifactPrice { artifactTier = ArtifactTier.UNIQUE, maxLevel = 5 });

        Assert.Equal([3], registry.ArtifactDataDict.Keys);
        Assert.Equal(5, registry.GetArtifactPriceData(ArtifactTier.UNIQUE).maxLevel);

        // Clearing drops the records and the map built from them. The next read loads the files
        // again, which brings back 7 and 8 and loses the added records.
        registry.ClearDataArtifact();
        registry.ClearDataArtifactPrice();
        Assert.Equal([7, 8], registry.ArtifactDataDict.Keys);
        Assert.Equal(StatType.MoveSpeed, registry.GetArtifactData(8).artifactProperties[0].statType);
        Assert.Equal(2, registry.GetArtifactPriceData(ArtifactTier.COMMON).maxLevel);

        registry.ClearDataArtifact();
        registry.AddArtifactToData(new ArtifactData { id = 4 });
        // Adding a second record with the same id is accepted. The clash appears only when the
        // dictionary is built, so the exception comes from the later read, not from this call.
        registry.AddArtifactToData(new ArtifactData { id = 4 });
        Assert.Throws<ArgumentException>(() => registry.ArtifactDataDict);
    }

    [Fact]
    public void NotOwnedArtifactsComeByTierThenIdAndTheKeptListLosesWhatIsAcquired()
    {
        using var fixture = new DataFixture();
        fixture.Write("Configuration/ArtifactData", ArtifactHeader, "7,Cat,L,rare,Attack,1,BaseAdd,,-1",
            "8,Boot,R,common,Attack,1,BaseAdd,,-1", "9,Crown,C,LEGEND,Attack,1,BaseAdd,,-1", "5,Ring,R,Rare,Attack,1,BaseAdd,,-1");
        fixture.Write("Configuration/WorldMap/GeneralConfig",
            "stamina_play,stamina_regen_per_second,reward_interstitial,newbie_gem,newbie_gold,newbie_stamina", "5,0.1,,50,500,60");
        // The templates are registered and the player created before the lookup, since what counts
        // as owned comes from the profile that AddResource changes below.
        ProfileTemplates.Register(fixture.Engine);
        GameManager.Instance!.LoadPlayerCreated();
        var resources = ResourcesUtil.Instance!;
        var registry = fixture.Registry;

        var notOwned = registry.GetArtifactNotOwned();
        // Both orders run downwards: LEGEND 9 first, then the RARE pair with 7 before 5, then
        // COMMON 8.
        Assert.Equal([9, 7, 5, 8], notOwned.Select(entry => entry.idItem));
        Assert.All(notOwned, entry => Assert.Equal((TypeResources.Artifact, 0, 0), (entry.type, entry.fragment, entry.level)));

        resources.AddResource(TypeResources.Artifact, 7, 2, save: false);
        // Acquiring artifact 7 removes it from the kept list in place, so a caller still holding
        // that list sees it shrink. Anyone looping over it while adding artifacts should loop over
        // a copy.
        Assert.Same(notOwned, registry.GetArtifactNotOwned());
        Assert.Equal([9, 5, 8], notOwned.Select(entry => entry.idItem));

        foreach (var id in new[] { 9, 5, 8 }) resources.AddResource(TypeResources.Artifact, id, 1, save: false);
        Assert.Empty(registry.GetArtifactNotOwned());
        Assert.Empty(registry.GetArtifactNotOwned()); // made anew from the table, then emptied again
        Assert.DoesNotContain(fixture.Engine.Log.Recent, line => line.StartsWith("Not found"));
    }

    const string ChestHeader = "id,name,is_watch_ads,number_item,number_limit_ads,time_delay_ads,resources_price";
    const string RateHeader = "group,rate_group,reward,rate";

    [Fact]
    public void ChestsTakeTheRateTableOfTheirPosition()
    {
        using var fixture = new DataFixture();
        // The third row has no id, and reading ends there: chest 30 after it is not loaded, and no
        // rate table is needed for it.
        fixture.Write("Configuration/ShopData/ChestData", ChestHeader, "10,Ads,true,1,3,60,", "20,Gems,false,2,,,Resources:Gem:100", ",Spare,false,1,,,", "30,Never,false,1,,,");
        fixture.Write("Configuration/ShopData/ChestRate1", RateHeader, "1,1,Resources:0:50,1");
        fixture.Write("Configuration/ShopData/ChestRate2", RateHeader, "1,1,Artifact:7:1~3,1");

        var chests = fixture.Registry.ChestData!.chestDatas;
        Assert.Equal([10, 20], chests.Select(chest => chest.id));
        // The rate file goes by position, not id: chest 10 is first and takes ChestRate1, chest 20
        // takes ChestRate2. The item ids 0 and 7 are the middle parts of "Resources:0:50" and
        // "Artifact:7:1~3".
        Assert.Equal([0, 7], chests.Select(chest => chest.groupRates[0].itemRates[0].item.id));
    }

    [Fact]
    public void AChestWithoutItsRateTableStopsTheTable()
    {
        using var fixture = new DataFixture();
        fixture.Write("Configuration/ShopData/ChestData", ChestHeader, "10,Ads,true,1,3,60,", "20,Gems,false,2,,,");
        fixture.Write("Configuration/ShopData/ChestRate1", RateHeader, "1,1,Resources:0:50,1");
        // A decoy: the second chest needs ChestRate2, and neither a neighbouring file nor an empty
        // rate list stands in for it.
        fixture.Write("Configuration/ShopData/ChestRate3", RateHeader, "1,1,Resources:0:50,1");

        var error = Assert.Throws<CSVFormatException>(() => fixture.Registry.ChestData);
        Assert.Equal(("Configuration/ShopData/ChestData", 3, "id"), (error.FileName, error.Line, error.Column));
    }

    [Fact]
    public void ShopQuestAndAchievementTablesLoadFromTheirPaths()
    {
        using var fixture = new DataFixture();
        var registry = fixture.Registry;
        Assert.Null(registry.ShopData);
        Assert.Null(registry.QuestData);

        // The scene must change before the tables can be found, because the loader of scene A
        // remembers the two misses above. Writing the files after the change is fine, as the new
        // loader has not yet been asked for them.
        fixture.ChangeScene("B");
        fixture.Write("Configuration/ShopData/ShopData",
            "id,is_pack_special,reward,name,price,price_origin,is_sale,is_good,is_watch_ads,number_limit,time_delay_ads",
            "1,false,Resources:Gem:100,Gems,1,1,false,false,false,0,0");
        fixture.Write("Configuration/Quest/QuestData", "id,description,type,reset_type,reward_type,reward,number", "5,Win {0},Win,Daily,Gem,10,1");
        fixture.Write("Configuration/Quest/AchievementData", "id,extras,description,type,reset_type,reward_type,reward,number", "6,3,Kill {0},KillFruit,None,Gold,10,1");

        // The row is not marked special and its reward is Gem, and it is found among the gem
        // packs.
        Assert.Equal(1, registry.ShopData!.dataGemPacks.Single().id);
        Assert.Equal(QuestType.Win, registry.QuestData!.GetQuestById(5)!.questType);
        // The extras column, which the quest table lacks, supplies extraValue.
        Assert.Equal(3, registry.AchievementData!.GetAchievementById(6)!.extraValue);
    }
}
