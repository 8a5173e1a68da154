using System.Numerics;
using Juicefall.Engine.Core;

namespace Juicefall.Engine.Cameras;

/// <summary>
/// Shakes by preset, on game time (a pause holds the view still). The offset eases between random points drawn
/// from the engine's random source and fades linearly to exactly zero at the shake's end. One shake plays at a
/// time: a new one replaces the current one unless the current one is still the stronger.
/// </summary>
public sealed class CameraShake
{
    readonly RandomSource random;
    readonly List<ShakePreset> presets = new() { ShakePreset.Light, ShakePreset.Heavy };
    ShakePreset? current;
    float strength = 1f;
    float elapsed;
    float sinceSample;
    Vector2 from;
    Vector2 to;

    internal CameraShake(RandomSource random) => this.random = random;

    /// <summary>How much of every shake shows, 0 (none) to 1 (as the preset says); the player's comfort option.</summary>
    public float Strength
    {
        get => strength;
        // Shakes still run (and draw their random points) when nothing shows, so a run repeats whatever the option.
        set => strength = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    /// <summary>Presets by index (0 light, 1 heavy unless changed) and by name.</summary>
    public List<ShakePreset> Presets => presets;

    /// <summary>True while a shake plays.</summary>
    public bool IsShaking => current != null;

    /// <summary>The view's displacement now, in world units.</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>Shakes by the preset at <paramref name="index"/>; an index with no preset does nothing.</summary>
    public void Shake(int index)
    {
        if ((uint)index < (uint)presets.Count) Shake(presets[index]);
    }

    /// <summary>Shakes by the preset named <paramref name="name"/>; an unknown name does nothing.</summary>
    public void Shake(string name)
    {
        for (var i = 0; i < presets.Count; i++)
        {
            if (presets[i].Name != name) continue;
            Shake(presets[i]);
            return;
        }
    }

    /// <summary>Shakes by <paramref name="preset"/>, unless the shake playing now is still the stronger.</summary>
    public void Shake(ShakePreset preset)
    {
        if (current != null && Amplitude(current, elapsed) > MathF.Max(preset.Strength.X, preset.Strength.Y)) return;
        current = preset;
        elapsed = 0f;
        sinceSample = 0f;
        from = Vector2.Zero;
        to = Draw(preset);
    }

    /// <summary>Ends the shake at once; the offset is zero from now on.</summary>
    public void Stop()
    {
        current = null;
        Offset = Vector2.Zero;
    }

    internal Vector2 Step(float delta)
    {
        if (current == null) return Offset;
        elapsed += delta;
        if (elapsed >= current.Duration)
        {
            Stop();
            return Offset;
        }
        var period = 1f / current.Frequency;
        sinceSample += delta;
        while (sinceSample >= period)
        {
            sinceSample -= period;
            from = to;
            to = Draw(current);
        }
        var fade = 1f - elapsed / current.Duration;
        Offset = Vector2.Lerp(from, to, sinceSample / period) * (fade * strength);
        return Offset;
    }

    Vector2 Draw(ShakePreset preset) =>
        new(random.Range(-1f, 1f) * preset.Strength.X, random.Range(-1f, 1f) * preset.Strength.Y);

    static float Amplitude(ShakePreset preset, float at) =>
        MathF.Max(preset.Strength.X, preset.Strength.Y) * (1f - at / preset.Duration);
}
