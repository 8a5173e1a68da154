using Juicefall.Game.Profile.Items;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Simulation.Campaign;

/// <summary>
/// The campaign's analytics service: of everything the game reports it keeps only the running totals of gold and gems
/// earned and spent, from the resource events the profile sends for every change.
/// </summary>
public sealed class CampaignLedger : IAnalyticsSink
{
    public long GoldEarned { get; private set; }
    public long GoldSpent { get; private set; }
    public long GemsEarned { get; private set; }
    public long GemsSpent { get; private set; }

    public void SetCollectionEnabled(bool enabled) { }

    public DependencyStatus CheckDependencies() => DependencyStatus.Available;

    public void SetUserProperty(string name, string value) { }

    public void LogEvent(AnalyticsEvent analyticsEvent)
    {
        if (analyticsEvent.Name != ZestrunEventName.UPDATE_RESOURCE) return;
        string? name = null, type = null;
        long value = 0;
        foreach (var p in analyticsEvent.Parameters)
        {
            if (p.Name == ZestrunParamNames.ITEM_NAME) name = p.Text;
            else if (p.Name == ZestrunParamNames.TYPE) type = p.Text;
            else if (p.Name == ZestrunParamNames.VALUE) value = p.Integer;
        }
        var spent = type == nameof(TypeActionResouces.Spend);
        if (name == nameof(TypeResourcesValue.Gold))
        {
            if (spent) GoldSpent += value;
            else GoldEarned += value;
        }
        else if (name == nameof(TypeResourcesValue.Gem))
        {
            if (spent) GemsSpent += value;
            else GemsEarned += value;
        }
    }
}
