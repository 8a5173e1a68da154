/*
 * Fills a SoundBook with recipes for the names in GameSounds.Music and GameSounds.Effects. Create
 * only registers closures; the synthesis happens when the book renders them. Music goes through
 * Tunes and MusicLoop, while effects are layered from tones and noise directly or through the
 * Squish, Boom and Hum helpers. Rendering runs recipes in parallel, so a recipe must write only to
 * the Synth it is given.
 */
using Juicefall.Game.Core;

namespace Juicefall.Desktop.Audio;

/// <summary>One synthesised sound for every name the game plays: its music loops and its effects.</summary>
public static class StandardSounds
{
    public static SoundBook Create()
    {
        var book = new SoundBook();
        foreach (var name in GameSounds.Music)
        {
            var tune = Tunes.For(name);
            // The buffer is exactly as long as the tune's bars, which keeps the loop in time. With
            // one voice, playing the track again restarts it instead of layering it.
            book.Add(name, tune.Seconds, s => MusicLoop.Write(s, tune), voices: 1);
        }
        foreach (var name in GameSounds.Effects) AddEffect(book, name);
        return book;
    }

    static void AddEffect(SoundBook book, string name)
    {
        // A name added to GameSounds.Effects needs a case here, or Create throws before returning
        // a book.
        switch (name)
        {
            case GameSounds.BubbleGun0:
                book.Add(name, 0.12f, s =>
                {
                    // The glide is even in pitch, so halfway it passes about 585 Hz, the geometric
                    // mean of 380 and 900, not 640.
                    s.Tone(0f, 0.09f, 380f, 900f, Waveform.Sine, 0.45f, release: 0.7f);
                    s.Tone(0f, 0.05f, 760f, 1500f, Waveform.Triangle, 0.12f);
                    s.Noise(0f, 0.03f, 0.08f, 0.7f, seed: 1);
                }, voices: 8);
                break;
            case GameSounds.BubbleGunImpact0:
                book.Add(name, 0.12f, s =>
                {
                    s.Tone(0f, 0.07f, 520f, 1700f, Waveform.Sine, 0.5f, release: 0.7f);
                    s.Noise(0.01f, 0.05f, 0.25f, 0.85f, seed: 2);
                }, voices: 8);
                break;
            case GameSounds.FruitImpact0: Squish(book, name, 240f, 0.16f, 3); break;
            case GameSounds.FruitImpact1: Squish(book, name, 300f, 0.13f, 4); break;
            case GameSounds.FruitImpact2: Squish(book, name, 190f, 0.2f, 5); break;
            case GameSounds.NukeImpact1: Boom(book, name, 1.3f, 90f, 6); break;
            case GameSounds.NukeImpact2: Boom(book, name, 1.7f, 70f, 7); break;
            case GameSounds.ShaperBeam_Use:
                book.Add(name, 0.4f, s =>
                {
                    // Both layers rise by the same ratio of six, so the sine stays an octave above
                    // the saw throughout the sweep.
                    s.Tone(0f, 0.38f, 200f, 1200f, Waveform.Saw, 0.18f, attack: 0.02f, release: 0.3f);
                    s.Tone(0f, 0.38f, 400f, 2400f, Waveform.Sine, 0.12f, attack: 0.02f, release: 0.3f);
                }, voices: 2);
                break;
            case GameSounds.ShaperBeam_Loop0: Hum(book, name, 110f); break;
            case GameSounds.ShaperBeam_Loop1: Hum(book, name, 147f); break;
            case GameSounds.ShaperBeam_End:
                book.Add(name, 0.32f, s =>
                {
                    s.Tone(0f, 0.3f, 1000f, 150f, Waveform.Saw, 0.16f);
                    s.Noise(0f, 0.2f, 0.06f, 0.9f, seed: 8);
                }, voices: 2);
                break;
            case GameSounds.ShaperBeam_Hit:
                book.Add(name, 0.08f, s =>
                {
                    s.Tone(0f, 0.06f, 1800f, 600f, Waveform.Square, 0.16f);
                    s.Noise(0f, 0.04f, 0.15f, 0.95f, seed: 9);
                }, voices: 8);
                break;
            default:
                throw new InvalidOperationException($"The game plays a sound '{name}' that nothing synthesises.");
        }
    }

    // A juicy hit: a wet noise thud under a falling tone; pitch and length tell the variants apart.
    static void Squish(SoundBook book, string name, float pitch, float seconds, int seed) =>
        book.Add(name, seconds + 0.02f, s =>
        {
            // For 240 Hz and 0.16 s, the main tone falls to 96 Hz over 0.128 s, and the overtone
            // ends at 0.074 s, well inside the 0.18 s buffer.
            s.Noise(0f, seconds, 0.5f, 0.3f, seed);
            s.Tone(0f, seconds * 0.8f, pitch, pitch * 0.4f, Waveform.Sine, 0.45f);
            s.Tone(0.01f, seconds * 0.4f, pitch * 3f, pitch * 1.6f, Waveform.Triangle, 0.1f);
        }, voices: 8);

    // A bomb: a low rumble and a sinking thump, crackle in the tail.
    static void Boom(SoundBook book, string name, float seconds, float pitch, int seed) =>
        book.Add(name, seconds, s =>
        {
            // The seed offset keeps the two noise layers from sharing one random sequence. For 1.3
            // s, the crackle runs from 0.05 s to 0.7 s, while the rumble lasts the whole buffer.
            s.Noise(0f, seconds, 0.8f, 0.12f, seed, release: 0.9f);
            s.Tone(0f, seconds * 0.6f, pitch, pitch * 0.3f, Waveform.Sine, 0.8f, release: 0.8f);
            s.Noise(0.05f, seconds * 0.5f, 0.18f, 0.8f, seed + 100, release: 0.9f);
        }, voices: 3);

    // One second of steady hum at whole-hertz pitches, so it ends on a whole cycle and loops seamlessly.
    static void Hum(SoundBook book, string name, float hz) =>
        book.Add(name, 1f, s =>
        {
            // Zero attack and release hold the envelope at 1 to the last sample; any fade would be
            // heard as a dip at each repeat.
            s.Tone(0f, 1f, hz, hz, Waveform.Sine, 0.3f, attack: 0f, release: 0f);
            s.Tone(0f, 1f, hz * 2f, hz * 2f, Waveform.Saw, 0.08f, attack: 0f, release: 0f);
            // One hertz above the third harmonic, so the blend shifts slowly over the second yet
            // still fits whole cycles: 331 for a 110 Hz hum.
            s.Tone(0f, 1f, hz * 3f + 1f, hz * 3f + 1f, Waveform.Triangle, 0.06f, attack: 0f, release: 0f);
        }, voices: 2);
}
