using Juicefall.Engine.Scenes;

namespace Juicefall.Game.Options;

/// <summary>
/// Shows its <see cref="cue"/> (a second sign beside a colour: an outline, a pattern, pips) only while the player
/// has the colour-blind aid on; it looks again when it is enabled and whenever the options change.
/// </summary>
public sealed class ColourBlindCue : Behaviour
{
    public SceneObject cue = null!;
    int seen = -1;

    /// <summary>Whether the aid is on (off while no options are loaded).</summary>
    public static bool AidOn => OptionsManager.Existing?.Current.colourBlindAid == true;

    protected override void OnEnable()
    {
        seen = -1;
        Follow();
    }

    protected override void LateUpdate() => Follow();

    void Follow()
    {
        var version = OptionsManager.Existing?.Version ?? 0;
        if (version == seen) return;
        seen = version;
        var on = AidOn;
        if (cue.ActiveSelf != on) cue.SetActive(on);
    }
}
