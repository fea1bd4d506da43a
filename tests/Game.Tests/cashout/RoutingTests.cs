/*
 * Plays the cash, gift card and gold withdrawal screens through FlowWorld and checks which panel
 * or tip each tap leads to. A test first sets balances, accounts and orders in the static save,
 * then opens a panel, taps, and calls Settle to get past the waiting panel. What must happen at
 * once is therefore checked before Settle, and what follows the wait after it. The chosen type,
 * method and item live in GameManager's static selection, which has to be set before an order is
 * built or an order panel is opened directly.
 */
using Slots.Game.CashOut;
using Slots.Game.CashOut.Panels;
using Slots.Game.CashOut.Widgets;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Tips;

namespace Slots.Game.Tests.CashOut;

/// <summary>The three withdrawal routes as a player taps through them: where each tap leads, the waits and every refusal.</summary>
public sealed class RoutingTests : IDisposable
{
    private readonly FlowWorld scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The outcome expected of a tap. Each value is compared with its own panel or tip, so a wrong
    /// route fails both for what is missing and for what showed up instead.
    /// </summary>
    public enum Lead
    {
        Information,
        Confirm,
        Activation,
        NotEnough,
    }

    [Theory]
    [InlineData(CashOutType.Cash, 10000, false, false, Lead.Information)]
    [InlineData(CashOutType.Cash, 10000, true, false, Lead.Confirm)]
    [InlineData(CashOutType.Cash, 9999, true, false, Lead.NotEnough)]
    [InlineData(CashOutType.Cash, 0, false, true, Lead.Activation)]
    [InlineData(CashOutType.Amazon, 1000, false, false, Lead.Information)]
    [InlineData(CashOutType.Amazon, 999, true, false, Lead.NotEnough)]
    [InlineData(CashOutType.Amazon, 0, true, true, Lead.Activation)]
    public void An_amount_button_leads_after_a_wait_to_the_order_the_account_entry_the_confirmation_or_a_tip(
        CashOutType type, int balance, bool bound, bool ordered, Lead lead)
    {
        var panel = type == CashOutType.Cash ? PanelName.Cash_WithdrawPanel : PanelName.Amazon_WithdrawPanel;
        var method = type == CashOutType.Cash ? CashOutMethod.Paypal : CashOutMethod.Amazon;
        // Only the currency under test gets the balance and the other is set to zero, so a route
        // that read the wrong one would end in a refusal.
        SaveManager.saveData.itemData.genericCash = type == CashOutType.Cash ? balance : 0;
        SaveManager.saveData.itemData.amazonCash = type == CashOutType.Amazon ? balance : 0;
        if (bound)
        {
            // Eleven digits pass as a phone number account. A bound account is what turns the lead
            // from Information to Confirm at the same balance of 10000.
            SaveManager.SetAccountByMethod(method, "12345678901");
        }

        if (ordered)
        {
            // BuildCashOutOrder works from the current selection, so the selection comes first.
            // Item index 1 belongs to the first button, the one tapped below.
            FlowWorld.Select(type, method, 1);
            Assert.NotNull(GameManager.Instance.BuildCashOutOrder());
        }

        scope.Open(panel);
        var item = FlowWorld.Panel<AmountWithdrawPanel>(panel).mItems[0];
        scope.Tap(item.mClickButton);
        // The waiting panel comes up whatever the outcome, even when the balance is too low. The
        // result is known only after Settle.
        Assert.True(FlowWorld.IsVisible(PanelName.WaitingPanel));
        scope.Settle();

        Assert.Equal(lead == Lead.Information, FlowWorld.IsVisible(PanelName.Order_InformationPanel));
        Assert.Equal(lead == Lead.Confirm, FlowWorld.IsVisible(PanelName.Order_ConfirmPanel));
        // An existing order takes precedence over the balance: both rows with an order have a
        // balance of 0 and still lead to the activation panel.
        Assert.Equal(lead == Lead.Activation, FlowWorld.IsVisible(PanelName.Order_ActivationPanel));
        Assert.Equal(lead == Lead.NotEnough ? global::Slots.Game.CashOut.CashOutFlow.NotEnoughTokenTip : null, FlowWorld.Tip);
        Assert.Equal(ordered, item.mTimeBg.ActiveSelf);
    }

    [Fact]
    public void Without_a_network_an_amount_button_shows_the_network_tip_and_opens_nothing()
    {
        // The balance is well above the 10000 that the first button needs, so the missing network
        // is the only reason for the refusal.
        SaveManager.saveData.itemData.genericCash = 50000;
        scope.Game.Platform.IsNetworkReachable = false;
        scope.Open(PanelName.Cash_WithdrawPanel);

        scope.Tap(FlowWorld.Panel<Cash_WithdrawPanel>(PanelName.Cash_WithdrawPanel).mItems[0].mClickButton);
        scope.Settle();

        Assert.Equal(GameManager.NetworkErrorTip, FlowWorld.Tip);
        Assert.False(FlowWorld.IsVisible(PanelName.Order_InformationPanel));
    }

