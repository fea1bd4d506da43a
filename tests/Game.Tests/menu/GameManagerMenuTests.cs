/*
 * Checks that GameManager finds the main menu panel and passes balance changes on to it. Each test
 * opens its own MenuWorld, calls the forwarders on GameManager.Instance, then compares the saved
 * balances with the menu's labels. One world leaves the menu closed to show that the save is
 * credited all the same.
 */
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Menu;

public sealed class GameManagerMenuTests
{
    [Fact]
    public void The_menu_is_looked_up_once_and_again_after_its_object_was_destroyed()
    {
        using var scope = new MenuWorld();
        var first = GameManager.Instance.MenuPanel;
        Assert.Same(scope.Menu, first);
        Assert.Same(first, GameManager.Instance.MenuPanel);

        first!.Node.Destroy();
        // The step lets the destruction take effect; after it the remembered panel must read as
        // null and not as a dead object.
        scope.Host.Step();
        Assert.Null(GameManager.Instance.MenuPanel);

        UIManager.ShowUIPanel(PanelName.MenuPanel);
        UIManager.ShowUIPanel(PanelName.MenuPanel);
        scope.Host.Step();
        var second = GameManager.Instance.MenuPanel;
        Assert.NotNull(second);
        Assert.NotSame(first, second);

        // Proves that the forwarder writes to the new panel and not to the destroyed one.
        GameManager.Instance.UpdateGoldCount(2500, false);
        Assert.Equal("2,500", second.mGoldCount!.Content);
    }

    [Fact]
    public void The_forwarders_change_balances_through_the_menu()
    {
        using var scope = new MenuWorld();
        var game = GameManager.Instance;
        var menu = scope.Menu;

        game.UpdateGoldCount(1200, false);
        // The first flag picks the balance: true adds to GenericCash, false to ExtraRewardCash.
        // The label shows their sum in cents: 345 + 5 = 350, or $3.50.
        game.UpdateCashCount(345, true, false);
        game.UpdateCashCount(5, false, false);
        game.UpdateAmazonCashCount(99, true);
        game.UpdatePrizePaperCount(7, false);

        Assert.Equal("1,200", menu.mGoldCount!.Content);
        Assert.Equal("$3.50", menu.mCashCount!.Content);
        Assert.Equal(345, SaveManager.GenericCash);
        Assert.Equal(5, SaveManager.ExtraRewardCash);
        Assert.Equal("$0.99", menu.mAmazonCashCount.Content);
        Assert.Equal(7, SaveManager.PrizePaper);
        // The seven papers are saved, but the label still reads 0 after a call with false.
        Assert.Equal("0", menu.mPrizePaperCount.Content);
    }

    [Fact]
    public void Before_the_menu_opens_the_forwarders_still_credit_the_save_and_say_so()
    {
        using var scope = new MenuWorld(openMenu: false);
        GameManager.Instance.UpdateGoldCount(800, false);
        GameManager.Instance.UpdateCashCount(60, true, true);

        Assert.Null(GameManager.Instance.MenuPanel);
        Assert.Equal(800, SaveManager.Gold);
        Assert.Equal(60, SaveManager.Cash);
        // The missing menu is reported in the log and must not stop the credit.
        Assert.Contains(scope.Lines, l => l.Contains("UpdateGoldCount: the main menu is not open yet", StringComparison.Ordinal));
    }
}
