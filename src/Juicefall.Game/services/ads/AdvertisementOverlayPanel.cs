using System.Globalization;
using Juicefall.Engine.Timing;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;

namespace Juicefall.Game.Services.Ads;

/// <summary>
/// The stand-in's advertisement: a screen over everything with a real-time countdown. While it is shown it owns
/// the keyboard and holds game time, so nothing under it runs or hears a key. A rewarded one closed before its
/// countdown ends is skipped (no reward); when the countdown ends it has been watched: it gives its reward and
/// closes. An interstitial can be closed at any time and closes by itself at the end.
/// </summary>
public sealed class AdvertisementOverlayPanel : PanelController
{
    public const string ScreenPath = "Prefabs/Screens/AdvertisementOverlay";
    public const string Title = "Advertisement";
    public const string TextSkip = "SKIP";
    public const string TextClose = "CLOSE";

    public Label textCountdown = null!;
    public Label textButton = null!;
    public Button buttonClose = null!;

    AdvertisementOverlayRequest? request;
    ScheduleHandle countdown;
    IDisposable? hold;
    float remaining;
    int shownSeconds = -1;

    // It keeps the keyboard while shown: nothing under it may start another advertisement or take a card.
    public AdvertisementOverlayPanel()
    {
        AboveWindows = true;
        TakesKeyboard = true;
    }

    /// <summary>The network's name of the placement this advertisement was asked for; the player is not shown it.</summary>
    public string Placement => request?.placementName ?? "";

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
        hold ??= Engine.Time.Hold();
        remaining = request.seconds;
        shownSeconds = -1;
        textButton.Text = request.rewarded != null ? TextSkip : TextClose;
        if (remaining > 0f)
        {
            ShowCountdown();
            countdown = Engine.Scheduler.EveryFrame(Tick, SceneObject, TimeKind.Real);
        }
        else Finish();
    }

    void Tick(float delta)
    {
        remaining -= delta;
        if (remaining > 0f) ShowCountdown();
        else Finish();
    }

    // Watched to the end: the reward first, then the close, as a network reports them.
    void Finish()
    {
        countdown.Cancel();
        var rewarded = request?.rewarded;
        if (request != null) request.rewarded = null;
        rewarded?.Invoke();
        Close();
    }

    // The text changes once a second, not every frame.
    void ShowCountdown()
    {
        var seconds = (int)MathF.Ceiling(remaining);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        textCountdown.Text = seconds.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnHidden()
    {
        countdown.Cancel();
        ReleaseHold();
        var closed = request?.closed;
        request = null;
        closed?.Invoke();
    }

    protected override void OnDestroy() => ReleaseHold();

    void ReleaseHold()
    {
        hold?.Dispose();
        hold = null;
    }
}