    [Theory]
    [InlineData(4999999, false, false)]
    [InlineData(5000000, false, true)]
    [InlineData(0, true, false)]
    public void The_gold_button_refuses_at_once_opens_an_order_at_once_or_waits(int gold, bool ordered, bool waits)
    {
        // The limit is 5000000 gold, and 4999999 is one short. With an order already open the gold
        // no longer matters, so that row uses 0.
        SaveManager.saveData.itemData.gold = gold;
        if (ordered)
        {
            FlowWorld.Select(CashOutType.Gold, CashOutMethod.Paypal, 1);
            GameManager.Instance.BuildCashOutOrder();
        }

        scope.Open(PanelName.Gold_WithdrawPanel);
        scope.Tap(FlowWorld.Panel<Gold_WithdrawPanel>(PanelName.Gold_WithdrawPanel).mWithdrawButton);

        // Checked before Settle, because the gold button, unlike the amount buttons, waits only
        // when a new withdrawal may begin. The tip and the existing order appear at once.
        Assert.Equal(waits, FlowWorld.IsVisible(PanelName.WaitingPanel));
        Assert.Equal(ordered, FlowWorld.IsVisible(PanelName.Order_ActivationPanel));
        Assert.Equal(gold == 4999999 ? global::Slots.Game.CashOut.CashOutFlow.NotEnoughGoldTip : null, FlowWorld.Tip);
        scope.Settle();
        Assert.Equal(waits, FlowWorld.IsVisible(PanelName.Order_InformationPanel));
    }

    [Theory]
    [InlineData(100000, false, true)]
    [InlineData(99999, false, false)]
    [InlineData(0, true, true)]
    public void The_cash_out_button_opens_the_withdrawal_for_good_from_a_thousand_dollars(int cash, bool openedBefore, bool opens)
    {
        // Cash is held in cents: 100000 is $1,000.00, and 99999 falls one cent short.
        SaveManager.saveData.itemData.genericCash = cash;
        // Once this flag is set, the balance is no longer asked for: the last row opens the
        // withdrawal with 0 cash.
        SaveManager.SetCashWithdrawAvailable(openedBefore);
        // The panel shows its cash-out area only for a method with a bound account, so the button
        // needs one.
        SaveManager.SetAccountByMethod(CashOutMethod.Paypal, "player@example.com");
        scope.Open(PanelName.Cash_CashOutPanel);

        scope.Tap(FlowWorld.Panel<Cash_CashOutPanel>(PanelName.Cash_CashOutPanel).mCashOutButton);
        scope.Settle();

        Assert.Equal(opens, SaveManager.IsCashWithdrawAvailable);
        Assert.Equal(opens, FlowWorld.IsVisible(PanelName.Cash_WithdrawPanel));
        Assert.Equal(opens ? null : Cash_CashOutPanel.NotEnoughCashTip, FlowWorld.Tip);
    }

    [Fact]
    public void The_gift_card_panel_shows_its_two_bars_and_refuses_until_both_are_full()
    {
        // Passes the difference, which brings the count to exactly 100, the full video bar.
        SaveManager.UpdateWatchADSCount(100 - SaveManager.WatchADSCount);
        scope.Open(PanelName.Amazon_CashOutPanel);
        scope.Game.Host.RunFor(1.5f);
        var panel = FlowWorld.Panel<Amazon_CashOutPanel>(PanelName.Amazon_CashOutPanel);

        Assert.Equal(1f, panel.mVideoProgress.mProgressSlider!.Value, 3);
        // A new player's save already counts one active day, hence 1/7, about 0.143, compared to
        // three decimals.
        Assert.Equal(1f / 7f, panel.mActiveProgress.mProgressSlider!.Value, 3);
        Assert.Equal("1/7", panel.mActiveProgress.mProgressDivideText!.Content);
        // The videos are complete but the days are not, so one full bar is not enough.
        scope.Tap(panel.mCashOutButton);
        Assert.Equal(Amazon_CashOutPanel.NotCompletedTip, FlowWorld.Tip);
        scope.DismissTip();

        SaveManager.UpdateActiveDays(7);
        // The panel stays open while the days change, so the tap has to judge the current numbers
        // and not those shown at opening.
        scope.Tap(panel.mCashOutButton);
        scope.Settle();

        Assert.True(FlowWorld.IsVisible(PanelName.Amazon_WithdrawPanel));
        Assert.Equal((CashOutType.Amazon, CashOutMethod.Amazon), (GameManager.SelectCashOutData.cashOutType, GameManager.SelectCashOutData.cashOutMethod));
        Assert.Equal(0.5f, Amazon_CashOutPanel.Ratio(1, 2));
        // A target of zero counts as reached, where a plain 0/0 would give no usable slider value.
        Assert.Equal(1f, Amazon_CashOutPanel.Ratio(0, 0));
    }

