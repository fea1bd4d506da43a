/*
 * Checks one rule over four reward panels: leaving by the close or the no thanks button changes no
 * balance, starts no video, reports the refusal and clears the stored description. The theory
 * receives short text keys; Prepare turns a key into an initialised panel, ButtonOf finds the
 * button to click, and AdOf reads the description back. A new panel therefore needs an entry in
 * Cases and a branch in all three helpers.
 */
using Slots.Engine.UI;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Rewards;

namespace Slots.Game.Tests.Rewards;

public sealed class DismissTests : IDisposable
{
    private readonly RewardWorld scope = new();

    public DismissTests() => scope.ClaimNewbieGift();

    /// <summary>
    /// Each row is panel, button and description. The empty descriptions check that a refusal is
    /// reported even when no video was on offer. The newbie panel has a no thanks row alone, as
    /// ButtonOf knows no other button for it.
    /// </summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        { "item", "close", "转动领金币" },
        { "item", "no thanks", "" },
        { "cash", "close", "" },
        { "cash", "no thanks", "转动领现金" },
        { "newbie", "no thanks", "转动领现金" },
        { "amazon", "close", "转动领亚马逊" },
        { "amazon", "no thanks", "" },
    };

    public void Dispose() => scope.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void Closing_without_taking_pays_nothing_reports_the_description_and_forgets_it(string panel, string button, string ad)
    {
        // While the gift card is still available its panel hides both buttons, and the amazon rows
        // would have nothing to click.
        SaveManager.SetNewBieAmazonAvailable(false);
        var name = Prepare(panel, ad);
        scope.Show(name);
        // Taken after the panel is shown, so the comparison covers just the refusal. Tuples
        // compare by value.
        var balances = (SaveManager.Gold, SaveManager.Cash, SaveManager.AmazonCash, SaveManager.PrizePaper);

        scope.ClickUntilHidden(ButtonOf(name, button == "close"), name);

        Assert.Equal(balances, (SaveManager.Gold, SaveManager.Cash, SaveManager.AmazonCash, SaveManager.PrizePaper));
        Assert.False(scope.Video.Node.ActiveInHierarchy);
        // Earlier panels may have left events of their own, so the last two are compared: the
        // showing, then the refusal. An empty description appears as "adup01(id=)".
        Assert.Equal([$"adup01(id={ad})", $"noadup(id={ad})"], scope.PanelEvents.TakeLast(2));
        Assert.False(RewardWorld.SpinPaused);
        Assert.Equal(string.Empty, AdOf(panel));
    }

    /// <summary>
    /// Stores amount and description in the panel's static state, which has to happen before it is
    /// shown. Any key other than the three listed selects the gift card panel.
    /// </summary>
    private static PanelName Prepare(string panel, string ad)
    {
        switch (panel)
        {
            case "item":
                RewardNormalItemPanel.InitPanel(RewardType.Gold, 100, ad);
                return PanelName.RewardNormalItemPanel;
            case "cash":
                RewardCashPanel.InitPanel(100, ad);
                return PanelName.RewardCashPanel;
            case "newbie":
                RewardNewbieCashPanel.InitPanel(100, ad);
                return PanelName.RewardNewbieCashPanel;
            default:
                RewardAmazonCashPanel.InitPanel(100, ad);
                return PanelName.RewardAmazonCashPanel;
        }
    }

    /// <summary>
    /// The newbie branch ignores the close flag and returns its no thanks button either way.
    /// </summary>
    private static Button ButtonOf(PanelName name, bool close)
    {
        switch (name)
        {
            case PanelName.RewardNormalItemPanel:
            {
                var item = RewardWorld.Panel<RewardNormalItemPanel>(name);
                return close ? item.mCloseButton : item.mNoThanksButton;
            }

            case PanelName.RewardCashPanel:
            {
                var cash = RewardWorld.Panel<RewardCashPanel>(name);
                return close ? cash.mCloseButton : cash.mNoThanksButton;
            }

            case PanelName.RewardNewbieCashPanel:
                return RewardWorld.Panel<RewardNewbieCashPanel>(name).mNoThanksButton;
            default:
            {
                var amazon = RewardWorld.Panel<RewardAmazonCashPanel>(name);
                return close ? amazon.mCloseButton : amazon.mNoThanksButton;
            }
        }
    }

    /// <summary>
    /// Reads the static description of the panel that Prepare chose for the same key; the default
    /// branches of both must agree.
    /// </summary>
    private static string AdOf(string panel) => panel switch
    {
        "item" => RewardNormalItemPanel.adDes,
        "cash" => RewardCashPanel.adDes,
        "newbie" => RewardNewbieCashPanel.adDes,
        _ => RewardAmazonCashPanel.adDes,
    };
}
