/*
 * Checks what the player sees in the banner when a save fails or when loading finds a damaged
 * profile. The first two tests build the banner on a fixture over a real temporary folder, cause
 * the trouble through the files, and run a frame before reading the banner so that it can take up
 * the new state. The last one opens the real scenes and looks for the banner there.
 */
using Juicefall.Engine.Storage;
using Juicefall.Game.Core;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Tests.Core;

namespace Juicefall.Game.Tests.Profile;

/// <summary>
/// A save that fails (here its temporary file cannot be made, a folder stands in its place) is shown in the banner
/// of every scene until a save works again; the stored profile stays as it was, and the next save moment retries.
/// </summary>
public class SaveFailureTests
{
    /// <summary>
    /// Goes through a good save, a blocked one and a good one again, on one running game.
    /// </summary>
    [Fact]
    public void AFailedSaveIsShownUntilTheNextSaveWorksAndTheStoredProfileIsKept()
    {
        var folder = Directory.CreateTempSubdirectory("juicefall-save-fail-").FullName;
        try
        {
            using var fixture = new ProfileFixture(new FilePreferences(folder));
            var banner = ProfileBannerView.Build(fixture.Engine);
            fixture.Game.LoadPlayerCreated();
            fixture.Resources.AddResource(TypeResources.Resources, 0, 10, save: true);
            var main = Path.Combine(folder, FilePreferences.DefaultFileName);
            // These bytes come from the good save; the blocked save must leave them untouched.
            var before = File.ReadAllBytes(main);
            // A folder at the temporary file's path makes creating that file fail, while the main
            // file stays readable.
            var blocker = Directory.CreateDirectory(main + ".tmp");

            fixture.Resources.AddResource(TypeResources.Resources, 0, 20, save: true);
            fixture.Host.RunFrames(1);

            Assert.StartsWith("Your progress could not be saved: ", fixture.Game.SaveProblem);
            Assert.Contains(main, fixture.Game.SaveProblem);
            Assert.Equal(fixture.Game.SaveProblem, banner.Message);
            Assert.Equal(before, File.ReadAllBytes(main));
            banner.button.Click();
            fixture.Host.RunFrames(1);
            Assert.Equal(fixture.Game.SaveProblem, banner.Message); // a failed save cannot be clicked away

            // Removing the folder is enough: the next save needs no reset or restart.
            blocker.Delete();
            fixture.Resources.AddResource(TypeResources.Resources, 0, 30, save: true);
            fixture.Host.RunFrames(1);

            Assert.Null(fixture.Game.SaveProblem);
            Assert.Equal("", banner.Message);
            // 500 + 10 + 20 + 30 = 560, so the 20 from the failed save stayed in memory and was
            // written with the next one. A new FilePreferences reads it from disk.
            Assert.Contains("\"value\":560", new FilePreferences(folder).GetString(UtilityGame.DataCreatePlayerObscured));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void WhatLoadingFoundIsShownUntilThePlayerClosesIt()
    {
        var folder = Directory.CreateTempSubdirectory("juicefall-notice-").FullName;
        try
        {
            // The store file itself is valid JSON; it is the profile text "{}" inside it that does
            // not read.
            File.WriteAllText(Path.Combine(folder, FilePreferences.DefaultFileName), "{\"dataCreatePlayerObscured\":\"{}\"}");
            using var fixture = new ProfileFixture(new FilePreferences(folder));
            var banner = ProfileBannerView.Build(fixture.Engine);
            fixture.Game.LoadPlayerCreated();
            fixture.Host.RunFrames(1);

            Assert.Contains(".corrupt-", banner.Message);
            Assert.EndsWith(ProfileBanner.DismissHint, banner.Message);
            banner.button.Click();
            fixture.Host.RunFrames(1);
            Assert.Equal("", banner.Message);
            // Closing the banner also clears the notice it came from, unlike a failed save, which
            // outlasts a click.
            Assert.Null(fixture.Game.PendingProfileNotice);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void TheHomeAndTheBattleBothCarryTheBanner()
    {
        using var game = new MenuFixture();
        game.OpenMenu();
        game.RunUntilLoaded();
        Assert.NotNull(game.Engine.SceneManager.ActiveScene.FindComponent<ProfileBanner>());
        // The active scene is looked up again after Play, so the second check sees the battle and
        // not the home.
        game.Play();
        Assert.NotNull(game.Engine.SceneManager.ActiveScene.FindComponent<ProfileBanner>());
    }
}
