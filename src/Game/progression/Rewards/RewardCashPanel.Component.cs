using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Progression.Widgets;
using Slots.Game.UI.Panels;

namespace Slots.Game.Progression.Rewards;

/// <summary>
/// The cash reward pop-up: the amount and the cash balance's bar toward a withdrawal. Collect
/// pays the amount as cash, through a video when an ad description is set, moves the bar to the
/// new balance and closes shortly after; close and no thanks pay nothing.
/// </summary>
public sealed partial class RewardCashPanel : RewardChoicePanel, ICloseChoice
{
    private Action? onVideoEnd;

    /// <summary>The amount.</summary>
    public Text mRewardCount = null!;

    /// <summary>The cash balance's bar toward a withdrawal.</summary>
    public Progress mProgress = null!;

    /// <summary>The round × button.</summary>
    public Button mCloseButton = null!;

    /// <summary>The collect (or watch-a-video) button.</summary>
    public Button mCollectButton = null!;

    /// <summary>The "no thanks" button.</summary>
    public Button mNoThanksButton = null!;

    /// <inheritdoc />
    protected override string AdDescription => adDes;

    /// <summary>Collects the cash, through a video when the ad description is set.</summary>
    public void OnCollectButton() => PayThroughVideo(onVideoEnd!);

    /// <summary>Closes without paying.</summary>
    public void OnNoThanksButton() => CloseDirectly();

    /// <summary>Closes without paying.</summary>
    public void OnCloseButton() => CloseDirectly();

    /// <summary>Pays the cash, then moves the bar to the new balance and closes after it.</summary>
    public void OnVideoEnd()
    {
        if (!TakeAnswer())
        {
            return;
        }

        GameManager.Instance.UpdateCashCount(RewardCount, true, false);
        MoveBarThenClose(mProgress, SaveManager.Cash);
    }

    /// <inheritdoc />
    public Button CloseButton => mCloseButton;

    /// <inheritdoc />
    public override void TakePrimaryChoice() => OnCollectButton();

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        onVideoEnd = OnVideoEnd;
        ExtensionManager.AddClickEvent(mCloseButton, OnCloseButton);
        ExtensionManager.AddClickEvent(mCollectButton, OnCollectButton);
        ExtensionManager.AddClickEvent(mNoThanksButton, OnNoThanksButton);
    }

    /// <inheritdoc />
    protected override void InitContents()
    {
        if (SaveManager.GuideStep == GuideStep.Step1_ClickCashOut)
        {
            GameManager.CheckHomeGuide();
        }

        mRewardCount.Content = ExtensionManager.GetFormatCashOutput(RewardCount);
        InitBar(mProgress, SaveManager.Cash);
    }

    /// <inheritdoc />
    protected override void ClearAdDescription() => adDes = string.Empty;
}
