namespace Slots.Game.Slots.Rtp;

/// <summary>What the three main reels pay per spin, worked out exactly from the outcome table's weights.</summary>
public sealed record LineExpectation
{
    /// <summary>The sum of every weight of the table.</summary>
    public double TotalWeight { get; init; }

    /// <summary>Line gold per spin on average, before scaling.</summary>
    public double ExpectedGold { get; init; }

    /// <summary>The variance of one spin's line gold, before scaling.</summary>
    public double Variance { get; init; }

    /// <summary>The standard deviation of one spin's line gold, before scaling.</summary>
    public double StandardDeviation { get; init; }

    /// <summary>Expected line gold over the nominal stake.</summary>
    public double ReturnToPlayer { get; init; }

    /// <summary>The chance of a spin paying any line gold.</summary>
    public double HitRate { get; init; }

    /// <summary>The chance of each pay line, by line.</summary>
    public SortedDictionary<int, double> LineChances { get; init; } = [];

    /// <summary>The chance of each multiplier, by multiplier.</summary>
    public SortedDictionary<int, double> MultiplierChances { get; init; } = [];

    /// <summary>Every cell with a weight above 0, in table order.</summary>
    public IReadOnlyList<OutcomeChance> Outcomes { get; init; } = [];

    /// <summary>Line gold per spin on average after scaling at the gold balance given.</summary>
    public double ScaledExpectedGold { get; init; }

    /// <summary>The line gold (before scaling) from which a spin is a big win at the balance given.</summary>
    public int BigWinFrom { get; init; }

    /// <summary>The chance of a spin's line gold being a big win at the balance given.</summary>
    public double BigWinChance { get; init; }
}
