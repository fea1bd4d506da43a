using Slots.Engine.Logging;
using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Services.Tracking;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;

namespace Slots.Game.Progression.DailyBonus;

/// <summary>
/// The seven-day daily bonus: one claim per calendar day, paid after a rewarded video. Each claim
/// takes the next day of the sequence, whatever time has passed; the seventh day starts the
/// sequence again with the later table. The claim is paid once per showing; once today is claimed
/// (the panel can stay up across midnight) collect closes the panel and a late reward pays nothing.
/// </summary>
public sealed class DailyBonusPanel : AnswerOncePanel, IPrimaryChoice
{
    /// <summary>The ad description of the video and of the panel's tracking events.</summary>
    public const string AdDescription = "每日签到";

    private Action? videoReward;

    /// <summary>Closes without claiming.</summary>
    public Button mCloseButton = null!;

    /// <summary>Claims today's reward through a video.</summary>
    public Button mCollectButton = null!;

    /// <summary>The seven day tiles.</summary>
    public List<DailyItem> dailyItems = [];

    /// <summary>The row of a day from the table the next claim uses (first pass or later ones), or null when there is none.</summary>
    public static DailyBonusData? RowOf(int dayIndex) => SaveManager.IsDailyBonusFirstRound
        ? DailyBonusConfig.GetDailyBonusFirstRoundByDayIndex(dayIndex)
        : DailyBonusConfig.GetDailyBonusByDayIndex(dayIndex);

    /// <summary>Asks for the video that claims today's reward; with today already claimed, closes the panel.</summary>
    public void OnCollectButton()
    {
        if (SaveManager.IsDailyBonusClaimed)
        {
            CloseUnpaid(AdDescription);
            return;
        }

        ShowRewardedVideo(AdDescription, videoReward);
    }

    /// <summary>Closes without claiming; the day stays due.</summary>
    public void OnCloseButton() => CloseUnpaid(AdDescription);

    /// <summary>The video has closed: claims the next day of the sequence, pays it and closes.</summary>
    public void OnVideoReward()
    {
        if (SaveManager.IsDailyBonusClaimed || !TakeAnswer())
        {
            return;
        }

        var todayIndex = SaveManager.DailyBonusDayIndex + 1;
        var row = RowOf(todayIndex);
        if (row == null)
        {
            Log.Warn("[DailyBonusConfig]data not found! dayIndex: " + todayIndex);
            Close();
            return;
        }

        AudioManager.PlayAudio(AudioClipName.RewardDailyBonus);
        dailyItems.Find(item => item.dailyBonusIndex == todayIndex)?.ClaimBonus();
        Pay(row);
        SaveManager.UpdateLastClaimedDailyBonusByDayIndex(todayIndex);
        SaveManager.SetClaimedDailyBonus();
        GameManager.Instance.MenuPanel?.CheckShowLevel_1_Tip();
        Close();
    }

    /// <inheritdoc />
    public void TakePrimaryChoice() => OnCollectButton();

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        videoReward = OnVideoReward;
        ExtensionManager.AddClickEvent(mCloseButton, OnCloseButton);
        ExtensionManager.AddClickEvent(mCollectButton, OnCollectButton);
    }

    /// <inheritdoc />
    protected override void OnShow()
    {
        foreach (var item in dailyItems)
        {
            item.InitItem();
        }

        AudioManager.PlayAudio(AudioClipName.ShowPanel);
        TrackingEventManager.Instance?.SendPanelWithAdsShowEvent(AdDescription);
    }

    /// <inheritdoc />
    protected override void OnHideEnd()
    {
        base.OnHideEnd();
        GameManager.Instance.MenuPanel?.CheckShowLevel_1_Tip();
    }

    private static void Pay(DailyBonusData row)
    {
        var game = GameManager.Instance;
        foreach (var reward in row.rewardDatas)
        {
            switch (reward.rewardType)
            {
                case RewardType.Cash:
                    game.UpdateCashCount(reward.count, true, false);
                    break;
                case RewardType.AmazonCash:
                    game.UpdateAmazonCashCount(reward.count, true);
                    break;
                case RewardType.PrizePaper:
                    game.UpdatePrizePaperCount(reward.count, true);
                    break;
                default:
                    break;
            }
        }
    }
}
