namespace Slots.Game.Tests;

/// <summary>
/// The tests that talk to a real loopback server within real-time budgets. They run one at a
/// time, after the parallel game tests, so a machine busy with those cannot starve the server's
/// threads past a request's time-out.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RealNetworkCollection
{
    public const string Name = "Real network";
}
