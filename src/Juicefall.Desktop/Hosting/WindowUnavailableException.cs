namespace Juicefall.Desktop.Hosting;

/// <summary>The game window could not be opened; the message says why, for the player.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
