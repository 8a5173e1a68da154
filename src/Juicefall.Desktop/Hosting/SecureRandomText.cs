using System.Runtime.CompilerServices;
using System.Security.Cryptography;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// Secret random text from the system's secure source. Where the kernel serves one as a device it is read
/// directly: on Linux the runtime would otherwise load OpenSSL for the same bytes, which stays resident (about
/// 6 to 14 MB) for the rest of the run.
/// </summary>
internal static class SecureRandomText
{
    const string KernelSource = "/dev/urandom";

    /// <summary><paramref name="length"/> characters, each drawn evenly from <paramref name="alphabet"/> (2 to 256 of them).</summary>
    public static string Make(string alphabet, int length)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(alphabet.Length, 2);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(alphabet.Length, 256);
        // Bytes at or above the last whole multiple of the alphabet are drawn again, so no letter is favoured.
        var limit = 256 - 256 % alphabet.Length;
        var text = new char[length];
        var bytes = new byte[Math.Max(16, length * 2)];
        var filled = 0;
        while (filled < length)
        {
            Fill(bytes);
            foreach (var b in bytes)
            {
                if (b >= limit) continue;
                text[filled++] = alphabet[b % alphabet.Length];
                if (filled == length) break;
            }
        }
        Array.Clear(bytes);
        return new string(text);
    }

    static void Fill(byte[] bytes)
    {
        if (OperatingSystem.IsWindows() || !File.Exists(KernelSource))
        {
            FillFromLibrary(bytes);
            return;
        }
        using var source = new FileStream(KernelSource, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        source.ReadExactly(bytes);
    }

    // Apart and never inlined, so a start that reads the kernel's source never loads the library's random code.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void FillFromLibrary(byte[] bytes) => RandomNumberGenerator.Fill(bytes);
}
