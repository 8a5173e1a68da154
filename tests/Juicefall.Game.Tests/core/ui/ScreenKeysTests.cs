/*
 * Builds game screens on a headless engine and checks that their buttons can be worked from the
 * keyboard and display the key that does it. Two dictionaries map a readable screen name to the
 * function that builds it; the theories pass only names, so a failing case is reported by its
 * screen. Both theories take the same path: build the root, take its ScreenController, collect the
 * buttons under it, then compare the controller's KeyBindings with the labels inside a button. The
 * first group demands this of each button on the screen, the home group of one named button per
 * screen.
 */
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Input;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home;
using Juicefall.Game.Home.Map;
using Juicefall.Game.Home.Settings;
using Juicefall.Game.Home.Stamina;
using Juicefall.Game.Services.Ads;

namespace Juicefall.Game.Tests.Core.Ui;

public class ScreenKeysTests
{
    /// <summary>
    /// Computed when read, after the static fields are set. A field with an initializer in this
    /// place would run before Builders and find it null.
    /// </summary>
    public static TheoryData<string> Screens => new(Builders.Keys);

    static readonly Dictionary<string, Func<Juicefall.Engine.Engine, SceneObject>> Builders = new()
    {
        ["confirm popup"] = PopupConfirmScreen.Build,
        ["reward popup"] = PopupRewardScreen.Build,
        ["advertisement"] = AdvertisementOverlayScreen.Build,
        ["cards"] = SelectCardWindowScreen.Build,
        ["evolution"] = UpgradeCardWindowScreen.Build,
        ["revive"] = ReviveWindowScreen.Build,
        ["pause"] = PauseWindowScreen.Build,
        ["end"] = EndGameWindowScreen.Build,
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryButtonAnswersAKeyAndShowsItOnACap(string name)
    {
        using var host = new HeadlessHost();
        var root = Builders[name](host.Engine);
        var screen = root.GetComponent<ScreenController>()!;
        var buttons = new List<Button>();
        root.GetComponentsInChildren(buttons, includeInactive: true);
        // A screen that yields no buttons would otherwise pass, since the loop below would have
        // nothing to check.
        Assert.NotEmpty(buttons);

        foreach (var button in buttons)
        {
            // A button may be bound to several keys; one label that matches the cap name of one of
            // them is enough.
            var keys = screen.KeyBindings.Where(binding => binding.Button == button).Select(binding => binding.Key).ToList();
            Assert.True(keys.Count > 0, $"{button.Name} answers no key");
            var labels = new List<Label>();
            button.SceneObject.GetComponentsInChildren(labels, includeInactive: true);
            Assert.True(labels.Any(label => keys.Any(key => KeyNames.OnCap(key) == label.Text)),
                $"{button.Name} shows none of its keys ({string.Join(", ", keys)}) on a cap");
        }
    }

    // Screens with many buttons (stage nodes, tabs) reach them by the focus; their main and back buttons have keys.
    public static TheoryData<string, string, Key[]> MainButtons => new()
    {
        { "map", "Play", [Key.Enter, Key.Space] },
        { "settings", "Close", [Key.Escape] },
        { "stamina", "Close", [Key.Escape] },
    };

    static readonly Dictionary<string, Func<Juicefall.Engine.Engine, SceneObject>> HomeBuilders = new()
    {
        ["map"] = HomeWindowScreen.Build,
        ["settings"] = SettingWindowScreen.Build,
        ["stamina"] = StaminaPanelScreen.Build,
    };

    [Theory]
    [MemberData(nameof(MainButtons))]
    public void TheHomesMainButtonsAnswerTheirKeysAndShowThem(string screenName, string buttonName, Key[] keys)
    {
        using var host = new HeadlessHost();
        var root = HomeBuilders[screenName](host.Engine);
        var screen = root.GetComponent<ScreenController>()!;
        var buttons = new List<Button>();
        root.GetComponentsInChildren(buttons, includeInactive: true);
        // Fails on two buttons of the same name as well as on none.
        var button = Assert.Single(buttons, candidate => candidate.Name == buttonName);
        var bound = screen.KeyBindings.Where(binding => binding.Button == button).Select(binding => binding.Key).ToList();
        // Order and count matter: Play must be bound to Enter first, then Space, and to nothing
        // else.
        Assert.Equal(keys, bound);
        var labels = new List<Label>();
        button.SceneObject.GetComponentsInChildren(labels, includeInactive: true);
        // Just the first key needs a cap, so Play has to show Enter but not Space.
        Assert.Contains(labels, label => label.Text == KeyNames.OnCap(keys[0]));
    }
}
