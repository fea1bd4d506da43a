/*
 * Exercises a number that rolls to a target, either by a fixed step per frame or over a given
 * time, and shows itself through a format. Add wires a text and two counting callbacks before the
 * widget joins the headless world. The tests then advance frames and compare the text, the number
 * and the counts.
 */
using Slots.Engine.Logging;
using Slots.Game.Progression.Widgets;

namespace Slots.Game.Tests.Widgets;

public sealed class RollNumTests
{
    private int started;
    private int ended;

    [Theory]
    [InlineData(0f, 0.25f, 0.1f, "0.1|0.2|0.25")]
    [InlineData(100f, -25f, 10f, "90|80|75")]
    [InlineData(10f, 25f, 10f, "20|30|35")]
    public void A_stepped_roll_shows_one_step_a_frame_stops_on_the_end_and_reports_it_the_frame_after(
        float from, float offset, float step, string frames)
    {
        using var scope = new WidgetWorld();
        var roll = Add(scope, r => r.mRollStepPerFrame = step);
        roll.SetNum(from);
        var shown = new List<string>();

        // The first step shows inside this call, before any frame runs. From 100 by -25 with step
        // 10 the text reads 90, 80, then 75: the step takes its sign from the offset and is cut
        // short at the end. One more frame raises ended and stops the loop, whose cap of 10 keeps
        // a roll that never ends from hanging the test.
        roll.StartRollOffset(offset);
        while (ended == 0 && shown.Count < 10)
        {
            shown.Add(roll.mNum!.Content);
            scope.Host.Step();
        }

        Assert.Equal(frames, string.Join("|", shown));
        Assert.Equal(from + offset, roll.num);
        Assert.Equal(1, started);
        Assert.Null(roll._Roll);
        scope.Host.RunFor(1f);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_roll_to_the_value_already_shown_ends_at_once_without_touching_the_text()
    {
        using var scope = new WidgetWorld();
        var roll = Add(scope);
        roll.SetNum(4f);
        // A marker text that any write by the roll would overwrite.
        roll.mNum!.Content = "kept";

        roll.StartRollEnd(4f);

        Assert.Equal(1, ended);
        Assert.Equal("kept", roll.mNum.Content);
        Assert.Null(roll._Roll);
    }

    [Fact]
    public void A_new_stepped_roll_replaces_the_running_one()
    {
        using var scope = new WidgetWorld();
        var roll = Add(scope);
        roll.StartRollEnd(1f);
        scope.Host.RunFor(2 / 60f);

        // The first roll is still running after two frames. Replacing it drops its end report, so
        // two starts but one end are counted; the callbacks stay set between rolls.
        roll.StartRollEnd(0f);
        scope.Host.RunFor(1f);

        Assert.Equal(2, started);
        Assert.Equal(1, ended);
        Assert.Equal(0f, roll.num);
        Assert.Equal("0", roll.mNum!.Content);
    }

    [Fact]
    public void A_timed_roll_moves_over_its_time_and_ends_on_the_value()
    {
        using var scope = new WidgetWorld();
        var roll = Add(scope, r => r.mNumFormat = "{0:0}");

        roll.StartRollEnd(100f, 1f);
        scope.Host.RunFor(0.5f);

        Assert.InRange(roll.num, 1f, 99f);
        Assert.Equal(0, ended);
        scope.Host.RunFor(0.6f);
        Assert.Equal(100f, roll.num);
        Assert.Equal("100", roll.mNum!.Content);
        Assert.Equal(1, started);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_step_that_cannot_reach_the_end_is_logged_and_the_number_jumps_there()
    {
        using var scope = new WidgetWorld();
        var roll = Add(scope, r => r.mRollStepPerFrame = 0f);

        roll.StartRollEnd(3f);

        // No frame has run since StartRollEnd, so the jump, the end report and the warning all
        // happen within that call.
        Assert.Equal("3", roll.mNum!.Content);
        Assert.Equal(1, ended);
        Assert.Contains(scope.Warnings, w => w.Contains("[RollNum]", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("${0:0.00}", "$12.50")]
    [InlineData("{0:", "12.5")]
    [InlineData("{1}", "12.5")]
    public void The_number_goes_through_its_format_and_a_broken_format_shows_the_plain_number(string format, string expected)
    {
        using var scope = new WidgetWorld();
        var roll = Add(scope, r => r.mNumFormat = format);

        roll.SetNum(12.5f);

        Assert.Equal(expected, roll.mNum!.Content);
        // The plain number stands for a failed format, so a warning is required in exactly those
        // cases: an unclosed brace and an index with no argument.
        Assert.Equal(expected == "12.5", scope.Lines.Any(l => l.Level == LogLevel.Warning));
    }

    private RollNum Add(WidgetWorld scope, Action<RollNum>? configure = null) =>
        scope.Add<RollNum>((roll, node) =>
        {
            roll.mNum = WidgetWorld.NewText(node, "Num");
            roll.OnRollStart = () => started++;
            roll.OnRollEnd = () => ended++;
            configure?.Invoke(roll);
        });
}
