namespace Juicefall.Game.Tests.Profile.Artifacts;

/// <summary>
/// Small artifact, price and achievement tables for the artifact rules: COMMON steps of the worked example (100 gold
/// and 2 fragments, then 200 and 4, highest level 3), RARE and LEGEND of two steps; artifacts 2 LEGEND, 4 and 9 RARE,
/// 5 and 7 COMMON; one achievement for upgrades of artifact 5 and one for all upgrades.
/// </summary>
public static class ArtifactTables
{
    public const string Header = "id,name,description,tier,bonus_level_skill,stat_type,value,mod_type,level_up,description_special_0";

    public static void WriteTo(ProfileFixture fixture)
    {
        fixture.Write("Configuration/ArtifactPrice", "tier,upgrade_price_type,upgrade_price_value,number_fragment_require,max_level",
            "COMMON,Gold,100~200~400,2~4~8,3", "RARE,Gold,300~600,5~9,2", "LEGEND,Gold,1000~2000,10~20,2");
        fixture.Write("Configuration/ArtifactData", Header,
            "2,Crown,Shiny,LEGEND,-1,Attack,0.04,TotalPercent,0.04,",
            "4,Bracer,Tough,RARE,-1,Health,6,BaseAdd,6,",
            "5,Vest,Soft,COMMON,-1,Health,0.03,TotalPercent,0.03,",
            "7,Sling,Quick,COMMON,-1,Attack,0.03,TotalPercent,0.03,",
            "9,Glove,Sticky,RARE,-1,AttackSpeed,0.02,TotalPercent,0.02,");
        fixture.Write("Configuration/Quest/AchievementData", "id,extras,description,type,reset_type,reward_type,reward,number",
            "1,5,Upgrade the vest {0} times,UpgradeArtifact,None,Gem,10~20,1~5",
            "2,0,Upgrade {0} times,TotalUpgradeArtifact,None,Gem,10~20,1~5");
    }
}
