using System.Numerics;
using Slots.Engine.UI;
using Slots.Game.Activities.Marquee;
using Slots.Game.Art.Activities;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Rewards;
using Slots.Game.UI.Panels;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.Activities.Fragments;

/// <summary>
/// Offers a marquee or balloon reward row for a video: fragments are added to the collection (a
/// marquee reward also marks its tile claimed) and confirmed by the notice; gold goes to the
/// balance at once. Closing without the video pays nothing. Each showing pays at most once.
/// </summary>
public sealed class RewardFragmentPanel : RewardChoicePanel
{
    /// <summary>The box the reward picture is fitted into.</summary>
    public static readonly Vector2 IconBox = new(420, 300);

    private Action? onVideoEnd;

    /// <summary>The round × button.</summary>
    public Button mCloseButton = null!;

    /// <summary>Takes the reward through a video.</summary>
    public Button mAcceptButton = null!;

    /// <summary>The reward's picture.</summary>
    public Image mIcon = null!;

    /// <summary>The reward's caption.</summary>
    public Text mDetail = null!;

    /// <summary>The row on offer in this world.</summary>
    public FragmentBonusData fragmentBonusData => Args.FragmentBonusData;

    /// <summary>The claim video's description in this world; empty once the panel has hidden.</summary>
    public string adDes => Args.AdDes;

    /// <inheritdoc />
    protected override string AdDescription => Args.AdDes;

    private FragmentRewardArgs Args => FragmentRewardArgs.Of(World);

    /// <summary>Stores the row on offer and its video's description; the caller then shows the panel.</summary>
    public static void InitPanel(FragmentBonusData data, string ad)
    {
        var args = FragmentRewardArgs.Current;
        args.FragmentBonusData = data;
        args.AdDes = ad ?? string.Empty;
    }

    /// <summary>Takes the reward through a video.</summary>
    public void OnAcceptButton() => ShowVideo(onVideoEnd!);

    /// <summary>Closes without paying.</summary>
    public void OnCloseButton() => CloseDirectly();

    /// <inheritdoc />
    public override void TakePrimaryChoice() => OnAcceptButton();

    /// <summary>Pays the row once per showing, then closes.</summary>
    public void OnVideoEnd()
    {
        if (!TakeAnswer())
        {
            return;
        }

        var row = Args.FragmentBonusData;
        if (row.rewardType == RewardType.Gold)
        {
            GameManager.Instance.UpdateGoldCount(row.count, false);
        }
        else
        {
            SaveManager.UpdateItem(row.rewardType, row.count);
            if (UIManager.GetPanelByPanelName(PanelName.MarqueePanel) is { ActiveInHierarchy: true } node
                && node.GetComponent<MarqueePanel>() is { } marquee)
            {
                if (Args.AdDes == MarqueePanel.ClaimAdDescription)
                {
                    marquee.ClaimCurrentItem();
                }

                marquee.UpdateFragmentItems();
            }

            RewardFragmentNoticePanel.InitPanel(row.rewardType);
            UIManager.ShowUIPanel(PanelName.RewardFragmentNoticePanel);
        }

        Close();
        ClearAdDescription();
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        onVideoEnd = OnVideoEnd;
        ExtensionManager.AddClickEvent(mCloseButton, OnCloseButton);
        ExtensionManager.AddClickEvent(mAcceptButton, OnAcceptButton);
    }

    /// <inheritdoc />
    protected override void InitContents()
    {
        var row = Args.FragmentBonusData;
        mIcon.Sprite = ActivitySprites.Reward(row.sprite);
        ExtensionManager.SetImageSizeConstrain(mIcon, IconBox);
        mDetail.Content = row.detail ?? string.Empty;
    }

    /// <inheritdoc />
    protected override void ClearAdDescription() => Args.AdDes = string.Empty;
}
