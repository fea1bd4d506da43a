using Slots.Engine.UI;
using Slots.Game.UI.Timers;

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
        var (format, wholeHours) = style switch
        {
            CountdownStyle.Days => (TimeFormat.xxDxxHxxMxxS, false),
            CountdownStyle.WholeHours => (TimeFormat.xxHxxMxxS, true),
            _ => (TimeFormat.hh_mm_ss, true),
        };
        Span<char> time = stackalloc char[TimeFormatter.MaxLength];
        var length = TimeFormatter.Write(format, new TimeSpan(seconds * TimeSpan.TicksPerSecond), time, wholeHours);
        return string.Concat(prefix, time[..length], suffix);
    }
}
