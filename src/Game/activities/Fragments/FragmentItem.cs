using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art.Activities;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Widgets;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Tips;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.Activities.Fragments;

/// <summary>
/// One row of the fragment collection: the prize's picture and description and a bar of the
/// fragments held toward the prize. The redeem button only explains: fragments short of the
/// prize are not enough, and a full collection cannot be redeemed in this version of the game.
/// </summary>
public sealed class FragmentItem : Component
{
    /// <summary>The tip of the redeem button while fragments are missing.</summary>
    public const string NotEnoughTip = "Not enough token!";

    /// <summary>The tip of the redeem button on a full collection.</summary>
    public const string NoRedeemTip = "Prizes cannot be redeemed in this version of the game.";

    /// <summary>The box the row's picture is fitted into.</summary>
    public static readonly Vector2 IconBox = new(104, 104);

    /// <summary>The prize's picture.</summary>
    public Image mIcon = null!;

    /// <summary>The row's background, shown on even rows; may be absent.</summary>
    public Node? mBg;

    /// <summary>The fragments held toward the prize.</summary>
    public Progress mProgress = null!;

    /// <summary>Explains what redeeming does.</summary>
    public Button mRedeemButton = null!;

    /// <summary>The prize's description; may be absent.</summary>
    public Text? mItemDetail;

    /// <summary>The fragment of this row.</summary>
    public RewardType mRewardType;

    /// <summary>The row's number in the list, from 0.</summary>
    public int mRowIndex;

    /// <summary>The fragment table.</summary>
    public FragmentConfig mFragmentConfig { get; set; } = null!;

    /// <summary>Fragments needed for the prize, 0 when the table has no row.</summary>
    public int MaxCount => mFragmentConfig.GetFragmentData(mRewardType).maxCount;

    /// <summary>Adds fragments of the row's prize (0 only refreshes) and moves the bar to the new share.</summary>
    public void UpdateCount(int count)
    {
        SaveManager.UpdateItem(mRewardType, count);
        mProgress.SetSliderValue(Share(SaveManager.GetItemByType(mRewardType), MaxCount));
    }

    /// <summary>Explains that the prize is out of reach: missing fragments, or no redeeming in this version.</summary>
    public void OnRedeemButton()
    {
        var max = MaxCount;
        TipPanel.InitPanel(max > 0 && SaveManager.GetItemByType(mRewardType) >= max ? NoRedeemTip : NotEnoughTip);
        UIManager.ShowUIPanel(PanelName.TipPanel);
    }

    /// <summary>The held share of the prize, within 0 and 1; 0 for a prize that needs no fragments.</summary>
    public static float Share(int held, int max) => max <= 0 ? 0f : Math.Clamp((float)held / max, 0f, 1f);

    /// <inheritdoc />
    protected override void Awake()
    {
        mFragmentConfig ??= FragmentConfig.Load();
        ExtensionManager.AddClickEvent(mRedeemButton, OnRedeemButton);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        var row = mFragmentConfig.GetFragmentData(mRewardType);
        mIcon.Sprite = ActivitySprites.Reward(row.sprite);
        ExtensionManager.SetImageSizeConstrain(mIcon, IconBox);
        mProgress.maxValue = row.maxCount;
        mProgress.InitSlider(0f);
        mProgress.SetSliderValue(Share(SaveManager.GetItemByType(mRewardType), row.maxCount));
        if (mItemDetail != null)
        {
            mItemDetail.Content = row.detail ?? string.Empty;
        }

        mBg?.SetActive(mRowIndex % 2 == 0);
    }
}
