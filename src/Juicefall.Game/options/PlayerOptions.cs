namespace Juicefall.Game.Options;

/// <summary>
/// The player's options, kept in the settings file beside the profile. A value out of its range reads back as its
/// default (<see cref="Checked"/>), so a hand-edited file cannot break the game.
/// </summary>
public sealed class PlayerOptions
{
    public const float DefaultMusicVolume = 0.7f;

    public float musicVolume = DefaultMusicVolume;
    public float soundVolume = 1f;
    public bool muted;
    public float uiScale = 1f;
    public ShakeLevel screenShake = ShakeLevel.Full;
    public FlashLevel flashes = FlashLevel.Full;
    public bool damageNumbers = true;
    public bool colourBlindAid;
    public bool pauseOnFocusLoss = true;

    /// <summary>The keys the player chose, by action name; an action not here has its default key.</summary>
    public Dictionary<string, string> keys = new();

    /// <summary>The first-steps hints already shown, by name.</summary>
    public List<string> hintsSeen = new();

    /// <summary>A copy with every value inside its range: volumes 0 to 1, the UI scale in its steps, known levels.</summary>
    public PlayerOptions Checked()
    {
        var copy = (PlayerOptions)MemberwiseClone();
        copy.musicVolume = Volume(musicVolume, DefaultMusicVolume);
        copy.soundVolume = Volume(soundVolume, 1f);
        copy.uiScale = UiScaleSteps.Nearest(uiScale);
        if (!Enum.IsDefined(screenShake)) copy.screenShake = ShakeLevel.Full;
        if (!Enum.IsDefined(flashes)) copy.flashes = FlashLevel.Full;
        copy.keys = new Dictionary<string, string>(keys ?? new(), StringComparer.Ordinal);
        copy.hintsSeen = new List<string>(hintsSeen ?? new());
        return copy;
    }

    static float Volume(float value, float fallback) => float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : fallback;
}
