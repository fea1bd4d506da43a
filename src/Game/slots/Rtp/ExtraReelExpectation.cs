namespace Slots.Game.Slots.Rtp;

/// <summary>What the extra reel pays per spin at the balances given, worked out exactly from its table.</summary>
public sealed record ExtraReelExpectation
{
    /// <summary>Every row of the table, in order.</summary>
    public IReadOnlyList<ExtraRowChance> Rows { get; init; } = [];

    /// <summary>Extra gold per spin on average, before scaling.</summary>
    public double Gold { get; init; }

    /// <summary>Extra gold per spin on average, each amount scaled at the gold balance given.</summary>
    public double ScaledGold { get; init; }

    /// <summary>Cash per spin on average, in hundredths.</summary>
    public double Cash { get; init; }

    /// <summary>Gift-card cash per spin on average, in hundredths.</summary>
    public double GiftCard { get; init; }

    /// <summary>Lottery tickets per spin on average.</summary>
    public double Tickets { get; init; }
}
