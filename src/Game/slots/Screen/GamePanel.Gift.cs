using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Services.AB;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Timers;
using Slots.Game.UI.Tips;

namespace Slots.Game.Slots.Screen;

/// <summary>
/// The slot side of the gift box: wins fill six segments; a full box can be opened within one
/// minute, after which it empties and the box hides for two minutes.
/// </summary>
public sealed partial class GamePanel
{
    /// <summary>Segments of a full gift box.</summary>
    public const int GiftBoxSegments = SaveManager.GiftBoxSegments;

    /// <summary>The gift box's animator flag while it is full.</summary>
    public const string ProgressFullParameter = "ProgressFull";

    private int shownGiftSeconds = -1;

    /// <summary>
    /// Adds segments. Reaching six opens the one-minute window and lights the box; beyond six
    /// nothing changes. Then segment i shows exactly when i is below the count.
    /// </summary>
    public void UpdateGiftBoxProgress(int count)
    {
        var progress = SaveManager.GiftBoxProgressCount;
        if (progress + count == GiftBoxSegments)
        {
            SaveManager.UpdateHideGiftBoxTime();
            if (ABBundleSwitcher.IsBundle_B)
            {
                mGiftBoxAni.SetBool(ProgressFullParameter, true);
            }

            if (mGiftButton.Node.ActiveInHierarchy)
            {
                mGiftBoxBgParticle.Play();
            }
        }

        if (progress + count > GiftBoxSegments)
        {
            return;
        }

        SaveManager.UpdateGiftBoxProgressCount(count);
        RedrawGiftProgress();
    }

    /// <summary>Opens a full gift box and empties it, the box then hiding for two minutes; a box not yet full shows a tip; taps while the reels spin are ignored.</summary>
    public void OnGiftButton()
    {
        if (GameManager.Instance.IsSlotSpinning)
        {
            return;
        }

        if (SaveManager.GiftBoxProgressCount != GiftBoxSegments)
        {
            TipPanel.InitPanel(TipContentType.NotEnoughGiftBoxEnergy);
            UIManager.ShowUIPanel(PanelName.TipPanel);
            return;
        }

        UIManager.ShowUIPanel(PanelName.GiftBoxPanel);
        EmptyGiftBox();
    }

    private void UpdateGiftBoxTimer()
    {
        var now = GameContext.Clock.Now;
        var full = SaveManager.GiftBoxProgressCount >= GiftBoxSegments;
        if (now < SaveManager.ShowGiftBoxTime)
        {
            mGiftButton.Node.SetActive(false);
            if (full)
            {
                SaveManager.UpdateHideGiftBoxTime();
            }

            return;
        }

        mGiftButton.Node.SetActive(true);
        if (SaveManager.GiftBoxProgressCount <= GiftBoxSegments - 1)
        {
            mGiftTimeBg.SetActive(false);
            return;
        }

        mGiftTimeBg.SetActive(true);
        if (!mGiftBoxBgParticle.IsEmitting)
        {
            mGiftBoxBgParticle.Play();
        }

        var seconds = (now - SaveManager.HideGiftBoxTime).Duration().Seconds;
        if (seconds != shownGiftSeconds)
        {
            shownGiftSeconds = seconds;
            Span<char> text = stackalloc char[TimeFormatter.MaxLength];
            mBoxCountDownTime.SetContent(text[..TimeFormatter.WriteTwoDigits(text, seconds)]);
        }

        if (now >= SaveManager.HideGiftBoxTime)
        {
            EmptyGiftBox();
            if (ABBundleSwitcher.IsBundle_B)
            {
                mGiftBoxAni.SetBool(ProgressFullParameter, false);
            }
        }
    }

    /// <summary>Empties the box, hides it for two minutes and stops its glow.</summary>
    private void EmptyGiftBox()
    {
        SaveManager.ResetGiftBoxProgressCount();
        RedrawGiftProgress();
        SaveManager.UpdateShowGiftBoxTime();
        mGiftBoxBgParticle.Stop();
    }

    private void RedrawGiftProgress()
    {
        var count = SaveManager.GiftBoxProgressCount;
        for (var i = 0; i < mProgressFill.Count; i++)
        {
            mProgressFill[i].SetActive(i < count);
        }
    }
}
