using Juicefall.Desktop.Hosting;

namespace Juicefall.Desktop.Tests.Hosting;

public sealed class SecureRandomTextTests
{
    [Fact]
    public void TextIsDrawnFromTheAlphabetAndDiffersEachTime()
    {
        const string alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
        var first = SecureRandomText.Make(alphabet, 22);
        var second = SecureRandomText.Make(alphabet, 22);

        Assert.Equal(22, first.Length);
        Assert.All(first + second, c => Assert.Contains(c, alphabet));
        Assert.NotEqual(first, second);
    }

    [Fact]
    public void EveryLetterIsEquallyLikelyWhenTheAlphabetDoesNotDivideAByte()
    {
        // With 200 letters, taking a byte modulo 200 would make the first 56 letters twice as likely (about 1560
        // against 780 here); drawn evenly, each comes about 1000 times, give or take 32.
        var alphabet = new string(Enumerable.Range(0, 200).Select(i => (char)('\u0100' + i)).ToArray());
        var counts = new int[alphabet.Length];
        foreach (var c in SecureRandomText.Make(alphabet, 200_000)) counts[c - '\u0100']++;

        Assert.All(counts, count => Assert.InRange(count, 800, 1200));
    }
}
