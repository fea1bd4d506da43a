using Slots.Game.Services.Tracking;

namespace Slots.Game.Tests.Services;

[Collection(RealNetworkCollection.Name)]
public sealed class TrackingDeliveryTests : IDisposable
{
    private readonly ServicesWorld scope = new();

    /// <summary>A collector that is down: nothing listens on port 1 of the loopback address.</summary>
    private const string Unreachable = "http://127.0.0.1:1/events";

    private string QueuePath => Path.Combine(scope.StateDirectory, TrackingSdk.QueueFileName);

    public void Dispose() => scope.Dispose();

    [Fact]
    public void Events_queued_offline_survive_a_restart_and_reach_the_collector_in_batches_in_order()
    {
        var offline = scope.AddTracking(TestSettings.Tracking(Unreachable));
        offline.SendOpenGameEvent();
        offline.SendPanelWithAdsShowEvent("每日签到");
        offline.SendStageStartEvent();
        offline.SendTaskEvent(CashOutTask.Task1, CashOutState.Start);
        offline.SendWatchADSEvent("每日签到", AdsType.RV);
        scope.Host.RunFor(1f);
        var sent = JournalEntry.ReadFile(QueuePath).Select(e => e.ToString()).ToArray();
        Assert.Equal(5, sent.Length);
        scope.Remove(offline);

        using var collector = new LoopbackServer(_ => Reply.Ok());
        var online = scope.AddTracking(TestSettings.Tracking(collector.Prefix + "events") with { BatchSize = 2 });
        Assert.Equal(5, online.Sdk!.PendingCount);
        Assert.True(scope.Pump(() => online.Sdk.PendingCount == 0 && !online.Sdk.IsSending));

        var posts = collector.Requests;
        Assert.Equal(3, posts.Length);
        Assert.All(posts, p =>
        {
            Assert.Equal("POST", p.Method);
            Assert.Equal("/events", p.RawUrl);
            Assert.Equal("app000000001", p.Headers["X-App-Token"]);
            Assert.StartsWith("application/json", p.Headers["Content-Type"], StringComparison.Ordinal);
        });
        Assert.Equal(sent, posts.SelectMany(p => JournalEntry.ReadArray(p.Body)).Select(e => e.ToString()));
        Assert.Empty(File.ReadAllText(QueuePath));

        scope.Remove(online);
        var again = scope.AddTracking(TestSettings.Tracking(collector.Prefix + "events"));
        scope.Host.RunFor(1f);
        Assert.Equal(0, again.Sdk!.PendingCount);
        Assert.Equal(3, collector.Requests.Length);
    }

    [Fact]
    public void A_queued_event_cut_short_by_a_crash_is_dropped_with_a_log_line_and_the_rest_delivered()
    {
        var first = scope.AddTracking(TestSettings.Tracking(Unreachable));
        first.SendOpenGameEvent();
        first.SendPackBEvent();
        scope.Remove(first);
        File.AppendAllText(QueuePath, """{"time":"2026-01-01T12:00:00.000","event":"ad00""");

        using var collector = new LoopbackServer(_ => Reply.Ok());
        var restarted = scope.AddTracking(TestSettings.Tracking(collector.Prefix));
        Assert.Equal(1, scope.CountLines("was cut short and is dropped"));
        Assert.True(scope.Pump(() => restarted.Sdk!.PendingCount == 0));

        Assert.Equal(["open01()", "packb1()"], JournalEntry.ReadArray(Assert.Single(collector.Requests).Body).Select(e => e.ToString()));
    }

    [Fact]
    public void Failed_deliveries_wait_twice_as_long_each_time_and_a_success_restores_the_first_pause()
    {
        using var collector = new LoopbackServer(i => i is 0 or 1 or 3 ? Reply.Code(503) : Reply.Ok());
        var tracking = scope.AddTracking(TestSettings.Tracking(collector.Prefix) with { RetryDelay = 1f, MaxRetryDelay = 60f });
        var sdk = tracking.Sdk!;
        tracking.SendOpenGameEvent();

        scope.Host.Step();
        AwaitAnswer(collector, sdk, requests: 1);
        PausesFor(sdk, 1f);
        AwaitAnswer(collector, sdk, requests: 2);
        PausesFor(sdk, 2f);
        AwaitAnswer(collector, sdk, requests: 3);
        Assert.Equal(0, sdk.PendingCount);

        tracking.SendPackBEvent();
        scope.Host.Step();
        AwaitAnswer(collector, sdk, requests: 4);
        PausesFor(sdk, 1f);
        Assert.Equal(2, scope.CountLines("events not delivered"));
        Assert.Equal(1, scope.CountLines("works again after 2 failed attempts"));
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/events")]
    [InlineData("not an address")]
    public void An_unusable_collector_address_is_logged_and_events_stay_queued(string address)
    {
        var tracking = scope.AddTracking(TestSettings.Tracking(address));
        tracking.SendOpenGameEvent();
        scope.Host.RunFor(1f);

        Assert.Equal(1, scope.CountLines("is not an http(s) address"));
        Assert.Equal(1, tracking.Sdk!.PendingCount);
        Assert.False(tracking.Sdk.IsSending);
    }

    private void AwaitAnswer(LoopbackServer collector, TrackingSdk sdk, int requests)
    {
        Assert.True(sdk.IsSending);
        Assert.True(scope.Pump(() => !sdk.IsSending));
        Assert.Equal(requests, collector.Requests.Length);
    }

    private void PausesFor(TrackingSdk sdk, float seconds)
    {
        scope.Host.RunFor(seconds - 0.05f);
        Assert.False(sdk.IsSending);
        scope.Host.RunFor(0.1f);
        Assert.True(sdk.IsSending);
    }
}
