using System.Globalization;
using Slots.Engine.UI;

namespace Slots.Game.CashOut.Widgets;

/// <summary>
/// A countdown written into a text between a fixed start and end, in one of the withdrawal
/// screens' layouts. The text is made again only when the whole second shown changes, so a
/// countdown on screen costs one string a second.
/// </summary>
internal sealed class CountdownText(Text text, CountdownStyle style, string prefix = "", string suffix = "")
{
    private long shownSecond = long.MinValue;

    /// <summary>Shows the time left (negative counts as none).</summary>
    public void Show(TimeSpan left)
    {
        var seconds = Math.Max(0L, left.Ticks / TimeSpan.TicksPerSecond);
        if (seconds == shownSecond && text.Content.Length > 0)
        {
            return;
        }

        shownSecond = seconds;
        text.Content = Format(seconds, style, prefix, suffix);
    }

    /// <summary>Forgets the second shown, so the next <see cref="Show"/> writes the text.</summary>
    public void Reset() => shownSecond = long.MinValue;

    /// <summary>The text of a whole number of seconds left.</summary>
    public static string Format(long seconds, CountdownStyle style, string prefix = "", string suffix = "")
    {
        Span<char> buffer = stackalloc char[160];
        var length = 0;
        Append(buffer, ref length, prefix);
        var s = (int)(seconds % 60);
        var m = (int)(seconds / 60 % 60);
        if (style == CountdownStyle.Days)
        {
            Pair(buffer, ref length, seconds / 86400, 'd');
            Pair(buffer, ref length, seconds / 3600 % 24, 'h');
        }
        else
        {
            Pair(buffer, ref length, seconds / 3600, style == CountdownStyle.WholeHours ? 'h' : '\0');
        }

        Pair(buffer, ref length, m, style == CountdownStyle.PlainWholeHours ? '\0' : 'm');
        buffer[length++] = (char)('0' + (s / 10));
        buffer[length++] = (char)('0' + (s % 10));
        if (style != CountdownStyle.PlainWholeHours)
        {
            buffer[length++] = 's';
        }

        Append(buffer, ref length, suffix);
        return new string(buffer[..length]);
    }

    private static void Pair(Span<char> buffer, ref int length, long value, char unit)
    {
        value.TryFormat(buffer[length..], out var written, "D2", CultureInfo.InvariantCulture);
        length += written;
        if (unit != '\0')
        {
            buffer[length++] = unit;
        }

        buffer[length++] = ':';
    }

    private static void Append(Span<char> buffer, ref int length, string piece)
    {
        var room = Math.Min(piece.Length, buffer.Length - length - 32);
        piece.AsSpan(0, Math.Max(0, room)).CopyTo(buffer[length..]);
        length += Math.Max(0, room);
    }
}
