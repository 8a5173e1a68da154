using System.Diagnostics.CodeAnalysis;
using Juicefall.Engine.Storage;

namespace Juicefall.Game.Profile;

/// <summary>
/// A stored profile is used only when its text reads as a whole: one JSON object with the members every profile
/// has, each member once, every value of its field's kind and range (gold of 1e20 or 1.5 does not read), no null
/// where a record or list belongs, and the shape of <see cref="ProfileShape"/>.
/// </summary>
internal static class ProfileText
{
    /// <summary>Why the text is not a usable profile, or null when it is.</summary>
    public static string? Problem(string text) => TryRead(text, out _, out var reason) ? null : reason;

    public static bool TryRead(string text, [NotNullWhen(true)] out DataCreatePlayer? profile, out string reason)
    {
        if (!JsonRecords.TryDeserialize<DataCreatePlayer>(text, out profile, out reason)) return false;
        reason = ProfileShape.Problem(profile) ?? "";
        return reason.Length == 0;
    }
}
