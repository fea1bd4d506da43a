using System.Globalization;

namespace Slots.Game.UI.Timers;

/// <summary>The texts of the countdown formats: the main text and the single digits of the digit boxes.</summary>
public static class TimeFormatter
{
    private static readonly string[] SingleDigits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    /// <summary>
    /// The main text of a span in a format, or null for a value outside <see cref="TimeFormat"/>.
    /// The text is put together on the stack, so the returned string is all it allocates.
    /// </summary>
    public static string? Format(TimeFormat format, TimeSpan span)
    {
        var inv = CultureInfo.InvariantCulture;
        Span<char> buffer = stackalloc char[64];
        return format switch
        {
            TimeFormat.xxDxxHxxMxxS => string.Create(inv, buffer, $"{span.Days:D2}d:{span.Hours:D2}h:{span.Minutes:D2}m:{span.Seconds:D2}s"),
            TimeFormat.xxHxxMxxS => string.Create(inv, buffer, $"{span.Hours:D2}h:{span.Minutes:D2}m:{span.Seconds:D2}s"),
            TimeFormat.xxMxxS => string.Create(inv, buffer, $"{span.Minutes:D2}m:{span.Seconds:D2}s"),
            TimeFormat.xxS => string.Create(inv, buffer, $"{span.Seconds:D2}s"),
            TimeFormat.dd_hh_mm_ss => string.Create(inv, buffer, $"{span.Days:D2}:{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}"),
            TimeFormat.hh_mm_ss => string.Create(inv, buffer, $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}"),
            TimeFormat.mm_ss => string.Create(inv, buffer, $"{span.Minutes:D2}:{span.Seconds:D2}"),
            TimeFormat.xx_xxS => string.Create(CultureInfo.CurrentCulture, buffer, $"{span.TotalSeconds:N2}s"),
            _ => null,
        };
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
}
