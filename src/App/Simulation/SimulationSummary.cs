namespace Slots.App.Simulation;

/// <summary>The outcome of several independent playthroughs run side by side, printed as JSON.</summary>
internal sealed record SimulationSummary
{
    /// <summary>Games played.</summary>
    public int Runs { get; init; }

    /// <summary>Games played at the same time (one world per thread).</summary>
    public int Parallel { get; init; }

    /// <summary>Seconds the whole batch took on the machine.</summary>
    public double WallSeconds { get; init; }

    /// <summary>The figures of all games together.</summary>
    public SimulationTotals Combined { get; init; } = new();

    /// <summary>Each game's own report, by seed.</summary>
    public IReadOnlyList<SimulationReport> PerRun { get; init; } = [];
}
