/*
 * Checks how FilePreferences keeps a string-to-string store on disk through saves, crashes and
 * damaged files. Most tests lay out a main, backup or temporary file in a TempFolder, construct
 * the store, which loads at once, and then look at its values, at LoadProblem and at the names
 * left in the folder. Damage is found at two moments: text that does not parse during
 * construction, and a value its owner rejects when Require is called with a check. In both cases
 * the bad file is renamed aside and the backup is tried.
 */
using System.Text.Json;
using Juicefall.Engine.Core;
using Juicefall.Engine.Storage;
using Juicefall.Testing.Logging;

namespace Juicefall.Engine.Tests.Storage;

public class FilePreferencesTests
{
    /// <summary>
    /// These names are what the store uses when no file name is passed, so files put there by a
    /// test are found by the constructor.
    /// </summary>
    const string Main = "prefs.json", Backup = "prefs.json.bak", Temp = "prefs.json.tmp";

    /// <summary>
    /// Gives the text of a store with the single key "k", which most tests here need.
    /// </summary>
    static string Json(string value) => JsonSerializer.Serialize(new Dictionary<string, string> { ["k"] = value });

    [Fact]
    public void SavedKeysReadBackWithUnicodeAndTheFolderIsFlushedQuietly()
    {
        using var folder = new TempFolder();
        var log = new RecordingLogSink();
        var prefs = new FilePreferences(Path.Combine(folder.Path, "Juicefall"), log);
        Assert.Null(prefs.LoadProblem);
        // These keys and values hold quotes, backslashes, control characters, an emoji outside the
        // 16-bit range and an empty string; each would come back changed if escaping or encoding
        // went wrong.
        var values = new Dictionary<string, string>
        {
            ["dataCreatePlayerObscured"] = """{"gold":10,"name":"Kiwi"}""",
            ["名前"] = "ジュース 🍊",
            ["quote\"and\\slash"] = "line\nbreak\ttab",
            ["empty"] = "",
        };
        foreach (var (key, value) in values) prefs.SetString(key, value);
        prefs.SetString("gone", "x");
        prefs.DeleteKey("gone");
        prefs.Save();

        var again = new FilePreferences(Path.Combine(folder.Path, "Juicefall"), log);
        Assert.Null(again.LoadProblem);
        foreach (var (key, value) in values) Assert.Equal(value, again.GetString(key, "fallback"));
        Assert.False(again.HasKey("gone"));
        Assert.Equal("fallback", again.GetString("gone", "fallback"));
        // A clean load and save may log at Info only; a folder that could not be flushed would be
        // expected to show as a higher level.
        Assert.DoesNotContain(log.Lines, line => line.Level != LogLevel.Info);
        // The file is one flat JSON object, so a plain serializer reads the same pairs without the
        // store.
        Assert.Equal(values, JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(again.FilePath)));
    }

    [Fact]
    public void EachSaveKeepsThePreviousFileAsTheBackup()
    {
        using var folder = new TempFolder();
        var prefs = new FilePreferences(folder.Path);
        prefs.SetString("k", "first");
        prefs.Save();
        // The first save has no earlier file to keep, so no backup appears, and the temporary file
        // is gone.
        Assert.Equal(new[] { Main }, folder.Names());
        prefs.SetString("k", "second");
        prefs.Save();
        Assert.Equal(new[] { Main, Backup }, folder.Names());
        Assert.Equal(Json("first"), Compact(folder.File(Backup)));
        Assert.Equal(Json("second"), Compact(folder.File(Main)));
    }

    // What a crash leaves on disk at each moment of a save of "new" over "old", and what loading must find.
    [Theory]
    [InlineData("old", null, null, "old")]               // nothing begun
    [InlineData("old", "older", "{\"k\":\"ne", "old")]   // temporary file half written
    [InlineData("old", "older", "new", "old")]           // temporary file flushed, not renamed
    [InlineData("old", "old", "new", "old")]             // backup made, not renamed
    [InlineData(null, "old", "new", "old")]              // main moved to backup, new one not yet in place
    [InlineData("new", "old", null, "new")]              // done
    [InlineData(null, null, "new", null)]                // first save ever, not renamed
    public void AfterACrashAtAnyPointOfASaveLoadFindsTheOldOrTheNewContent(
        string? main, string? backup, string? temp, string? expected)
    {
        using var folder = new TempFolder();
        void Put(string name, string? value)
        {
            if (value == null) return;
            // Text starting with a brace is written as it is, which allows a half-written file;
            // other values are wrapped, so "old" becomes {"k":"old"}.
            File.WriteAllText(folder.File(name), value.StartsWith('{') ? value : Json(value));
        }
        Put(Main, main);
        Put(Backup, backup);
        Put(Temp, temp);

        var prefs = new FilePreferences(folder.Path);
        // In the last row a complete temporary file is still not taken over: only main and backup
        // count, so the default "none" comes back.
        Assert.Equal(expected ?? "none", prefs.GetString("k", "none"));
        // Loading also clears away a temporary file left by the crash.
        Assert.DoesNotContain(Temp, folder.Names());
        // Falling back to the backup because main is missing is reported; an empty folder or a
        // leftover temporary file is not.
        Assert.Equal(main == null && backup != null, prefs.LoadProblem != null);
    }

    static byte[] Utf8(string text) => System.Text.Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Covers text cut short, an empty file, an array instead of an object, values that are a
    /// number or null, a key with bytes that are not UTF-8, and a key given twice.
    /// </summary>
    public static readonly TheoryData<byte[]> CorruptFiles = new()
    {
        Utf8("{\"k\":\"trunc"),
        Utf8(""),
        Utf8("[\"k\"]"),
        Utf8("{\"k\":1}"),
        Utf8("{\"k\":null}"),
        new byte[] { (byte)'{', (byte)'"', 0xff, 0xfe, (byte)'"', (byte)':', (byte)'"', (byte)'"', (byte)'}' },
        Utf8("{\"k\":\"one\",\"k\":\"two\"}"), // which one was meant cannot be known
    };

    [Theory]
    [MemberData(nameof(CorruptFiles))]
    public void ACorruptMainFileIsKeptAsideAndTheBackupRestored(byte[] bytes)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.File(Main), bytes);
        File.WriteAllText(folder.File(Backup), Json("good"));
        var log = new RecordingLogSink();

        var prefs = new FilePreferences(folder.Path, log);

        Assert.Equal("good", prefs.GetString("k"));
        Assert.Contains("prefs.json could not be read", prefs.LoadProblem);
        Assert.Contains("Restored the backup", prefs.LoadProblem);
        // The name set aside ends in a part that varies, so the test matches its start and takes
        // the full name from the folder.
        var aside = Assert.Single(folder.Names(), n => n.StartsWith("prefs.json.corrupt-"));
        Assert.Contains(aside, prefs.LoadProblem);
        // The damaged file is kept byte for byte, so its content can still be examined or rescued.
        Assert.Equal(bytes, File.ReadAllBytes(folder.File(aside)));
        Assert.Contains(log.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains(aside));

        // The first save must not let anything replace the good backup.
        prefs.SetString("k", "next");
        prefs.Save();
        Assert.Equal(Json("good"), Compact(folder.File(Backup)));
        // A new store loads without a problem, which shows the save left a readable main file.
        Assert.Null(new FilePreferences(folder.Path).LoadProblem);
    }

    [Fact]
    public void CorruptMainAndBackupAreBothKeptAndTheStoreStartsEmpty()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(Main), "{\"k\":");
        File.WriteAllText(folder.File(Backup), "{\"k\"");

        var prefs = new FilePreferences(folder.Path);

        Assert.False(prefs.HasKey("k"));
        Assert.Contains("could not be read either", prefs.LoadProblem);
        var names = folder.Names();
        Assert.Equal(2, names.Length);
        Assert.Contains(names, n => n.StartsWith("prefs.json.corrupt-"));
        Assert.Contains(names, n => n.StartsWith("prefs.json.bak.corrupt-"));
        // Sorting main's copy before the backup's pairs each text with the file it came from,
        // whatever the rest of the names.
        Assert.Equal(new[] { "{\"k\":", "{\"k\"" },
            names.OrderBy(n => n.Contains(".bak.") ? 1 : 0).Select(n => File.ReadAllText(folder.File(n))));
    }

    [Fact]
    public void AFailedSaveThrowsAndLeavesThePreviousFilesAsTheyWere()
    {
        using var folder = new TempFolder();
        var prefs = new FilePreferences(folder.Path);
        prefs.SetString("k", "one");
        prefs.Save();
        prefs.SetString("k", "two");
        prefs.Save();
        // A folder under the temporary file's name makes opening it for writing fail, so the save
        // stops before it has touched main or backup.
        Directory.CreateDirectory(folder.File(Temp)); // the temporary file cannot be written

        prefs.SetString("k", "three");
        var error = Assert.Throws<IOException>(prefs.Save);

        Assert.Contains(prefs.FilePath, error.Message);
        Assert.Equal(Json("two"), Compact(folder.File(Main)));
        Assert.Equal(Json("one"), Compact(folder.File(Backup)));
    }

    // The owner's check: a value of "bad…" cannot be used.
    static string? NoBadValues(string text) => text.StartsWith("bad", StringComparison.Ordinal) ? "it is bad" : null;

    [Fact]
    public void AValueItsOwnerCannotReadSetsTheFileAsideAndTheBackupIsRestoredAndKept()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(Main), Json("bad one"));
        File.WriteAllText(folder.File(Backup), Json("good"));
        var prefs = new FilePreferences(folder.Path);
        // The file is valid JSON, so loading finds nothing wrong; only the owner's check can
        // reject the value.
        Assert.Null(prefs.LoadProblem);

        // Require runs the check on the stored value and returns null when it passes. Here it
        // fails, so main is set aside, the backup is loaded, and the returned text tells what
        // happened.
        var problem = prefs.Require("k", NoBadValues);

        Assert.Equal("good", prefs.GetString("k"));
        var aside = Assert.Single(folder.Names(), n => n.StartsWith("prefs.json.corrupt-"));
        Assert.Contains(folder.File(aside), problem); // the full path, so the player can find it
        Assert.Contains("Restored the backup", problem);
        Assert.Equal(Json("bad one"), Compact(folder.File(aside)));
        Assert.Null(prefs.Require("k", NoBadValues)); // asked again: nothing more happens

        // The backup is overwritten only by a file that was read back good.
        prefs.SetString("k", "next");
        prefs.Save();
        // The first save after a restore leaves the backup alone, so "good" survives; the second
        // finds "next" as a proven main file and moves that into the backup.
        Assert.Equal(Json("good"), Compact(folder.File(Backup)));
        prefs.SetString("k", "after");
        prefs.Save();
        Assert.Equal(Json("next"), Compact(folder.File(Backup)));
    }

    [Fact]
    public void WhenTheBackupCannotBeReadEitherBothAreKeptAsideAndNothingIsUsed()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(Main), Json("bad one"));
        File.WriteAllText(folder.File(Backup), Json("bad two"));
        var prefs = new FilePreferences(folder.Path);

        // The backup has to pass the same check as main. It fails as well, so both are set aside
        // and the store is left empty.
        var problem = prefs.Require("k", NoBadValues);

        Assert.False(prefs.HasKey("k"));
        Assert.Contains("could not be read either", problem);
        Assert.Equal(2, folder.Names().Count(n => n.Contains(".corrupt-")));
        Assert.DoesNotContain(Main, folder.Names());
    }

    [Fact]
    public void AFileBrokenAsAWholeFallsBackToABackupThatMustAlsoPassTheCheck()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(Main), "{\"k\":");
        File.WriteAllText(folder.File(Backup), Json("bad"));
        var prefs = new FilePreferences(folder.Path);
        // The constructor has already set main aside and restored the backup, which parses but has
        // not yet met the owner's check.
        Assert.Equal("bad", prefs.GetString("k")); // no check known yet

        var problem = prefs.Require("k", NoBadValues);

        Assert.False(prefs.HasKey("k"));
        Assert.Contains("backup", problem);
        // One copy comes from main during construction, the other from the backup's content when
        // Require rejects it.
        Assert.Equal(2, folder.Names().Count(n => n.Contains(".corrupt-")));
    }

    [Fact]
    public void ASaveWhoseFileDoesNotReadBackReplacesNothing()
    {
        using var folder = new TempFolder();
        var prefs = new FilePreferences(folder.Path);
        // The key has no value yet, but the check is remembered and applied to what later saves
        // write.
        prefs.Require("k", NoBadValues);
        prefs.SetString("k", "one");
        prefs.Save();
        prefs.SetString("k", "two");
        prefs.Save();

        prefs.SetString("k", "bad three");
        // The new text is read back and checked before any file is replaced, so main and backup
        // stay at "two" and "one" and the temporary file is removed.
        var error = Assert.Throws<IOException>(prefs.Save);

        Assert.Contains("did not read back", error.Message);
        Assert.Equal(Json("two"), Compact(folder.File(Main)));
        Assert.Equal(Json("one"), Compact(folder.File(Backup)));
        Assert.DoesNotContain(Temp, folder.Names());
    }

    [Fact]
    public void AFileLargerThanTheLimitIsNotReadButKeptAside()
    {
        using var folder = new TempFolder();
        // SetLength makes the file one byte too long without writing its content, and the using
        // block closes it before the store opens it.
        using (var huge = File.Create(folder.File(Main))) huge.SetLength(FilePreferences.MaxFileBytes + 1L);
        File.WriteAllText(folder.File(Backup), Json("good"));

        var prefs = new FilePreferences(folder.Path);

        Assert.Equal("good", prefs.GetString("k"));
        Assert.Single(folder.Names(), n => n.StartsWith("prefs.json.corrupt-"));
    }

    [Fact]
    public void MemoryPreferencesDropAValueThatFailsTheCheck()
    {
        var prefs = new MemoryPreferences();
        prefs.SetString("k", "bad");
        // With no file and no backup to fall back on, the rejected value is simply removed; a
        // later good value passes as usual.
        Assert.Contains("could not be read", prefs.Require("k", NoBadValues));
        Assert.False(prefs.HasKey("k"));
        prefs.SetString("k", "fine");
        Assert.Null(prefs.Require("k", NoBadValues));
    }

    /// <summary>
    /// The store joins this name to its folder, so an empty name, a parent step or a subfolder is
    /// refused in the constructor.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("../prefs.json")]
    [InlineData("sub/prefs.json")]
    [InlineData("..")]
    public void TheFileNameMustStayInsideTheFolder(string fileName)
    {
        using var folder = new TempFolder();
        Assert.Throws<ArgumentException>(() => new FilePreferences(folder.Path, fileName: fileName));
    }

    /// <summary>
    /// Reading and writing the text again removes differences in spacing and escaping, so a stored
    /// file can be compared with Json.
    /// </summary>
    static string Compact(string path) =>
        JsonSerializer.Serialize(JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)));
}
