/*
 * Pins the exact text that CountdownText.Format builds from a number of seconds in its three
 * styles, including the prefix and suffix put around it.
 */
using Slots.Game.CashOut.Widgets;

namespace Slots.Game.Tests.CashOut;

public sealed class CountdownTextTests
{
    /// <summary>
    /// 93784 is 86400 + 2 * 3600 + 3 * 60 + 4, hence 01d:02h:03m:04s. The whole-hour styles carry
    /// days into hours, so 86400 reads 24h, and 8726399 shows days growing past two digits.
    /// </summary>
    [Theory]
    [InlineData(93784L, CountdownStyle.Days, "", "", "01d:02h:03m:04s")]
    [InlineData(0L, CountdownStyle.Days, "", "", "00d:00h:00m:00s")]
    [InlineData(86400L, CountdownStyle.WholeHours, "", "", "24h:00m:00s")]
    [InlineData(86399L, CountdownStyle.WholeHours, "", "", "23h:59m:59s")]
    [InlineData(107999L, CountdownStyle.PlainWholeHours, "", "", "29:59:59")]
    [InlineData(3723L, CountdownStyle.Days, "Review time: <color=#fff000>", "</color>", "Review time: <color=#fff000>00d:01h:02m:03s</color>")]
    [InlineData(8726399L, CountdownStyle.Days, "", "", "100d:23h:59m:59s")]
    public void Countdowns_lay_out_the_time_left_in_their_style(long seconds, CountdownStyle style, string prefix, string suffix, string expected) =>
        Assert.Equal(expected, CountdownText.Format(seconds, style, prefix, suffix));
}
