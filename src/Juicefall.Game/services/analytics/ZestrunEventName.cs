namespace Juicefall.Game.Services.Analytics;

/// <summary>Names of the analytics events; the spelling of "update_resouce" is what the dashboards expect.</summary>
public static class ZestrunEventName
{
    public const string TAB_TO_PLAY = "tab_to_play";
    public const string BUTTON_CLICK = "button_click";
    public const string STAGE_START = "stage_start";
    public const string STAGE_END = "stage_end";
    public const string UPDATE_RESOURCE = "update_resouce";
    public const string ADS_IMPRESSION = "ads_impression";
    public const string SKILL_PICK = "skill_pick";
    public const string ADS_COMPLETE_10 = "ads_complete_10";
    public const string ADS_COMPLETE_20 = "ads_complete_20";
}
