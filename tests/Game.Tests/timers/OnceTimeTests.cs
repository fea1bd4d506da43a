/*
 * Tests the once mode of TimeThing on the simulated clock of a WidgetWorld. OnceTimer builds a
 * timer whose end callback raises a counter, and the tests move the clock and read the display
 * through TimerRig. The display drops fractions of a second, so the expected texts are the time
 * left rounded down. The restart tests hand one key-value store to two worlds in turn.
 */
using Slots.Engine.Storage;
using Slots.Game.Core.Save;
using Slots.Game.Tests.Widgets;
using Slots.Game.UI.Timers;

namespace Slots.Game.Tests.Timers;

public sealed class OnceTimeTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the count starts at zero.
    /// </summary>
    private int ended;

    [Fact]
    public void Counts_down_to_the_end_time_and_then_runs_the_end_callback_once()
    {
        using var scope = new WidgetWorld();
        var timer = OnceTimer(scope, scope.Host.Clock.Now.AddSeconds(3));

        scope.Host.RunFor(0.5f);
        Assert.Equal("02s", TimerRig.Shown(timer));
        // 2.9 s have passed. The 0.1 s left already reads "00s", yet the callback must wait for
        // the real end.
        scope.Host.RunFor(2.4f);
        Assert.Equal("00s", TimerRig.Shown(timer));
        Assert.Equal(0, ended);

        scope.Host.RunFor(0.2f);
        Assert.Equal(1, ended);
        scope.Host.RunFor(5f);
        Assert.Equal(1, ended);
        Assert.Equal("00s", TimerRig.Shown(timer));
    }

    [Fact]
    public void The_start_delay_holds_the_display_and_the_end_delay_holds_the_callback()
    {
        using var scope = new WidgetWorld();
        var timer = OnceTimer(scope, scope.Host.Clock.Now.AddSeconds(3), t =>
        {
            t.SetOnceTimeStartDelay(1f);
            t.SetOnceTimeEndDelay(2f);
        });

        scope.Host.RunFor(0.9f);
        Assert.Equal(string.Empty, TimerRig.Shown(timer));
        // After 1.2 s, 1.8 s are left: the start delay hides the display but does not move the end
        // time.
        scope.Host.RunFor(0.3f);
        Assert.Equal("01s", TimerRig.Shown(timer));

        // 4.9 s in total. The callback is due at 5 s, the end at 3 s plus the delay of 2 s, and
        // the next 0.2 s cross that point.
        scope.Host.RunFor(3.7f);
        Assert.Equal(0, ended);
        scope.Host.RunFor(0.2f);
        Assert.Equal(1, ended);
        Assert.Equal("00s", TimerRig.Shown(timer));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(5f)]
    public void An_end_already_past_shows_zero_and_runs_the_callback_at_once_without_the_end_delay(float endDelay)
    {
        using var scope = new WidgetWorld();

        var timer = OnceTimer(scope, scope.Host.Clock.Now.AddSeconds(-10), t => t.SetOnceTimeEndDelay(endDelay));

        // No frame is run after the timer is added, so the callback ran during its start and no
        // countdown coroutine is left.
        Assert.Equal("00s", TimerRig.Shown(timer));
        Assert.Equal(1, ended);
        Assert.Null(timer._OnceTimeGoCor);
    }

    [Fact]
    public void Period_mode_ignores_the_once_time_start()
    {
        using var scope = new WidgetWorld();
        // The end is already past, so once mode would run the callback here. Neither adding the
        // timer nor the explicit start may do so.
        var timer = OnceTimer(scope, scope.Host.Clock.Now.AddSeconds(-10), t => t.IsPeriod = true);

        timer.StartOnceTime();
        scope.Host.RunFor(1f);

        Assert.Equal(0, ended);
        Assert.Null(timer._OnceTimeGoCor);
    }

    [Fact]
    public void Hiding_stops_the_countdown_and_showing_after_the_end_runs_the_callback_at_once()
    {
        using var scope = new WidgetWorld();
        var timer = OnceTimer(scope, scope.Host.Clock.Now.AddSeconds(3));
        scope.Host.RunFor(1.5f);

        timer.Node.SetActive(false);
        scope.Host.RunFor(4f);
        Assert.Equal(0, ended);
        // The text stays as it was when hidden, with 1.5 s left, although the end passed in the
        // meantime.
        Assert.Equal("01s", TimerRig.Shown(timer));

        timer.Node.SetActive(true);
        Assert.Equal(1, ended);
        Assert.Equal("00s", TimerRig.Shown(timer));
    }

    [Fact]
    public void Showing_again_before_the_end_goes_on_from_the_time_really_left()
    {
        using var scope = new WidgetWorld();
        var timer = OnceTimer(scope, scope.Host.Clock.Now.AddSeconds(10));
        scope.Host.RunFor(1f);
        timer.Node.SetActive(false);
        scope.Host.RunFor(4f);

        timer.Node.SetActive(true);
        scope.Host.Step();

        // 5 s of the 10 have passed and one more frame brings the rest just under 5. A countdown
        // that paused while hidden would show "08s".
        Assert.Equal("04s", TimerRig.Shown(timer));
    }

    [Fact]
    public void A_new_start_replaces_the_running_countdown()
    {
        using var scope = new WidgetWorld();
        var timer = OnceTimer(scope, scope.Host.Clock.Now.AddSeconds(2));
        var first = timer._OnceTimeGoCor;

        timer.SetEndTime(scope.Host.Clock.Now.AddSeconds(20));
        timer.StartOnceTime();
        // Runs past the first end at 2 s, so a surviving first countdown would have called back.
        // Of the new 20 s, 14.5 are left.
        scope.Host.RunFor(5.5f);

        Assert.False(first!.IsRunning);
        Assert.Equal(0, ended);
        Assert.Equal("14s", TimerRig.Shown(timer));
    }

    [Fact]
    public void An_end_time_kept_in_the_save_carries_the_countdown_across_a_restart()
    {
        var store = new MemoryKeyValueStore();
        var start = new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);
        using (var first = new WidgetWorld(start: start))
        {
            SaveManager.InitSavaManager(store);
            var timer = OnceTimer(first, SaveManager.NewbieActivityEndTime, t => t.mTimeFormat = TimeFormat.xxHxxMxxS);
            first.Host.RunFor(30.5f);
            // 30.5 s off 24 hours leaves 23:59:29.5.
            Assert.Equal("23h:59m:29s", TimerRig.Shown(timer));
            // Has to come before the block ends: the second world learns the end time only from
            // the store.
            SaveManager.Save();
        }

        using var second = new WidgetWorld(start: start.AddHours(5).AddMinutes(30));
        SaveManager.InitSavaManager(store);
        var resumed = OnceTimer(second, SaveManager.NewbieActivityEndTime, t => t.mTimeFormat = TimeFormat.xxHxxMxxS);
        second.Host.Step();

        // 5.5 hours after the first start 18:30:00 is left, and one frame takes it just below.
        Assert.Equal("18h:29m:59s", TimerRig.Shown(resumed));
    }

    [Fact]
    public void A_restart_after_the_saved_end_runs_the_end_callback_at_once()
    {
        var store = new MemoryKeyValueStore();
        var start = new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);
        using (new WidgetWorld(start: start))
        {
            SaveManager.InitSavaManager(store);
            // The saved end is 10 minutes after the start and the second world begins at 11, so it
            // is one minute past.
            SaveManager.saveData.userData.MarqueePeriodEndTime = start.AddMinutes(10);
            SaveManager.Save();
        }

        using var second = new WidgetWorld(start: start.AddMinutes(11));
        SaveManager.InitSavaManager(store);
        var timer = OnceTimer(second, SaveManager.saveData.userData.MarqueePeriodEndTime, t => t.mTimeFormat = TimeFormat.mm_ss);

        Assert.Equal(1, ended);
        Assert.Equal("00:00", TimerRig.Shown(timer));
    }

    private TimeThing OnceTimer(WidgetWorld scope, DateTime end, Action<TimeThing>? configure = null) =>
        TimerRig.Add(scope, t =>
        {
            t.IsPeriod = false;
            t.mTimeFormat = TimeFormat.xxS;
            t.EndTime = end;
            t.AddTimeEndCallback(() => ended++);
            // Runs last, so a test can override the mode, format or end time set above.
            configure?.Invoke(t);
        });
}
