namespace Juicefall.Engine;

/// <summary>Facts about the running application that screens show: the platform kind and the version text.</summary>
public sealed record ApplicationInfo(string Platform, string Version);
