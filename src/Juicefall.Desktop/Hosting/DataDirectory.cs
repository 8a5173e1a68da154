namespace Juicefall.Desktop.Hosting;

/// <summary>The folder the profile and other files live in, made if missing; an <see cref="IOException"/> saying so when it cannot be.</summary>
public static class DataDirectory
{
    public const string AppFolder = "Juicefall";

    /// <param name="requested">The --data-dir value, or null for the user's data folder.</param>
    public static string Resolve(string? requested)
    {
        var path = Path.GetFullPath(requested ?? DefaultPath());
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (IOException e)
        {
            throw new IOException($"the data folder {path} cannot be used: {e.Message}", e);
        }
        return path;
    }

    // On Linux .NET answers $XDG_DATA_HOME, else ~/.local/share; on Windows %LOCALAPPDATA%.
    static string DefaultPath()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(root))
            root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, AppFolder);
    }
}
