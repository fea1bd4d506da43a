namespace Slots.App.Simulation;

/// <summary>The figures of several playthroughs taken together.</summary>
internal sealed record SimulationTotals
{
    /// <summary>Spins made in all games.</summary>
    public long Spins { get; init; }

    /// <summary>Line gold drawn per spin over all spins, before the balance scaling.</summary>
    public double LineGoldPerSpin { get; init; }

    /// <summary>The standard deviation of the line gold of one spin, over all spins.</summary>
    public double LineGoldSpread { get; init; }

    /// <summary>The standard deviation of the games' line gold per spin around their mean.</summary>
    public double LineGoldPerSpinSpreadAcrossRuns { get; init; }

    /// <summary>Line gold per spin that the outcome table's weights promise.</summary>
    public double ExpectedLineGoldPerSpin { get; init; }

    /// <summary>The average player's balances when play ended.</summary>
    public SimulationReport.Balances AverageAfter { get; init; } = new();

    /// <summary>Spins by pay line and multiplier, summed.</summary>
    public SortedDictionary<string, int> Outcomes { get; init; } = [];

    /// <summary>Panels shown, summed.</summary>
    public SortedDictionary<string, int> Panels { get; init; } = [];

    /// <summary>Tracking events sent, summed.</summary>
    public SortedDictionary<string, int> Events { get; init; } = [];

    /// <summary>Seconds of game time that passed, summed.</summary>
    public double SimulatedSeconds { get; init; }
}
