using Slots.Engine.Logging;
using Slots.Engine.UI;
using Slots.Game.Activities.Fragments;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Widgets;
using Slots.Game.Services.Ads;
using Slots.Game.Services.Tracking;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Timers;
using Slots.Game.UI.Tips;

namespace Slots.Game.Activities.Marquee;

/// <summary>
/// The marquee prize draw: eight tiles dealt from the fragment bonus table, a draw for
/// <see cref="DrawEnergy"/> energy and a video that stops on a tile chosen by weight among the
/// tiles still open to the player, a refresh for a video, the fragment collection, the energy
/// counter and the ten-day period countdown. A draw is refused, before its video and again after
/// it, while no tile can be chosen; while a draw runs the back, spin and refresh buttons do
/// nothing, and leaving the panel in any way ends the draw.
/// </summary>
public sealed class MarqueePanel : Panel, IPrimaryChoice
{
    /// <summary>The video description of a draw.</summary>
    public const string DrawAdDescription = "实物碎片抽取";

    /// <summary>The video description of a refresh.</summary>
    public const string RefreshAdDescription = "实物碎片刷新";

    /// <summary>The video description of taking a drawn tile's reward.</summary>
    public const string ClaimAdDescription = "实物碎片领取";

    /// <summary>The tip shown when no tile can be drawn.</summary>
    public const string NothingToDrawTip = "Refresh to get new prizes!";

    /// <summary>Energy one draw costs.</summary>
    public const int DrawEnergy = 5;

    /// <summary>Energy a draw's video gives when the player has less than a draw's worth.</summary>
    public const int RefillEnergy = 20;

    private readonly List<float> weights = [];
    private readonly List<MarqueeSpinItem> candidates = [];
    private List<MarqueeSpinItem>? spinItems;

    /// <summary>Closes the panel.</summary>
    public Button mBackButton = null!;

    /// <summary>Opens the help page.</summary>
    public Button mHelpButton = null!;

    /// <summary>Deals new tiles for a video.</summary>
    public Button mRefreshButton = null!;

    /// <summary>Draws for a video.</summary>
    public Button mSpinButton = null!;

    /// <summary>The draw animation over the tiles.</summary>
    public Marquee mMarquee = null!;

    /// <summary>The energy counter.</summary>
    public RollNum mEnergyRollNum = null!;

    /// <summary>Counts down to the end of the period.</summary>
    public TimeThing mPeriodTimer = null!;

    /// <summary>The rows of the fragment collection.</summary>
    public List<FragmentItem> mFragmentItems = [];

    /// <summary>The tile index the next or last draw stops on; −1 before the first draw.</summary>
    public int currentSelectItemIndex = -1;

    /// <summary>The fragment bonus table.</summary>
    public FragmentBonusConfig mFragmentBonusConfig { get; set; } = null!;

    /// <summary>The tiles' contents, in tile order.</summary>
    public IReadOnlyList<MarqueeSpinItem> SpinItems => spinItems ??= [.. mMarquee.mMarqueeItems.Select(static item => item.Node.GetComponent<MarqueeSpinItem>()!)];

    /// <summary>A draw, the headless player's choice; the back button when no tile can be drawn.</summary>
    public void TakePrimaryChoice()
    {
        if (!HasChoosableTile())
        {
            OnBackButton();
            return;
        }

        OnSpinButton();
    }

    /// <summary>Closes the panel unless a draw runs.</summary>
    public void OnBackButton()
    {
        if (mMarquee.IsSpinning)
        {
            return;
        }

        Close();
        Tracking()?.SendPanelWithAdsCloseDirectlyEvent(DrawAdDescription);
    }

    /// <summary>Opens the help page.</summary>
    public void OnHelpButton() => UIManager.ShowUIPanel(PanelName.MarqueeHelpPanel);

    /// <summary>Deals new tiles after a video, unless a draw runs.</summary>
    public void OnRefreshButton()
    {
        if (!mMarquee.IsSpinning)
        {
            ShowVideo(RefreshAdDescription, RefreshItems);
        }
    }

