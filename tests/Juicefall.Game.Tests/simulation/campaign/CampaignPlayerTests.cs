/*
 * Plays short campaigns from a seed and checks the order of their stages, their repeatability and
 * the effect of watching advertisements. The battles are collected through the callback given to
 * Run, while totals and first wins come from the returned result. Runs being compared share seed
 * and battle count.
 */
using System.Text.RegularExpressions;
using Juicefall.Game.Simulation.Campaign;

namespace Juicefall.Game.Tests.Simulation.Campaign;

public class CampaignPlayerTests
{
    [Fact]
    public void ACampaignPlaysTheStagesInOrderReplaysALossAndRepeatsForItsSeed()
    {
        var options = new CampaignOptions { Seed = 3, Battles = 6 };
        var battles = new List<CampaignBattle>();

        var first = CampaignPlayer.Run(options, battles.Add);
        var second = CampaignPlayer.Run(options);

        Assert.Equal(WithoutWallTime(first.ToJson()), WithoutWallTime(second.ToJson()));
        Assert.Equal(6, battles.Count);
        Assert.Equal((1, 1, 1), (battles[0].World, battles[0].Stage, battles[0].Attempt));
        for (var i = 1; i < battles.Count; i++)
        {
            var before = battles[i - 1];
            // A win leads to the next stage and a loss repeats the same one. Six battles from 1-1
            // get no further than 1-6, so a change of world does not arise.
            var expected = before.Result.Win ? (before.World, before.Stage + 1) : (before.World, before.Stage);
            Assert.Equal(expected, (battles[i].World, battles[i].Stage));
            Assert.True(battles[i].Day > before.Day, "the clock runs on with every battle");
        }
        // The player moves on after a win, so each win is the first for its stage and the two
        // counts must agree.
        Assert.Equal(battles.Count(b => b.Result.Win), first.Stages.Count(s => s.FirstWinDay != null));
        Assert.True(first.GoldEarned > 0 && first.GemsEarned > 0);
    }

    [Fact]
    public void WithAdvertisementsThePlayerWatchesTheOffersAndEarnsMore()
    {
        var without = CampaignPlayer.Run(new CampaignOptions { Seed = 2, Battles = 2 });
        var with = CampaignPlayer.Run(new CampaignOptions { Seed = 2, Battles = 2, Ads = true });

        Assert.Equal((0, 0), (without.AdsWatched, without.Interstitials));
        // The store's free gems and gold and the fruit basket before the first battle, then more after it.
        Assert.True(with.AdsWatched >= 3, $"{with.AdsWatched} advertisements watched");
        Assert.True(with.GoldEarned > without.GoldEarned && with.GemsEarned > without.GemsEarned,
            $"gold {with.GoldEarned} against {without.GoldEarned}, gems {with.GemsEarned} against {without.GemsEarned}");
    }

    /// <summary>
    /// Removes the measured running time, which differs between equal campaigns. The commas around
    /// it stay, so the text is fit for comparing but not for parsing.
    /// </summary>
    static string WithoutWallTime(string json) => Regex.Replace(json, "\"wallMs\":[0-9]+", "");
}
