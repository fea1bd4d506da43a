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

    /// <summary>The visits of several sessions added up.</summary>
    public static ActivityReport Sum(IEnumerable<ActivityReport> reports)
    {
        var total = new ActivityReport();
        foreach (var r in reports)
        {
            total.MarqueeVisits += r.MarqueeVisits;
            total.MarqueeDraws += r.MarqueeDraws;
            total.MarqueeClaims += r.MarqueeClaims;
            total.MarqueeRefills += r.MarqueeRefills;
            total.LotteryRounds += r.LotteryRounds;
            total.LotteryEntries += r.LotteryEntries;
            total.LotteryResultClaims += r.LotteryResultClaims;
        }

        return total;
    }
}
