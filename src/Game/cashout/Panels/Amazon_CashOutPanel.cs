using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Widgets;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;

namespace Slots.Game.CashOut.Panels;

/// <summary>
/// The gift-card cash-out: the gift-card balance and the two bars that unlock its withdrawal,
/// watched videos and active days; the cash-out button opens the withdrawal once both are full.
/// </summary>
public sealed class Amazon_CashOutPanel : Panel, IPrimaryChoice
{
    /// <summary>The tip of a bar that is not full yet.</summary>
    public const string NotCompletedTip = "Task not completed!";

    /// <summary>The round × button.</summary>
    public Button mCloseButton = null!;

    /// <summary>Opens the gift-card withdrawal.</summary>
    public Button mCashOutButton = null!;

    /// <summary>The gift-card balance.</summary>
    public Text mCurrentCount = null!;

    /// <summary>The watched-videos bar.</summary>
    public Progress mVideoProgress = null!;

    /// <summary>The active-days bar.</summary>
    public Progress mActiveProgress = null!;

    /// <summary>Videos that fill the video bar.</summary>
    public int maxVideoCount = 100;

    /// <summary>Active days that fill the active-days bar.</summary>
    public int maxActiveDayCount = 7;

    /// <summary>Opens the withdrawal once both bars are full; otherwise a tip.</summary>
    public void OnCashOutButton()
    {
        if (SaveManager.ActiveDays >= maxActiveDayCount && SaveManager.WatchADSCount >= maxVideoCount)
        {
            UIManager.ShowUIPanel(PanelName.Amazon_WithdrawPanel);
            Close();
        }
        else
        {
            CashOutFlow.Tip(NotCompletedTip);
        }
    }

    /// <summary>Closes the panel.</summary>
    public void OnCloseButton() => Close();

    /// <summary>Cashes out once both bars are full; otherwise closes.</summary>
    public void TakePrimaryChoice()
    {
        if (SaveManager.ActiveDays >= maxActiveDayCount && SaveManager.WatchADSCount >= maxVideoCount)
        {
            OnCashOutButton();
        }
        else
        {
            Close();
        }
    }

    /// <summary>A bar's fill for a count toward a maximum, within 0..1; a maximum of zero or less is reached at once.</summary>
    public static float Ratio(int count, int max) => max <= 0 ? 1f : Math.Clamp(count / (float)max, 0f, 1f);

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        ExtensionManager.AddClickEvent(mCloseButton, OnCloseButton);
        ExtensionManager.AddClickEvent(mCashOutButton, OnCashOutButton);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        AudioManager.PlayAudio(AudioClipName.ShowPanel);
        GameManager.SetCashOutType(CashOutType.Amazon);
        GameManager.SetCashOutMethod(CashOutMethod.Amazon);
        mCurrentCount.Content = ExtensionManager.GetFormatCashOutput(SaveManager.AmazonCash);
        Fill(mVideoProgress, SaveManager.WatchADSCount, maxVideoCount);
        Fill(mActiveProgress, SaveManager.ActiveDays, maxActiveDayCount);
    }

    private static void Fill(Progress bar, int count, int max)
    {
        bar.InitSlider(0f);
        bar.maxValue = max;
        bar.SetSliderValue(Ratio(count, max));
    }
}
