namespace Juicefall.Engine.UI.Windows;

/// <summary>One opening of a window: the window and the properties it was opened with.</summary>
internal readonly record struct WindowHistoryEntry(WindowController Window, object? Properties);
