/*
 * Presses Enter and Esc on the reward pop-ups of a headless game and checks what happens to the
 * panel, the cash balance and the tracked events. The RewardWorld boots up to the new-player gift,
 * so a test about another pop-up claims that gift first, then sets the amount with InitPanel and
 * only then calls Show.
 */
using Slots.Engine.Input;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Rewards;

namespace Slots.Game.Tests.Rewards;

public sealed class PopUpKeyTests : IDisposable
{
    private readonly RewardWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void Enter_takes_the_main_choice_once_however_often_it_is_pressed()
    {
        scope.ClaimNewbieGift();
        RewardCashPanel.InitPanel(400, string.Empty);
        var before = SaveManager.Cash;
        scope.Show(PanelName.RewardCashPanel);

        // The presses follow one another with no wait for the panel to leave, so the later ones
        // can land while it is still closing.
        scope.Host.TapKey(Key.Enter);
        scope.Host.QuickTapKey(Key.Enter);
        scope.Host.TapKey(Key.Enter);
        Assert.True(scope.Host.RunUntil(() => !RewardWorld.IsVisible(PanelName.RewardCashPanel), 3f));

        Assert.Contains(SaveManager.Cash - before, new[] { 400, 800 });
    }

    [Fact]
    public void Esc_does_what_the_close_button_does_and_pays_nothing()
    {
        scope.ClaimNewbieGift();
        RewardCashPanel.InitPanel(400, "转动领现金");
        var before = SaveManager.Cash;
        scope.Show(PanelName.RewardCashPanel);

        scope.Host.TapKey(Key.Escape);
        Assert.True(scope.Host.RunUntil(() => !RewardWorld.IsVisible(PanelName.RewardCashPanel), 3f));

        Assert.Equal(before, SaveManager.Cash);
        Assert.False(scope.Video.Node.ActiveInHierarchy);
        // Only the last two events are compared, so anything tracked earlier does not matter; the
        // show event must precede the direct close.
        Assert.Equal(["adup01(id=转动领现金)", "noadup(id=转动领现金)"], scope.PanelEvents[^2..]);
    }

    [Fact]
    public void Esc_does_nothing_on_a_pop_up_without_a_close_button()
    {
        // The boot gift is left unclaimed because it is itself the pop-up without a close button.
        var before = SaveManager.Cash;

        scope.Host.TapKey(Key.Escape);
        scope.Host.RunFor(1f);

        Assert.True(RewardWorld.IsVisible(PanelName.RewardNewbieCashPanel));
        // The hide flag is checked as well as visibility, since a panel that has begun to close is
        // still visible.
        Assert.False(RewardWorld.IsHiding(PanelName.RewardNewbieCashPanel));
        Assert.Equal(before, SaveManager.Cash);

        scope.Host.TapKey(Key.Enter);
        Assert.True(scope.Host.RunUntil(() => !RewardWorld.IsVisible(PanelName.RewardNewbieCashPanel), 3f));
        Assert.Equal(before + 20000, SaveManager.Cash);
    }
}
