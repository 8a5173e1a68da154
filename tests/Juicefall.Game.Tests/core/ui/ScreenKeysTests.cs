using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home;
using Juicefall.Game.Services.Ads;

namespace Juicefall.Game.Tests.Core.Ui;

public class ScreenKeysTests
{
    public static TheoryData<string> Screens => new(Builders.Keys);

    static readonly Dictionary<string, Func<Juicefall.Engine.Engine, SceneObject>> Builders = new()
    {
        ["home"] = HomeSummaryScreen.Build,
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
        Assert.NotEmpty(buttons);

        foreach (var button in buttons)
        {
            var keys = screen.KeyBindings.Where(binding => binding.Button == button).Select(binding => binding.Key).ToList();
            Assert.True(keys.Count > 0, $"{button.Name} answers no key");
            var labels = new List<Label>();
            button.SceneObject.GetComponentsInChildren(labels, includeInactive: true);
            Assert.True(labels.Any(label => keys.Any(key => KeyNames.OnCap(key) == label.Text)),
                $"{button.Name} shows none of its keys ({string.Join(", ", keys)}) on a cap");
        }
    }
}
