/*
 * Exercises the bundle check's HTTP side against a loopback server: the request's contents,
 * retries after failures, late answers, offline pauses and unusable addresses. The reply function
 * receives the request's index, so the first request can fail or hang while the second succeeds.
 * RunFor moves the switcher's simulated timers and Pump waits for real traffic, so the two
 * alternate. The static ABBundleSwitcher and the store show the effect.
 */
using Slots.Game.Services.AB;
using Slots.Game.Services.Tracking;

namespace Slots.Game.Tests.Services;

[Collection(RealNetworkCollection.Name)]
public sealed class ABNetworkTests : IDisposable
{
    private static readonly AttributionRecord Organic = new("Organic", string.Empty, "adid");

    private readonly ServicesWorld scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The rows cover three identifier sources: the advertising id, TestIfa in test mode, and the
    /// device id when the platform reports an advertising error. Escaping turns "ad id/1&amp;x=?"
    /// into "ad%20id%2F1%26x%3D%3F", so the &amp; and = inside it cannot split the query.
    /// </summary>
    [Theory]
    [InlineData(false, "", "ad%20id%2F1%26x%3D%3F")]
    [InlineData(true, "", "test%20ifa")]
    [InlineData(false, "unsupported", "device-0001")]
    public void The_request_carries_the_escaped_identifier_and_name_and_the_headers(bool testMode, string advertisingError, string expectedIfa)
    {
        scope.Platform.AdvertisingId = "ad id/1&x=?";
        scope.Platform.AdvertisingError = advertisingError;
        using var server = new LoopbackServer(_ => Reply.Ok("1"));
        scope.AddSwitcher(TestSettings.Check(server) with
        {
            BI_Name = "Slots & Co",
            IsTestMode = testMode,
            TestIfa = "test ifa",
            RequestHeader = new Dictionary<string, string> { ["X-Game"] = "slots" },
        });

        scope.Host.RunFor(0.3f);
        Assert.True(scope.Pump(() => server.Requests.Length == 1));

        var request = server.Requests[0];
        Assert.Equal("GET", request.Method);
        Assert.Equal($"/ab?ifa={expectedIfa}&app=Slots%20%26%20Co", request.RawUrl);
        Assert.Equal("slots", request.Headers["X-Game"]);
        Assert.Equal("text/html", request.Headers["Content-Type"]);
    }

    [Theory]
    [InlineData("404")]
    [InlineData("500")]
    [InlineData("timeout")]
    public void A_failed_request_is_not_taken_and_is_asked_again(string failure)
    {
        // The 6-second reply outlasts the 1.5-second time-out, whereas the status codes are
        // returned at once.
        var first = failure == "timeout" ? Reply.Late(TimeSpan.FromSeconds(6), "1") : Reply.Code(int.Parse(failure, System.Globalization.CultureInfo.InvariantCulture));
        using var server = new LoopbackServer(i => i == 0 ? first : Reply.Ok("1"));
        // The late answer outlasts the time-out; the time-out is long enough that the prompt second
        // answer beats it even on a loaded machine, and a refusal gets one it cannot run into.
        scope.AddSwitcher(TestSettings.Check(server) with { TimeOut = failure == "timeout" ? 1.5f : 5f });

        scope.Host.RunFor(0.3f);
        Assert.True(scope.Pump(() => scope.CountLines("bundle check: not answered") == 1, realSeconds: 10));
        // A failure leaves the network result undecided instead of recording A, so the second
        // answer can still decide it.
        Assert.Equal("Null", scope.Store.GetString("ABNetwork"));
        Assert.False(ABBundleSwitcher.IsBundle_B);
        Assert.Equal(1, scope.CountLines(failure == "timeout" ? "no answer within 1.5 s" : "HTTP " + failure));

        scope.Host.RunFor(0.3f);
        Assert.True(scope.Pump(() => ABBundleSwitcher.IsBundle_B));
        Assert.Equal(2, server.Requests.Length);
        Assert.Equal("B", scope.Store.GetString("ABNetwork"));
    }

