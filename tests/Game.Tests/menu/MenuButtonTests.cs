/*
 * Checks what the menu's buttons lead to, how the cash-out countdown ends and where reward effects
 * land. Taps go through the host's click, and the outcome is read from the panel manager through
 * MenuWorld.Reached, which also accepts a request whose panel template is missing. Spinning state
 * and reward effects belong to GameManager, so tests set or trigger them there rather than on the
 * menu.
 */
using System.Numerics;
using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Menu;

namespace Slots.Game.Tests.Menu;

public sealed class MenuButtonTests
{
    public enum Entry
    {
        Gold,
        Cash,
        CashOut,
        Amazon,
        Setting,
        Marquee,
        PrizePaper,
    }

    /// <summary>
    /// Gold, cash and cash-out need bundle B, and the rows with spinning reels keep gold, cash and
    /// settings shut. Gift cards, marquee and prize paper open even during a spin.
    /// </summary>
    [Theory]
    [InlineData(Entry.Gold, true, false, PanelName.Gold_WithdrawPanel, true)]
    [InlineData(Entry.Gold, false, false, PanelName.Gold_WithdrawPanel, false)]
    [InlineData(Entry.Gold, true, true, PanelName.Gold_WithdrawPanel, false)]
    [InlineData(Entry.Cash, true, false, PanelName.Cash_CashOutPanel, true)]
    [InlineData(Entry.Cash, true, true, PanelName.Cash_CashOutPanel, false)]
    [InlineData(Entry.Cash, false, false, PanelName.Cash_CashOutPanel, false)]
    [InlineData(Entry.CashOut, true, false, PanelName.Cash_CashOutPanel, true)]
    [InlineData(Entry.CashOut, false, false, PanelName.Cash_CashOutPanel, false)]
    [InlineData(Entry.Amazon, false, false, PanelName.Amazon_CashOutPanel, true)]
    [InlineData(Entry.Amazon, true, true, PanelName.Amazon_CashOutPanel, true)]
    [InlineData(Entry.Setting, false, false, PanelName.SettingPanel, true)]
    [InlineData(Entry.Setting, true, true, PanelName.SettingPanel, false)]
    [InlineData(Entry.Marquee, false, true, PanelName.MarqueePanel, true)]
    [InlineData(Entry.PrizePaper, false, true, PanelName.PrizePaperPanel, true)]
    public void A_tap_on_an_entry_button_asks_the_panel_manager_for_its_panel_when_allowed(Entry entry, bool bundleB, bool spinning, PanelName panel, bool opens)
    {
        using var scope = new MenuWorld(bundleB);
        GameManager.Instance.SetSlotIsSpinning(spinning);
        var button = ButtonOf(scope.Menu, entry);
        // Bundle A hides some of these buttons, so their click event is raised directly. That
        // tests the handler's own condition: cash must still refuse, whereas the gift card handler
        // opens its panel even from a hidden button.
        if (!button.Node.ActiveInHierarchy)
        {
            button.OnClick.Invoke();
        }
        else
        {
            scope.Host.Click(button.Node);
        }

        Assert.Equal(opens, scope.Reached(panel));
    }

    [Fact]
    public void Once_the_cash_withdrawal_is_available_the_cash_button_opens_it()
    {
        using var scope = new MenuWorld();
        // The flag swaps the target of the same button, so the test also makes sure the cash-out
        // panel was not requested.
        SaveManager.saveData.userData.IsCashWithdrawAvailable = true;
        scope.Host.Click(scope.Menu.mCashButton.Node);
        Assert.True(scope.Reached(PanelName.Cash_WithdrawPanel));
        Assert.False(scope.Reached(PanelName.Cash_CashOutPanel));
    }

    [Fact]
    public void The_cash_out_button_counts_down_the_new_player_day_and_then_hides_for_good()
    {
        using var scope = new MenuWorld();
        var menu = scope.Menu;
        Assert.True(menu.mCashOutButton.Node.ActiveInHierarchy);
        // Booting uses up a few seconds of the 24 hours, so the last digit is left open.
        Assert.Matches(@"^23:59:5\d$", menu.mCashOutTimer.mTime!.Content);

        // Advancing the clock moves the time without drawing frames. The short run afterwards
        // gives the timer a chance to rewrite its text.
        scope.Host.Clock.Advance(TimeSpan.FromHours(23));
        scope.Host.RunFor(1.1f);
        Assert.Matches(@"^00:59:5\d$", menu.mCashOutTimer.mTime.Content);

        scope.Host.Clock.Advance(TimeSpan.FromHours(1));
        scope.Host.RunFor(1.1f);
        // ActiveSelf reads the button's own flag, so the result does not depend on whether its
        // parents are shown.
        Assert.False(menu.mCashOutButton.Node.ActiveSelf);
        // Hiding and showing the menu sets it up again, which must not revive the expired button.
        menu.Node.SetActive(false);
        menu.Node.SetActive(true);
        Assert.False(menu.mCashOutButton.Node.ActiveSelf);
    }

    [Fact]
    public void Effects_land_on_the_gold_and_cash_buttons_in_the_top_bar()
    {
        using var scope = new MenuWorld();
        var menu = scope.Menu;
        var gold = menu.GetGoldButtonPos();
        var cash = menu.GetCashButtonPos();
        Assert.Equal(menu.mGoldButton.Transform.WorldPosition, new Vector2(gold.X, gold.Y));
        Assert.Equal(menu.mCashButton.Transform.WorldPosition, new Vector2(cash.X, cash.Y));
        Assert.True(gold.Y > 700f && cash.Y > 700f, "both sit in the top bar, above the slot machine");
        Assert.NotEqual(gold, cash);

        // False picks the cash effect and true the gold one.
        GameManager.Instance.ShowRewardParticle(false);
        var effect = GameManager.Instance.mCashRewardParticle;
        Assert.True(effect.IsEmitting);
        // The effect needs about half a second to travel, so its position is compared only after
        // that, to two decimals.
        scope.Host.RunFor(0.55f);
        Assert.Equal(cash.X, effect.Transform.LocalPosition.X, 2);
        Assert.Equal(cash.Y, effect.Transform.LocalPosition.Y, 2);
        Assert.Equal(-3f, effect.Transform.LocalPosition.Z);
    }

    [Fact]
    public void The_reward_effect_stays_put_in_bundle_A()
    {
        using var scope = new MenuWorld(bundleB: false);
        var effect = GameManager.Instance.mGoldRewardParticle;
        var before = effect.Transform.LocalPosition;
        GameManager.Instance.ShowRewardParticle(true);
        scope.Host.RunFor(0.55f);
        Assert.False(effect.IsEmitting);
        Assert.Equal(before, effect.Transform.LocalPosition);
    }

    /// <summary>
    /// The discard arm stands for PrizePaper. A new entry without an arm of its own would silently
    /// get that button too.
    /// </summary>
    private static Button ButtonOf(MenuPanel menu, Entry entry) => entry switch
    {
        Entry.Gold => menu.mGoldButton,
        Entry.Cash => menu.mCashButton,
        Entry.CashOut => menu.mCashOutButton,
        Entry.Amazon => menu.mAmazonButton,
        Entry.Setting => menu.mSettingButton,
        Entry.Marquee => menu.mMarqueeButton,
        _ => menu.mPrizePaperButton,
    };
}
