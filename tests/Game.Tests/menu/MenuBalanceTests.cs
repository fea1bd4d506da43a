/*
 * Checks that the menu's balance updaters change both the save and the on-screen text. Every test
 * boots its own MenuWorld, calls an updater on the menu panel or writes to SaveManager directly,
 * then compares the saved number with the Content of the matching text. Cash and gift card amounts
 * are kept in cents and become dollars only when formatted. A text that counts up needs the host
 * to run for more than a second before its final value can be read.
 */
using Slots.Game.Core.Save;
using Slots.Game.Data;

namespace Slots.Game.Tests.Menu;

public sealed class MenuBalanceTests
{
    public enum Balance
    {
        Gold,
        Cash,
        ExtraCash,
        Amazon,
        PrizePaper,
    }

    /// <summary>
    /// Bundle A shows the cash balance as a plain grouped number, so 12345 reads "12,345" there and
    /// "$123.45" in bundle B. The row with 16777217 is 2^24 + 1, the first whole number a float
    /// cannot hold: the save must keep it exactly, while the expected text ends in .16.
    /// </summary>
    [Theory]
    [InlineData(true, Balance.Gold, 1234567, 1234567, "1,234,567")]
    [InlineData(false, Balance.Gold, -5000, -5000, "-5,000")]
    [InlineData(true, Balance.Cash, 12345, 12345, "$123.45")]
    [InlineData(false, Balance.Cash, 12345, 12345, "12,345")]
    [InlineData(true, Balance.Cash, 16777217, 16777217, "$167,772.16")]
    [InlineData(true, Balance.ExtraCash, 250, 250, "$2.50")]
    [InlineData(true, Balance.Amazon, 5, 5, "$0.05")]
    [InlineData(true, Balance.Amazon, 100000, 100000, "$1,000.00")]
    [InlineData(true, Balance.PrizePaper, 12000, 12000, "12,000")]
    public void An_update_at_once_changes_the_save_and_shows_the_formatted_balance(bool bundleB, Balance balance, int count, int stored, string shown)
    {
        using var scope = new MenuWorld(bundleB);
        var menu = scope.Menu;

        switch (balance)
        {
            case Balance.Gold:
                // The last flag means opposite things across the updaters: for gold and cash,
                // false paints the text at once, while for gift cards and prize paper, true does.
                menu.UpdateGoldCount(count, false);
                Assert.Equal(stored, SaveManager.Gold);
                Assert.Equal(shown, menu.mGoldCount!.Content);
                break;
            case Balance.Cash or Balance.ExtraCash:
                menu.UpdateCashCount(count, balance == Balance.Cash, false);
                // Exactly one of the two cash pots may receive the amount, so the other is checked
                // to still be 0.
                Assert.Equal(balance == Balance.Cash ? stored : 0, SaveManager.GenericCash);
                Assert.Equal(balance == Balance.ExtraCash ? stored : 0, SaveManager.ExtraRewardCash);
                Assert.Equal(shown, menu.mCashCount!.Content);
                break;
            case Balance.Amazon:
                menu.UpdateAmazonCashCount(count, true);
                Assert.Equal(stored, SaveManager.AmazonCash);
                Assert.Equal(shown, menu.mAmazonCashCount.Content);
                break;
            default:
                menu.UpdatePrizePaperCount(count, true);
                Assert.Equal(stored, SaveManager.PrizePaper);
                Assert.Equal(shown, menu.mPrizePaperCount.Content);
                break;
        }
    }

    [Theory]
    [InlineData(true, "$10.00", "$15.00")]
    [InlineData(false, "1,000", "1,500")]
    public void A_slow_cash_update_credits_at_once_and_counts_the_text_up_in_a_second(bool bundleB, string before, string after)
    {
        using var scope = new MenuWorld(bundleB);
        var menu = scope.Menu;
        menu.UpdateCashCount(1000, true, false);
        Assert.Equal(before, menu.mCashCount!.Content);

        // The text should move from 1000 to 1500 over a second, while the save must hold 1500
        // before any frame has run.
        menu.UpdateCashCount(500, true, true);
        Assert.Equal(1500, SaveManager.Cash);
        scope.Host.RunFor(0.5f);
        var halfway = menu.mCashCount.Content;
        Assert.NotEqual(before, halfway);
        Assert.NotEqual(after, halfway);

        // Together with the first half second this makes 1.1 s, just past the end of the count.
        scope.Host.RunFor(0.6f);
        Assert.Equal(after, menu.mCashCount.Content);
    }

