/*
 * Runs a countdown's list of timed activities on a simulated host and checks which callbacks fire,
 * in what order and when. Each test adds a timer to a fresh world, steps frames, and reads the
 * result from the list that the recording callbacks fill with a name and the elapsed frame time.
 * Times are compared as ranges because a callback can only land on a frame.
 */
using Slots.Engine.Logging;
using Slots.Game.Tests.Widgets;
using Slots.Game.UI.Timers;

namespace Slots.Game.Tests.Timers;

public sealed class PeriodTests
{
    /// <summary>Three frames at 60 per second: how late a callback may come against its countdown.</summary>
    private const double Slack = 0.05;

    /// <summary>
    /// The recording callbacks append here while the host runs. xUnit builds a new instance for
    /// each test case, so the list starts empty.
    /// </summary>
    private readonly List<(string Name, double At)> fired = [];

    [Fact]
    public void An_activity_of_three_seconds_counts_two_one_zero_in_whole_seconds_then_runs_its_callback()
    {
        using var scope = new WidgetWorld();
        var timer = TimerRig.Add(scope, t => t.AddNewPeriodActivity(3f, Record(scope, "a")));
        var shown = new List<string>();

        // The cap of 400 frames, about 6.7 seconds, ends the loop even if the callback never
        // comes.
        for (var frame = 0; frame < 400 && fired.Count == 0; frame++)
        {
            scope.Host.Step();
            // Only a changed text is kept, so some 180 frames shrink to three entries. "03s" is
            // missing because the first frame already leaves less than three seconds.
            if (shown.Count == 0 || shown[^1] != TimerRig.Shown(timer))
            {
                shown.Add(TimerRig.Shown(timer));
            }
        }

        Assert.Equal(["02s", "01s", "00s"], shown);
        Assert.InRange(fired[0].At, 3.0, 3.0 + Slack);
    }

    [Fact]
    public void Activities_run_in_order_for_ever_with_the_start_delay_once_and_the_end_delay_every_cycle()
    {
        using var scope = new WidgetWorld();
        TimerRig.Add(scope, t =>
        {
            t.SetPeriodStartDelay(2f);
            t.SetPeriodEndDelay(0.5f);
            t.AddNewPeriodActivity(1f, Record(scope, "a"));
            t.AddNewPeriodActivity(new PeriodCallback(2f, Record(scope, "b")));
        });

        scope.Host.RunFor(9f);

        Assert.Equal(["a", "b", "a", "b"], fired.Select(f => f.Name));
        // Start delay 2 + 1 gives 3.0, then b takes 2.0, then end delay 0.5 + 1 gives 1.5, then b
        // again 2.0. They add up to 8.5, and a fifth callback would need 10 seconds, so a run of 9
        // holds four.
        double[] gaps = [3.0, 2.0, 1.5, 2.0];
        for (var i = 0; i < gaps.Length; i++)
        {
            // Measuring from the previous callback keeps the lateness of earlier ones out of this
            // gap.
            var gap = fired[i].At - (i == 0 ? 0 : fired[i - 1].At);
            Assert.InRange(gap, gaps[i], gaps[i] + Slack);
        }
    }

    [Fact]
    public void The_next_activity_counts_from_its_own_length_right_after_the_callback()
    {
        using var scope = new WidgetWorld();
        var timer = TimerRig.Add(scope, t =>
        {
            t.AddNewPeriodActivity(1f, Record(scope, "a"));
            t.AddNewPeriodActivity(5f, null);
        });

        scope.Host.RunUntil(() => fired.Count == 1, 2f);
        // One frame into the five seconds the rest is just under 5, which is cut to "04s".
        scope.Host.Step();

        Assert.Equal("04s", TimerRig.Shown(timer));
    }

    [Fact]
    public void Removing_every_activity_lets_the_current_countdown_finish_and_then_the_routine_idles()
    {
        using var scope = new WidgetWorld();
        var timer = TimerRig.Add(scope, t =>
        {
            t.AddNewPeriodActivity(2f, Record(scope, "a"));
            t.AddNewPeriodActivity(1f, Record(scope, "b"));
        });
        scope.Host.RunFor(1f);

        // One second into a's two, so a still fires while b never gets its turn.
        timer.RemovePeriodActivity();
        scope.Host.RunFor(10f);

        Assert.Equal(["a"], fired.Select(f => f.Name));
        Assert.Equal("00s", TimerRig.Shown(timer));
        Assert.True(timer._PeriodActivityCor!.IsRunning);
    }

    [Theory]
    [InlineData(1, "x,z")]
    [InlineData(0, "y,z")]
    [InlineData(3, "x,y,z")]
    [InlineData(-1, "x,y,z")]
    public void Removing_one_activity_takes_only_an_index_inside_the_list(int index, string left)
    {
        using var scope = new WidgetWorld();
        var timer = TimerRig.Add(scope, t =>
        {
            // Periods stay off until the list has been edited, so no countdown starts on the full
            // list.
            t.IsPeriod = false;
            t.AddNewPeriodActivity([(1f, Record(scope, "x")), (1f, Record(scope, "y")), (1f, Record(scope, "z"))]);
        });

        timer.RemovePeriodActivity(index);
        timer.IsPeriod = true;
        timer.StartPeriod();
        scope.Host.RunFor(3.5f);

        // In 3.5 seconds a list of two wraps round to a third callback, x,z,x, so only the first
        // cycle is compared.
        Assert.Equal(left, string.Join(",", fired.Select(f => f.Name).Take(left.Split(',').Length)));
    }

    [Fact]
    public void Showing_again_starts_over_with_the_start_delay_and_the_first_activity()
    {
        using var scope = new WidgetWorld();
        var timer = TimerRig.Add(scope, t =>
        {
            t.SetPeriodStartDelay(1f);
            t.AddNewPeriodActivity(2f, Record(scope, "a"));
        });
        // Half a second short of the 1 + 2 seconds needed, so a countdown that went on while
        // hidden would fire in the next ten.
        scope.Host.RunFor(2.5f);

        timer.Node.SetActive(false);
        scope.Host.RunFor(10f);
        Assert.Empty(fired);

        var shownAt = TimerRig.Elapsed(scope);
        timer.Node.SetActive(true);
        scope.Host.RunFor(3.5f);

        Assert.Single(fired);
        Assert.InRange(fired[0].At - shownAt, 3.0, 3.0 + Slack);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_cycle_goes_on()
    {
        using var scope = new WidgetWorld();
        scope.Log.ExpectErrors();
        TimerRig.Add(scope, t =>
        {
            t.AddNewPeriodActivity(1f, () => throw new InvalidOperationException("broken"));
            t.AddNewPeriodActivity(1f, Record(scope, "b"));
        });

        // Callbacks fall due at about 1, 2, 3 and 4 seconds: throw, b, throw, b.
        scope.Host.RunFor(4.5f);

        Assert.Equal(["b", "b"], fired.Select(f => f.Name));
        Assert.Equal(2, scope.Lines.Count(l => l.Level == LogLevel.Error && l.Text.Contains("broken", StringComparison.Ordinal)));
    }

    private Action Record(WidgetWorld scope, string name) => () => fired.Add((name, TimerRig.Elapsed(scope)));
}
