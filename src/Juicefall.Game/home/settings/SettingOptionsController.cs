/*
 * Connects the settings window's controls to the game's options and draws their current values.
 * Awake subscribes every control once; most handlers only ask the OptionsManager for a change, and
 * Update notices the new version and calls Refresh. Display mode and monitor belong to the engine,
 * so their handlers refresh by themselves. Choosing a key takes several frames: Choose starts a
 * capture, Update collects the key and tries the binding, and Cancel, OnDisable, Open or ResetAll
 * can end it early.
 */
using System.Globalization;
using Juicefall.Engine.Input;
using Juicefall.Engine.Platform;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Options;

namespace Juicefall.Game.Home.Settings;

/// <summary>
/// The options of the settings window, on three pages (sound and screen, play, keys), each change applied and kept
/// at once; the save folder with a button that shows it in the file manager, and reset to defaults. A key is
/// chosen by pressing its button and then the key; a key that cannot be taken is refused with the reason.
/// </summary>
public sealed class SettingOptionsController : Behaviour
{
    public const string PressAKey = "Press a key for {0} (Esc cancels)";
    public const string KeyTaken = "{0} is now {1}.";
    public const string FolderOpened = "The save folder is open in the file manager.";
    public const string Defaults = "Every option is back to its default.";
    public const string HintsAgain = "The first-steps hints will show again.";

    public OptionValue[] tabs = null!;
    /// <summary>
    /// The rows of each page. Pages and tabs share one index, the number of the SettingPage value.
    /// </summary>
    public List<SceneObject>[] pages = null!;
    public Slider musicSlider = null!;
    public Slider soundSlider = null!;
    public Label musicText = null!;
    public Label soundText = null!;
    public OptionValue mute = null!;
    public OptionValue display = null!;
    public OptionValue monitor = null!;
    public OptionValue uiScale = null!;
    public OptionValue shake = null!;
    public OptionValue flashes = null!;
    public OptionValue damageNumbers = null!;
    public OptionValue colourBlind = null!;
    public OptionValue pauseAway = null!;
    public OptionValue hints = null!;
    /// <summary>
    /// One button per action, in the order of ControlBindings.Actions; a different order would
    /// rebind the wrong action.
    /// </summary>
    public OptionValue[] keys = null!;
    public OptionValue resetKeys = null!;
    public Label folderText = null!;
    public Button openFolder = null!;
    public Button resetAll = null!;
    public Label status = null!;
    public SettingWindowLayout layout = null!;

    public SettingPage page;
    /// <summary>
    /// The action waiting for a key, or null when no capture of this window is running.
    /// </summary>
    ControlAction? choosing;
    /// <summary>
    /// The versions last drawn; Update redraws when either differs from the live one.
    /// </summary>
    int seenVersion = -1;
    int seenHints = -1;

    static OptionsManager? Manager => OptionsManager.Instance;

    protected override void Awake()
    {
        for (var i = 0; i < tabs.Length; i++)
        {
            // A copy for each pass. The lambda would otherwise capture the loop variable itself,
            // and every tab would see its final value.
            var shown = (SettingPage)i;
            tabs[i].button.Clicked += () => Show(shown);
        }
        musicSlider.ValueChanged += v => Manager?.Preview(o => o.musicVolume = v);
        soundSlider.ValueChanged += v => Manager?.Preview(o => o.soundVolume = v);
        mute.button.Clicked += () => Manager?.ToggleMute();
        display.button.Clicked += ToggleDisplay;
        monitor.button.Clicked += NextMonitor;
        uiScale.button.Clicked += () => Manager?.Change(o => o.uiScale = NextScale(o.uiScale));
        // Steps through the values 0, 1, 2 and back to 0, so it depends on there being three
        // levels numbered from zero.
        shake.button.Clicked += () => Manager?.Change(o => o.screenShake = (ShakeLevel)(((int)o.screenShake + 1) % 3));
        flashes.button.Clicked += () => Manager?.Change(o => o.flashes = o.flashes == FlashLevel.Full ? FlashLevel.Reduced : FlashLevel.Full);
        damageNumbers.button.Clicked += () => Manager?.Change(o => o.damageNumbers = !o.damageNumbers);
        colourBlind.button.Clicked += () => Manager?.Change(o => o.colourBlindAid = !o.colourBlindAid);
        pauseAway.button.Clicked += () => Manager?.Change(o => o.pauseOnFocusLoss = !o.pauseOnFocusLoss);
        hints.button.Clicked += ResetHints;
        for (var i = 0; i < keys.Length; i++)
        {
            var action = ControlBindings.Actions[i];
            keys[i].button.Clicked += () => Choose(action);
        }
        resetKeys.button.Clicked += () => Manager?.Change(static o => o.keys.Clear());
        openFolder.Clicked += OpenFolder;
        resetAll.Clicked += ResetAll;
    }

    /// <summary>Shows the window's first look: the first page, no message, every value as it is now.</summary>
    public void Open()
    {
        // Ends a choice left from before, so that the next key press is not taken as a binding.
        StopChoosing();
        status.Text = "";
        var folder = Engine.Options.Folder;
        folderText.Text = folder.Length > 0 ? "Saved in " + folder : "Saved in memory only (no data folder)";
        openFolder.SceneObject.SetActive(folder.Length > 0);
        Show(SettingPage.Sound);
        Refresh();
    }

    public void Show(SettingPage shown)
    {
        page = shown;
        for (var i = 0; i < pages.Length; i++)
        {
            foreach (var row in pages[i]) row.SetActive(i == (int)shown);
            tabs[i].button.GetComponent<Image>()!.Color = i == (int)shown ? Color.White : new Color(0.7f, 0.7f, 0.7f, 1f);
        }
        // Fitted after the rows are switched, so that the layout works with the new page's rows.
        layout.Fit();
    }