    [Fact]
    public void A_slow_gold_update_counts_up_to_the_exact_balance_but_never_counts_down()
    {
        using var scope = new MenuWorld();
        var menu = scope.Menu;
        menu.UpdateGoldCount(987654, true);
        scope.Host.RunFor(1.1f);
        Assert.Equal("987,654", menu.mGoldCount!.Content);

        // The save drops to 987654 - 5000 = 982654, but a slow update with a negative amount
        // leaves the old text standing.
        menu.UpdateGoldCount(-5000, true);
        scope.Host.RunFor(1.1f);
        Assert.Equal(982654, SaveManager.Gold);
        Assert.Equal("987,654", menu.mGoldCount.Content);
    }

    [Fact]
    public void Gift_card_and_prize_paper_updates_without_display_wait_for_their_text_refresh()
    {
        using var scope = new MenuWorld();
        var menu = scope.Menu;
        menu.UpdatePrizePaperCount(10, false);
        menu.UpdateAmazonCashCount(250, false);
        Assert.Equal(10, SaveManager.PrizePaper);
        Assert.Equal(250, SaveManager.AmazonCash);
        Assert.Equal("0", menu.mPrizePaperCount.Content);
        Assert.Equal("$0.00", menu.mAmazonCashCount.Content);

        menu.UpdatePrizePaperText();
        menu.UpdateAmazonCashText();
        Assert.Equal("10", menu.mPrizePaperCount.Content);
        Assert.Equal("$2.50", menu.mAmazonCashCount.Content);
    }

    [Fact]
    public void Showing_the_menu_again_repaints_every_balance_and_the_level()
    {
        using var scope = new MenuWorld();
        var menu = scope.Menu;
        // The save is changed behind the menu's back while it is hidden, so only the repaint on
        // activation can bring the new values to the texts.
        menu.Node.SetActive(false);
        SaveManager.UpdateGold(4200);
        SaveManager.UpdateGenericCash(700);
        SaveManager.UpdateExtraRewardCash(50);
        SaveManager.UpdateAmazonCash(125);
        SaveManager.UpdatePrizePaper(33);
        SaveManager.UpdateLevel(2);

        menu.Node.SetActive(true);
        Assert.Equal("4,200", menu.mGoldCount!.Content);
        // The cash text shows the sum of both pots: 700 + 50 cents.
        Assert.Equal("$7.50", menu.mCashCount!.Content);
        Assert.Equal("$1.25", menu.mAmazonCashCount.Content);
        Assert.Equal("33", menu.mPrizePaperCount.Content);
        // UpdateLevel adds to the starting level 1, hence 1 + 2 = 3.
        Assert.Equal("3", menu.mLevel.Content);
    }

    [Fact]
    public void Without_balance_texts_the_updaters_still_change_the_save()
    {
        using var scope = new MenuWorld();
        var menu = scope.Menu;
        // The text objects are kept in locals because the menu's fields are cleared next, and
        // their untouched content must still be readable afterwards.
        var goldText = menu.mGoldCount!;
        var cashText = menu.mCashCount!;
        menu.mGoldCount = null;
        menu.mCashCount = null;

        menu.UpdateGoldCount(300, true);
        // 40000 lies above the amount that brings up the rate-us panel elsewhere in this class, so
        // the missing panel below is due to the missing text and not to a low balance.
        menu.UpdateCashCount(40000, true, false);
        scope.Host.RunFor(1.1f);

        Assert.Equal(300, SaveManager.Gold);
        Assert.Equal(40000, SaveManager.Cash);
        Assert.Equal("0", goldText.Content);
        Assert.Equal("$0.00", cashText.Content);
        Assert.False(scope.ReachedOrQueued(PanelName.RateUsPanel), "without a cash text the rate-us check is skipped");
    }

    [Fact]
    public void Cash_past_the_rate_us_threshold_asks_for_the_rate_us_panel()
    {
        using var scope = new MenuWorld();
        // The two sums, 29000 and then 30500, bracket the threshold. The queue counts as well,
        // since the panel may have to wait behind another.
        scope.Menu.UpdateCashCount(29000, true, false);
        Assert.False(scope.ReachedOrQueued(PanelName.RateUsPanel));

        scope.Menu.UpdateCashCount(1500, true, false);
        Assert.True(scope.ReachedOrQueued(PanelName.RateUsPanel));
    }
}
