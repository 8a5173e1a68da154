/*
 * Follows the home screen from the loading menu to the start of a battle: the summary it shows,
 * the stamina it charges and the stage it hands over. Each test opens the menu with a MenuFixture,
 * runs it until loaded, then starts play by click, key or launch request and lets frames pass for
 * the scene change. Stamina, stage and launch request are read from shared instances such as
 * ResourcesUtil and DataSceneManager, which exist once the menu is open.
 */
using Juicefall.Engine.Input;
using Juicefall.Game.Battle;
using Juicefall.Game.Core;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Tests.Core;

namespace Juicefall.Game.Tests.Home;

public class HomeSummaryWindowTests
{
    [Fact]
    public void ShowsTheProfileOnceLoadedAndHandsTheProgressStageOver()
    {
        using var game = new MenuFixture(profile => (profile.mapProgress, profile.stageProgress) = (2, 3));
        game.OpenMenu();
        var home = game.Home;
        // Before loading ends the stage text is blank and Play is disabled, so a stage cannot be
        // started from an unread profile.
        Assert.Equal("", home.textStage.Text);
        Assert.False(home.buttonPlay.Interactable);

        game.RunUntilLoaded();
        Assert.Equal(["1200", "50", "20/200"], new[] { home.textGold.Text, home.textGem.Text, home.textStamina.Text });
        Assert.Equal("World 2 - Stage 3", home.textStage.Text);
        Assert.Equal("<sprite=2> 5", home.textCost.Text);
        Assert.True(home.buttonPlay.Interactable);
        Assert.Equal((2, 3), (DataSceneManager.Instance!.MapId, DataSceneManager.Instance.StageId));
    }

    /// <summary>
    /// A stage costs 5. The rows cover plenty (20 leaves 15), the exact price (5 leaves 0) and one
    /// short (4 stays 4, with the message and no scene change).
    /// </summary>
    [Theory]
    [InlineData(20, "Gameplay", 15, "")]
    [InlineData(5, "Gameplay", 0, "")]
    [InlineData(4, "MainMenu", 4, "Not enough stamina!")]
    public void PlaySpendsTheStageStaminaOrSaysThereIsNotEnough(int stamina, string scene, long left, string message)
    {
        using var game = new MenuFixture();
        game.OpenMenu();
        game.RunUntilLoaded();
        var resources = ResourcesUtil.Instance!;
        // A new profile holds NewbieStamina, so taking off the difference leaves just the wanted
        // amount; for 20 that is a subtraction of 0.
        resources.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, MenuFixture.NewbieStamina - stamina, true);

        game.Home.buttonPlay.Click();
        // Message and charge are checked before another frame runs, so both must happen within the
        // click itself.
        Assert.Equal(message, game.Home.textMessage.Text);
        Assert.Equal(left, resources.GetResourceStamina());
        game.Host.RunSeconds(1f);

        Assert.Equal(scene, game.Engine.SceneManager.ActiveScene.Name);
        // The second look, after the scene has had time to change, catches a charge made twice.
        Assert.Equal(left, resources.GetResourceStamina());
        // Spending saves: the stored profile holds what is left.
        GameManager.Instance!.LoadPlayerCreated();
        Assert.Equal(left, ResourcesUtil.Instance!.GetResourceStamina());
        if (scene == "Gameplay")
        {
            var battle = ModeManager.Instance;
            Assert.Equal((1, 1), (battle.mapId, battle.stageId));
        }
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void EnterOrSpacePlaysOnceTheMenuIsReady(Key key)
    {
        using var game = new MenuFixture();
        game.OpenMenu();
        Press(game, key); // still loading: nothing to play yet
        Assert.Equal(MenuFixture.NewbieStamina, ResourcesUtil.Instance!.GetResourceStamina());
        game.RunUntilLoaded();

        Press(game, key);
        game.Host.RunSeconds(1f);

        Assert.Equal("Gameplay", game.Engine.SceneManager.ActiveScene.Name);
        Assert.Equal(MenuFixture.NewbieStamina - MenuFixture.StaminaPlay, ResourcesUtil.Instance!.GetResourceStamina());
    }

    /// <summary>
    /// Holds the key for one frame and leaves it up for the next, so the game sees a full press and
    /// a later call with the same key counts as a new one.
    /// </summary>
    static void Press(MenuFixture game, Key key)
    {
        game.Engine.Input.SetKey(key, true);
        game.Host.RunFrames(1);
        game.Engine.Input.SetKey(key, false);
        game.Host.RunFrames(1);
    }

    [Fact]
    public void AStageAskedForAtStartUpIsPlayedOnceTheMenuIsReadyAndOnlyOnce()
    {
        using var game = new MenuFixture();
        game.OpenMenu();
        // The request is made while the menu is still loading and waits there; it overrides the
        // profile's own stage, as the text shows after loading.
        DataSceneManager.Instance!.RequestLaunch(2, 3);
        game.RunUntilLoaded();
        Assert.Equal("World 2 - Stage 3", game.Home.textStage.Text);
        game.Host.RunSeconds(1f);

        Assert.Equal("Gameplay", game.Engine.SceneManager.ActiveScene.Name);
        Assert.Equal((2, 3), (ModeManager.Instance.mapId, ModeManager.Instance.stageId));
        // A requested launch is charged the same stamina as a press of Play.
        Assert.Equal(MenuFixture.NewbieStamina - MenuFixture.StaminaPlay, ResourcesUtil.Instance!.GetResourceStamina());
        // The request was used up by the start, so coming back to the menu would find nothing left
        // to launch.
        Assert.False(DataSceneManager.Instance.TakeLaunch());
    }
}
