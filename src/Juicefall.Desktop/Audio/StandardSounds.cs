namespace Juicefall.Desktop.Audio;

/// <summary>Every sound the game synthesises at start-up.</summary>
public static class StandardSounds
{
    public const string UiClick = "ui_click";
    public const string Shoot = "shoot";
    public const string Hit = "hit";
    public const string Pop = "pop";
    public const string MenuMusic = "music_menu";

    public static SoundBook Create()
    {
        var book = new SoundBook();
        book.Add(UiClick, 0.08f, s =>
        {
            s.Tone(0f, 0.06f, 1400f, 900f, Waveform.Triangle, 0.5f);
            s.Noise(0f, 0.015f, 0.2f, 0.9f, seed: 1);
        });
        book.Add(Shoot, 0.16f, s =>
        {
            s.Tone(0f, 0.14f, 900f, 300f, Waveform.Square, 0.25f);
            s.Noise(0f, 0.05f, 0.2f, 0.6f, seed: 2);
        }, voices: 8);
        book.Add(Hit, 0.18f, s =>
        {
            s.Noise(0f, 0.16f, 0.6f, 0.25f, seed: 3);
            s.Tone(0f, 0.12f, 220f, 90f, Waveform.Sine, 0.5f);
        }, voices: 8);
        book.Add(Pop, 0.14f, s =>
        {
            s.Tone(0f, 0.1f, 500f, 1600f, Waveform.Sine, 0.5f, release: 0.7f);
            s.Noise(0.02f, 0.05f, 0.25f, 0.8f, seed: 4);
        }, voices: 8);
        book.Add(MenuMusic, MusicLoop.Seconds, MusicLoop.Write, voices: 1);
        return book;
    }
}
