using Slots.Engine.Logging;
using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Services.Tracking;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.Activities.Lottery;

/// <summary>
/// The lottery result: the player's avatar, nickname and prize of the draw that has just closed,
/// with the top three of its ranking, and the same prize once more for a video — paid at most
/// once per showing. Closing pays nothing more.
/// </summary>
public sealed class PrizePaperOpenPanel : AnswerOncePanel, IPrimaryChoice
{
    /// <summary>The video description of the result.</summary>
    public const string AdDescription = "奖卷开奖奖励";

    private Action? onVideoEnd;
    private RankData? row;

    /// <summary>The round × button.</summary>
    public Button mCloseButton = null!;

    /// <summary>Claims the prize once more through a video.</summary>
    public Button mClaimButton = null!;

    /// <summary>The player's avatar.</summary>
    public Image mAvatar = null!;

    /// <summary>The player's nickname.</summary>
    public Text mName = null!;

    /// <summary>The prize.</summary>
    public Text mCount = null!;

    /// <summary>The first three places.</summary>
    public PrizePaperOpenRankItem PrizePaperOpenRankItem_1 = null!;

    /// <summary>The second place.</summary>
    public PrizePaperOpenRankItem PrizePaperOpenRankItem_2 = null!;

    /// <summary>The third place.</summary>
    public PrizePaperOpenRankItem PrizePaperOpenRankItem_3 = null!;

    /// <summary>The avatar table.</summary>
    public AvatarConfig mAvatarConfig { get; set; } = null!;

    /// <summary>The prize shown, in hundredths; 0 when no draw result is at hand.</summary>
    public int ShownWinCash => row?.winCash ?? 0;

    /// <summary>Claims the prize once more, the headless player's choice.</summary>
    public void TakePrimaryChoice() => OnClaimButton();

    /// <summary>Claims the prize once more through a video.</summary>
    public void OnClaimButton()
    {
        if (row == null)
        {
            Close();
            return;
        }

        ShowRewardedVideo(AdDescription, onVideoEnd);
    }

    /// <summary>Closes without the second prize.</summary>
    public void OnCloseButton() => CloseUnpaid(AdDescription);

    /// <summary>Credits the shown prize once more, once per showing, then closes.</summary>
    public void OnVideoEnd()
    {
        if (row == null || !TakeAnswer())
        {
            return;
        }

        GameManager.Instance.UpdateCashCount(row.winCash, true, false);
        Close();
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        mAvatarConfig ??= AvatarConfig.Load();
        onVideoEnd = OnVideoEnd;
        ExtensionManager.AddClickEvent(mCloseButton, OnCloseButton);
        ExtensionManager.AddClickEvent(mClaimButton, OnClaimButton);
    }

    /// <inheritdoc />
    protected override void OnShow()
    {
        AudioManager.PlayAudio(AudioClipName.ShowPanel);
        var lottery = UIManager.GetPanelByPanelName(PanelName.PrizePaperPanel)?.GetComponent<PrizePaperPanel>();
        var own = lottery?.SelfRankDatas;
        row = own is { Count: > 0 } ? own[^1] : null;
        if (row == null)
        {
            Log.Warn("[PrizePaperOpenPanel] shown without a draw the player took part in; it offers nothing.");
        }

        mAvatar.Sprite = PrizePaperRankItem.Avatar(mAvatarConfig, row?.avatarIndex ?? SaveManager.AvatarIndex);
        mName.Content = SaveManager.NickName ?? string.Empty;
        mCount.Content = ExtensionManager.GetFormatCashOutput(ShownWinCash);
        PrizePaperOpenRankItem[] podium = [PrizePaperOpenRankItem_1, PrizePaperOpenRankItem_2, PrizePaperOpenRankItem_3];
        for (var i = 0; i < podium.Length; i++)
        {
            podium[i].Node.SetActive(lottery != null && i < lottery.RankDatas.Count);
            if (lottery != null && i < lottery.RankDatas.Count)
            {
                podium[i].InitUI(lottery.RankDatas[i]);
            }
        }

        TrackingEventManager.Instance?.SendPanelWithAdsShowEvent(AdDescription);
    }
}
