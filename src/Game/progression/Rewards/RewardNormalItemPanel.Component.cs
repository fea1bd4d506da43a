using Slots.Engine.Logging;
using Slots.Engine.Rendering;
using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.UI.Panels;

namespace Slots.Game.Progression.Rewards;

/// <summary>
/// The item reward pop-up: gold or prize papers shown as the amount with thousands separators beside their picture. Collect pays the
/// amount, doubled on a coin flip, through a video when an ad description is set; close and no
/// thanks pay nothing.
/// </summary>
public sealed partial class RewardNormalItemPanel : RewardChoicePanel, ICloseChoice
{
    /// <summary>The width the item icon is sized to.</summary>
    public const float IconWidth = 300f;

    private Action? onVideoEnd;

    /// <summary>The round × button.</summary>
    public Button mCloseButton = null!;

    /// <summary>The collect (or watch-a-video) button.</summary>
    public Button mCollectButton = null!;

    /// <summary>The "no thanks" button.</summary>
    public Button mNoThanksButton = null!;

    /// <summary>The item's picture.</summary>
    public Image mIcon = null!;

    /// <summary>The amount with thousands separators; the picture names the currency.</summary>
    public Text mCount = null!;

    /// <summary>The prize-paper picture.</summary>
    public Sprite? mPrizePaperSprite;

    /// <summary>The gold picture.</summary>
    public Sprite? mGoldSprite;

    /// <inheritdoc />
    protected override string AdDescription => adDes;

    /// <summary>Collects the reward, through a video when the ad description is set.</summary>
    public void OnCollectButton() => PayThroughVideo(onVideoEnd!);

    /// <summary>Closes without paying.</summary>
    public void OnNoThanksButton() => CloseDirectly();

    /// <summary>Closes without paying.</summary>
    public void OnCloseButton() => CloseDirectly();

    /// <summary>Pays the reward (once or twice the amount, even odds), closes and forgets the ad description.</summary>
    public void OnVideoEnd()
    {
        if (!TakeAnswer())
        {
            return;
        }

        var amount = rewardCount * (GameContext.Random.Value < 0.5f ? 1 : 2);
        switch (rewardType)
        {
            case RewardType.PrizePaper:
                GameManager.Instance.UpdatePrizePaperCount(amount, false);
                GameManager.Instance.MenuPanel?.UpdatePrizePaperText();
                break;
            case RewardType.Gold:
                GameManager.Instance.UpdateGoldCount(amount, false);
                break;
        }

        Close();
        adDes = string.Empty;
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
        if (rewardType is RewardType.PrizePaper or RewardType.Gold)
        {
            mIcon.Sprite = rewardType == RewardType.PrizePaper ? mPrizePaperSprite : mGoldSprite;
            mCount.Content = ExtensionManager.GetFormatGoldOutput(rewardCount);
        }
        else
        {
            Log.Warn($"[RewardNormalItemPanel] reward type {rewardType} is neither gold nor prize papers; collecting pays nothing.");
        }

        ExtensionManager.SetImageSizeByRatio(mIcon, true, IconWidth);
    }

    /// <inheritdoc />
    protected override void ClearAdDescription() => adDes = string.Empty;
}
