/*
 * Collects rewards through IPrimaryChoice instead of a button click and checks the balances, or
 * the video that starts instead. Take finds the panel through UIManager, triggers the choice and
 * runs the host until the panel is gone, so balances are read only after it has closed.
 */
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Rewards;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Rewards;

public sealed class PrimaryChoiceTests : IDisposable
{
    private readonly RewardWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void The_boot_gift_is_taken_by_the_primary_choice()
    {
        Take(PanelName.RewardNewbieCashPanel);

        // The total is compared outright, so this relies on a fresh world starting with no cash.
        Assert.Equal(20000, SaveManager.Cash);
        Assert.False(SaveManager.IsNewbieCashAvailable);
    }

    [Theory]
    [InlineData(PanelName.RewardCashPanel)]
    [InlineData(PanelName.RewardAmazonCashPanel)]
    [InlineData(PanelName.RewardNormalItemPanel)]
    public void The_primary_choice_collects_like_the_main_button(PanelName name)
    {
        scope.ClaimNewbieGift();
        RewardCashPanel.InitPanel(400, string.Empty);
        RewardAmazonCashPanel.InitPanel(400, string.Empty);
        RewardNormalItemPanel.InitPanel(RewardType.PrizePaper, 400, string.Empty);
        // Summing the three balances lets one assertion serve all three panels, whichever balance
        // the shown one pays into.
        var before = SaveManager.Cash + SaveManager.AmazonCash + SaveManager.PrizePaper;
        scope.Show(name);

        Take(name);

        Assert.Contains(SaveManager.Cash + SaveManager.AmazonCash + SaveManager.PrizePaper - before, new[] { 400, 800 });
    }

    [Fact]
    public void With_a_description_the_primary_choice_starts_the_video()
    {
        scope.ClaimNewbieGift();
        // The description decides the route: with text the choice opens a video, while the empty
        // one used above collects without it. Take is avoided here because it would wait for the
        // panel to close.
        RewardCashPanel.InitPanel(400, "转动领现金");
        scope.Show(PanelName.RewardCashPanel);

        ((IPrimaryChoice)RewardWorld.Panel<RewardCashPanel>(PanelName.RewardCashPanel)).TakePrimaryChoice();

        Assert.True(scope.Video.Node.ActiveInHierarchy);
    }

    private void Take(PanelName name)
    {
        var choice = UIManager.GetPanelByPanelName(name)!.GetComponent<IPrimaryChoice>();
        Assert.NotNull(choice);
        choice.TakePrimaryChoice();
        Assert.True(scope.Host.RunUntil(() => !RewardWorld.IsVisible(name), 2f), $"{name} never closed");
    }
}
