namespace Juicefall.Desktop.Audio;

/// <summary>
/// A looping tune: one chord per bar (a root in Hz and its notes in semitones), a melody of eighth notes
/// (semitones above <see cref="LeadBase"/>, -1 a rest; eight a bar), the voices' waveforms and how hard the
/// drums drive (0 gentle: kick and a soft off-beat tick; 1 battle: kick, snare on two and four, every eighth hat).
/// </summary>
public sealed record Tune(float Bpm, float[] Roots, int[][] Chords, int[] Melody, float LeadBase,
    Waveform Lead, Waveform Bass, float Drive)
{
    public float Beat => 60f / Bpm;
    public int Bars => Roots.Length;
    public float Seconds => Bars * 4 * Beat;
}
