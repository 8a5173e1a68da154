/*
 * Maps a music name to the Tune that MusicLoop turns into sound. Tracks differ in tempo, roots,
 * chords, melody, waveforms and drive, and each has four bars. StandardSounds asks for a tune once
 * per music name while filling its book.
 */
using Juicefall.Game.Core;

namespace Juicefall.Desktop.Audio;

/// <summary>The game's music: a sunny menu tune and livelier battle loops, each in its own key.</summary>
public static class Tunes
{
    /// <summary>
    /// Semitones above the bar's root. These arrays are shared between tunes, so changing one in
    /// place would alter others.
    /// </summary>
    static readonly int[] Major = [0, 4, 7];
    static readonly int[] Minor = [0, 3, 7];

    // Roots in Hz (the octave below middle C).
    const float C = 130.81f, D = 146.83f, E = 164.81f, F = 174.61f, G = 196.00f, A = 110.00f, Bb = 116.54f, B = 123.47f;

    /// <summary>
    /// Roots and Chords need equal lengths, as bars are counted from Roots, and Melody needs eight
    /// entries per bar. At 120 BPM, four bars last 8 s. A, Bb and B lie below C, so some tunes
    /// double A or Bb to lift it an octave.
    /// </summary>
    public static Tune For(string name) => name switch
    {
        GameSounds.MainMenu => new Tune(120f, [C, A, F, G], [Major, Minor, Major, Major],
        [
            7, -1, 9, 7, 4, -1, 2, 4,
            9, -1, 7, 9, 12, -1, 9, 7,
            5, -1, 4, 5, 9, -1, 7, 5,
            7, -1, 2, 4, 2, -1, 0, -1,
        ], 523.25f, Waveform.Square, Waveform.Triangle, 0f),
        GameSounds.Bgm_battle_0 => new Tune(140f, [A * 2f, F, C, G], [Minor, Major, Major, Major],
        [
            0, 3, 7, 3, 10, 7, 3, 0,
            -1, 0, 5, 8, 12, 8, 5, -1,
            7, -1, 7, 12, 10, 7, 3, 7,
            5, 7, 10, 7, 5, 3, 2, -1,
        ], 440f, Waveform.Square, Waveform.Saw, 1f),
        GameSounds.Bgm_battle_1 => new Tune(132f, [D, Bb * 2f, C, A * 2f], [Minor, Major, Major, Major],
        [
            0, -1, 5, 3, 0, -1, 7, -1,
            8, 7, 5, 3, 5, -1, -1, -1,
            7, -1, 10, 12, 10, 7, 5, -1,
            4, 5, 7, 9, 7, -1, -1, -1,
        ], 587.33f, Waveform.Triangle, Waveform.Square, 0.8f),
        GameSounds.Bgm_battle_2 => new Tune(150f, [E, C, D, B], [Minor, Major, Major, Major],
        [
            0, 0, 7, 0, 10, 0, 7, 5,
            -1, 4, 7, 12, 11, 7, 4, -1,
            2, 2, 9, 2, 12, 9, 6, 2,
            -1, 6, 9, 11, 15, 11, 9, 6,
        ], 329.63f, Waveform.Saw, Waveform.Saw, 1f),
        GameSounds.BGM_ingame_0 => new Tune(126f, [G, E, C, D], [Major, Minor, Major, Major],
        [
            4, -1, 7, -1, 11, 9, 7, -1,
            7, -1, 4, 2, 4, -1, -1, -1,
            0, 4, 7, 9, 7, -1, 4, -1,
            2, -1, 6, 9, 7, -1, -1, -1,
        ], 392f, Waveform.Triangle, Waveform.Triangle, 0.6f),
        _ => throw new ArgumentException($"'{name}' is not one of the game's music tracks.", nameof(name)),
    };
}
