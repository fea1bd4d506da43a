/*
 * Follows a reward request through the ad manager, from ShowAd to the payout, over an SDK whose
 * callbacks the test fires itself. A video is counted as watched when it starts, but the reward is
 * paid only when the video closes or fails to display. The tracking event depends on which
 * callback arrives, so the tests deliver different callback sequences and then compare the
 * payouts, the watched count, the recorded SDK calls and the journal.
 */
using Slots.Game.CashOut;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Services.Ads;

namespace Slots.Game.Tests.Ads;

public sealed class AdManagerShowTests : IDisposable
{
    private readonly AdWorld scope = new();
    private readonly FakeAdSdk sdk;
    private readonly AdManager ads;
    /// <summary>
    /// Raised by the reward callbacks. xUnit builds a new instance of the class for each test case,
    /// so it starts at zero every time.
    /// </summary>
    private int paid;

    public AdManagerShowTests()
    {
        sdk = new FakeAdSdk(scope.Host.Clock);
        ads = scope.AddManager(sdk);
    }

    public void Dispose() => scope.Dispose();

    [Fact]
    public void Start_up_keys_and_starts_the_sdk_then_requests_one_interstitial_and_one_rewarded_video()
    {
        Assert.Same(ads, AdManager.Instance);
        // Comparing the whole list fixes the order as well as the content: the key is set before
        // the SDK starts, and each listener is registered before the first load of its kind.
        Assert.Equal(
            [
                "initialised handler", "key local-sdk-key", "initialise",
                "interstitial callbacks", "load IV 0a1b2c3d4e5f6071",
                "rewarded callbacks", "load RV 8192a3b4c5d6e7f8",
            ],
            sdk.Calls);
    }

    [Theory]
    [InlineData(true, true, "RV")]
    [InlineData(true, false, "RV")]
    [InlineData(false, true, "IV")]
    public void A_reward_video_prefers_a_rewarded_one_and_counts_as_watched_when_it_starts(bool rewarded, bool interstitial, string shown)
    {
        sdk.RewardedReady = rewarded;
        sdk.InterstitialReady = interstitial;

        ads.ShowAd("每日签到", () => paid++);

        Assert.Equal(1, sdk.Shows(shown));
        // Together with the line above, this rules out both kinds being shown for one request.
        Assert.Equal(1, sdk.Shows("RV") + sdk.Shows("IV"));
        Assert.Equal(1, AdWorld.WatchedVideos);
        Assert.True(ads.isWaiting);
        Assert.Equal(0, paid);
        Assert.False(scope.TipShown);
    }

    [Fact]
    public void A_video_that_starts_counts_once_in_every_open_order_and_not_in_ended_or_complete_ones()
    {
        var now = GameContext.Clock.Now;
        // Builds an order in the first task stage; the orders differ only in their video count and
        // end time.
        CashOutOrderInfo Order(int videos, int needed, DateTime end) => new()
        {
            orderState = OrderState.Task1, videoCount = videos, needVideoCount = needed, startTime = now, endTime = end,
        };
        var open = Order(0, 5, now.AddHours(1));
        var ended = Order(0, 5, now.AddSeconds(-1));
        var complete = Order(5, 5, now.AddHours(1));
        SaveManager.saveData.cashOutOrderData.cashOutOrderInfos.AddRange([open, ended, complete]);
        sdk.RewardedReady = true;

        ads.ShowAd("每日签到", () => paid++);

        // The open order goes from 0 to 1. The ended one stays at 0 because its end lies a second
        // in the past, and the complete one stays at 5 of 5 instead of going over its target.
        Assert.Equal((1, 0, 5), (open.videoCount, ended.videoCount, complete.videoCount));
    }

    [Fact]
    public void With_no_video_ready_the_tip_shows_and_nothing_is_paid_or_counted()
    {
        ads.ShowAd("每日签到", () => paid++);

        Assert.True(scope.TipShown);
        Assert.Equal(0, paid);
        Assert.Equal(0, AdWorld.WatchedVideos);
        Assert.False(ads.isWaiting);
        Assert.Equal(0, sdk.Shows("RV") + sdk.Shows("IV"));
    }

    [Fact]
    public void Closing_a_rewarded_video_pays_and_reloads_and_only_the_reward_callback_reports_it_watched()
    {
        sdk.RewardedReady = true;
        ads.ShowAd("转动领金币", () => paid++);
        // Callbacks arrive in the order of a fully watched video: displayed, rewarded, dismissed.
        // The dismissal pays and requests the next video, while the event comes from the reward
        // callback.
        sdk.Rewarded.OnRewardedAdDisplayedEvent(AdWorld.Settings.RewardedAdUnitId, default);
        sdk.Rewarded.OnRewardedAdReceivedRewardEvent(AdWorld.Settings.RewardedAdUnitId, new AdReward("Reward", 1), default);
        sdk.Rewarded.OnRewardedAdDismissedEvent(AdWorld.Settings.RewardedAdUnitId, default);

        Assert.Equal(1, paid);
        Assert.False(ads.isWaiting);
        // One load from start-up and one after the close.
        Assert.Equal(2, sdk.LoadCount("RV"));
        Assert.Equal(["ad0001(id=转动领金币, type=1)"], scope.Events);
    }

