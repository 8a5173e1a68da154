/*
 * Checks the rendered sound book against the game's list of sound names: both must hold the same
 * names, then each sound is tested for loudness and, if it is music, for a seamless loop.
 */
using Juicefall.Desktop.Audio;
using Juicefall.Game.Core;

namespace Juicefall.Desktop.Tests.Audio;

public class StandardSoundsTests
{
    [Fact]
    public void TheBookHoldsExactlyTheGamesSounds()
    {
        var book = StandardSounds.Create();
        Assert.Equal(GameSounds.Names.Order(StringComparer.Ordinal), book.Names.Order(StringComparer.Ordinal));
    }

    public static TheoryData<string> Names => [.. GameSounds.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySoundIsAudibleAndMusicLoopsWithoutAClick(string name)
    {
        var book = StandardSounds.Create();
        var samples = book.Render(name).Samples;
        var peak = 0f;
        foreach (var sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
        // The peak is the largest absolute sample, so a silent or empty buffer stays at 0 and
        // fails the lower bound.
        Assert.InRange(peak, 0.1f, 2.5f);
        if (!GameSounds.IsMusic(name)) return;
        Assert.Equal(1, book.Voices(name));
        // A note still sounding at the end would jump back to silence at the loop point.
        Assert.InRange(MathF.Abs(samples[^1] - samples[0]), 0f, 0.02f);
    }
}
