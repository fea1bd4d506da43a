/*
 * Tests the balloon that flies over the menu and offers a reward when tapped. The tests replace
 * its reward table with one or two rows, set how much the player holds, then call the tap handler
 * or let simulated time pass. Results are read from the offered reward, the flight animator's
 * parameters, the visible panels and the save. Each test boots its own ActivityWorld, so held
 * items and flights do not carry over.
 */
using Slots.Game.Activities.Balloon;
using Slots.Game.Activities.Fragments;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;

namespace Slots.Game.Tests.Activities;

[Collection("Game")]
public sealed class BalloonTests : IDisposable
{
    private static readonly FragmentBonusData GoldRow = new() { name = "Gold", rewardType = RewardType.Gold, sprite = "many_gold", count = 500, weight = 1, max = 1000000 };
    /// <summary>
    /// Weight 3 against 1 for gold, with a low cap of 5 that a test can reach exactly.
    /// </summary>
    private static readonly FragmentBonusData TvRow = new() { name = "TV", rewardType = RewardType.SonyTV, sprite = "prize_tv", count = 1, weight = 3, max = 5 };

    private readonly ActivityWorld scope = new();

    public void Dispose() => scope.Dispose();

    private static MenuBallon Balloon => GameManager.Instance.MenuPanel!.Node.GetComponentInChildren<MenuBallon>(true)!;

    [Theory]
    [InlineData(5, 0)]
    [InlineData(4, 3)]
    public void A_tap_offers_only_rewards_under_their_cap_in_proportion_to_their_weights(int tvHeld, int tvPerGold)
    {
        Balloon.mFragmentBonusConfig = new FragmentBonusConfig { ballonBonusDatas = [GoldRow, TvRow] };
        SaveManager.UpdateItem(RewardType.SonyTV, tvHeld);
        var offers = new Dictionary<RewardType, int>();
        // At 3 to 1, 800 taps give about 600 TVs and 200 golds, enough to judge the ratio. Taps
        // only make offers, so the held count does not climb to the cap on the way.
        for (var i = 0; i < 800; i++)
        {
            Balloon.OnClickButton();
            var type = FragmentRewardArgs.Of(scope.Host.World).FragmentBonusData.rewardType;
            offers[type] = offers.GetValueOrDefault(type) + 1;
        }

        Assert.Equal(MenuBallon.ClaimAdDescription, FragmentRewardArgs.Of(scope.Host.World).AdDes);
        Assert.True(ActivityWorld.IsVisible(PanelName.RewardFragmentPanel));
        var ratio = (double)offers.GetValueOrDefault(RewardType.SonyTV) / offers[RewardType.Gold];
        // For 3 the accepted range is 2.4 to 3.76. For 0 it is 0 to 0.01, and since gold can be
        // offered at most 800 times, even one TV would give at least 1/799 but could still pass.
        Assert.InRange(ratio, tvPerGold * 0.8, tvPerGold * 1.25 + 0.01);
    }

    [Fact]
    public void With_every_reward_at_its_cap_the_balloon_stops_coming_shows_no_tap_area_and_offers_nothing()
    {
        Balloon.mFragmentBonusConfig = new FragmentBonusConfig { ballonBonusDatas = [TvRow] };
        SaveManager.UpdateItem(RewardType.SonyTV, 5);
        Assert.True(Balloon.IsActivityRegistered);

        Balloon.FlyCheck();

        Assert.False(Balloon.IsActivityRegistered);
        Assert.False(Balloon.mClickButton.Node.ActiveSelf);
        // Runs past a whole period in coarse steps of 0.1 seconds, so a balloon that was still
        // scheduled would have had time to return.
        scope.Host.RunFor(Balloon.BallonPeriod + 20f, 0.1f);
        Assert.False(Balloon.mClickButton.Node.ActiveSelf);
        // Calls the handler directly, as the hidden tap area cannot be clicked; the handler itself
        // must refuse to offer anything.
        Balloon.OnClickButton();
        Assert.False(ActivityWorld.IsVisible(PanelName.RewardFragmentPanel));
    }

    [Fact]
    public void The_balloon_comes_back_every_period_and_a_flight_ends_off_screen()
    {
        var flight = (BalloonFlightController)Balloon.mFlight.Controller!;
        Assert.True(Balloon.mFlight.GetBool(BalloonFlightController.FlyParameter), "no flight at the start");
        Assert.True(scope.Host.RunUntil(() => !Balloon.mFlight.GetBool(BalloonFlightController.FlyParameter), BalloonFlightController.FlightSeconds + 1f, 0.1f));
        Assert.Equal(0, Balloon.mFlight.GetInteger(BalloonFlightController.FlyIndexParameter));
        // One more frame lets the controller act on the cleared fly parameter before its time and
        // the parked position are read.
        scope.Host.Step();
        Assert.Equal(0f, flight.Time);
        Assert.True(Balloon.mFlight.Transform.LocalPosition.Y > 960f, "the balloon is not parked off screen");

        Assert.True(scope.Host.RunUntil(() => Balloon.mFlight.GetBool(BalloonFlightController.FlyParameter), Balloon.BallonPeriod, 0.1f), "the balloon never came back");
        Assert.InRange(Balloon.mFlight.GetInteger(BalloonFlightController.FlyIndexParameter), 1, 3);
        Assert.True(Balloon.mClickButton.Node.ActiveSelf);
    }

    [Fact]
    public void A_balloon_reward_pays_its_fragments_without_claiming_the_marquee_tile()
    {
        var marquee = scope.Marquee;
        var tile = marquee.SpinItems.First(i => i.fragmentBonusData.rewardType != RewardType.Gold);
        // Points the marquee's selection at a tile with the same reward, so a balloon claim
        // wrongly treated as a marquee claim would mark that tile.
        marquee.currentSelectItemIndex = tile.ItemIndex;
        // A single row makes the offer certain, so the amount paid can be compared exactly.
        Balloon.mFragmentBonusConfig = new FragmentBonusConfig { ballonBonusDatas = [tile.fragmentBonusData] };
        var held = SaveManager.GetItemByType(tile.fragmentBonusData.rewardType);

        Balloon.OnClickButton();
        scope.Host.RunFor(0.4f);
        var reward = ActivityWorld.Panel<RewardFragmentPanel>(PanelName.RewardFragmentPanel);
        scope.Click(reward.mAcceptButton);
        // The reward is checked only after the video has been watched and closed.
        scope.WatchVideo();

        Assert.Equal(held + tile.fragmentBonusData.count, SaveManager.GetItemByType(tile.fragmentBonusData.rewardType));
        Assert.False(tile.IsClaimed);
        Assert.DoesNotContain(SaveManager.MarqueeItemStates, s => s.isClaimed);
        Assert.True(ActivityWorld.IsVisible(PanelName.RewardFragmentNoticePanel));
        Assert.False(Balloon.mClickButton.Node.ActiveSelf, "the tapped balloon is still shown");
    }
}
