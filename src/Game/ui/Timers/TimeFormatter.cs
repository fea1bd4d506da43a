using System.Globalization;

namespace Slots.Game.UI.Timers;

/// <summary>The texts of the countdown formats: the main text and the single digits of the digit boxes.</summary>
public static class TimeFormatter
{
    private static readonly string[] SingleDigits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    /// <summary>The room <see cref="Write"/> needs for the longest text: eight digits of days and three pairs.</summary>
    public const int MaxLength = 64;

    /// <summary>
    /// Writes the main text of a span in a format into <paramref name="into"/> (room for
    /// <see cref="MaxLength"/>) and returns its length, or -1 for a value outside
    /// <see cref="TimeFormat"/>. With <paramref name="wholeLargest"/> the largest component shown
    /// counts whole, taking in the larger ones the format drops ("26h:03m:04s" rather than
    /// "02h:03m:04s"). The numbers are written straight into the buffer, so nothing is
    /// allocated, even before the runtime has optimised the formatting code.
    /// </summary>
    public static int Write(TimeFormat format, TimeSpan span, Span<char> into, bool wholeLargest = false)
    {
        var length = 0;
        if (format == TimeFormat.xx_xxS)
        {
            span.TotalSeconds.TryFormat(into, out length, "N2", CultureInfo.CurrentCulture);
            into[length++] = 's';
            return length;
        }

        // The formats show the last few of days, hours, minutes and seconds, with or without units.
        var (count, units) = format switch
        {
            TimeFormat.xxDxxHxxMxxS => (4, true),
            TimeFormat.xxHxxMxxS => (3, true),
            TimeFormat.xxMxxS => (2, true),
            TimeFormat.xxS => (1, true),
            TimeFormat.dd_hh_mm_ss => (4, false),
            TimeFormat.hh_mm_ss => (3, false),
            TimeFormat.mm_ss => (2, false),
            _ => (0, false),
        };
        if (count == 0)
        {
            return -1;
        }

        Span<long> parts = [span.Days, span.Hours, span.Minutes, span.Seconds];
        Span<long> wholeUnits = [TimeSpan.TicksPerDay, TimeSpan.TicksPerHour, TimeSpan.TicksPerMinute, TimeSpan.TicksPerSecond];
        if (wholeLargest)
        {
            parts[^count] = span.Ticks / wholeUnits[^count];
        }

        for (var i = parts.Length - count; i < parts.Length; i++)
        {
            length += WriteTwoDigits(into[length..], parts[i]);
            if (units)
            {
                into[length++] = "dhms"[i];
            }

            if (i < parts.Length - 1)
            {
                into[length++] = ':';
            }
        }

        return length;
    }

    /// <summary>
    /// Writes the components a format shows in digit boxes, largest first, into
    /// <paramref name="into"/> (room for four) and returns how many; 0 for a format without
    /// digit boxes. Each component fills two boxes: its tens and its units.
    /// </summary>
    public static int DigitComponents(TimeFormat format, TimeSpan span, Span<int> into)
    {
        switch (format)
        {
            case TimeFormat.xxS:
                into[0] = span.Seconds;
                return 1;
            case TimeFormat.dd_hh_mm_ss:
                into[0] = span.Days;
                into[1] = span.Hours;
                into[2] = span.Minutes;
                into[3] = span.Seconds;
                return 4;
            case TimeFormat.hh_mm_ss:
                into[0] = span.Hours;
                into[1] = span.Minutes;
                into[2] = span.Seconds;
                return 3;
            case TimeFormat.mm_ss:
                into[0] = span.Minutes;
                into[1] = span.Seconds;
                return 2;
            default:
                return 0;
        }
    }

    /// <summary>A number as plain decimal digits; the single digits are shared strings.</summary>
    public static string Digit(int value) =>
        value is >= 0 and <= 9 ? SingleDigits[value] : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Writes a number with at least two digits into <paramref name="into"/> (room for 20) and returns the length.</summary>
    public static int WriteTwoDigits(Span<char> into, long value)
    {
        value.TryFormat(into, out var written, "D2", CultureInfo.InvariantCulture);
        return written;
    }
}
