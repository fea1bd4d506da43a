namespace Slots.Game.CashOut.Widgets;

/// <summary>How a withdrawal countdown lays out the time left.</summary>
public enum CountdownStyle
{
    /// <summary>"01d:02h:03m:04s".</summary>
    Days,

    /// <summary>"26h:03m:04s", the hours counted whole.</summary>
    WholeHours,

    /// <summary>"26:03:04", the hours counted whole.</summary>
    PlainWholeHours,
}
