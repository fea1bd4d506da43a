/*
 * Checks what differs between bundle A and bundle B in the main menu: which widgets are visible,
 * which icon the cash button carries and how the score text is fed. Each test boots a MenuWorld in
 * one bundle and reads the menu's nodes. One test also switches the bundle while the menu is up,
 * to tell what follows the switch from what stays as first set.
 */
using Slots.Engine.Scene;
using Slots.Game.Art;
using Slots.Game.Services.AB;

namespace Slots.Game.Tests.Menu;

public sealed class MenuBundleTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_bundle_shows_its_own_widgets(bool bundleB)
    {
        using var scope = new MenuWorld(bundleB);
        var menu = scope.Menu;

        Assert.True(menu.mGoldButton.Node.ActiveInHierarchy);
        Assert.True(menu.mPrizePaperCount.Node.ActiveInHierarchy);
        Assert.True(menu.mMarqueeButton.Node.ActiveInHierarchy);
        Assert.True(menu.mPrizePaperButton.Node.ActiveInHierarchy);
        Assert.True(menu.mSettingButton.Node.ActiveInHierarchy);
        Assert.Equal(bundleB, menu.mCashButton.Node.ActiveInHierarchy);
        Assert.Equal(bundleB, menu.mAmazonButton.Node.ActiveInHierarchy);
        Assert.Equal(bundleB, menu.mCashOutButton.Node.ActiveInHierarchy);
        Assert.Equal(bundleB, Find(menu.mGoldButton.Node, "Withdraw").ActiveInHierarchy);
        Assert.Equal(!bundleB, menu.mScoreCount.Node.ActiveInHierarchy);
    }

    [Fact]
    public void Bundle_A_sizes_the_gold_icon_and_puts_the_cup_in_place_of_the_cash_icon_for_good()
    {
        using var scope = new MenuWorld(bundleB: false);
        var menu = scope.Menu;
        // The same fallback order as expected of the menu: the switcher's own cup if there is one,
        // otherwise the "cup" UI sprite.
        var cup = ABBundleSwitcher.Instance?.goldCup ?? UiFactory.Ui("cup")!;

        Assert.Same(cup, menu.mCashImage.Sprite);
        Assert.Equal(90f, menu.mCashImage.Transform.Width);
        // The width is fixed at 90 and the height keeps the sprite's proportions, so a 60 by 80
        // sprite would be 120 high.
        Assert.Equal(90f * cup.NativeSize.Y / cup.NativeSize.X, menu.mCashImage.Transform.Height, 3);
        Assert.Equal(90f, menu.mGoldImage.Transform.Width);

        // After the switch the buttons and the score follow bundle B, but the sprite must remain
        // the cup.
        ABBundleSwitcher.SwitchAB(ABBundleType.B);
        scope.Host.Step();
        Assert.Same(cup, menu.mCashImage.Sprite);
        Assert.True(menu.mCashButton.Node.ActiveInHierarchy);
        Assert.False(menu.mScoreCount.Node.ActiveInHierarchy);
    }

    [Fact]
    public void Bundle_B_keeps_the_cash_icon()
    {
        using var scope = new MenuWorld();
        Assert.Same(UiFactory.Ui("bill"), scope.Menu.mCashImage.Sprite);
    }

    [Fact]
    public void The_score_text_follows_every_score_change()
    {
        using var scope = new MenuWorld(bundleB: false);
        Assert.Equal("0", scope.Menu.mScoreCount.Content);

        ABBundleSwitcher.UpdateScore(1250);
        ABBundleSwitcher.UpdateScore(40);
        // Scores add up, 1250 + 40, and the text has no thousands separator, unlike the balances.
        Assert.Equal("1290", scope.Menu.mScoreCount.Content);
    }

    /// <summary>
    /// Looks at direct children only and throws when none matches, so a renamed or moved node fails
    /// with a clear message instead of a null reference.
    /// </summary>
    private static Node Find(Node parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        throw new InvalidOperationException($"no child {name} under {parent}");
    }
}
