using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Game.Home.Settings;

/// <summary>The pieces of the settings window's footer that its options answer: the save folder, defaults, messages.</summary>
public sealed class SettingFooter
{
    public Label folderText = null!;
    public Button openFolder = null!;
    public Button resetAll = null!;
    public Label status = null!;
}
