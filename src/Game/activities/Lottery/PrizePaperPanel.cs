using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Timers;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.Activities.Lottery;

/// <summary>
/// The hourly prize-paper lottery: the player's tickets, the countdown to the next draw at the
/// start of the next whole hour, and the ranking of the last draw on one page with the prizes on
/// the other. The countdown runs the draw (see the draw part of this class) while the screen
/// exists and counts; a long absence gives one draw when the screen next counts.
/// </summary>
public sealed partial class PrizePaperPanel : Panel, IPrimaryChoice
{
    /// <summary>The animator flag of the hide clip.</summary>
    public const string HideParameter = "Hide";

    private readonly List<RankData> rankDatas = [];
    private readonly List<PrizePaperRankItem> prizePaperRankItems = [];
    private readonly List<RankData> selfRankDatas = [];

    /// <summary>Opens the rules.</summary>
    public Button mHelpButton = null!;

    /// <summary>Back to the game to win tickets.</summary>
    public Button mGetTicketsButton = null!;

    /// <summary>Back to the game.</summary>
    public Button mBackToGameButton = null!;

    /// <summary>The round × button.</summary>
    public Button mCloseButton = null!;

    /// <summary>Shows the right page.</summary>
    public Button mToRightButton = null!;

    /// <summary>Shows the left page.</summary>
    public Button mToLeftButton = null!;

    /// <summary>The player's tickets.</summary>
    public Text mPrizePaperCount = null!;

    /// <summary>Counts down to the next draw.</summary>
    public TimeThing mCountDown = null!;

    /// <summary>Builds one ranking row under a parent.</summary>
    public Func<Node, PrizePaperRankItem> mPrizePaperRankItemTemplate = null!;

    /// <summary>The parent of the ranking rows.</summary>
    public Node mPrizePaperRankItemRoot = null!;

    /// <summary>The player's prize of the draw being processed; 0 otherwise.</summary>
    public int winCash;

    /// <summary>The prize table.</summary>
    public PrizePaperDataConfig mPrizePaperDataConfig { get; set; } = null!;

    /// <summary>The pool of generated names.</summary>
    public RandomUserNameConfig mRandomUserNameConfig { get; set; } = null!;

    /// <summary>The ranking on screen, in rank order.</summary>
    public IReadOnlyList<RankData> RankDatas => rankDatas;

    /// <summary>The ranking row widgets, created once.</summary>
    public IReadOnlyList<PrizePaperRankItem> RankItems => prizePaperRankItems;

    /// <summary>A new list of the player's own rows, one per draw taken part in since the screen was created.</summary>
    public List<RankData> SelfRankDatas => [.. selfRankDatas];

    /// <summary>Forgets the prize of the draw being processed.</summary>
    public void ResetWinCash() => winCash = 0;

    /// <summary>Back to the game, the headless player's choice.</summary>
    public void TakePrimaryChoice() => Close();

    /// <summary>Opens the rules.</summary>
    public void OnHelpButton() => UIManager.ShowUIPanel(PanelName.PrizePaperHelpPanel);

    /// <summary>Shows the right page.</summary>
    public void OnToRightButton()
    {
        mAnimator?.SetBool(LotteryPagesController.ToRightParameter, true);
        mAnimator?.SetBool(LotteryPagesController.ToLeftParameter, false);
        ShowTabs(right: true);
    }

    /// <summary>Shows the left page.</summary>
    public void OnToLeftButton()
    {
        mAnimator?.SetBool(LotteryPagesController.ToRightParameter, false);
        mAnimator?.SetBool(LotteryPagesController.ToLeftParameter, true);
        ShowTabs(right: false);
    }

    /// <summary>The end of the hide clip: clears the flags and hides the screen.</summary>
    public void OnHideAniEnd() => OnHideEnd();

    /// <summary>Animation event with nothing to do.</summary>
    public void OnHideAniStart()
    {
    }

    /// <summary>Animation event with nothing to do.</summary>
    public void OnToRightAniEnd()
    {
    }

    /// <summary>Animation event with nothing to do.</summary>
    public void OnToLeftAniEnd()
    {
    }

    /// <summary>Adds tickets through the menu and shows the new count.</summary>
    public void UpdatePrizePaper(int count)
    {
        GameManager.Instance.UpdatePrizePaperCount(count, true);
        ShowTickets();
    }

    /// <summary>Builds the 50 row widgets once and shows the ranking in them.</summary>
    public void InitRankItems()
    {
        while (prizePaperRankItems.Count < RankingSize)
        {
            prizePaperRankItems.Add(mPrizePaperRankItemTemplate(mPrizePaperRankItemRoot));
        }

        for (var i = 0; i < rankDatas.Count && i < prizePaperRankItems.Count; i++)
        {
            prizePaperRankItems[i].UpdateUI(rankDatas[i]);
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        mPrizePaperDataConfig ??= PrizePaperDataConfig.Load();
        mRandomUserNameConfig ??= RandomUserNameConfig.Load();
        ExtensionManager.AddClickEvent(mHelpButton, OnHelpButton);
        ExtensionManager.AddClickEvent(mGetTicketsButton, Close);
        ExtensionManager.AddClickEvent(mBackToGameButton, Close);
        ExtensionManager.AddClickEvent(mCloseButton, Close);
        ExtensionManager.AddClickEvent(mToRightButton, OnToRightButton);
        ExtensionManager.AddClickEvent(mToLeftButton, OnToLeftButton);

        // A flag left set by a draw cut short belongs to no draw of this run.
        SaveManager.SetIsParticipantInPrizePaper(false);
        var saved = SaveManager.RankDatas;
        if (saved.Count == 0)
        {
            UpdateRank();
        }
        else
        {
            rankDatas.AddRange(saved);
            InitRankItems();
        }

        mCountDown.EndTime = SaveManager.PrizePaperOpenTime;
        mCountDown.OnceTimeEndCallback = Draw;
        mCountDown.StartOnceTime();
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        AudioManager.PlayAudio(AudioClipName.ShowPanel);
        ShowTickets();
        if (mAnimator != null)
        {
            mAnimator.SetBool(HideParameter, false);
            mAnimator.SetBool(LotteryPagesController.ToRightParameter, false);
            mAnimator.SetBool(LotteryPagesController.ToLeftParameter, false);
        }

        ShowTabs(right: false);
    }

    /// <inheritdoc />
    protected override void OnHideEnd()
    {
        mAnimator?.SetBool(LotteryPagesController.ToRightParameter, false);
        mAnimator?.SetBool(LotteryPagesController.ToLeftParameter, false);
        base.OnHideEnd();
    }

    /// <summary>The tab of the page on show is gold with dark lettering, the other grey with white lettering.</summary>
    private void ShowTabs(bool right)
    {
        Tab(mToRightButton, right);
        Tab(mToLeftButton, !right);

        static void Tab(Button tab, bool active)
        {
            if (tab.Node.GetComponent<Image>() is { } image)
            {
                image.Sprite = UiFactory.Ui(active ? "button_gold" : "button_grey");
            }

            if (tab.Node.Find("Label")?.GetComponent<Text>() is { } label)
            {
                label.Color = active ? Palette.Ink : Palette.TextWhite;
                label.OutlineWidth = active ? 0f : 4f;
            }
        }
    }

    private void ShowTickets() => mPrizePaperCount.Content = ExtensionManager.GetFormatGoldOutput(SaveManager.PrizePaper);
}
