using Juicefall.Game.Simulation.Campaign;

namespace Juicefall.Desktop.Report;

/// <summary><c>juicefall campaign</c>: a line on standard error after every battle, the campaign's JSON as the last line.</summary>
internal static class CampaignCommand
{
    public static int Run(CampaignOptions options)
    {
        var result = CampaignPlayer.Run(options, battle => Console.Error.WriteLine($"campaign seed {options.Seed}: {battle}"));
        Console.WriteLine(result.ToJson());
        return 0;
    }
}
