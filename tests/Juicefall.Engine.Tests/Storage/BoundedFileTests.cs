/*
 * Checks that BoundedFile accepts a file of exactly the limit and refuses anything longer with an
 * IOException.
 */
using Juicefall.Engine.Storage;

namespace Juicefall.Engine.Tests.Storage;

public class BoundedFileTests
{
    [Fact]
    public void AFileWithinTheLimitReadsWholeAndOneByteMoreIsRefused()
    {
        using var folder = new TempFolder();
        var path = folder.File("a.txt");
        File.WriteAllText(path, "\uFEFFhéllo"); // the byte-order mark is not part of the text
        // The limit counts bytes, not characters: 3 for the mark, 2 for é and 4 for the other
        // letters make 9.
        var size = (int)new FileInfo(path).Length;

        Assert.Equal("héllo", BoundedFile.ReadAllText(path, size));
        var error = Assert.Throws<IOException>(() => BoundedFile.ReadAllText(path, size - 1));
        Assert.Contains(path, error.Message);
    }

    [Fact]
    public void AnEndlessDeviceIsRefusedInsteadOfFillingMemory()
    {
        if (!File.Exists("/dev/zero")) return; // only where there is one
        // Reading this device never reaches an end, so the limit has to stop the read itself.
        var error = Assert.Throws<IOException>(() => BoundedFile.ReadAllBytes("/dev/zero", 1024 * 1024));
        Assert.Contains("larger than 1 MiB", error.Message);
    }
}
