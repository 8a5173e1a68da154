using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Profile;

/// <summary>
/// The analytics and attribution reports the profile and the resources make; the tracking hub answers them.
/// </summary>
public interface IProfileTracking
{
    /// <summary>"update_resouce": a resource added or removed, with the source that caused it.</summary>
    void UpdateResource(string category, string name, string source, long value, TypeActionResouces action);

    void SetProperty_CreatedTimestamp(long value);

    void SetProperty_RewardAdsWatchCount(int value);

    void SetProperty_InterstitialAdsCount(int value);

    /// <summary>The attribution service's first-open event.</summary>
    void FirstOpen();
}
