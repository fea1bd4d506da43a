/*
 * Checks when the ad manager requests, retries and shows ads, with an SDK that answers only when
 * the test tells it to. The constructor builds the fake SDK on the host's game clock and then adds
 * the manager over it, so a test can deliver a callback and step the clock to see what follows.
 * The tests cover the back-off after failed loads, the choice between showing an interstitial and
 * going straight on, and the three-second wait of a rewarded-only request.
 */
using Slots.Game.Services.AB;
using Slots.Game.Services.Ads;

namespace Slots.Game.Tests.Ads;

public sealed class AdManagerLoadTests : IDisposable
{
    private readonly AdWorld scope = new();
    private readonly FakeAdSdk sdk;
    private readonly AdManager ads;

    public AdManagerLoadTests()
    {
        sdk = new FakeAdSdk(scope.Host.Clock);
        ads = scope.AddManager(sdk);
    }

    public void Dispose() => scope.Dispose();

    [Theory]
    [InlineData("IV")]
    [InlineData("RV")]
    public void Failed_loads_retry_after_two_four_eight_up_to_sixty_four_seconds(string kind)
    {
        // The delay doubles with each failure in a row and stops growing at 64, so the seventh
        // failure waits as long as the sixth.
        double[] expected = [2, 4, 8, 16, 32, 64, 64];
        var delays = new List<double>();
        foreach (var delay in expected)
        {
            // Counted before the failure, so the retry shows up as a rise. The 70-second limit
            // leaves room for the longest delay, and the quarter-second steps land exactly on
            // whole seconds, which lets the delays be compared without a tolerance.
            var before = sdk.LoadCount(kind);
            Fail(kind);
            var failedAt = scope.Host.Clock.Now;
            Assert.True(scope.Host.RunUntil(() => sdk.LoadCount(kind) > before, 70f, 0.25f));
            delays.Add((scope.Host.Clock.Now - failedAt).TotalSeconds);
        }

        Assert.Equal(expected, delays);
    }

    [Theory]
    [InlineData("IV")]
    [InlineData("RV")]
    public void A_successful_load_resets_the_delay_to_two_seconds(string kind)
    {
        // No time passes between these failures, so the attempt counter rises with each failure
        // and not with each retry.
        Fail(kind);
        Fail(kind);
        Fail(kind);
        Assert.Equal(3, kind == "IV" ? ads.retryInterstitialAttempt : ads.retryAttempt);
        if (kind == "IV")
        {
            sdk.Interstitial.OnInterstitialLoadedEvent(AdWorld.Settings.InterstitialAdUnitId, default);
        }
        else
        {
            sdk.Rewarded.OnRewardedAdLoadedEvent(AdWorld.Settings.RewardedAdUnitId, default);
        }

        // Twenty seconds is longer than the 2, 4 and 8 second delays of the three failures, so no
        // retry left from them can disturb the count taken next.
        scope.Host.RunFor(20f, 0.25f);
        var before = sdk.LoadCount(kind);
        Fail(kind);
        scope.Host.RunFor(2f, 0.25f);

        // Without the reset this would be the fourth failure in a row, with a 16-second delay, and
        // no load would arrive within 2 seconds.
        Assert.Equal(before + 1, sdk.LoadCount(kind));
        Assert.Equal(1, kind == "IV" ? ads.retryInterstitialAttempt : ads.retryAttempt);
    }

    [Fact]
    public void The_plain_game_never_shows_an_interstitial_and_runs_the_callback_at_once()
    {
        // An interstitial is ready, so the zero shows below come from the bundle and not from a
        // missing ad.
        sdk.InterstitialReady = true;
        AdWorld.PresentBundle(ABBundleType.A);
        var done = 0;

        ads.ShowInterstitialAd("Level Up", () => done++);

        Assert.Equal(1, done);
        Assert.Equal(0, sdk.Shows("IV"));
    }

    [Fact]
    public void In_the_cash_game_an_interstitial_hides_the_preview_and_its_close_runs_the_callback()
    {
        sdk.InterstitialReady = true;
        AdWorld.PresentBundle(ABBundleType.B);
        var preview = scope.Host.World.Root.AddChild("InstitialPreview");
        ads.mInstitialPreview = preview;
        var done = 0;

        ads.ShowInterstitialAd("New Stage", () => done++);
        Assert.Equal(1, sdk.Shows("IV"));
        Assert.False(preview.ActiveSelf);
        Assert.Equal(0, done);

        sdk.Interstitial.OnInterstitialDismissedEvent(AdWorld.Settings.InterstitialAdUnitId, default);
        Assert.Equal(1, done);
        // An interstitial shown this way is not added to the watched count, though its close still
        // sends an event with type 0.
        Assert.Equal(0, AdWorld.WatchedVideos);
        Assert.Equal(["ad0001(id=New Stage, type=0)"], scope.Events);
    }

    [Fact]
    public void In_the_cash_game_with_no_interstitial_ready_the_callback_runs_at_once()
    {
        AdWorld.PresentBundle(ABBundleType.B);
        var done = 0;

        ads.ShowInterstitialAd("Level Up", () => done++);

        Assert.Equal(1, done);
        Assert.Equal(0, sdk.Shows("IV"));
    }

    [Fact]
    public void A_rewarded_only_request_waits_and_shows_a_video_that_loads_within_three_seconds()
    {
        var timedOut = 0;
        ads.ShowRewardedAd("每日签到", null, () => timedOut++);
        Assert.True(scope.TipShown);

        // The video becomes ready 1.5 seconds into the wait and must be up by 2 seconds. The
        // further 3 seconds run past the original deadline, proving that the timeout no longer
        // fires once a video is shown.
        scope.Host.RunFor(1.5f, 0.25f);
        sdk.RewardedReady = true;
        scope.Host.RunFor(0.5f, 0.25f);

        Assert.Equal(1, sdk.Shows("RV"));
        Assert.False(ads.isWaiting);
        scope.Host.RunFor(3f, 0.25f);
        Assert.Equal(0, timedOut);
    }

    [Fact]
    public void A_rewarded_only_request_times_out_three_seconds_after_it_was_made()
    {
        var timedOut = 0;
        ads.ShowRewardedAd("每日签到", null, () => timedOut++);

        // 2.75 seconds is one step short of the limit; the next quarter second reaches exactly 3
        // and must trigger the timeout.
        scope.Host.RunFor(2.75f, 0.25f);
        Assert.Equal(0, timedOut);
        Assert.True(ads.isWaiting);
        scope.Host.RunFor(0.25f, 0.25f);

        Assert.Equal(1, timedOut);
        Assert.False(ads.isWaiting);
        Assert.Equal(0, sdk.Shows("RV"));
    }

    private void Fail(string kind)
    {
        if (kind == "IV")
        {
            sdk.FailInterstitialLoad();
        }
        else
        {
            sdk.FailRewardedLoad();
        }
    }
}
