using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Game.Home.Settings;

/// <summary>A small pill that shows an option's value and changes it when pressed.</summary>
public sealed class OptionValue
{
    public Button button = null!;
    public Label caption = null!;

    public void Show(string text)
    {
        if (caption.Text != text) caption.Text = text;
    }
}