    /// <summary>Starts a draw's video, unless a draw runs; with no tile to draw only the tip shows.</summary>
    public void OnSpinButton()
    {
        if (mMarquee.IsSpinning)
        {
            return;
        }

        if (!HasChoosableTile())
        {
            ShowNothingToDrawTip();
            return;
        }

        ShowVideo(DrawAdDescription, SpinContinuation);
    }

    /// <summary>
    /// After the draw's video: with less than a draw's worth of energy the video refills
    /// <see cref="RefillEnergy"/>; otherwise the energy is spent and the draw runs to the chosen
    /// tile. When no tile can be chosen by now, the tip shows and nothing is spent.
    /// </summary>
    public void SpinContinuation()
    {
        if (mMarquee.IsSpinning || !Node.ActiveInHierarchy)
        {
            return;
        }

        if (!HasChoosableTile())
        {
            ShowNothingToDrawTip();
            return;
        }

        if (SaveManager.MarqueeEnergy < DrawEnergy)
        {
            UpdateEnergyRollNum(RefillEnergy);
            return;
        }

        var target = GetSpinItemIndex();
        if (target < 0)
        {
            ShowNothingToDrawTip();
            return;
        }

        UpdateEnergyRollNum(-DrawEnergy);
        mMarquee.StartDraw(target);
    }

    /// <summary>
    /// Chooses the stop tile by weight among the unclaimed tiles whose reward the player holds
    /// less of than its cap, stores it in <see cref="currentSelectItemIndex"/> and gives it; gives
    /// −1 (and keeps the stored index) when no tile can be chosen.
    /// </summary>
    public int GetSpinItemIndex()
    {
        CollectCandidates();
        var pick = ExtensionManager.PickIndexByWeight(weights);
        if (pick < 0)
        {
            return -1;
        }

        currentSelectItemIndex = candidates[pick].ItemIndex;
        return currentSelectItemIndex;
    }

    /// <summary>Deals eight new rows in random order, clears every claim and saves the tiles.</summary>
    public void RefreshItems()
    {
        var rows = mFragmentBonusConfig.GetFragmentBonusDatas();
        for (var i = rows.Count - 1; i > 0; i--)
        {
            var j = GameContext.Random.Range(0, i + 1);
            (rows[i], rows[j]) = (rows[j], rows[i]);
        }

        var items = SpinItems;
        var states = new List<MarqueeItemState>(items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            var row = i < rows.Count ? rows[i] : default;
            items[i].UpdateUI(row);
            items[i].SetClaim(false);
            items[i].SetSelect(false);
            states.Add(new MarqueeItemState { itemIndex = items[i].ItemIndex, isClaimed = false, rewardType = row.rewardType });
        }

        SaveManager.SetMarqueeStates(states);
    }

    /// <summary>Marks the drawn tile claimed and saves the mark, unless its reward is gold (a gold tile stays open).</summary>
    public void ClaimCurrentItem()
    {
        if (Find(currentSelectItemIndex) is not { } item || item.fragmentBonusData.rewardType == RewardType.Gold)
        {
            return;
        }

        item.SetClaim(true);
        item.SetSelect(false);
        SaveManager.SetMarqueeState(new MarqueeItemState { itemIndex = item.ItemIndex, isClaimed = true, rewardType = item.fragmentBonusData.rewardType });
    }

    /// <summary>Refreshes the bars of the fragment collection.</summary>
    public void UpdateFragmentItems()
    {
        foreach (var item in mFragmentItems)
        {
            item.UpdateCount(0);
        }
    }

