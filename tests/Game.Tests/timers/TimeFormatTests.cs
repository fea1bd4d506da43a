/*
 * Checks how a time becomes countdown text, through the timer's two update overloads and once
 * through the formatter directly. The cases cover dropped larger units, digit boxes, culture,
 * cutting to whole seconds, and when a text is or is not rewritten. Digit boxes start as "?", so a
 * "?" in a result means that the box was not touched.
 */
using System.Globalization;
using Slots.Engine.Logging;
using Slots.Game.Tests.Widgets;
using Slots.Game.UI.Timers;

namespace Slots.Game.Tests.Timers;

public sealed class TimeFormatTests
{
    /// <summary>
    /// Columns are format, seconds, number of boxes, main text and box contents. Units above the
    /// format's largest are dropped: 3725 seconds is 1h 2m 5s and mm_ss shows "02:05". Boxes are
    /// filled only when their count equals the digits of the format, so eight boxes take
    /// 12:03:45:06 and six stay "?".
    /// </summary>
    public static TheoryData<TimeFormat, double, int, string, string> Cases => new()
    {
        { TimeFormat.xxDxxHxxMxxS, 90061, 0, "01d:01h:01m:01s", "" },
        { TimeFormat.xxDxxHxxMxxS, 1050306, 0, "12d:03h:45m:06s", "" },
        { TimeFormat.xxHxxMxxS, 93784, 0, "02h:03m:04s", "" },
        { TimeFormat.xxMxxS, 3725, 2, "02m:05s", "?,?" },
        { TimeFormat.xxS, 7, 2, "07s", "0,7" },
        { TimeFormat.xxS, 65.9, 2, "05s", "0,5" },
        { TimeFormat.dd_hh_mm_ss, 1050306, 8, "12:03:45:06", "1,2,0,3,4,5,0,6" },
        { TimeFormat.dd_hh_mm_ss, 1050306, 6, "12:03:45:06", "?,?,?,?,?,?" },
        { TimeFormat.dd_hh_mm_ss, 8730061, 0, "101:01:01:01", "" },
        { TimeFormat.hh_mm_ss, 90061, 6, "01:01:01", "0,1,0,1,0,1" },
        { TimeFormat.hh_mm_ss, 90061, 5, "01:01:01", "?,?,?,?,?" },
        { TimeFormat.mm_ss, 3725, 4, "02:05", "0,2,0,5" },
        { TimeFormat.mm_ss, 3725, 2, "02:05", "?,?" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_span_is_written_in_the_format_and_split_into_digit_boxes_of_the_listed_count(
        TimeFormat format, double seconds, int boxes, string main, string digits)
    {
        using var scope = new WidgetWorld();
        var timer = TimerRig.Add(scope, t => t.mTimeFormat = format, boxes);

        timer.UpdateTime(TimeSpan.FromSeconds(seconds));

        Assert.Equal(main, TimerRig.Shown(timer));
        Assert.Equal(digits, TimerRig.Digits(timer));
    }

    /// <summary>
    /// The dropped units are carried down instead: 93784 seconds is 1d 2h 3m 4s, so the hours
    /// become 24 + 2 = 26. The format with days already has the largest unit and reads the same as
    /// before.
    /// </summary>
    [Theory]
    [InlineData(TimeFormat.xxHxxMxxS, 93784, "26h:03m:04s")]
    [InlineData(TimeFormat.mm_ss, 3725, "62:05")]
    [InlineData(TimeFormat.xxS, 125, "125s")]
    [InlineData(TimeFormat.xxDxxHxxMxxS, 93784, "01d:02h:03m:04s")]
    public void With_the_largest_component_whole_the_dropped_larger_ones_are_counted_into_it(TimeFormat format, int seconds, string expected)
    {
        Span<char> text = stackalloc char[TimeFormatter.MaxLength];

        var length = TimeFormatter.Write(format, TimeSpan.FromSeconds(seconds), text, wholeLargest: true);

        Assert.Equal(expected, text[..length].ToString());
    }

    /// <summary>
    /// This format rounds, 12.3456 to 12.35, where the whole-second formats cut.
    /// </summary>
    [Theory]
    [InlineData("en-US", 1234.5, "1,234.50s")]
    [InlineData("de-DE", 1234.5, "1.234,50s")]
    [InlineData("en-US", 12.3456, "12.35s")]
    public void Total_seconds_show_two_decimals_grouped_by_the_current_culture(string culture, double seconds, string expected)
    {
        using var scope = new WidgetWorld();
        // The culture is ambient state that outlives the test body, so the finally block puts it
        // back even when an assertion throws.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            var timer = TimerRig.Add(scope, t => t.mTimeFormat = TimeFormat.xx_xxS);

            timer.UpdateTime(TimeSpan.FromSeconds(seconds));

            Assert.Equal(expected, TimerRig.Shown(timer));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Rounding would turn 59.999 into 60, and flooring would turn -0.4 into -1. For 61.5 the whole
    /// minute is dropped and one second stays.
    /// </summary>
    [Theory]
    [InlineData(2.99f, "02s")]
    [InlineData(59.999f, "59s")]
    [InlineData(-0.4f, "00s")]
    [InlineData(61.5f, "01s")]
    public void Seconds_are_cut_to_whole_seconds_toward_zero(float seconds, string expected)
    {
        using var scope = new WidgetWorld();
        var timer = TimerRig.Add(scope, t => t.mTimeFormat = TimeFormat.xxS);

        timer.UpdateTime(seconds);

        Assert.Equal(expected, TimerRig.Shown(timer));
    }

    [Fact]
    public void Seconds_are_not_written_into_a_hidden_text_but_a_span_is()
    {
        using var scope = new WidgetWorld();
        var timer = TimerRig.Add(scope, t => t.mTimeFormat = TimeFormat.xxS);
        timer.mTime!.Node.SetActive(false);

        // The float overload skips a text whose node is inactive, while the TimeSpan overload
        // below writes it regardless.
        timer.UpdateTime(5f);
        Assert.Equal(string.Empty, TimerRig.Shown(timer));

        timer.UpdateTime(TimeSpan.FromSeconds(5));
        Assert.Equal("05s", TimerRig.Shown(timer));
    }

    [Fact]
    public void A_text_changed_by_someone_else_is_written_again_for_the_same_second()
    {
        using var scope = new WidgetWorld();
        var timer = TimerRig.Add(scope, t => t.mTimeFormat = TimeFormat.xxS);
        timer.UpdateTime(5f);
        timer.mTime!.Content = "--";

        // Both 5 and 5.5 cut to second 5, so a check on the second alone would leave "--"
        // standing.
        timer.UpdateTime(5.5f);

        Assert.Equal("05s", TimerRig.Shown(timer));
    }

    [Fact]
    public void An_unknown_format_is_logged_once_and_leaves_the_text_alone()
    {
        using var scope = new WidgetWorld();
        var timer = TimerRig.Add(scope, t => t.mTimeFormat = (TimeFormat)42);

        timer.UpdateTime(3f);
        // A different second from the first update, so the single warning is not just a skipped
        // repeat of the same value.
        timer.UpdateTime(4f);

        Assert.Equal(string.Empty, TimerRig.Shown(timer));
        Assert.Single(scope.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("unknown time format 42", StringComparison.Ordinal));
    }
}
