namespace Juicefall.Desktop.Audio;

/// <summary>
/// The menu tune: four bars at 120 beats a minute over C, A minor, F and G, with a bouncing bass, soft
/// drums and a pentatonic melody. Every note ends inside the loop, so it repeats without a click.
/// </summary>
public static class MusicLoop
{
    const float Beat = 0.5f;
    public const float Seconds = 16 * Beat;

    static readonly float[] Roots = [130.81f, 110.00f, 87.31f, 98.00f];
    static readonly int[][] Chords = [[0, 4, 7], [0, 3, 7], [0, 4, 7], [0, 4, 7]];

    // Semitones above C5 per eighth note; -1 is a rest.
    static readonly int[] Melody =
    [
        7, -1, 9, 7, 4, -1, 2, 4,
        9, -1, 7, 9, 12, -1, 9, 7,
        5, -1, 4, 5, 9, -1, 7, 5,
        7, -1, 2, 4, 2, -1, 0, -1,
    ];

    public static void Write(Synth s)
    {
        for (var bar = 0; bar < 4; bar++)
        {
            var barStart = bar * 4 * Beat;
            var root = Roots[bar];
            for (var beat = 0; beat < 4; beat++)
            {
                var t = barStart + beat * Beat;
                s.Tone(t, Beat * 0.9f, root * 0.5f, root * 0.5f, Waveform.Triangle, 0.32f, release: 0.6f);
                s.Tone(t, 0.12f, 150f, 45f, Waveform.Sine, beat % 2 == 0 ? 0.45f : 0.2f);
                s.Noise(t + Beat * 0.5f, 0.05f, 0.08f, 0.95f, seed: 10 + beat);
                var chord = Chords[bar];
                for (var step = 0; step < 2; step++)
                {
                    var note = chord[(beat * 2 + step) % chord.Length];
                    var hz = root * 2f * Semitones(note);
                    s.Tone(t + step * Beat * 0.5f, Beat * 0.45f, hz, hz, Waveform.Sine, 0.1f, release: 0.8f);
                }
            }
        }
        const float c5 = 523.25f;
        for (var i = 0; i < Melody.Length; i++)
        {
            if (Melody[i] < 0) continue;
            var hz = c5 * Semitones(Melody[i]);
            s.Tone(i * Beat * 0.5f, Beat * 0.45f, hz, hz, Waveform.Square, 0.07f, attack: 0.01f, release: 0.7f);
        }
    }

    static float Semitones(int n) => MathF.Pow(2f, n / 12f);
}
