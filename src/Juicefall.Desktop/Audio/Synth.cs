using Juicefall.Engine.Core;

namespace Juicefall.Desktop.Audio;

/// <summary>
/// A mono sample buffer that sounds are mixed into: tones that may sweep in pitch, and noise bursts, each with
/// a short attack and a fading tail. Times are seconds from the start of the buffer.
/// </summary>
public sealed class Synth
{
    public const int SampleRate = 44100;

    public Synth(float seconds) => Samples = new float[Math.Max(1, (int)(seconds * SampleRate))];

    public float[] Samples { get; }

    /// <summary>A tone gliding from <paramref name="fromHz"/> to <paramref name="toHz"/> (evenly in pitch).</summary>
    public void Tone(float start, float duration, float fromHz, float toHz, Waveform wave, float volume,
        float attack = 0.005f, float release = 1f)
    {
        var first = (int)(start * SampleRate);
        var count = (int)(duration * SampleRate);
        var phase = 0.0;
        var ratio = toHz / fromHz;
        for (var i = 0; i < count && first + i < Samples.Length; i++)
        {
            var t = i / (float)count;
            var hz = fromHz * MathF.Pow(ratio, t);
            phase += hz / SampleRate;
            Samples[first + i] += Shape(wave, (float)(phase - Math.Floor(phase))) * volume * Envelope(i, count, attack, release);
        }
    }

    /// <summary>A burst of noise; <paramref name="brightness"/> from 0 (dull thud) to 1 (hiss).</summary>
    public void Noise(float start, float duration, float volume, float brightness, int seed,
        float attack = 0.002f, float release = 1f)
    {
        var first = (int)(start * SampleRate);
        var count = (int)(duration * SampleRate);
        var random = new RandomSource(seed);
        var smooth = 0f;
        var keep = Math.Clamp(brightness, 0.01f, 1f);
        for (var i = 0; i < count && first + i < Samples.Length; i++)
        {
            smooth += (random.NextFloat() * 2f - 1f - smooth) * keep;
            Samples[first + i] += smooth * volume * Envelope(i, count, attack, release);
        }
    }

    /// <summary>16-bit samples, clipped softly so loud mixes do not crackle.</summary>
    public short[] ToPcm16()
    {
        var pcm = new short[Samples.Length];
        for (var i = 0; i < pcm.Length; i++) pcm[i] = (short)(MathF.Tanh(Samples[i]) * short.MaxValue);
        return pcm;
    }

    static float Shape(Waveform wave, float phase) => wave switch
    {
        Waveform.Sine => MathF.Sin(phase * MathF.Tau),
        Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
        Waveform.Square => phase < 0.5f ? 0.7f : -0.7f,
        _ => 2f * phase - 1f,
    };

    // Rises over the attack, then falls to silence over the last `release` part of the sound.
    static float Envelope(int i, int count, float attack, float release)
    {
        var t = i / (float)SampleRate;
        var rise = attack > 0f ? Math.Clamp(t / attack, 0f, 1f) : 1f;
        var x = i / (float)count;
        var fallStart = 1f - Math.Clamp(release, 0f, 1f);
        var fall = x <= fallStart ? 1f : 1f - (x - fallStart) / (1f - fallStart);
        return rise * fall * fall;
    }
}
