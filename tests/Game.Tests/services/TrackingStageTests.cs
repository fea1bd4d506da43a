/*
 * Checks which stage events a TrackingEventManager writes as spins go by, reading them back as
 * text from the journal file in the scope's state directory. A test opens a stage, moves the
 * scope's clock, reports spins or an explicit end, then compares the journal lines in order. xUnit
 * builds the class anew for each test, so each one begins with its own scope and manager.
 */
using Slots.Game.Services.Tracking;

namespace Slots.Game.Tests.Services;

public sealed class TrackingStageTests : IDisposable
{
    private static readonly int[] StageEnds =
        [1, 3, 6, 10, 15, 20, 25, 30, 40, 50, 60, 70, 80, 90, 100, 110, 120, 130, 140, 150, 160, 170, 180, 190, 200, 210, 220, 230, 240, 250];

    private readonly ServicesWorld scope = new();
    private readonly TrackingEventManager tracking;

    public TrackingStageTests() => tracking = scope.AddTracking(TestSettings.Tracking());

    private string[] Journal => [.. JournalEntry.ReadFile(Path.Combine(scope.StateDirectory, TrackingSdk.JournalFileName)).Select(e => e.ToString())];

    public void Dispose() => scope.Dispose();

    [Fact]
    public void The_first_spin_ends_stage_1_the_second_sends_nothing_and_the_third_ends_stage_2()
    {
        tracking.SendStageStartEvent();
        scope.Host.Clock.Advance(TimeSpan.FromSeconds(59.9));
        tracking.SendStageEvent();
        var afterFirst = Journal;
        tracking.SendStageEvent();
        Assert.Equal(afterFirst, Journal);
        // Time runs from the start of the stage in hand: stage 2 began with the first spin, so its
        // end reports 4 seconds, not 63.
        scope.Host.Clock.Advance(TimeSpan.FromSeconds(4));
        tracking.SendStageEvent();

        Assert.Equal(
            [
                "sstart(id=1)",
                "sendst(id=1, next_stage_id=2, time=59, result=3)",
                "sstart(id=2)",
                "sendst(id=2, next_stage_id=3, time=4, result=3)",
                "sstart(id=3)",
            ],
            Journal);
    }

    [Fact]
    public void Stages_end_at_their_spin_counts_and_none_follow_spin_250()
    {
        tracking.SendStageStartEvent();
        var endedAt = new List<int>();
        // Spin 250 ends stage 30 and opens stage 31; the 50 spins after it must add no line.
        for (var spin = 1; spin <= 300; spin++)
        {
            var before = Journal.Length;
            tracking.SendStageEvent();
            if (Journal.Length > before)
            {
                endedAt.Add(spin);
            }
        }

        Assert.Equal(StageEnds, endedAt);
        Assert.Equal("sstart(id=31)", Journal[^1]);
    }

    /// <summary>
    /// The time is the absolute difference cut to whole seconds: a clock set back by 5.5 seconds
    /// gives 5, where rounding -5.5 down first would give 6.
    /// </summary>
    [Theory]
    [InlineData(12.999, "12")]
    [InlineData(-5.5, "5")]
    public void A_stage_reports_its_whole_seconds_even_when_the_clock_went_back(double seconds, string expected)
    {
        tracking.SendStageStartEvent(4);
        scope.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        tracking.SendStageEndEvent(4);

        Assert.Equal($"sendst(id=4, next_stage_id=5, time={expected}, result=3)", Journal[^1]);
    }

    [Fact]
    public void A_second_start_and_an_end_without_a_start_are_ignored()
    {
        tracking.SendStageEndEvent(1);
        tracking.SendStageStartEvent();
        tracking.SendStageStartEvent(7);
        tracking.SendStageEndEvent(1);
        tracking.SendStageEndEvent(1);

        // Stage 7 is refused because stage 1 is still open. No sstart(id=2) follows, since
        // SendStageEndEvent, unlike SendStageEvent, leaves the next stage unopened.
        Assert.Equal(["sstart(id=1)", "sendst(id=1, next_stage_id=2, time=0, result=3)"], Journal);
    }
}
