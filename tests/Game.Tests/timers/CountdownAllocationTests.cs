/*
 * Steps a two-hour countdown with six digit boxes, in once and in period mode, and requires that
 * Allocations.PerWindow measures no allocation while the display changes.
 */
using Slots.Engine.Tests;
using Slots.Game.Tests.Widgets;
using Slots.Game.UI.Timers;

namespace Slots.Game.Tests.Timers;

public sealed class CountdownAllocationTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_running_countdown_allocates_nothing_while_its_seconds_change(bool period)
    {
        using var scope = new WidgetWorld();
        var timer = TimerRig.Add(
            scope,
            t =>
            {
                t.mTimeFormat = TimeFormat.hh_mm_ss;
                t.IsPeriod = period;
                t.EndTime = scope.Host.Clock.Now.AddHours(2);
                t.AddNewPeriodActivity(7200f, null);
            },
            digitBoxes: 6);

        // 2.5 s to settle, then three windows of ten seconds (600 frames) each.
        var allocated = Allocations.PerWindow(() => scope.Host.Step(), warmUp: 150, measured: 600);

        // 2.5 s plus 30 s have passed, leaving 1:59:27.5, shown without the fraction. This also
        // proves that the timer really ran.
        Assert.Equal("01:59:27", TimerRig.Shown(timer));
        Assert.Equal("0,1,5,9,2,7", TimerRig.Digits(timer));
        Assert.Equal(0, allocated);
    }
}