    [Fact]
    public void A_rewarded_video_closed_early_still_pays_but_reports_no_watched_video()
    {
        sdk.RewardedReady = true;
        ads.ShowAd("转动领现金", () => paid++);
        // Dismissed with no reward callback before it. The payout hangs on the dismissal alone, so
        // the player is still paid, but no event is sent.
        sdk.Rewarded.OnRewardedAdDismissedEvent(AdWorld.Settings.RewardedAdUnitId, default);

        Assert.Equal(1, paid);
        Assert.Empty(scope.Events);
    }

    [Fact]
    public void An_interstitial_shown_for_a_reward_pays_on_close_and_reports_a_watched_interstitial()
    {
        sdk.InterstitialReady = true;
        ads.ShowAd("看广告得体力", () => paid++);
        // The interstitial path has no separate reward callback, so its dismissal both pays and
        // sends the event.
        sdk.Interstitial.OnInterstitialDismissedEvent(AdWorld.Settings.InterstitialAdUnitId, default);

        Assert.Equal(1, paid);
        Assert.False(ads.isWaiting);
        Assert.Equal(2, sdk.LoadCount("IV"));
        Assert.Equal(["ad0001(id=看广告得体力, type=0)"], scope.Events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_that_fails_to_display_still_pays_and_reports_the_latest_request_as_no_video(bool rewarded)
    {
        sdk.RewardedReady = rewarded;
        sdk.InterstitialReady = !rewarded;
        ads.ShowAd("实物碎片抽取", () => paid++);
        DisplayFailed(rewarded);

        Assert.Equal(1, paid);
        Assert.False(ads.isWaiting);
        // Type is 1 for a rewarded video and 0 for an interstitial.
        Assert.Equal([$"noad01(id=实物碎片抽取, type={(rewarded ? 1 : 0)})"], scope.Events);
        Assert.Equal(2, sdk.LoadCount(rewarded ? "RV" : "IV"));
    }

    [Fact]
    public void Only_the_most_recent_video_is_reported_when_a_later_one_fails_to_display()
    {
        sdk.RewardedReady = true;
        ads.ShowAd("每日签到");
        // Closing without a reward callback leaves this request's id unreported, so it is still
        // held when the second request is made.
        sdk.Rewarded.OnRewardedAdDismissedEvent(AdWorld.Settings.RewardedAdUnitId, default);
        ads.ShowAd("广告宝箱领取");
        DisplayFailed(rewarded: true);
        DisplayFailed(rewarded: true);

        // Ids come back last in, first out: the first failure reports the second request, and the
        // next failure reports the older one left over from the early close.
        Assert.Equal(["noad01(id=广告宝箱领取, type=1)", "noad01(id=每日签到, type=1)"], scope.Events);
    }

    [Fact]
    public void A_second_request_while_a_video_is_up_is_dropped()
    {
        sdk.RewardedReady = true;
        ads.ShowAd("bigwin领金币", () => paid++);
        // Adding 100 shows which callback ran: 1 means only the first request paid, while 101
        // would mean the dropped one paid too.
        ads.ShowAd("每日签到", () => paid += 100);
        sdk.Rewarded.OnRewardedAdDismissedEvent(AdWorld.Settings.RewardedAdUnitId, default);

        Assert.Equal(1, sdk.Shows("RV"));
        Assert.Equal(1, paid);
        Assert.Equal(1, AdWorld.WatchedVideos);
    }

    [Fact]
    public void With_ads_switched_off_a_request_pays_at_once_counts_one_video_and_sends_nothing()
    {
        // A video is ready, so the zero shows below are due to the switch and not to a lack of
        // ads.
        sdk.RewardedReady = true;
        AdManager.IsAdsAvailable = false;

        ads.ShowAd("每日签到", () => paid++);

        Assert.Equal(1, paid);
        Assert.Equal(1, AdWorld.WatchedVideos);
        Assert.False(ads.isWaiting);
        Assert.Equal(0, sdk.Shows("RV"));
        Assert.Empty(scope.Events);
    }

    /// <summary>
    /// Delivers a display failure to the listener of the given kind. The tests assert nothing about
    /// the error's code or message.
    /// </summary>
    private void DisplayFailed(bool rewarded)
    {
        var error = new AdError(-23, "display failed");
        if (rewarded)
        {
            sdk.Rewarded.OnRewardedAdFailedToDisplayEvent(AdWorld.Settings.RewardedAdUnitId, error, default);
        }
        else
        {
            sdk.Interstitial.OnInterstitialAdFailedToDisplayEvent(AdWorld.Settings.InterstitialAdUnitId, error, default);
        }
    }
}
