using Slots.Game.Services.AB;
using Slots.Game.Services.Tracking;

namespace Slots.Game.Tests.Services;

/// <summary>The bundle check and the event uploader follow no redirection and keep keys, identifiers and long answers out of the log.</summary>
public sealed class NetworkTrustTests : IDisposable
{
    private readonly ServicesWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData(301)]
    [InlineData(302)]
    [InlineData(307)]
    [InlineData(308)]
    public void A_bundle_check_redirected_to_another_server_is_not_answered_and_the_other_server_is_never_asked(int status)
    {
        using var elsewhere = new LoopbackServer(_ => Reply.Ok("1"));
        using var server = new LoopbackServer(_ => Reply.Redirect(status, elsewhere.Prefix + "ab"));
        scope.AddSwitcher(TestSettings.Check(server));

        scope.Host.RunFor(0.3f);
        Assert.True(scope.Pump(() => scope.CountLines("bundle check: not answered") == 1));
        scope.Host.RunFor(0.3f);
        Assert.True(scope.Pump(() => server.Requests.Length >= 2));

        Assert.Empty(elsewhere.Requests);
        Assert.False(ABBundleSwitcher.IsBundle_B);
        Assert.Equal("Null", scope.Store.GetString("ABNetwork"));
        Assert.Equal(1, scope.CountLines($"HTTP {status}"));
    }

    [Fact]
    public void Events_redirected_to_another_server_stay_queued_and_the_token_never_leaves_for_it()
    {
        using var elsewhere = new LoopbackServer(_ => Reply.Ok());
        using var collector = new LoopbackServer(_ => Reply.Redirect(307, elsewhere.Prefix + "steal"));
        var tracking = scope.AddTracking(TestSettings.Tracking(collector.Prefix + "events") with { RetryDelay = 0.1f, MaxRetryDelay = 0.1f });
        tracking.SendOpenGameEvent();

        for (var attempt = 1; attempt <= 3; attempt++)
        {
            scope.Host.RunFor(0.15f);
            Assert.True(scope.Pump(() => collector.Requests.Length == attempt && !tracking.Sdk!.IsSending));
        }

        Assert.Empty(elsewhere.Requests);
        Assert.Equal(1, tracking.Sdk!.PendingCount);
        Assert.Equal(1, scope.CountLines("events not delivered (HTTP 307)"));
    }

    [Fact]
    public void The_check_is_logged_by_host_and_path_without_keys_or_the_identifier_and_a_long_answer_is_cut()
    {
        scope.Platform.AdvertisingId = "ifa-SECRET-4242";
        var body = "0" + new string('x', 999);
        using var server = new LoopbackServer(_ => Reply.Ok(body));
        scope.AddSwitcher(TestSettings.Check(server) with { Url = server.Prefix + "ab?key=APIKEY-77&ifa={0}&app={1}" });

        scope.Host.RunFor(0.3f);
        Assert.True(scope.Pump(() => scope.CountLines("webRequest-text: ") == 1));

        Assert.Contains("/ab?key=APIKEY-77&ifa=ifa-SECRET-4242", Assert.Single(server.Requests).RawUrl);
        Assert.Equal(1, scope.CountLines("webRequest-urlPath: " + server.Prefix + "ab"));
        Assert.DoesNotContain(scope.Lines, l => l.Contains("APIKEY-77", StringComparison.Ordinal) || l.Contains("SECRET-4242", StringComparison.Ordinal));
        var text = scope.Lines.Single(l => l.Contains("webRequest-text: ", StringComparison.Ordinal));
        Assert.Contains("webRequest-text: " + body[..200] + "… (1000 characters)", text);
        Assert.DoesNotContain(body[..201], text);
    }

    [Fact]
    public void A_collector_that_stays_down_is_logged_once_by_host_and_path_and_its_return_once()
    {
        using var collector = new LoopbackServer(i => i < 5 ? new Reply(503, new string('e', 5000)) : Reply.Ok());
        var tracking = scope.AddTracking(TestSettings.Tracking(collector.Prefix + "events?token=COLLECTOR-KEY") with { RetryDelay = 0.1f, MaxRetryDelay = 0.1f });
        tracking.SendOpenGameEvent();

        Assert.True(scope.Pump(() =>
        {
            scope.Host.RunFor(0.05f);
            return tracking.Sdk!.PendingCount == 0;
        }, realSeconds: 20));

        Assert.Equal(6, collector.Requests.Length);
        Assert.Equal(1, scope.CountLines($"[Tracking] collector {collector.Prefix}events: events not delivered (HTTP 503)"));
        Assert.Equal(1, scope.CountLines($"[Tracking] collector {collector.Prefix}events works again after 5 failed attempts"));
        Assert.DoesNotContain(scope.Lines, l => l.Contains("COLLECTOR-KEY", StringComparison.Ordinal));
    }

    [Fact]
    public void The_attribution_and_the_advertising_identifier_are_logged_without_the_identifier()
    {
        scope.Platform.AdvertisingId = "ifa-SECRET-4242";
        using var server = new LoopbackServer(_ => Reply.HeldUntilRelease("0"));
        scope.AddSwitcher(TestSettings.Check(server));
        ABBundleSwitcher.Attributionchangeddelegate(new AttributionRecord("Organic", "spring", "adid-SECRET-99"));

        Assert.Equal(1, scope.CountLines("[ABBundleSwitcher] attribution: {\"network\":\"Organic\",\"campaign\":\"spring\"}"));
        Assert.DoesNotContain(scope.Lines, l => l.Contains("SECRET", StringComparison.Ordinal));
    }
}
