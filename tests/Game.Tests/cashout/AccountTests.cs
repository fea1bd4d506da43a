/*
 * Covers what the save data remembers for withdrawals: one account per payment method, and the
 * conditions that open gift-card and cash withdrawal. The tests go through the static SaveManager,
 * which works on the world held in scope; xUnit creates the class anew for each test, so a test
 * starts with a fresh world and Dispose ends it.
 */
using Slots.Game.CashOut;
using Slots.Game.Core.Save;

namespace Slots.Game.Tests.CashOut;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// Taken from the enum itself, so a method added later is covered by the loops below without a
    /// change here.
    /// </summary>
    private static readonly CashOutMethod[] Methods = Enum.GetValues<CashOutMethod>();

    private readonly OrderWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void A_new_player_has_no_account_bound_to_any_method()
    {
        foreach (var method in Methods)
        {
            Assert.Equal(string.Empty, SaveManager.GetAccountByMethod(method));
        }
    }

    [Fact]
    public void Each_method_keeps_its_own_account()
    {
        foreach (var method in Methods)
        {
            SaveManager.SetAccountByMethod(method, "account of " + method);
        }

        foreach (var method in Methods)
        {
            Assert.Equal("account of " + method, SaveManager.GetAccountByMethod(method));
        }

        // Also reads the stored field directly, because a getter and setter that shared the same
        // wrong field would still agree with each other.
        Assert.Equal("account of Pay", SaveManager.saveData.cashOutOrderData.cashOutAccount.Pay_CashOutAccount);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void An_unknown_method_reads_empty_and_stores_nothing(int method)
    {
        // Stored first, so a write for an unknown method that fell through to a known one would be
        // seen.
        SaveManager.SetAccountByMethod(CashOutMethod.Paypal, "kept");

        SaveManager.SetAccountByMethod((CashOutMethod)method, "lost");

        Assert.Equal(string.Empty, SaveManager.GetAccountByMethod((CashOutMethod)method));
        Assert.Equal("kept", SaveManager.GetAccountByMethod(CashOutMethod.Paypal));
        foreach (var known in Methods)
        {
            Assert.NotEqual("lost", SaveManager.GetAccountByMethod(known));
        }
    }

    /// <summary>
    /// Both limits are inclusive and both must be met: 7 days with 100 videos opens, while 6 with
    /// 100 or 7 with 99 does not.
    /// </summary>
    [Theory]
    [InlineData(7, 100, true)]
    [InlineData(7, 250, true)]
    [InlineData(6, 100, false)]
    [InlineData(7, 99, false)]
    [InlineData(1, 0, false)]
    public void Gift_card_withdrawal_opens_after_seven_active_days_and_a_hundred_videos(int activeDays, int videos, bool open)
    {
        SaveManager.saveData.itemData.activeDays = activeDays;
        SaveManager.saveData.itemData.watchADSCount = videos;

        Assert.Equal(open, SaveManager.IsAmazonWithdrawAvailable);
    }

    [Fact]
    public void Cash_withdrawal_stays_open_once_set_across_a_restart()
    {
        Assert.False(SaveManager.IsCashWithdrawAvailable);

        SaveManager.SetCashWithdrawAvailable(true);
        SaveManager.Save();
        scope.Core.Restart();

        Assert.True(SaveManager.IsCashWithdrawAvailable);
    }
}
