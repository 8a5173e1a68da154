/*
 * Checks the JSON text that JsonRecords writes for a record's public fields and how it reads such
 * text back. Profile and Slot have field defaults that differ from the type's own, so a test can
 * tell a value kept from the constructor from one that was read or zeroed. Text that cannot be
 * read is tried through both TryDeserialize, which returns a reason, and Deserialize, which
 * throws.
 */
using Juicefall.Engine.Storage;

namespace Juicefall.Engine.Tests.Storage;

public class JsonRecordsTests
{
    /// <summary>
    /// The gap matters: Pear is written as 5, where its position in the list would give 1.
    /// </summary>
    public enum Kind { Apple, Pear = 5 }

    public sealed class Slot
    {
        public int level = 3;
        public string name = "empty";
    }

    public sealed class Profile
    {
        public int gold = 10;
        public long stamp = 1234567890123L;
        public float speed = 1.5f;
        public Kind kind = Kind.Pear;
        public List<int> stages = new() { 1 };
        public Slot slot = new();
        public List<Slot> slots = new();
        public DateTime? lastLogin;
        public string? note;

        // An accessor over a field: not part of the text.
        public int Gold2 { get => gold * 2; set => gold = value / 2; }
    }

    [Fact]
    public void WritesFieldsInDeclarationOrderWithEnumsAsNumbersAndNoProperties()
    {
        var text = JsonRecords.Serialize(new Profile());
        // The whole text is compared, so reordering, renaming or adding a public field in Profile
        // or Slot changes the expected result.
        Assert.Equal("""{"gold":10,"stamp":1234567890123,"speed":1.5,"kind":5,"stages":[1],"slot":{"level":3,"name":"empty"},"slots":[],"lastLogin":null,"note":null}""", text);
    }

    [Fact]
    public void RoundTripsEveryKindOfField()
    {
        var profile = new Profile
        {
            gold = -7,
            stamp = long.MaxValue,
            speed = 0.1f,
            kind = Kind.Apple,
            stages = new() { 1001, 1002 },
            slot = new Slot { level = 9, name = "Kiwi «ü» \"q\" 🍊" },
            slots = new() { new Slot { level = 1 }, new Slot { level = 2, name = "" } },
            lastLogin = new DateTime(2026, 2, 3, 4, 5, 6, DateTimeKind.Utc),
            note = "line\nbreak",
        };
        var back = JsonRecords.Deserialize<Profile>(JsonRecords.Serialize(profile));
        // Profile has no equality of its own, so the two records are compared by their text.
        Assert.Equal(JsonRecords.Serialize(profile), JsonRecords.Serialize(back));
        // These could lose something on the way: the largest long would be rounded as a double,
        // and the date has to stay UTC.
        Assert.Equal((long.MaxValue, 0.1f, DateTimeKind.Utc), (back.stamp, back.speed, back.lastLogin!.Value.Kind));
        Assert.Equal("Kiwi «ü» \"q\" 🍊", back.slot.name);
    }

    [Fact]
    public void MissingMembersKeepConstructorValuesAndUnknownOnesAreIgnored()
    {
        var back = JsonRecords.Deserialize<Profile>("""{"Gold":99,"gold":7,"extra":{"deep":[1,2]},"slot":{"name":"y"},"note":null}""");
        Assert.Equal(7, back.gold); // names match exactly: "Gold" is unknown
        Assert.Equal(1234567890123L, back.stamp);
        Assert.Equal(new[] { 1 }, back.stages);
        // The slot's text has no level, so it keeps the 3 set by Slot's own initializer.
        Assert.Equal((3, "y"), (back.slot.level, back.slot.name));
        Assert.Null(back.note);
    }

    [Fact]
    public void NonFiniteFloatsDoNotBreakASave()
    {
        var text = JsonRecords.Serialize(new Profile { speed = float.NaN });
        // JSON has no number for NaN, so it is written as a string and read back from one.
        Assert.Contains("\"speed\":\"NaN\"", text);
        Assert.True(float.IsNaN(JsonRecords.Deserialize<Profile>(text).speed));
    }

    /// <summary>
    /// An empty reasonPart is found in any text, so those rows only ask for some non-empty reason;
    /// "$.gold" is the path to the member that failed.
    /// </summary>
    [Theory]
    [InlineData(null, "empty")]
    [InlineData("  ", "empty")]
    [InlineData("null", "null")]
    [InlineData("[1,2]", "Profile")]
    [InlineData("""{"gold":"many"}""", "$.gold")]
    [InlineData("""{"gold":null}""", "$.gold")]
    [InlineData("""{"gold":1,""", "")]
    [InlineData("not json", "")]
    public void UnreadableTextFailsWithTheReason(string? text, string reasonPart)
    {
        Assert.False(JsonRecords.TryDeserialize<Profile>(text, out var value, out var error));
        Assert.Null(value);
        Assert.NotEqual("", error);
        Assert.Contains(reasonPart, error);
        // The null row ends here; the others must also fail in Deserialize, with a message naming
        // the record type.
        if (text == null) return;
        var thrown = Assert.Throws<FormatException>(() => JsonRecords.Deserialize<Profile>(text));
        Assert.StartsWith("Cannot read a Profile record: ", thrown.Message);
    }
}
