using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.BigWin;
using Slots.Game.Progression.Rewards;
using Slots.Game.UI.Panels;

namespace Slots.Game.Slots.Screen;

/// <summary>
/// The full game's payout of a spin: the extra reel's cash, gift-card or prize-paper pop-up,
/// then the line gold with its splash, or a big win, or the line gold and the extra gold pop-up.
/// The extra amounts are credited by their pop-ups; the line gold is credited here.
/// </summary>
public sealed partial class GamePanel
{
    /// <summary>Ad description of the cash pop-up's video.</summary>
    public const string CashAd = "转动领现金";

    /// <summary>Ad description of the gift-card pop-up's video.</summary>
    public const string AmazonAd = "转动领亚马逊";

    /// <summary>Ad description of the prize-paper pop-up's video.</summary>
    public const string PrizePaperAd = "转动领奖券";

    /// <summary>Ad description of the extra-gold pop-up's video.</summary>
    public const string GoldAd = "转动领金币";

    /// <summary>The new-player gift, in hundredths.</summary>
    public const int NewbieGift = 20000;

    /// <summary>The line reward from which a spin is a big win, before scaling.</summary>
    public const int BigWinReward = 5000;

    private static void PayOut(ExtraReward row, int rewardCount, int extraCount, bool isBigWin)
    {
        if (!isBigWin)
        {
            QueueExtraReward(row.rewardType, extraCount);
        }

        if (row.rewardType != RewardType.Gold)
        {
            CreditLineGold(rewardCount, queued: true);
            return;
        }

        var total = GameManager.FixGoldCount(extraCount + rewardCount);
        if (total >= GameManager.FixGoldCount(BigWinReward))
        {
            BigWinPanel.InitPanel(total);
            UIManager.ShowUIPanel(PanelName.BigWinPanel);
            SaveManager.UpdateBigWinTimes(1);
            return;
        }

        CreditLineGold(rewardCount, queued: false);
        RewardNormalItemPanel.InitPanel(RewardType.Gold, GameManager.FixGoldCount(extraCount), GoldAd);
        UIManager.AddNeedShowPanel(PanelName.RewardNormalItemPanel);
    }

    private static void QueueExtraReward(RewardType type, int extraCount)
    {
        switch (type)
        {
            case RewardType.Cash when GameContext.Clock.Now < SaveManager.NewbieActivityEndTime:
                RewardNewbieCashPanel.InitPanel(extraCount, CashAd);
                UIManager.AddNeedShowPanel(PanelName.RewardNewbieCashPanel);
                break;
            case RewardType.Cash:
                RewardCashPanel.InitPanel(extraCount, CashAd);
                UIManager.AddNeedShowPanel(PanelName.RewardCashPanel);
                break;
            case RewardType.AmazonCash:
                if (SaveManager.IsNewbieAmazonAvailable)
                {
                    RewardAmazonCashPanel.InitPanel(NewbieGift, string.Empty);
                }
                else
                {
                    RewardAmazonCashPanel.InitPanel(extraCount, AmazonAd);
                }

                UIManager.AddNeedShowPanel(PanelName.RewardAmazonCashPanel);
                break;
            case RewardType.PrizePaper:
                RewardNormalItemPanel.InitPanel(RewardType.PrizePaper, extraCount, PrizePaperAd);
                UIManager.AddNeedShowPanel(PanelName.RewardNormalItemPanel);
                break;
        }
    }

    /// <summary>Credits the scaled line gold and presents its splash, queued or at once; nothing below one coin.</summary>
    private static void CreditLineGold(int rewardCount, bool queued)
    {
        var gold = GameManager.FixGoldCount(rewardCount);
        if (gold < 1)
        {
            return;
        }

        GameManager.Instance.UpdateGoldCount(gold, false);
        RewardPanel.InitPanel(true, gold);
        if (queued)
        {
            UIManager.AddNeedShowPanel(PanelName.RewardPanel);
        }
        else
        {
            UIManager.ShowUIPanel(PanelName.RewardPanel);
        }
    }
}
