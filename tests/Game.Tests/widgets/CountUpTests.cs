/*
 * Tests CountUp.Run, a routine that raises a number in a Text from a start to an end value over a
 * given time. Start hands it to the world's routine runner, which carries it to its first pause at
 * once, so text can be checked before any step. Later values appear as the host steps.
 */
using Slots.Engine.Timing;
using Slots.Engine.UI;
using Slots.Game.Progression.Widgets;

namespace Slots.Game.Tests.Widgets;

public sealed class CountUpTests
{
    [Fact]
    public void Counting_a_thousand_in_one_second_adds_each_frame_its_share_rounded_up_and_ends_the_frame_after_the_end()
    {
        using var scope = new WidgetWorld();
        var text = WidgetWorld.NewText(scope.Root, "Count", "0");
        scope.Host.Step();
        var shown = new List<int>();

        var routine = Start(scope, text, 0, 1000, CountUp.PlainMode, 1f);
        // The limit of 100 keeps the test from looping forever if the routine does not end.
        while (routine.IsRunning && shown.Count < 100)
        {
            // Read before stepping, so the first entry is what Start itself wrote.
            shown.Add(int.Parse(text.Content, System.Globalization.CultureInfo.InvariantCulture));
            scope.Host.Step();
        }

        Assert.Equal(1000, shown[^1]);
        // The share is 1000 / 60, about 16.7, rounded up to 17. After 58 additions the count is
        // 986; the next would give 1003 and is held at 1000, which makes 59 values.
        Assert.Equal(59, shown.Count);
        for (var i = 0; i < shown.Count - 1; i++)
        {
            Assert.Equal(17 * (i + 1), shown[i]);
        }
    }

    [Theory]
    [InlineData(100, 100)]
    [InlineData(500, 100)]
    public void An_end_not_above_the_start_ends_at_once_and_leaves_the_text(int current, int end)
    {
        using var scope = new WidgetWorld();
        var text = WidgetWorld.NewText(scope.Root, "Count", "kept");
        scope.Host.Step();

        var routine = Start(scope, text, current, end, CountUp.GoldMode, 1f);

        Assert.False(routine.IsRunning);
        Assert.Equal("kept", text.Content);
    }

    [Theory]
    [InlineData(CountUp.PlainMode, true, "12345")]
    [InlineData(CountUp.GoldMode, true, "12,345")]
    [InlineData(CountUp.CashMode, true, "$123.45")]
    [InlineData(CountUp.CashMode, false, "12,345")]
    public void The_mode_chooses_how_the_count_is_written(int mode, bool bundleB, string last)
    {
        using var scope = new WidgetWorld(bundleB);
        var text = WidgetWorld.NewText(scope.Root, "Count");
        scope.Host.Step();

        Start(scope, text, 12000, 12345, mode, 0.5f);
        scope.Host.RunFor(1f);

        Assert.Equal(last, text.Content);
    }

    [Theory]
    [InlineData(CountUp.PlainMode)]
    [InlineData(CountUp.GoldMode)]
    [InlineData(CountUp.CashMode)]
    public void Counting_allocates_nothing_per_frame(int mode)
    {
        using var scope = new WidgetWorld(bundleB: true);
        var text = WidgetWorld.NewText(scope.Root, "Count");
        scope.Host.Step();
        // Ten seconds of counting leave the routine busy after the 1.5 seconds run here; a
        // finished routine would make the allocation check meaningless.
        var routine = Start(scope, text, 0, 2_000_000, mode, 10f);
        // Lets first-time costs such as JIT compilation happen before the measurement begins.
        scope.Host.RunFor(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        scope.Host.RunFor(1f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(routine.IsRunning);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void No_time_at_all_shows_the_end_on_the_first_step()
    {
        using var scope = new WidgetWorld();
        var text = WidgetWorld.NewText(scope.Root, "Count");
        scope.Host.Step();

        // A duration of zero must not break the per-frame share. No step follows, so the end value
        // has to be written during Start.
        Start(scope, text, 0, 5000, CountUp.PlainMode, 0f);

        Assert.Equal("5000", text.Content);
    }

    private static Routine Start(WidgetWorld scope, Text text, int current, int end, int mode, float seconds) =>
        scope.Host.World.Routines.Start(null, CountUp.Run(text, current, end, mode, seconds));
}