    /// <summary>Adds to the energy and rolls the counter to the new value.</summary>
    public void UpdateEnergyRollNum(int count)
    {
        SaveManager.UpdateMarqueeEnergy(count);
        mEnergyRollNum.StartRollEnd(SaveManager.MarqueeEnergy);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        mFragmentBonusConfig ??= FragmentBonusConfig.Load();
        ExtensionManager.AddClickEvent(mBackButton, OnBackButton);
        ExtensionManager.AddClickEvent(mHelpButton, OnHelpButton);
        ExtensionManager.AddClickEvent(mRefreshButton, OnRefreshButton);
        ExtensionManager.AddClickEvent(mSpinButton, OnSpinButton);
        RestoreTiles();
        foreach (var item in mMarquee.mMarqueeItems)
        {
            item.SetSelect(false);
        }

        mMarquee.OnSpinEnd = OnDrawEnd;
        mPeriodTimer.OnceTimeEndCallback = StartPeriodCountdown;
        StartPeriodCountdown();
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        AudioManager.PlayAudio(AudioClipName.ShowPanel);
        mEnergyRollNum.SetNum(SaveManager.MarqueeEnergy);
        Tracking()?.SendPanelWithAdsShowEvent(DrawAdDescription);
    }

    /// <inheritdoc />
    protected override void OnDisable() => mMarquee.StopDraw();

    private static TrackingEventManager? Tracking() => TrackingEventManager.Instance;

    private static void ShowNothingToDrawTip()
    {
        TipPanel.InitPanel(NothingToDrawTip);
        UIManager.ShowUIPanel(PanelName.TipPanel);
    }

    private static void ShowVideo(string description, Action onVideoEnd)
    {
        if (AdManager.Instance is { } ads)
        {
            ads.ShowAd(description, onVideoEnd);
        }
        else
        {
            Log.Warn($"[MarqueePanel] no advertising service for the video \"{description}\".");
        }
    }

    /// <summary>
    /// Deals the saved rows to their tiles by tile index. A saved list that does not hold exactly
    /// one entry for each tile is not trusted: a fresh deal replaces it.
    /// </summary>
    private void RestoreTiles()
    {
        var states = SaveManager.MarqueeItemStates;
        var items = SpinItems;
        var fits = states.Count == items.Count
            && items.All(item => states.Count(s => s.itemIndex == item.ItemIndex) == 1);
        if (!fits)
        {
            if (states.Count > 0)
            {
                Log.Warn($"[MarqueePanel] the saved {states.Count} tiles do not fit the board's {items.Count}; a new deal replaces them.");
            }

            RefreshItems();
            return;
        }

        foreach (var item in items)
        {
            var state = states.Find(s => s.itemIndex == item.ItemIndex);
            item.UpdateUI(mFragmentBonusConfig.GetFragmentBonusDataByType(state.rewardType));
            item.SetClaim(state.isClaimed);
        }
    }

    /// <summary>Moves a past period end forward in whole periods, then counts down to it once.</summary>
    private void StartPeriodCountdown()
    {
        var now = GameContext.Clock.Now;
        while (SaveManager.MarqueePeriodEndTime <= now)
        {
            SaveManager.UpdateMarqueePeriodEndTime();
        }

        mPeriodTimer.EndTime = SaveManager.MarqueePeriodEndTime;
        if (mPeriodTimer.Node.ActiveInHierarchy)
        {
            mPeriodTimer.StartOnceTime();
        }
    }

    private bool HasChoosableTile()
    {
        CollectCandidates();
        return weights.Exists(static w => w > 0f);
    }

    private void CollectCandidates()
    {
        candidates.Clear();
        weights.Clear();
        foreach (var item in SpinItems)
        {
            var data = item.fragmentBonusData;
            if (!item.IsClaimed && SaveManager.GetItemByType(data.rewardType) < data.max)
            {
                candidates.Add(item);
                weights.Add(data.weight);
            }
        }
    }

    private MarqueeSpinItem? Find(int itemIndex)
    {
        foreach (var item in SpinItems)
        {
            if (item.ItemIndex == itemIndex)
            {
                return item;
            }
        }

        return null;
    }

    private void OnDrawEnd()
    {
        if (Find(currentSelectItemIndex) is not { } item)
        {
            return;
        }

        RewardFragmentPanel.InitPanel(item.fragmentBonusData, ClaimAdDescription);
        UIManager.ShowUIPanel(PanelName.RewardFragmentPanel);
    }
}
