/*
 * Selects the curve Synth.Tone draws; Saw is Shape's default branch.
 */
namespace Juicefall.Desktop.Audio;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}
