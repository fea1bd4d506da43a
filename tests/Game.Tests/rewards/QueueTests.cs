/*
 * Plays one spin that wins both gold and five prize papers, and follows its two pop-ups through
 * the panel queue. The item panel shows first while RewardPanel waits, and collecting goes through
 * a video whose closing lets the splash follow. The spin stays paused meanwhile, and FinishSpin
 * ends it before the splash is expected to leave.
 */
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Rewards;
using Slots.Game.Services.Ads;
using Slots.Game.Tests.Spin;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Rewards;

public sealed class QueueTests : IDisposable
{
    private readonly SpinWorld scope = new(extraType: RewardType.PrizePaper, extraAmount: 5);

    /// <summary>
    /// Field initialisers run before the constructor body, so the world already exists when the
    /// panels are registered.
    /// </summary>
    public QueueTests() => RewardPanels.Register();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void The_two_rewards_of_one_spin_show_one_after_the_other_and_the_first_holds_the_spin()
    {
        var papers = SaveManager.PrizePaper;
        scope.Tap();
        Assert.True(scope.Host.RunUntil(() => RewardWorld.IsVisible(PanelName.RewardNormalItemPanel), 10f), "the prize-paper pop-up never showed");
        Assert.False(RewardWorld.IsVisible(PanelName.RewardPanel));
        Assert.True(UIManager.IsPanelWaitingToShow(PanelName.RewardPanel));
        // Two more seconds show that the spin stays held for as long as the pop-up is open, not
        // just at the moment it appears.
        scope.Host.RunFor(2f);
        Assert.True(GameManager.Instance.IsSlotSpinning);
        Assert.True(GameManager.Instance.SpinPause);

        var item = RewardWorld.Panel<RewardNormalItemPanel>(PanelName.RewardNormalItemPanel);
        scope.Host.Click(item.mCollectButton.Node);
        var video = scope.Host.World.Root.GetComponentInChildren<LocalAdNetwork>(true)!.Screen;
        Assert.True(video.Node.ActiveInHierarchy, "collecting the spin's prize papers asks for a video");
        scope.Host.RunFor(1f);
        scope.Host.Click(video.CloseButton.Node);
        Assert.True(scope.Host.RunUntil(() => RewardWorld.IsVisible(PanelName.RewardPanel), 1f), "the gold splash never followed");
        Assert.False(RewardWorld.IsVisible(PanelName.RewardNormalItemPanel));
        // Five papers were won, so the gain is either 5 or the doubled 10.
        Assert.Contains(SaveManager.PrizePaper - papers, new[] { 5, 10 });

        scope.FinishSpin();
        Assert.True(scope.Host.RunUntil(() => !RewardWorld.IsVisible(PanelName.RewardPanel), RewardPanel.ShowSeconds), "the gold splash never left");
    }
}
