using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;

namespace Juicefall.Game.Core;

/// <summary>
/// The panel over the menu while the start sequence runs. It follows <see cref="EventID.UpdateSlideLoading"/>
/// from the moment it is made, fills its bar and shows the per-cent, and hides itself (animated) at 100 %.
/// </summary>
public sealed class LoadingPanelController : PanelController
{
    public const string ScreenPath = "Prefabs/Screens/LoadingPanel";
    const string PercentPattern = "{0:F0}<size=50%>%</size>";

    public Image slide = null!;
    public Label textPercent = null!;

    EventCallback? onUpdateSlide;

    // While loading, no key reaches the home under it.
    public LoadingPanelController() => TakesKeyboard = true;

    protected override void Awake()
    {
        onUpdateSlide = (_, param) => UpdateSlide(param is float value ? value : 0f);
        EventDispatcher.Instance.Register(this, EventID.UpdateSlideLoading, onUpdateSlide);
    }

    protected override void OnDestroy()
    {
        // The bus may already have ended with the scene; asking for it then would make a new one.
        if (onUpdateSlide != null && !EventDispatcher.IsNull) EventDispatcher.Instance.Remove(EventID.UpdateSlideLoading, onUpdateSlide);
    }

    public void UpdateSlide(float value)
    {
        slide.FillAmount = value;
        var percent = Math.Clamp(value * 100f, 0f, 100f);
        textPercent.Text = UtilityGame.Format(PercentPattern, percent);
        if (percent >= 100f && IsVisible) Close();
    }
}
