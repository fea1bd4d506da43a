using Slots.Engine.Hosting;
using Slots.Engine.Scene;
using Slots.Game.Activities.Lottery;
using Slots.Game.Activities.Marquee;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Panels;

namespace Slots.App.Simulation;

/// <summary>
/// The headless player's visits to the side activities between spins: the marquee every
/// <see cref="MarqueeEverySpins"/> spins while it has energy for a draw (draw, watch, take the
/// reward), and the lottery whenever the game clock has passed the next draw time (the draw
/// runs as the screen opens; a result is claimed once more through its video).
/// </summary>
internal sealed class ActivityVisits(HeadlessHost host, Action watchVideo, Action<Node> settleAbove)
{
    /// <summary>Spins between two marquee visits.</summary>
    public const int MarqueeEverySpins = 40;

    private const float Step = Pace.Step;
    private int spins;

    /// <summary>What the visits did.</summary>
    public ActivityReport Report { get; } = new();

    /// <summary>Called once before each spin; visits what is due.</summary>
    public void Visit()
    {
        if (spins++ % MarqueeEverySpins == 0 && SaveManager.MarqueeEnergy >= MarqueePanel.DrawEnergy)
        {
            VisitMarquee();
        }

        if (GameContext.Clock.Now >= SaveManager.PrizePaperOpenTime)
        {
            VisitLottery();
        }
    }

    private void VisitMarquee()
    {
        Report.MarqueeVisits++;
        var node = Open(PanelName.MarqueePanel);
        var marquee = node.GetComponent<MarqueePanel>()!;
        var energy = SaveManager.MarqueeEnergy;
        marquee.TakePrimaryChoice();
        watchVideo();
        if (SaveManager.MarqueeEnergy > energy)
        {
            Report.MarqueeRefills++;
        }

        if (marquee.mMarquee.IsSpinning)
        {
            host.RunUntil(() => !marquee.mMarquee.IsSpinning, 30f, Step);
            Report.MarqueeDraws++;
            host.RunFor(0.5f, Step);
            var drawn = marquee.SpinItems.First(i => i.ItemIndex == marquee.currentSelectItemIndex).fragmentBonusData;
            var held = SaveManager.GetItemByType(drawn.rewardType);
            settleAbove(node);
            if (SaveManager.GetItemByType(drawn.rewardType) > held)
            {
                Report.MarqueeClaims++;
            }
        }

        settleAbove(node);
        marquee.OnBackButton();
        host.RunFor(0.5f, Step);
    }

    private void VisitLottery()
    {
        // The draw runs as the screen opens.
        var rounds = SaveManager.PrizePaperOpenTime;
        var entries = UIManager.GetPanelByPanelName(PanelName.PrizePaperPanel)?.GetComponent<PrizePaperPanel>()?.SelfRankDatas.Count ?? 0;
        var node = Open(PanelName.PrizePaperPanel);
        var lottery = node.GetComponent<PrizePaperPanel>()!;
        host.RunFor(0.5f, Step);
        if (SaveManager.PrizePaperOpenTime != rounds)
        {
            Report.LotteryRounds++;
        }

        if (lottery.SelfRankDatas.Count > entries)
        {
            Report.LotteryEntries++;
            var cash = SaveManager.Cash;
            settleAbove(node);
            if (SaveManager.Cash > cash)
            {
                Report.LotteryResultClaims++;
            }
        }

        settleAbove(node);
        lottery.TakePrimaryChoice();
        host.RunFor(0.5f, Step);
    }

    private Node Open(PanelName name)
    {
        UIManager.ShowUIPanel(name);
        host.RunFor(0.4f, Step);
        return UIManager.GetPanelByPanelName(name) ?? throw new InvalidOperationException($"{name} did not open.");
    }
}