    [Theory]
    [InlineData("", "a@b.com", AccountEntry.EmptyTip, null)]
    [InlineData("a@b.com", "c@d.com", Cash_CashOutPanel.InconsistentTip, null)]
    [InlineData("123", "123", AccountEntry.InvalidTip, null)]
    [InlineData("١٢٣٤٥", "١٢٣٤٥", AccountEntry.InvalidTip, null)]
    [InlineData("12345678901", "12345678901", null, "12345678901")]
    [InlineData(" player@example.com ", "player@example.com", null, "player@example.com")]
    public void Binding_an_account_checks_both_fields_and_stores_what_was_typed(string first, string second, string? tip, string? stored)
    {
        scope.Open(PanelName.Cash_CashOutPanel);
        var panel = FlowWorld.Panel<Cash_CashOutPanel>(PanelName.Cash_CashOutPanel);
        Assert.True(panel.mBottomBindAccount.ActiveSelf);
        scope.Type(panel.mInputAccount1, first);
        scope.Type(panel.mInputAccount2, second);

        scope.Tap(panel.mRedeemButton);

        Assert.Equal(tip, FlowWorld.Tip);
        Assert.Equal(stored ?? string.Empty, SaveManager.GetAccountByMethod(CashOutMethod.Paypal));
        Assert.Equal(stored != null, panel.mBottomCashOut.ActiveSelf);
        // The login event is sent once, with the method as its id, and only when the account was
        // really bound.
        Assert.Equal(stored != null ? ["login1(id=Paypal)"] : new List<string>(), scope.Game.Events("login1"));
    }

    [Fact]
    public void Tapping_a_method_chooses_it_and_shows_its_area_at_once()
    {
        // This is the only bound account, and the panel opens with its method already selected.
        SaveManager.SetAccountByMethod(CashOutMethod.Yandex, "player@example.com");
        scope.Open(PanelName.Cash_CashOutPanel);
        var panel = FlowWorld.Panel<Cash_CashOutPanel>(PanelName.Cash_CashOutPanel);
        Assert.Equal(CashOutMethod.Yandex, GameManager.SelectCashOutData.cashOutMethod);
        Assert.True(panel.mBottomCashOut.ActiveSelf);

        // The scroll reports a bare index that is used as the enum's number, so the items must
        // stay in the order of CashOutMethod.
        panel.mCashOutTypeScroll.OnItemIndexChanged((int)CashOutMethod.Pay);

        Assert.Equal(CashOutMethod.Pay, GameManager.SelectCashOutData.cashOutMethod);
        // The newly chosen method has no account, so the panel must swap its cash-out area for the
        // binding area without being reopened.
        Assert.True(panel.mBottomBindAccount.ActiveSelf);
        Assert.Equal((int)CashOutMethod.Pay, panel.mCashOutTypeScroll.CurrentItemIndex);
    }

    [Fact]
    public void The_order_account_entry_binds_and_opens_the_confirmation_with_its_account_read_only()
    {
        SaveManager.saveData.itemData.genericCash = 50000;
        FlowWorld.Select(CashOutType.Cash, CashOutMethod.Alipay, 1);
        scope.Open(PanelName.Order_InformationPanel);
        var entry = FlowWorld.Panel<Order_InformationPanel>(PanelName.Order_InformationPanel);
        scope.Type(entry.mInput, "a@b.com");
        scope.Type(entry.mInputAgain, "a@c.com");
        scope.Tap(entry.mRedeemButton);
        Assert.Equal(Order_InformationPanel.InconsistentTip, FlowWorld.Tip);
        scope.DismissTip();

        scope.Type(entry.mInputAgain, string.Concat(Enumerable.Repeat("\b", 7)) + "a@b.com");
        scope.Tap(entry.mRedeemButton);
        scope.Settle();

        Assert.Equal("a@b.com", SaveManager.GetAccountByMethod(CashOutMethod.Alipay));
        Assert.True(FlowWorld.IsVisible(PanelName.Order_ConfirmPanel));
        var confirm = FlowWorld.Panel<Order_ConfirmPanel>(PanelName.Order_ConfirmPanel);
        Assert.True(confirm.mCashOutState.ActiveSelf);
        Assert.Equal("a@b.com", confirm.mInfoInputField.Value);
        Assert.False(confirm.mInfoInputField.Interactable);
        // The first cash button stands for 10000 cents, shown as $100.00.
        Assert.Contains("$100.00", confirm.mCashOutTip.Content, StringComparison.Ordinal);
        Assert.Equal(TipContentType.Common, TipPanel.tipContentType);
    }
}
