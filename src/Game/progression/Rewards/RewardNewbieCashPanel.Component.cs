using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Progression.Widgets;
using Slots.Game.UI.Timers;

namespace Slots.Game.Progression.Rewards;

/// <summary>
/// The new-player cash pop-up: the amount, the wallet balance, its bar toward a withdrawal and
/// the time left in the new-player period as eight digits. Save in wallet pays the amount as cash
/// through a video when an ad description is set, or at once while the new-player gift is
/// unclaimed; the first payment ends the gift for good. No thanks (offered only once the gift is
/// claimed) pays nothing.
/// </summary>
public sealed partial class RewardNewbieCashPanel : RewardChoicePanel
{
    /// <summary>The number of digit texts of the countdown: days, hours, minutes, seconds, two each.</summary>
    public const int TimeDigits = 8;

    private static readonly string[] Digits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    private Action? onVideoEnd;

    /// <summary>The wallet (cash) balance.</summary>
    public Text mWalletCount = null!;

    /// <summary>The amount.</summary>
    public Text mRewardCount = null!;

    /// <summary>The cash balance's bar toward a withdrawal.</summary>
    public Progress mProgress = null!;

    /// <summary>The save-in-wallet (or watch-a-video) button.</summary>
    public Button mSaveInWalletButton = null!;

    /// <summary>The wording while the new-player gift is unclaimed.</summary>
    public Node mContent1 = null!;

    /// <summary>The wording once the gift is claimed.</summary>
    public Node mContent2 = null!;

    /// <summary>The "no thanks" button.</summary>
    public Button mNoThanksButton = null!;

    /// <summary>The countdown to the end of the new-player period.</summary>
    public TimeThing mNewbieTimer = null!;

    /// <summary>The eight digit texts: tens and units of days, hours, minutes and seconds.</summary>
    public List<Text> mTimeText = [];

    /// <inheritdoc />
    protected override string AdDescription => adDes;

    /// <summary>Saves the cash in the wallet: through a video when the ad description is set, else at once while the gift is unclaimed, else nothing.</summary>
    public void OnSaveInWalletButton()
    {
        if (adDes.Length > 0)
        {
            ShowVideo(onVideoEnd!);
        }
        else if (SaveManager.IsNewbieCashAvailable)
        {
            OnVideoEnd();
        }
    }

    /// <summary>Closes without paying.</summary>
    public void OnNoThanksButton() => CloseDirectly();

    /// <summary>Ends the new-player gift, pays the cash, moves the bar and closes after it.</summary>
    public void OnVideoEnd()
    {
        if (!TakeAnswer())
        {
            return;
        }

        SaveManager.SetNewbieCashAvailable(false);
        GameManager.Instance.UpdateCashCount(RewardCount, true, false);
        MoveBarThenClose(mProgress, SaveManager.Cash);
        adDes = string.Empty;
    }

    /// <inheritdoc />
    public override void TakePrimaryChoice() => OnSaveInWalletButton();

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        onVideoEnd = OnVideoEnd;
        ExtensionManager.AddClickEvent(mSaveInWalletButton, OnSaveInWalletButton);
        ExtensionManager.AddClickEvent(mNoThanksButton, OnNoThanksButton);
        mNewbieTimer.EndTime = SaveManager.NewbieActivityEndTime;
    }

    /// <inheritdoc />
    protected override void InitContents()
    {
        if (SaveManager.GuideStep == GuideStep.Step1_ClickCashOut)
        {
            GameManager.CheckHomeGuide();
        }

        mRewardCount.Content = ExtensionManager.GetFormatCashOutput(RewardCount);
        mWalletCount.Content = ExtensionManager.GetFormatCashOutput(SaveManager.Cash);
        var gift = SaveManager.IsNewbieCashAvailable;
        mContent1.SetActive(gift);
        mContent2.SetActive(!gift);
        InitBar(mProgress, SaveManager.Cash);
        mNoThanksButton.Node.SetActive(!gift);
    }

    /// <inheritdoc />
    protected override void Update(float dt)
    {
        var left = SaveManager.NewbieActivityEndTime - GameContext.Clock.Now;
        if (left <= TimeSpan.Zero || mTimeText.Count < TimeDigits)
        {
            return;
        }

        ShowPair(0, left.Days);
        ShowPair(2, left.Hours);
        ShowPair(4, left.Minutes);
        ShowPair(6, left.Seconds);
    }

    /// <inheritdoc />
    protected override void ClearAdDescription() => adDes = string.Empty;

    private void ShowPair(int first, int value)
    {
        mTimeText[first].Content = Digits[value / 10 % 10];
        mTimeText[first + 1].Content = Digits[value % 10];
    }
}
