/*
 * Plays ads through the local ad network and its on-screen video instead of a scripted SDK, so
 * loading, countdown, close button and payout run together on game time. Start adds the network,
 * then the manager that loads from it, and runs long enough for the first loads to finish. The
 * tests then request a video, advance the host or click the screen's buttons, and check the
 * countdown text, the payouts and the tracked events. The allocation test uses the network without
 * a manager.
 */
using Slots.Engine.UI;
using Slots.Game.Services.Ads;

namespace Slots.Game.Tests.Ads;

public sealed class AdVideoScreenTests : IDisposable
{
    private readonly AdWorld scope = new();
    private int paid;

    public void Dispose() => scope.Dispose();

    [Fact]
    public void A_rewarded_video_counts_down_fills_its_bar_and_grants_the_reward_at_the_end()
    {
        var (network, ads) = Start(AdWorld.Settings);
        ads.ShowAd("每日签到", () => paid++);
        var screen = network.Screen;
        Assert.True(screen.Node.ActiveInHierarchy);
        Assert.True(screen.IsRewarded);
        Assert.Equal("Reward in 15 s", screen.CountdownText);

        // 9.5 of 15 seconds remain, and the countdown rounds up to 10. Progress is 5.5 / 15, about
        // 0.367, inside the range checked below.
        scope.Host.RunFor(5.5f);
        Assert.Equal("Reward in 10 s", screen.CountdownText);
        Assert.InRange(screen.Progress, 0.35f, 0.38f);
        Assert.Empty(scope.Events);

        // Brings the total to 15.1 seconds, just past the end. The watched event is sent at that
        // moment, but the payout waits for the player to close the screen.
        scope.Host.RunFor(9.6f);
        Assert.Equal("Reward earned! Close to collect", screen.CountdownText);
        Assert.Equal(1f, screen.Progress);
        Assert.Equal(["ad0001(id=每日签到, type=1)"], scope.Events);
        Assert.Equal(0, paid);

        scope.Host.Click(screen.CloseButton.Node);
        Assert.False(screen.Node.ActiveInHierarchy);
        Assert.Equal(1, paid);
        Assert.False(ads.isWaiting);
    }

    [Fact]
    public void Closing_a_rewarded_video_early_pays_sends_no_watched_event_and_loads_the_next_one()
    {
        var (network, ads) = Start(AdWorld.Settings);
        ads.ShowAd("bigwin领金币", () => paid++);
        scope.Host.RunFor(3f);

        scope.Host.Click(network.Screen.CloseButton.Node);

        Assert.Equal(1, paid);
        Assert.Empty(scope.Events);
        // The close has started a new load that takes half a second, so nothing is ready yet; 0.6
        // seconds is enough for it to finish.
        Assert.False(network.IsRewardedAdReady(AdManager.RVKey));
        scope.Host.RunFor(0.6f);
        Assert.True(network.IsRewardedAdReady(AdManager.RVKey));
    }

    [Fact]
    public void With_only_an_interstitial_loaded_the_reward_button_plays_it_and_its_close_pays()
    {
        // The network is given a different rewarded unit id from the one the manager asks for, so
        // the manager's rewarded loads never fill. The interstitial ids match, which leaves the
        // interstitial as the only video to play.
        var (network, ads) = Start(AdWorld.Settings with { RewardedAdUnitId = "ffffffffffffffff" }, AdWorld.Settings);
        Assert.False(network.IsRewardedAdReady(AdManager.RVKey));
        ads.ShowAd("看广告得体力", () => paid++);
        var screen = network.Screen;
        Assert.False(screen.IsRewarded);
        Assert.Equal("Ad ends in 5 s", screen.CountdownText);

        scope.Host.RunFor(5.1f);
        Assert.Equal("Thanks for watching!", screen.CountdownText);
        scope.Host.Click(screen.CloseButton.Node);

        Assert.Equal(1, paid);
        Assert.Equal(1, AdWorld.WatchedVideos);
        Assert.Equal(["ad0001(id=看广告得体力, type=0)"], scope.Events);
    }

