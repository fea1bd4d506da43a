namespace Slots.App.Simulation;

/// <summary>What a headless playthrough did in the side activities.</summary>
internal sealed record ActivityReport
{
    /// <summary>Visits to the marquee.</summary>
    public int MarqueeVisits { get; set; }

    /// <summary>Marquee draws that ran to their tile.</summary>
    public int MarqueeDraws { get; set; }

    /// <summary>Drawn rewards taken through their video.</summary>
    public int MarqueeClaims { get; set; }

    /// <summary>Refill videos that gave marquee energy.</summary>
    public int MarqueeRefills { get; set; }

    /// <summary>Hourly lottery draws run.</summary>
    public int LotteryRounds { get; set; }

    /// <summary>Lottery draws the player took part in.</summary>
    public int LotteryEntries { get; set; }

    /// <summary>Lottery results claimed once more through their video.</summary>
    public int LotteryResultClaims { get; set; }
}
