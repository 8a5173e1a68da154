namespace Juicefall.Game.Tests.Profile.Time;

/// <summary>
/// Tests whose local requests must be answered within the game's 5 s bound run on their own, after the rest: on a
/// machine busy with the other tests a loopback answer can wait longer than that.
/// </summary>
[CollectionDefinition(nameof(NetworkAloneCollection), DisableParallelization = true)]
public sealed class NetworkAloneCollection;
