/*
 * Tests the panel that pays a single item, from its picture and count to the balance and the menu
 * text. InitPanel sets type, amount and description before each showing; collecting then pays the
 * amount or twice it, on the click or after a video. The tests cannot choose between single and
 * double, so they accept both or repeat until both have been seen. A type the panel does not
 * handle leaves its last contents in place and pays nothing.
 */
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Menu;
using Slots.Game.Progression.Rewards;

namespace Slots.Game.Tests.Rewards;

public sealed class ItemPanelTests : IDisposable
{
    private readonly RewardWorld scope = new();

    public ItemPanelTests() => scope.ClaimNewbieGift();

    public void Dispose() => scope.Dispose();

    private static RewardNormalItemPanel Panel => RewardWorld.Panel<RewardNormalItemPanel>(PanelName.RewardNormalItemPanel);

    private static MenuPanel Menu => RewardWorld.Panel<MenuPanel>(PanelName.MenuPanel);

    [Fact]
    public void Prize_papers_collected_without_a_video_pay_the_amount_or_twice_it_and_refresh_the_menu()
    {
        // Collects the distinct payouts. Over 24 rounds both the single and the double amount are
        // expected to occur; a missing one or a third value fails the comparison at the end.
        var seen = new HashSet<int>();
        for (var i = 0; i < 24; i++)
        {
            // Read again in each round because the payouts add up.
            var before = SaveManager.PrizePaper;
            RewardNormalItemPanel.InitPanel(RewardType.PrizePaper, 30, string.Empty);
            scope.Show(PanelName.RewardNormalItemPanel);
            // The count shows the plain amount even in rounds that go on to pay 60.
            Assert.Equal("30", Panel.mCount.Content);
            Assert.Same(Panel.mPrizePaperSprite, Panel.mIcon.Sprite);
            Assert.Equal(RewardNormalItemPanel.IconWidth, Panel.mIcon.Transform.Width);

            scope.ClickUntilHidden(Panel.mCollectButton, PanelName.RewardNormalItemPanel);

            seen.Add(SaveManager.PrizePaper - before);
            Assert.Equal(ExtensionManager.GetFormatGoldOutput(SaveManager.PrizePaper), Menu.mPrizePaperCount.Content);
            Assert.False(scope.Video.Node.ActiveInHierarchy);
        }

        // A HashSet promises no order, so the values are sorted before they are compared.
        Assert.Equal([30, 60], seen.Order());
    }

    [Fact]
    public void Gold_through_a_video_is_paid_when_the_video_closes()
    {
        var before = SaveManager.Gold;
        RewardNormalItemPanel.InitPanel(RewardType.Gold, 4465, "转动领金币");
        scope.Show(PanelName.RewardNormalItemPanel);
        Assert.Same(Panel.mGoldSprite, Panel.mIcon.Sprite);
        Assert.Equal("4,465", Panel.mCount.Content);

        scope.Host.Click(Panel.mCollectButton.Node);
        Assert.Equal(before, SaveManager.Gold);
        scope.WatchVideo();

        // Either the amount or its double: 2 × 4465 = 8930.
        Assert.Contains(SaveManager.Gold - before, new[] { 4465, 8930 });
        Assert.Equal(ExtensionManager.GetFormatGoldOutput(SaveManager.Gold), Menu.mGoldCount!.Content);
        Assert.True(scope.Host.RunUntil(() => !RewardWorld.IsVisible(PanelName.RewardNormalItemPanel), 1f));
    }

    [Fact]
    public void Another_kind_of_item_keeps_the_last_picture_pays_nothing_and_only_closes()
    {
        // This showing leaves the gold picture and the text "40" behind, which the diamond showing
        // is then measured against.
        RewardNormalItemPanel.InitPanel(RewardType.Gold, 40, string.Empty);
        scope.Show(PanelName.RewardNormalItemPanel);
        scope.ClickUntilHidden(Panel.mCollectButton, PanelName.RewardNormalItemPanel);
        // Read after the first collection, so its 40 or 80 gold does not count as a payout of the
        // second.
        var gold = SaveManager.Gold;
        var diamonds = SaveManager.GetItemByType(RewardType.Diamond);

        RewardNormalItemPanel.InitPanel(RewardType.Diamond, 9, string.Empty);
        scope.Show(PanelName.RewardNormalItemPanel);
        // The 9 passed for the diamonds is not shown: the count keeps its old text just as the
        // icon keeps its picture.
        Assert.Equal("40", Panel.mCount.Content);
        Assert.Same(Panel.mGoldSprite, Panel.mIcon.Sprite);
        scope.ClickUntilHidden(Panel.mCollectButton, PanelName.RewardNormalItemPanel);

        Assert.Equal(gold, SaveManager.Gold);
        Assert.Equal(diamonds, SaveManager.GetItemByType(RewardType.Diamond));
    }
}
