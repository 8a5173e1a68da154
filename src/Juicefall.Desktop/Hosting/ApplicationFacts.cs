using System.Reflection;
using Juicefall.Engine;

namespace Juicefall.Desktop.Hosting;

/// <summary>The desktop's application facts: the platform and the program's version as it was built.</summary>
internal static class ApplicationFacts
{
    public const string Platform = "Desktop";

    public static ApplicationInfo Read()
    {
        var version = typeof(ApplicationFacts).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";
        // The build appends "+" and the source revision; the player sees the version alone.
        var plus = version.IndexOf('+', StringComparison.Ordinal);
        return new ApplicationInfo(Platform, plus >= 0 ? version[..plus] : version);
    }
}