    /// <summary>
    /// With A stored, the late B switches the running game and calls the handler once. With nothing
    /// stored, B is only written to the store and takes effect at the next launch.
    /// </summary>
    [Theory]
    [InlineData("A", true)]
    [InlineData("", false)]
    public void A_late_B_answer_switches_a_game_that_presents_A_and_is_kept_for_the_next_launch(string stored, bool switchesNow)
    {
        scope.Store.SetString("ABType", stored);
        using var server = new LoopbackServer(i => i == 0 ? Reply.HeldUntilRelease("0") : Reply.Ok("1"));
        var switches = 0;
        ABBundleSwitcher.AddSwitchBundleHander(() => switches++);
        var settings = TestSettings.Check(server);
        var switcher = scope.AddSwitcher(settings);
        ABBundleSwitcher.Attributionchangeddelegate(Organic);
        scope.Host.RunFor(0.3f);
        Assert.True(scope.Pump(() => server.Requests.Length == 1));

        // Leaving aside any time Pump adds, 0.3 + 29.75 = 30.05 s is just past the 30-second wait.
        // Another 29.9 s reach 59.95 s with no second request, and 0.45 s more reach 60.4 s, by
        // when it has gone out.
        scope.Host.RunFor(29.75f);
        Assert.True(ABBundleSwitcher.IsTimeOut);
        scope.Host.RunFor(29.9f);
        Assert.Single(server.Requests);
        scope.Host.RunFor(0.45f);
        Assert.True(scope.Pump(() => scope.Store.GetString("ABType") == "B"));

        Assert.Equal(switchesNow, ABBundleSwitcher.IsBundle_B);
        Assert.Equal(switchesNow ? 1 : 0, switches);
        Assert.Equal(2, server.Requests.Length);

        // The old switcher is removed first because the second world uses the same static state;
        // only the store is carried over, as in a real restart.
        scope.Remove(switcher);
        using var nextLaunch = new ServicesWorld(scope.Store);
        nextLaunch.AddSwitcher(settings);
        Assert.True(ABBundleSwitcher.IsBundle_B);
        Assert.True(ABBundleSwitcher.IsFinished);
    }

    [Fact]
    public void After_the_wait_no_request_is_sent_while_the_device_is_offline()
    {
        using var server = new LoopbackServer(i => i == 0 ? Reply.HeldUntilRelease("0") : Reply.Ok("1"));
        scope.AddSwitcher(TestSettings.Check(server));
        scope.Host.RunFor(0.3f);
        Assert.True(scope.Pump(() => server.Requests.Length == 1));
        scope.Host.RunFor(29.75f);
        // Connectivity is cut only after the wait has run out, so this covers the later repeat
        // requests and not the first one.
        scope.Platform.IsNetworkReachable = false;

        scope.Host.RunFor(90f);
        Assert.Single(server.Requests);

        scope.Platform.IsNetworkReachable = true;
        // Once the device is back online, the next request must go out within about 20 seconds of
        // simulated time.
        scope.Host.RunFor(20.5f);
        Assert.True(scope.Pump(() => server.Requests.Length == 2));
    }

    /// <summary>
    /// The rows fail in different ways: text that is no address, a placeholder index without a
    /// matching value, and a scheme other than HTTP.
    /// </summary>
    [Theory]
    [InlineData("not an address {0}")]
    [InlineData("http://127.0.0.1/{5}")]
    [InlineData("ftp://127.0.0.1/{0}")]
    public void An_unusable_address_is_logged_and_the_wait_runs_out(string url)
    {
        scope.AddSwitcher(new ABSwitchSettings { EnableABNetworkCheck = true, Url = url });

        scope.Host.RunFor(30.1f);

        Assert.True(ABBundleSwitcher.IsTimeOut);
        Assert.True(ABBundleSwitcher.IsBundle_A);
        // A count of one also shows that the message is not repeated during the 30 seconds.
        Assert.Equal(1, scope.CountLines("[ABBundleSwitcher] check address"));
    }
}
