/*
 * Mixes a tune into a Synth in two passes over one timeline. The first walks bars and beats,
 * adding a bass note, drums and two arpeggio steps per beat; the second walks the melody in
 * half-beat steps. Tone and Noise add to the buffer, so the passes could swap without changing the
 * mix beyond float rounding.
 */
namespace Juicefall.Desktop.Audio;

/// <summary>Writes a <see cref="Tune"/>: bouncing bass, arpeggiated chord, drums and lead. Every note ends inside the loop, so it repeats without a click.</summary>
public static class MusicLoop
{
    public static void Write(Synth s, Tune tune)
    {
        var beat = tune.Beat;
        for (var bar = 0; bar < tune.Bars; bar++)
        {
            var root = tune.Roots[bar];
            var chord = tune.Chords[bar];
            for (var b = 0; b < 4; b++)
            {
                var t = (bar * 4 + b) * beat;
                // The bass sits an octave below the root; in driving tunes the bar's last beat
                // jumps up a fifth, so 130.81 Hz gives 65.4 Hz, then 98 Hz.
                var bassHz = root * 0.5f * (b == 3 && tune.Drive > 0.5f ? Semitones(7) : 1f);
                s.Tone(t, beat * 0.85f, bassHz, bassHz, tune.Bass, 0.26f, release: 0.6f);
                Drums(s, tune, t, b);
                for (var step = 0; step < 2; step++)
                {
                    // The index restarts each bar: a three-note chord plays 0, 1, 2, 0, 1, 2, 0,
                    // 1.
                    var hz = root * 2f * Semitones(chord[(b * 2 + step) % chord.Length]);
                    s.Tone(t + step * beat * 0.5f, beat * 0.45f, hz, hz, Waveform.Sine, 0.09f, release: 0.8f);
                }
            }
        }
        for (var i = 0; i < tune.Melody.Length; i++)
        {
            // Rests only lengthen the note before them, up to three steps: 4, -1, -1, -1 rings for
            // three and leaves the fourth silent.
            if (tune.Melody[i] < 0) continue;
            // A held note: the rests after it let it ring.
            var length = 1;
            while (i + length < tune.Melody.Length && tune.Melody[i + length] < 0 && length < 3) length++;
            var hz = tune.LeadBase * Semitones(tune.Melody[i]);
            s.Tone(i * beat * 0.5f, beat * 0.5f * length - 0.02f, hz, hz, tune.Lead, 0.07f, attack: 0.01f, release: 0.7f);
        }
    }

    static void Drums(Synth s, Tune tune, float t, int beatInBar)
    {
        var beat = tune.Beat;
        s.Tone(t, 0.12f, 150f, 45f, Waveform.Sine, beatInBar % 2 == 0 ? 0.45f : 0.2f + 0.2f * tune.Drive);
        if (tune.Drive > 0.5f && beatInBar % 2 == 1)
            s.Noise(t, 0.12f, 0.22f * tune.Drive, 0.55f, seed: 20 + beatInBar);
        s.Noise(t + beat * 0.5f, 0.04f, 0.08f, 0.95f, seed: 10 + beatInBar);
        if (tune.Drive > 0.5f) s.Noise(t, 0.03f, 0.05f * tune.Drive, 0.97f, seed: 30 + beatInBar);
    }

    static float Semitones(int n) => MathF.Pow(2f, n / 12f);
}
