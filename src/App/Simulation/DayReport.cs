namespace Slots.App.Simulation;

/// <summary>One day of play day by day: the session's spins and where the save stood when the game closed.</summary>
internal sealed record DayReport
{
    /// <summary>The day, from 1.</summary>
    public int Day { get; init; }

    /// <summary>The date played, yyyy-MM-dd.</summary>
    public string Date { get; init; } = string.Empty;

    /// <summary>Spins made.</summary>
    public int Spins { get; init; }

    /// <summary>Line gold drawn per spin, before the balance scaling.</summary>
    public double LineGoldPerSpin { get; init; }

    /// <summary>Extra-spin offers taken once the energy was out.</summary>
    public int ExtraSpinOffers { get; init; }

    /// <summary>Balances when the game started.</summary>
    public SimulationReport.Balances Before { get; init; } = new();

    /// <summary>Balances when the game closed.</summary>
    public SimulationReport.Balances After { get; init; } = new();

    /// <summary>The save's login count.</summary>
    public int LoginTimes { get; init; }

    /// <summary>Whether the day's bonus was claimed.</summary>
    public bool DailyBonusClaimed { get; init; }

    /// <summary>The day of the daily bonus's round that was claimed, 1 to 7; 0 when none was.</summary>
    public int DailyBonusDay { get; init; }

    /// <summary>Hourly lottery draws run while the game was open.</summary>
    public int LotteryRounds { get; init; }

    /// <summary>Lottery draws the player took part in.</summary>
    public int LotteryEntries { get; init; }

    /// <summary>Marquee draws made.</summary>
    public int MarqueeDraws { get; init; }

    /// <summary>Where the withdrawal order stood; empty without one.</summary>
    public string OrderState { get; init; } = string.Empty;

    /// <summary>Hours left until the order's end.</summary>
    public double OrderHoursLeft { get; init; }

    /// <summary>Minutes of game time the session lasted.</summary>
    public double PlayedMinutes { get; init; }
}
