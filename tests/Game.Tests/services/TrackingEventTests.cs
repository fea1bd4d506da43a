using Slots.Game.CashOut;
using Slots.Game.Core.Save;
using Slots.Game.Services.Tracking;

namespace Slots.Game.Tests.Services;

public sealed class TrackingEventTests : IDisposable
{
    private readonly ServicesWorld scope = new();
    private readonly TrackingEventManager tracking;

    public TrackingEventTests() => tracking = scope.AddTracking(TestSettings.Tracking());

    public static TheoryData<string, Action<TrackingEventManager>> Events => new()
    {
        { "open01()", t => t.SendOpenGameEvent() },
        { "packb1()", t => t.SendPackBEvent() },
        { "ad0001(id=bigwin领金币, type=1)", t => t.SendWatchADSEvent("bigwin领金币", AdsType.RV) },
        { "ad0001(id=每日签到, type=0)", t => t.SendWatchADSEvent("每日签到", AdsType.IV) },
        { "noad01(id=每日签到, type=1)", t => t.SendNoADSEvent("每日签到", AdsType.RV) },
        { "adup01(id=bigwin领金币)", t => t.SendPanelWithAdsShowEvent("bigwin领金币") },
        { "noadup(id=bigwin领金币)", t => t.SendPanelWithAdsCloseDirectlyEvent("bigwin领金币") },
        { "login1(id=Paypal)", t => t.SendConfirmAccountEvent(CashOutMethod.Paypal) },
        { "task02(id=成功)", t => t.SendTask_2_Event("成功") },
    };

    private List<JournalEntry> Journal => JournalEntry.ReadFile(Path.Combine(scope.StateDirectory, TrackingSdk.JournalFileName));

    public void Dispose() => scope.Dispose();

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_event_has_its_token_and_parameters_in_order(string expected, Action<TrackingEventManager> send)
    {
        send(tracking);

        Assert.Equal(expected, Assert.Single(Journal).ToString());
    }

    [Theory]
    [InlineData(GuideStep.Step1_ClickCashOut, "guide1(id=0, name=Step_0)")]
    [InlineData(GuideStep.Step3_End, "guide1(id=2, name=Step_2)")]
    public void The_guide_event_reports_the_saved_step(GuideStep step, string expected)
    {
        SaveManager.SetGuideStep(step);

        tracking.SendGuideEvent();

        Assert.Equal(expected, Assert.Single(Journal).ToString());
    }

    [Theory]
    [InlineData(CashOutTask.Task1, CashOutState.Start, "task01(id=发起)")]
    [InlineData(CashOutTask.Task2, CashOutState.Finish, "task02(id=成功)")]
    [InlineData(CashOutTask.Task4, CashOutState.Failed, "task04(id=失败)")]
    [InlineData(CashOutTask.Task3, CashOutState.Restart, "task03(id=重新发起)")]
    [InlineData((CashOutTask)4, CashOutState.Start, null)]
    [InlineData(CashOutTask.Task1, (CashOutState)4, null)]
    public void A_task_event_names_what_happened_with_the_task_own_token(CashOutTask task, CashOutState state, string? expected)
    {
        tracking.SendTaskEvent(task, state);

        Assert.Equal(expected == null ? [] : new[] { expected }, Journal.Select(e => e.ToString()));
    }

    [Fact]
    public void Each_journal_line_carries_a_unique_id_and_the_local_time_and_without_a_collector_nothing_is_queued()
    {
        scope.Host.Clock.Set(new DateTime(2026, 2, 3, 4, 5, 6, 789, DateTimeKind.Local));

        tracking.SendOpenGameEvent();
        tracking.SendOpenGameEvent();
        tracking.Flush();

        var lines = File.ReadAllLines(Path.Combine(scope.StateDirectory, TrackingSdk.JournalFileName));
        Assert.Equal(2, lines.Length);
        Assert.All(lines, line => Assert.Matches("""^\{"id":"[0-9a-f]{32}","time":"2026-02-03T04:05:06\.789","event":"open01","params":\{\}\}$""", line));
        Assert.NotEqual(lines[0][..40], lines[1][..40]);
        Assert.False(File.Exists(Path.Combine(scope.StateDirectory, TrackingSdk.QueueFileName)));
        Assert.Equal(0, tracking.Sdk!.PendingCount);
    }

    [Fact]
    public void Events_reach_the_journal_at_the_save_point_or_once_a_batch_is_full()
    {
        var path = Path.Combine(scope.StateDirectory, TrackingSdk.JournalFileName);
        int Written() => File.Exists(path) ? File.ReadAllLines(path).Length : 0;

        tracking.SendOpenGameEvent();
        tracking.SendStageStartEvent();
        Assert.Equal(0, Written());

        tracking.Flush();
        Assert.Equal(2, Written());

        for (var i = 0; i < JsonLinesFile.MaxWaitingLines; i++)
        {
            tracking.SendPackBEvent();
        }

        Assert.Equal(2 + JsonLinesFile.MaxWaitingLines, Written());
        tracking.Flush();
        Assert.Equal(2 + JsonLinesFile.MaxWaitingLines, Written());
    }

    [Fact]
    public void An_event_without_a_token_is_dropped_with_a_log_line()
    {
        scope.Remove(tracking);
        var untokened = scope.AddTracking(TestSettings.Tracking() with { open_TOKEN = string.Empty });

        untokened.SendOpenGameEvent();

        Assert.Empty(Journal);
        Assert.Equal(1, scope.CountLines("an event without a token was dropped"));
    }

    [Theory]
    [InlineData(true, "ad-0001")]
    [InlineData(false, "")]
    public void The_advertising_identifier_is_kept_on_the_first_frame_only_when_tracking_is_allowed(bool allowed, string expected)
    {
        scope.Remove(tracking);
        scope.Platform.TrackingEnabled = allowed;
        scope.AddTracking(TestSettings.Tracking());
        Assert.Equal(string.Empty, TrackingEventManager.ifa);

        scope.Host.Step();

        Assert.Equal(expected, TrackingEventManager.ifa);
    }
}
