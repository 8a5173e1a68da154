using Juicefall.Engine.Input;
using Juicefall.Engine.Storage;
using Juicefall.Game.Core;

namespace Juicefall.Game.Options;

/// <summary>
/// Holds the player's options for the whole run: reads them from the options store when it starts, applies
/// every change at once (volumes, mute, UI scale, shake, the keys) and writes it back. M toggles mute in every
/// scene. Screens that show an option look at <see cref="Version"/>, which moves on every change.
/// </summary>
public sealed class OptionsManager : SingletonMonoDontDestroy<OptionsManager>
{
    const float ReducedShake = 0.35f;
    const float ReducedFlash = 0.4f;

    // A slider being dragged changes the options every frame; they are kept once it rests this long.
    const float PreviewSaveDelay = 0.5f;

    PlayerOptions current = new();
    bool loaded;
    float unsavedFor = -1f;

    /// <summary>The options now; change them through <see cref="Change"/>.</summary>
    public PlayerOptions Current
    {
        get
        {
            EnsureLoaded();
            return current;
        }
    }

    /// <summary>Moves on every change of the options.</summary>
    public int Version { get; private set; }

    /// <summary>False when the last write failed (the change still applies for this run).</summary>
    public bool LastSaveWorked { get; private set; } = true;

    /// <summary>Reads and applies the options; the start sequence calls it so they hold from the first frame.</summary>
    public void Init() => EnsureLoaded();

    /// <summary>Changes the options, applies and keeps them.</summary>
    public void Change(Action<PlayerOptions> edit)
    {
        EnsureLoaded();
        edit(current);
        current = current.Checked();
        Commit();
    }

    /// <summary>Changes and applies the options at once, keeping them when no further change has come for a moment.</summary>
    public void Preview(Action<PlayerOptions> edit)
    {
        EnsureLoaded();
        edit(current);
        current = current.Checked();
        Apply();
        Version++;
        unsavedFor = 0f;
    }

    /// <summary>Every option back to its default; the hints already shown stay shown.</summary>
    public void ResetToDefaults()
    {
        EnsureLoaded();
        current = new PlayerOptions { hintsSeen = current.hintsSeen };
        Commit();
    }

    public void ToggleMute() => Change(static o => o.muted = !o.muted);

    protected override void Update()
    {
        if (unsavedFor >= 0f && (unsavedFor += Engine.Time.RealDeltaTime) >= PreviewSaveDelay) Save();
        var input = Engine.Input;
        if (!input.GetKeyDown(Key.M)) return;
        input.UseKey(Key.M);
        ToggleMute();
    }

    void EnsureLoaded()
    {
        if (loaded) return;
        loaded = true;
        var text = Engine.Options.Read();
        if (text != null)
        {
            if (JsonRecords.TryDeserialize<PlayerOptions>(text, out var read, out var error)) current = read.Checked();
            else Engine.Log.Warning($"Options: the stored options could not be read ({error}); the defaults are used.");
        }
        Apply();
    }

    protected override void OnDestroy()
    {
        if (unsavedFor >= 0f) Save();
        base.OnDestroy();
    }

    void Commit()
    {
        Apply();
        Version++;
        Save();
    }

    void Save()
    {
        unsavedFor = -1f;
        LastSaveWorked = Engine.Options.Write(JsonRecords.Serialize(current));
        if (!LastSaveWorked) Engine.Log.Warning("Options: the options could not be kept; they hold for this run.");
    }

    void Apply()
    {
        var audio = Engine.Audio;
        audio.MusicVolume = current.muted ? 0f : current.musicVolume;
        audio.SoundVolume = current.muted ? 0f : current.soundVolume;
        Engine.Ui.Scale = current.uiScale;
        Engine.World.FlashStrength = current.flashes == FlashLevel.Reduced ? ReducedFlash : 1f;
        ApplyShake();
        ControlBindings.Apply(current, Engine.Input.Keys);
    }

    /// <summary>The shake option on the current camera (a scene may bring a fresh one).</summary>
    public void ApplyShake() => Engine.Camera.Shaker.Strength = current.screenShake switch
    {
        ShakeLevel.Off => 0f,
        ShakeLevel.Reduced => ReducedShake,
        _ => 1f,
    };
}
