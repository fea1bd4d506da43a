namespace Slots.Game.Slots.Rtp;

/// <summary>The expected return of a spin, from the shipped tables and the balances given.</summary>
public sealed record RtpReport
{
    /// <summary>Gold a spin is valued at for the return to player.</summary>
    public int NominalStake { get; init; }

    /// <summary>The balances the scaling, the big-win line and the extra reel's bands were read at.</summary>
    public RtpBalances Balances { get; init; } = new();

    /// <summary>The three main reels.</summary>
    public LineExpectation Line { get; init; } = new();

    /// <summary>The early spins that are big wins whatever the weights.</summary>
    public IReadOnlyList<ForcedBigWin> ForcedBigWins { get; init; } = [];

    /// <summary>The scaling of gold rewards by the gold balance.</summary>
    public IReadOnlyList<GoldBand> GoldBands { get; init; } = [];

    /// <summary>The factor of the band the gold balance given lies in.</summary>
    public double GoldFactor { get; init; }

    /// <summary>The extra reel.</summary>
    public ExtraReelExpectation ExtraReel { get; init; } = new();
}
