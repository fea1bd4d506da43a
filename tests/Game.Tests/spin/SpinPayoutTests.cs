/*
 * Checks where the winnings of a finished spin go. Each test builds a SpinWorld with a chosen game
 * variant and extra reward, spins once and compares gold, score and the fields the reward panels
 * were given. In variant B the line gold is credited and splash panels are queued, unless the
 * combined gold is a big win, which credits nothing yet. Variant A only adds to a score.
 */
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Progression.BigWin;
using Slots.Game.Progression.Rewards;
using Slots.Game.Services.AB;

namespace Slots.Game.Tests.Spin;

public sealed class SpinPayoutTests
{
    /// <summary>
    /// Start of the entry logged when a panel is asked for but has no template here; the tests
    /// count these entries to see which panels were opened.
    /// </summary>
    private const string Missing = "panel template not found: ";

    [Theory]
    [InlineData(RewardType.Cash, 50, "RewardCashPanel")]
    [InlineData(RewardType.PrizePaper, 3, "RewardNormalItemPanel")]
    [InlineData(RewardType.AmazonCash, 80, "RewardAmazonCashPanel")]
    public void The_full_game_credits_the_line_gold_and_queues_the_extra_reward_and_the_gold_splash(RewardType type, int extra, string extraPanel)
    {
        using var scope = new SpinWorld(ABBundleType.B, type, extra);
        // Ends the new player offers, which would otherwise send the extra reward to panels of
        // their own, as the next test shows for cash.
        SaveManager.SetNewBieAmazonAvailable(false);
        SaveManager.saveData.userData.NewbieActivityEndTime = scope.Now;
        var gold = SaveManager.Gold;
        var line = GameManager.FixGoldCount(SpinWorld.LineReward);
        scope.Tap();
        scope.FinishSpin();

        Assert.Equal(gold + line, SaveManager.Gold);
        Assert.Equal(line, RewardPanel.count);
        Assert.True(RewardPanel.isGold);
        Assert.Equal(1, scope.Logged(Missing + "RewardPanel"));
        Assert.Equal(1, scope.Logged(Missing + extraPanel));
        Assert.Equal(0, ABBundleSwitcher.Score);
        // The win text needs a moment after the spin before it shows the full amount.
        scope.Host.RunFor(0.6f);
        Assert.Equal(line.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), scope.Panel.mWinGoldCoinCount.Content);
    }

    [Fact]
    public void An_extra_cash_win_in_the_new_player_period_goes_to_the_new_player_panel_with_its_ad_text()
    {
        // The new player period is left as a new SpinWorld sets it, so cash goes to the panel for
        // new players.
        using var scope = new SpinWorld(ABBundleType.B, RewardType.Cash, 120);
        scope.Tap();
        scope.FinishSpin();

        Assert.Equal(120, RewardNewbieCashPanel.RewardCount);
        Assert.Equal("转动领现金", RewardNewbieCashPanel.adDes);
        Assert.Equal(1, scope.Logged(Missing + "RewardNewbieCashPanel"));
    }

    [Fact]
    public void Extra_gold_shows_the_line_splash_at_once_and_queues_the_scaled_gold_item()
    {
        using var scope = new SpinWorld(ABBundleType.B, RewardType.Gold, 300);
        var gold = SaveManager.Gold;
        scope.Tap();
        scope.FinishSpin();

        // Only the line's gold is credited here. The extra 300 waits in the queued item panel,
        // scaled by FixGoldCount.
        Assert.Equal(gold + GameManager.FixGoldCount(SpinWorld.LineReward), SaveManager.Gold);
        Assert.Equal(RewardType.Gold, RewardNormalItemPanel.rewardType);
        Assert.Equal(GameManager.FixGoldCount(300), RewardNormalItemPanel.rewardCount);
        Assert.Equal("转动领金币", RewardNormalItemPanel.adDes);
        Assert.Equal(1, scope.Logged(Missing + "RewardNormalItemPanel"));
    }

    [Fact]
    public void A_combined_gold_win_over_the_big_win_line_opens_the_big_win_without_crediting()
    {
        using var scope = new SpinWorld(ABBundleType.B, RewardType.Gold, 4800);
        var gold = SaveManager.Gold;
        scope.Tap();
        scope.FinishSpin();

        // The balance stays as it was, and the whole amount is handed to the big win panel
        // instead.
        Assert.Equal(gold, SaveManager.Gold);
        // Line and extra are added first and scaled together as one sum.
        Assert.Equal(GameManager.FixGoldCount(4800 + SpinWorld.LineReward), BigWinPanel.rewardCount);
        Assert.Equal(1, SaveManager.BigWinTimes);
        Assert.Equal(1, scope.Logged(Missing + "BigWinPanel"));
        Assert.Equal(0, scope.Logged(Missing + "RewardPanel"));
    }

    [Fact]
    public void The_plain_game_adds_line_and_extra_to_the_score_and_pays_no_gold()
    {
        using var scope = new SpinWorld(ABBundleType.A, RewardType.Cash, 40);
        var gold = SaveManager.Gold;
        var score = ABBundleSwitcher.Score;
        scope.Tap();
        scope.FinishSpin();

        Assert.Equal(gold, SaveManager.Gold);
        // The score takes the plain numbers: the line reward without FixGoldCount, plus the 40
        // cash as 40 points.
        Assert.Equal(score + SpinWorld.LineReward + 40, ABBundleSwitcher.Score);
        Assert.Equal(0, scope.Logged(Missing + "Reward"));
        Assert.Equal("WIN CUP", scope.Panel.mWinCashText.Content);
        Assert.False(scope.Panel.mGift.ActiveSelf);
    }
}
