namespace Slots.Game.UI.Timers;

/// <summary>
/// How a countdown writes its remaining time. D, H, M and S are the day, hour, minute and second
/// components of the span, each with at least two digits; the formats without days drop the
/// larger components.
/// </summary>
public enum TimeFormat
{
    /// <summary>"01d:02h:03m:04s".</summary>
    xxDxxHxxMxxS = 0,

    /// <summary>"02h:03m:04s".</summary>
    xxHxxMxxS = 1,

    /// <summary>"03m:04s".</summary>
    xxMxxS = 2,

    /// <summary>"04s"; digit boxes: S tens, S units.</summary>
    xxS = 3,

    /// <summary>"01:02:03:04"; digit boxes: the tens and units of D, H, M and S.</summary>
    dd_hh_mm_ss = 4,

    /// <summary>"02:03:04"; digit boxes: the tens and units of H, M and S.</summary>
    hh_mm_ss = 5,

    /// <summary>"03:04"; digit boxes: the tens and units of M and S.</summary>
    mm_ss = 6,

    /// <summary>The total seconds with two decimals and the current culture's grouping: "1,234.50s".</summary>
    xx_xxS = 7,
}
