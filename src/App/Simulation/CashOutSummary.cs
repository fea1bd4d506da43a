namespace Slots.App.Simulation;

/// <summary>What the headless player's withdrawal reached.</summary>
internal sealed record CashOutSummary
{
    /// <summary>Orders confirmed.</summary>
    public int Orders { get; init; }

    /// <summary>Failed tasks started again.</summary>
    public int Restarts { get; init; }

    /// <summary>Hours the player spent away waiting for the fourth task.</summary>
    public double HoursAway { get; init; }

    /// <summary>How often the order reached each state, by state name.</summary>
    public SortedDictionary<string, int> States { get; init; } = [];

    /// <summary>Where the order stood when play ended; empty without an order.</summary>
    public string OrderState { get; init; } = string.Empty;

    /// <summary>The withdrawal over several sessions: counts and hours added up, the state where the last one left it.</summary>
    public static CashOutSummary Sum(IReadOnlyCollection<CashOutSummary> sessions) => new()
    {
        Orders = sessions.Sum(s => s.Orders),
        Restarts = sessions.Sum(s => s.Restarts),
        HoursAway = Math.Round(sessions.Sum(s => s.HoursAway), 2),
        States = Simulator.Sum(sessions.Select(s => s.States)),
        OrderState = sessions.Count == 0 ? string.Empty : sessions.Last().OrderState,
    };
}