    [Fact]
    public void Loads_that_fail_first_are_retried_with_the_back_off_until_a_video_fills()
    {
        var (network, _) = Start(AdWorld.Settings with { FailFirstLoads = 2 });

        // Loads take 0.5 seconds. The first fails at 0.5 and is retried 2 seconds later at 2.5;
        // that one fails at 3.0 and is retried 4 seconds later at 7.0, filling at 7.5. Start has
        // already run 0.6 seconds, so this stops at 7.4 and the next step reaches 7.6.
        scope.Host.RunFor(6.8f);
        Assert.False(network.IsRewardedAdReady(AdManager.RVKey));
        scope.Host.RunFor(0.2f);

        Assert.True(network.IsRewardedAdReady(AdManager.RVKey));
        Assert.True(network.IsInterstitialReady(AdManager.IVKey));
    }

    [Fact]
    public void A_network_that_never_fills_leaves_the_player_with_the_tip()
    {
        var (_, ads) = Start(AdWorld.Settings with { FillRate = 0f });
        // With half-second loads the failures fall at about 0.5, 3, 7.5 and 16 seconds, which
        // takes the attempt counter past the minimum checked below.
        scope.Host.RunFor(30f);

        ads.ShowAd("每日签到", () => paid++);

        Assert.True(scope.TipShown);
        Assert.Equal(0, paid);
        Assert.True(ads.retryAttempt >= 3);
    }

    [Fact]
    public void A_video_that_fails_to_display_pays_and_reports_no_video_on_a_later_frame()
    {
        var (network, ads) = Start(AdWorld.Settings with { DisplayFailRate = 1f });
        ads.ShowAd("奖卷开奖奖励", () => paid++);
        // The failure is not delivered inside ShowAd: the screen stays closed and nothing is paid
        // until the next frame.
        Assert.False(network.Screen.Node.ActiveInHierarchy);
        Assert.Equal(0, paid);

        scope.Host.Step();

        Assert.Equal(1, paid);
        Assert.Equal(["noad01(id=奖卷开奖奖励, type=1)"], scope.Events);
    }

    [Fact]
    public void The_video_draws_above_every_layer_and_a_tap_on_its_play_button_neither_closes_nor_pays()
    {
        var (network, ads) = Start(AdWorld.Settings);
        Assert.Equal("OverScreen", network.Node.GetComponent<Canvas>()!.SortingLayer);
        ads.ShowAd("每日签到", () => paid++);

        scope.Host.Click(network.Screen.ActionButton.Node);

        Assert.True(network.Screen.Node.ActiveInHierarchy);
        Assert.Equal(0, paid);
        Assert.True(ads.isWaiting);
    }

    [Theory]
    [InlineData("IV")]
    [InlineData("RV")]
    public void A_load_of_a_running_game_allocates_nothing_from_its_start_to_its_video_being_ready(string kind)
    {
        var network = scope.AddNetwork(AdWorld.Settings);
        var interstitial = kind == "IV";
        var unit = interstitial ? AdWorld.Settings.InterstitialAdUnitId : AdWorld.Settings.RewardedAdUnitId;
        var perLoad = new List<long>();
        for (var load = 0; load < 4; load++)
        {
            // The counter covers the current thread only, and the measured span includes the
            // host's frames as well as the load. The readiness check comes after the reading, so
            // its own allocations are left out.
            var before = GC.GetAllocatedBytesForCurrentThread();
            if (interstitial)
            {
                network.LoadInterstitial(unit);
            }
            else
            {
                network.LoadRewardedAd(unit);
            }

            scope.Host.RunFor(0.6f);
            perLoad.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.True(interstitial ? network.IsInterstitialReady(unit) : network.IsRewardedAdReady(unit));
        }

        // The first load is skipped because one-time set-up may allocate; the three after it must
        // allocate nothing.
        Assert.All(perLoad.Skip(1), bytes => Assert.Equal(0, bytes));
    }

    /// <summary>
    /// The network must exist before the manager, which starts loading as soon as it is added. The
    /// manager shares the network's settings unless others are passed, and 0.6 seconds outlasts the
    /// 0.5-second load.
    /// </summary>
    private (LocalAdNetwork Network, AdManager Ads) Start(AdSettings network, AdSettings? manager = null)
    {
        var local = scope.AddNetwork(network);
        var ads = scope.AddManager(local, manager ?? network);
        scope.Host.RunFor(0.6f);
        return (local, ads);
    }
}
