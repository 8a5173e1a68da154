using Juicefall.Engine.Timing;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;

namespace Juicefall.Game.Services.Ads;

/// <summary>
/// The stand-in's advertisement: a screen over everything with a real-time countdown. A rewarded one can be
/// skipped before the countdown ends (no reward) and closed after it (reward given at the end); an
/// interstitial can be closed at any time. Real time, so it runs while the battle is paused.
/// </summary>
public sealed class AdvertisementOverlayPanel : PanelController
{
    public const string ScreenPath = "Prefabs/Screens/AdvertisementOverlay";
    public const string TextSkip = "SKIP";
    public const string TextClose = "CLOSE";

    public Label textPlacement = null!;
    public Label textCountdown = null!;
    public Label textButton = null!;
    public Button buttonClose = null!;

    AdvertisementOverlayRequest? request;
    ScheduleHandle countdown;
    float remaining;

    // It keeps the keyboard while shown: nothing under it may start another advertisement or take a card.
    public AdvertisementOverlayPanel()
    {
        AboveWindows = true;
        TakesKeyboard = true;
    }

    /// <summary>The countdown has ended (a rewarded video has given its reward).</summary>
    public bool IsOver => remaining <= 0f;

    protected override void Awake() => buttonClose.Clicked += Close;

    protected override void OnPropertiesSet()
    {
        request = Properties as AdvertisementOverlayRequest;
        countdown.Cancel();
        if (request == null)
        {
            Close();
            return;
        }
        textPlacement.Text = request.placementName;
        remaining = request.seconds;
        Show();
        if (remaining > 0f) countdown = Engine.Scheduler.EveryFrame(Tick, SceneObject, TimeKind.Real);
        else End();
    }

    void Tick(float delta)
    {
        remaining -= delta;
        if (remaining > 0f) Show();
        else End();
    }

    void End()
    {
        countdown.Cancel();
        remaining = 0f;
        Show();
        var rewarded = request?.rewarded;
        if (request != null) request.rewarded = null;
        rewarded?.Invoke();
    }

    void Show()
    {
        textCountdown.Text = remaining > 0f ? ((int)MathF.Ceiling(remaining)).ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        textButton.Text = remaining > 0f && request?.rewarded != null ? TextSkip : TextClose;
    }

    protected override void OnHidden()
    {
        countdown.Cancel();
        var closed = request?.closed;
        request = null;
        closed?.Invoke();
    }
}