    /// <summary>Esc while a key is being chosen: stops choosing; false when nothing was being chosen.</summary>
    public bool Cancel()
    {
        if (choosing == null) return false;
        StopChoosing();
        status.Text = "";
        return true;
    }

    protected override void Update()
    {
        var manager = Manager;
        // Catches changes made by this window's buttons and from anywhere else, without redrawing
        // in every frame.
        if (manager != null && (manager.Version != seenVersion || Engine.Input.HintVersion != seenHints)) Refresh();
        if (choosing is not { } action || !Engine.Input.TryTakeCapturedKey(out var key)) return;
        // Cleared before Refresh, which would otherwise still show "..." on the button.
        choosing = null;
        // Esc cancels the choice, except for Pause and Back, where it is passed on as a key to
        // bind.
        if (key == Key.Escape && action is not (ControlAction.Pause or ControlAction.Back))
        {
            status.Text = "";
            Refresh();
            return;
        }
        string problem = "";
        // The reason comes out through the captured variable, so Change has to run the lambda
        // before it returns.
        manager?.Change(o => ControlBindings.TryRebind(o, action, key, out problem));
        status.Text = problem.Length > 0 ? problem : Core.UtilityGame.Format(KeyTaken, ControlBindings.Title(action), KeyNames.OnCap(key));
        Refresh();
    }

    /// <summary>
    /// A window closed in the middle of a choice must not go on capturing the keyboard.
    /// </summary>
    protected override void OnDisable() => StopChoosing();

    void Refresh()
    {
        var manager = Manager;
        if (manager == null) return;
        seenVersion = manager.Version;
        seenHints = Engine.Input.HintVersion;
        var o = manager.Current;
        // Set without notice, since ValueChanged would send the drawn value back to the manager as
        // if the player had moved the slider.
        musicSlider.SetValueWithoutNotify(o.musicVolume);
        soundSlider.SetValueWithoutNotify(o.soundVolume);
        musicText.Text = Percent(o.musicVolume);
        soundText.Text = Percent(o.soundVolume);
        mute.Show(o.muted ? "MUTED" : "OFF");
        display.Show(Engine.Display.Mode == DisplayMode.FullScreen ? "FULL SCREEN" : "WINDOW");
        monitor.Show(MonitorText());
        uiScale.Show(Percent(o.uiScale));
        shake.Show(o.screenShake.ToString().ToUpperInvariant());
        flashes.Show(o.flashes.ToString().ToUpperInvariant());
        damageNumbers.Show(o.damageNumbers ? "ON" : "OFF");
        colourBlind.Show(o.colourBlindAid ? "ON" : "OFF");
        pauseAway.Show(o.pauseOnFocusLoss ? "ON" : "OFF");
        for (var i = 0; i < keys.Length; i++)
        {
            var action = ControlBindings.Actions[i];
            keys[i].Show(choosing == action ? "..." : KeyNames.OnCap(ControlBindings.KeyOf(o, action)));
        }
    }

    void Choose(ControlAction action)
    {
        // Pressing another key button during a choice replaces the action, and only the last one
        // receives the key.
        choosing = action;
        Engine.Input.CaptureKey();
        status.Text = Core.UtilityGame.Format(PressAKey, ControlBindings.Title(action));
        Refresh();
    }

    void StopChoosing()
    {
        // The capture is cancelled only if this window started one.
        if (choosing == null) return;
        choosing = null;
        Engine.Input.CancelCapture();
    }

    void ToggleDisplay()
    {
        var next = Engine.Display.Mode == DisplayMode.FullScreen ? DisplayMode.Windowed : DisplayMode.FullScreen;
        Engine.Display.SetMode(next);
        Refresh();
    }

    void NextMonitor()
    {
        var display = Engine.Display;
        // Goes round from the last monitor to the first: with two, (1 + 1) % 2 = 0. The count must
        // be at least 1.
        display.MoveToMonitor((display.Monitor + 1) % display.MonitorCount);
        Refresh();
    }

    void OpenFolder()
    {
        status.Text = Engine.Folders.TryOpen(Engine.Options.Folder, out var problem) ? FolderOpened : problem;
    }

    void ResetHints()
    {
        Manager?.Change(static o => o.hintsSeen.Clear());
        status.Text = HintsAgain;
    }

    void ResetAll()
    {
        // Comes first, so that a key still being awaited cannot be bound on top of the defaults.
        StopChoosing();
        Manager?.ResetToDefaults();
        Engine.Display.SetMode(DisplayMode.Windowed);
        status.Text = Defaults;
        Refresh();
    }

    string MonitorText()
    {
        var display = Engine.Display;
        var name = display.MonitorName(display.Monitor);
        // Monitors count from zero but are shown from one, so index 1 of 3 reads "2 OF 3". The
        // name follows only when there is a choice of monitors.
        var number = (display.Monitor + 1).ToString(CultureInfo.InvariantCulture) + " OF " + display.MonitorCount.ToString(CultureInfo.InvariantCulture);
        return name.Length > 0 && display.MonitorCount > 1 ? number + " " + name : number;
    }

    static float NextScale(float scale)
    {
        var next = UiScaleSteps.Move(scale, 1);
        // An unchanged result means there is no higher step, so the button starts again from the
        // first.
        return next == scale ? UiScaleSteps.Steps[0] : next;
    }

    /// <summary>
    /// Rounded, because the cast alone would cut 0.756 down to 75 instead of 76.
    /// </summary>
    static string Percent(float value) => ((int)MathF.Round(value * 100f)).ToString(CultureInfo.InvariantCulture) + " %";
}
