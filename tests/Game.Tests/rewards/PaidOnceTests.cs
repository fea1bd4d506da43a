/*
 * Checks over many reward panels that a showing pays at most once, and that closing it pays
 * nothing. Prepare turns a text key into an open or queued panel, and returns its name with an
 * action that calls the panel's video callback directly. Both theories take the panel's
 * IPrimaryChoice as the main button, snapshot the balances, and then send taps and callbacks in
 * awkward orders. The host runs on before the last comparison so that delayed payouts would show.
 */
using Slots.Game.Activities.Balloon;
using Slots.Game.Activities.Fragments;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.BigWin;
using Slots.Game.Progression.DailyBonus;
using Slots.Game.Progression.GiftBox;
using Slots.Game.Progression.Rewards;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Rewards;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters because
/// balances, panel amounts and UIManager are static state.
/// </summary>
[Collection("Game")]
public sealed class PaidOnceTests : IDisposable
{
    private readonly RewardWorld scope = new();

    public PaidOnceTests() => scope.ClaimNewbieGift();

    /// <summary>
    /// The keys understood by Prepare; a key without a branch there throws
    /// ArgumentOutOfRangeException.
    /// </summary>
    public static TheoryData<string> Panels =>
    [
        "item", "item with video", "cash", "cash with video", "newbie cash", "gift card", "gift card with video", "big win", "gift box", "extra spins", "daily bonus", "balloon gold",
    ];

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Snapshot of the balances a reward can change, compared by value. The remaining spins are
    /// part of it, so a reward paid in spins counts as well.
    /// </summary>
    private static (int Gold, int Cash, int GiftCard, int Tickets, int Energy) Balances() =>
        (SaveManager.Gold, SaveManager.Cash, SaveManager.AmazonCash, SaveManager.PrizePaper, SaveManager.LeftSpinTimes);

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_reward_is_paid_once_per_showing_however_often_its_main_button_or_video_callback_comes(string panel)
    {
        var (name, payAgain) = Prepare(panel);
        // Gives a queued panel time to appear and an opening one time to settle before it is
        // tapped.
        scope.Host.RunFor(0.4f);
        var choice = UIManager.GetPanelByPanelName(name)!.GetComponent<IPrimaryChoice>()!;
        var before = Balances();

        // Two taps with no step between them: the second comes before the panel has had any time
        // to start hiding.
        choice.TakePrimaryChoice();
        choice.TakePrimaryChoice();
        // Panels that pay directly have done so by now; the others have started a video, and its
        // end pays.
        if (scope.Video.Node.ActiveInHierarchy)
        {
            scope.WatchVideo();
        }

        var paid = Balances();
        // Makes sure something was paid at all, since a panel that never pays would pass the final
        // comparison.
        Assert.NotEqual(before, paid);

        choice.TakePrimaryChoice();
        scope.Host.Step();
        Assert.False(scope.Video.Node.ActiveInHierarchy, "a second video started after the reward was paid");
        // Delivers the end of the video once more, even to panels that paid without one. The two
        // seconds that follow leave room for a late payout.
        payAgain();
        scope.Host.RunFor(2f);

        Assert.Equal(paid, Balances());
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void Closing_pays_nothing_for_a_tap_or_a_video_callback_during_the_hide_or_after_it(string panel)
    {
        var (name, videoCallback) = Prepare(panel);
        scope.Host.RunFor(0.4f);
        var node = UIManager.GetPanelByPanelName(name)!;
        var choice = node.GetComponent<IPrimaryChoice>()!;
        var before = Balances();

        // Close begins the hide, so the tap and the callback below reach the panel while it is
        // still on its way out.
        node.GetComponent<Panel>()!.Close();
        choice.TakePrimaryChoice();
        videoCallback();
        scope.Host.Step();
        Assert.False(scope.Video.Node.ActiveInHierarchy, "a tap during the hide started a video");
        Assert.True(scope.Host.RunUntil(() => !RewardWorld.IsVisible(name), 2f), "the panel never closed");
        // The same callback again, this time after the panel has gone.
        videoCallback();
        scope.Host.RunFor(1f);

        Assert.Equal(before, Balances());
    }

    /// <summary>
    /// Sets up the static state of the chosen panel and then opens or queues it. Each branch casts
    /// IPrimaryChoice to its own panel type, so the name and the cast in a branch must match.
    /// </summary>
    private static (PanelName Name, Action PayAgain) Prepare(string panel)
    {
        switch (panel)
        {
            case "item":
            case "item with video":
                RewardNormalItemPanel.InitPanel(RewardType.PrizePaper, 30, panel == "item" ? string.Empty : "转动领奖券");
                return Queue(PanelName.RewardNormalItemPanel, p => ((RewardNormalItemPanel)p).OnVideoEnd());
            case "cash":
            case "cash with video":
                RewardCashPanel.InitPanel(700, panel == "cash" ? string.Empty : "转动领现金");
                return Queue(PanelName.RewardCashPanel, p => ((RewardCashPanel)p).OnVideoEnd());
            case "newbie cash":
                // The constructor has already used up the cash gift, so the flag is set again to
                // make the panel pay on the click.
                SaveManager.SetNewbieCashAvailable(true);
                RewardNewbieCashPanel.InitPanel(20000, string.Empty);
                return Queue(PanelName.RewardNewbieCashPanel, p => ((RewardNewbieCashPanel)p).OnVideoEnd());
            case "gift card":
            case "gift card with video":
                // The flag and the description go together: a gift pays directly and has no
                // description, while the video variant has the flag cleared.
                SaveManager.SetNewBieAmazonAvailable(panel == "gift card");
                RewardAmazonCashPanel.InitPanel(350, panel == "gift card" ? string.Empty : "转动领亚马逊");
                return Queue(PanelName.RewardAmazonCashPanel, p => ((RewardAmazonCashPanel)p).OnVideoEnd());
            case "big win":
                BigWinPanel.InitPanel(150000);
                return Show(PanelName.BigWinPanel, p => ((BigWinPanel)p).OnVideoReward());
            case "gift box":
                return Show(PanelName.GiftBoxPanel, p => ((GiftBoxPanel)p).OnVideoReward());
            case "extra spins":
                return Show(PanelName.ExtraSpinPanel, p => ((ExtraSpinPanel)p).OnVideoReward());
            case "daily bonus":
                return Show(PanelName.DailyBonusPanel, p => ((DailyBonusPanel)p).OnVideoReward());
            case "balloon gold":
                RewardFragmentPanel.InitPanel(new FragmentBonusData { name = "gold", rewardType = RewardType.Gold, count = 800, sprite = "gold" }, MenuBallon.ClaimAdDescription);
                return Show(PanelName.RewardFragmentPanel, p => ((RewardFragmentPanel)p).OnVideoEnd());
            default:
                throw new ArgumentOutOfRangeException(nameof(panel), panel, "no such panel");
        }
    }

    /// <summary>
    /// Puts the panel in the waiting queue instead of opening it at once. The returned action looks
    /// the panel up when it is called, so it does not depend on the panel being there already.
    /// </summary>
    private static (PanelName, Action) Queue(PanelName name, Action<IPrimaryChoice> payAgain)
    {
        UIManager.AddNeedShowPanel(name);
        return (name, () => payAgain(UIManager.GetPanelByPanelName(name)!.GetComponent<IPrimaryChoice>()!));
    }

    /// <summary>
    /// Opens the panel at once; the lookup is again left until the action runs.
    /// </summary>
    private static (PanelName, Action) Show(PanelName name, Action<IPrimaryChoice> payAgain)
    {
        UIManager.ShowUIPanel(name);
        return (name, () => payAgain(UIManager.GetPanelByPanelName(name)!.GetComponent<IPrimaryChoice>()!));
    }
}
