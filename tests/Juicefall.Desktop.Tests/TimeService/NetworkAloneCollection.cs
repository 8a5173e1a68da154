namespace Juicefall.Desktop.Tests.TimeService;

/// <summary>
/// Tests whose local requests must be answered within the game's 5 s bound run on their own, after the rest: beside
/// the picture painting on every core a loopback answer can wait longer than that.
/// </summary>
[CollectionDefinition(nameof(NetworkAloneCollection), DisableParallelization = true)]
public sealed class NetworkAloneCollection;
