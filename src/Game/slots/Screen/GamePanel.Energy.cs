using System.Globalization;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Timers;

namespace Slots.Game.Slots.Screen;

/// <summary>Spin energy: spending a spin, the regeneration countdown and the energy count.</summary>
public sealed partial class GamePanel
{
    /// <summary>The most spins regeneration fills up to.</summary>
    public const int MAX_SPIN_TIMES = SaveManager.MAX_SPIN_TIMES;

    private long shownCountdown = -1;

    /// <summary>
    /// Spends one spin and starts the spin sequence; without energy queues the extra-spin offer
    /// instead. Ignored while a spin runs.
    /// </summary>
    public void OnSpinButton()
    {
        if (GameManager.Instance.IsSlotSpinning)
        {
            return;
        }

        HideGameTip();
        if (SaveManager.LeftSpinTimes <= 0)
        {
            UIManager.AddNeedShowPanel(PanelName.ExtraSpinPanel);
            GameManager.CheckDailyBonusUnlock();
            return;
        }

        StartSpin();
        GameManager.Instance.UpdateLeftSpinTimes(-1);
        if (SaveManager.LeftSpinTimes == MAX_SPIN_TIMES - 1)
        {
            mDown.SetActive(true);
            SaveManager.UpdateNextPlusSpinTimes();
        }
    }

    /// <summary>Shows the energy count, then shows or hides the countdown by it.</summary>
    public void RefreshLeftTimesText()
    {
        mLeftTimesText.Content = SaveManager.LeftSpinTimes.ToString(CultureInfo.InvariantCulture);
        RefreshShowLeftSpinTime();
    }

    /// <summary>The countdown shows only while the energy is below the regeneration cap.</summary>
    public void RefreshShowLeftSpinTime() => mDown.SetActive(SaveManager.LeftSpinTimes < MAX_SPIN_TIMES);

    /// <summary>
    /// While below the cap: shows the time to the next spin and, once it has come, adds one spin
    /// and sets the next 2 minutes ahead. Time away is not caught up beyond that one spin.
    /// </summary>
    private void UpdateEnergyTimer()
    {
        if (SaveManager.LeftSpinTimes >= MAX_SPIN_TIMES)
        {
            return;
        }

        var now = GameContext.Clock.Now;
        var left = (now - SaveManager.NextPlusSpinTimes).Duration();
        var shown = ((long)left.Minutes * 60) + left.Seconds;
        if (shown != shownCountdown)
        {
            shownCountdown = shown;
            Span<char> text = stackalloc char[TimeFormatter.MaxLength];
            mLeftTimesCountDownText.SetContent(text[..TimeFormatter.Write(TimeFormat.mm_ss, left, text)]);
        }

        if (now >= SaveManager.NextPlusSpinTimes)
        {
            GameManager.Instance.UpdateLeftSpinTimes(1);
            SaveManager.UpdateNextPlusSpinTimes();
            RefreshShowLeftSpinTime();
        }
    }
}
