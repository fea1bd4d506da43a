using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Progression.Widgets;
using Slots.Game.UI.Panels;

namespace Slots.Game.Progression.Rewards;

/// <summary>
/// The gift-card cash pop-up: the amount and the gift-card balance's bar toward a withdrawal.
/// Save in wallet pays the amount as gift-card cash through a video when an ad description is
/// set, or at once while the new-player gift card is unclaimed; the first payment ends that gift
/// for good. Close and no thanks (offered only once the gift is claimed) pay nothing.
/// </summary>
public sealed partial class RewardAmazonCashPanel : RewardChoicePanel, ICloseChoice
{
    private Action? onVideoEnd;

    /// <summary>The amount.</summary>
    public Text mRewardCash = null!;

    /// <summary>The gift-card balance's bar toward a withdrawal.</summary>
    public Progress mProgress = null!;

    /// <summary>The round × button.</summary>
    public Button mCloseButton = null!;

    /// <summary>The save-in-wallet (or watch-a-video) button.</summary>
    public Button mSaveInWalletButton = null!;

    /// <summary>The wording while the new-player gift card is unclaimed.</summary>
    public Node mContent1 = null!;

    /// <summary>The wording once the gift card is claimed.</summary>
    public Node mContent2 = null!;

    /// <summary>The "no thanks" button.</summary>
    public Button mNoThanksButton = null!;

    /// <inheritdoc />
    protected override string AdDescription => adDes;

    /// <summary>Saves the gift-card cash: through a video when the ad description is set, else at once while the gift is unclaimed, else nothing.</summary>
    public void OnSaveInWalletButton()
    {
        if (adDes.Length > 0)
        {
            ShowVideo(onVideoEnd!);
        }
        else if (SaveManager.IsNewbieAmazonAvailable)
        {
            OnVideoEnd();
        }
    }

    /// <summary>Closes without paying.</summary>
    public void OnNoThanksButton() => CloseDirectly();

    /// <summary>Closes without paying.</summary>
    public void OnCloseButton() => CloseDirectly();

    /// <summary>Pays the gift-card cash, ends the new-player gift, moves the bar and closes after it.</summary>
    public void OnVideoEnd()
    {
        if (!TakeAnswer())
        {
            return;
        }

        GameManager.Instance.UpdateAmazonCashCount(RewardCount, true);
        SaveManager.SetNewBieAmazonAvailable(false);
        MoveBarThenClose(mProgress, SaveManager.AmazonCash);
        adDes = string.Empty;
    }

    /// <inheritdoc />
    public Button CloseButton => mCloseButton;

    /// <inheritdoc />
    public override void TakePrimaryChoice() => OnSaveInWalletButton();

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        onVideoEnd = OnVideoEnd;
        ExtensionManager.AddClickEvent(mCloseButton, OnCloseButton);
        ExtensionManager.AddClickEvent(mSaveInWalletButton, OnSaveInWalletButton);
        ExtensionManager.AddClickEvent(mNoThanksButton, OnNoThanksButton);
    }

    /// <inheritdoc />
    protected override void InitContents()
    {
        if (SaveManager.GuideStep == GuideStep.Step2_ShowAmazon)
        {
            GameManager.CheckHomeGuide();
        }

        mRewardCash.Content = ExtensionManager.GetFormatCashOutput(RewardCount);
        var gift = SaveManager.IsNewbieAmazonAvailable;
        mContent1.SetActive(gift);
        mContent2.SetActive(!gift);
        InitBar(mProgress, SaveManager.AmazonCash);
        mCloseButton.Node.SetActive(!gift);
        mNoThanksButton.Node.SetActive(!gift);
    }

    /// <inheritdoc />
    protected override void ClearAdDescription() => adDes = string.Empty;
}
