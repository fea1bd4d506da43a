using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Services.AB;
using Slots.Game.Services.Tracking;
using Slots.Game.Slots;
using Slots.Game.Slots.Screen;
using Slots.Game.UI.Panels;

namespace Slots.Game.Core;

/// <summary>The controller's slot-machine members: the slot screen, spin energy, reel targets and the spin's side checks.</summary>
public sealed partial class GameManager
{
    private GamePanel? mGamePanel;

    /// <summary>The extra reel's row drawn for the current (or last) spin.</summary>
    public ExtraReward extraRewardData;

    /// <summary>The slot screen, looked up once and again after its object was destroyed; null before it exists.</summary>
    public GamePanel? GamePanel
    {
        get
        {
            if (mGamePanel == null || mGamePanel.Node.IsDestroyed)
            {
                mGamePanel = UIManager.GetPanelByPanelName(PanelName.GamePanel)?.GetComponent<GamePanel>();
            }

            return mGamePanel;
        }
    }

    /// <summary>The stop target of a symbol on the first reel or on the second and third.</summary>
    public static int GetSlotSpinIndexBySlotItem(SlotItemType type, bool isFirstSlot) =>
        SlotSpinIndex.GetSlotSpinIndexBySlotItem(type, isFirstSlot);

    /// <summary>Adds to the spin energy, then refreshes the slot screen's count.</summary>
    public void UpdateLeftSpinTimes(int count)
    {
        SaveManager.UpdateLeftSpinTimes(count);
        GamePanel?.RefreshLeftTimesText();
    }

    /// <summary>Draws the extra reel's row for a spin, keeps it in <see cref="extraRewardData"/> and returns its stop target.</summary>
    public int GetExtraRewardRandIndex()
    {
        var target = ExtraRewardIndex.GetExtraRewardRandIndex(out var row);
        extraRewardData = row;
        return target;
    }

    /// <summary>Takes the first gold row the balance allows, keeps it in <see cref="extraRewardData"/> and returns its stop target.</summary>
    public int GetExtraGoldIndex()
    {
        var target = ExtraRewardIndex.GetExtraGoldIndex(out var row);
        extraRewardData = row;
        return target;
    }

    /// <summary>Reports the first guide step while the player has not done it yet.</summary>
    public static void InitGuide()
    {
        if (SaveManager.GuideStep == GuideStep.Step1_ClickCashOut)
        {
            TrackingEventManager.Instance?.SendGuideEvent();
        }
    }

    /// <summary>Queues the daily bonus when it is unlocked, not yet claimed today, and the full game is on.</summary>
    public static void CheckShowDailyBonusPanel()
    {
        if (!SaveManager.IsDailyBonusClaimed && SaveManager.IsDailyBonusUnlock && !ABBundleSwitcher.IsBundle_A)
        {
            UIManager.AddNeedShowPanel(PanelName.DailyBonusPanel);
        }
    }

    /// <summary>Unlocks the daily bonus the first time the spin energy runs out, then queues it when due.</summary>
    public static void CheckDailyBonusUnlock()
    {
        if (!SaveManager.IsDailyBonusUnlock)
        {
            SaveManager.SetDailyBonusUnlock();
            CheckShowDailyBonusPanel();
        }
    }
}
