using System.Collections;
using System.Text;
using Slots.Engine.Logging;
using Slots.Engine.Timing;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Services.AB;
using Slots.Game.Services.Tracking;
using Slots.Game.UI.Audio;

namespace Slots.Game.Slots.Screen;

/// <summary>
/// The spin sequence: reels start together and slow one after another, the extra reel follows,
/// then the routine waits for panels that hold play, shows a line win on the reels and counts it,
/// pays out and plays the win animations again once the pop-ups are gone. In fast mode every wait
/// but the extra reel's second and the pause before the win animations is a fifth.
/// </summary>
public sealed partial class GamePanel
{
    /// <summary>Reels 0, 1 and 2's speed after their step, normal mode.</summary>
    private static readonly float[] NormalSpeeds = [1.4f, 1.2f, 1f];

    /// <summary>Reels 0, 1 and 2's speed after their step, fast mode.</summary>
    private static readonly float[] FastSpeeds = [1.6f, 1.4f, 1.2f];

    /// <summary>The waits after the start and after reels 0 and 1 change speed, before scaling.</summary>
    private static readonly float[] SpeedStepWaits = [0.2f, 0.3f, 0.4f];

    private static readonly Func<bool> SpinPaused = static () => GameManager.Instance.IsSpinPause;

    private Action? addGiftProgress;

    /// <summary>Starts the spin sequence without spending energy.</summary>
    public void StartSpin() => StartRoutine(SpinRoutine());

    /// <summary>Every reel plays its win animation on the symbol in its window.</summary>
    public void ShowSlotsItemAni()
    {
        foreach (var slot in mSlots)
        {
            slot.ShowCurrentWindowItemAni();
        }
    }

    /// <summary>Every reel stops its win animation.</summary>
    public void StopSlotsItemAni()
    {
        foreach (var slot in mSlots)
        {
            slot.StopCurrentWindowItemAni();
        }
    }

    private IEnumerator SpinRoutine()
    {
        var game = GameManager.Instance;
        GameManager.UpdateExp(1);
        ResetWinCount();
        StopSlotsItemAni();
        ShowExtraSlotLight(false);
        SaveManager.UpdateSpinTimes(1);
        var factor = isFastModeOn ? 0.2f : 1f;
        var result = SlotOutcome.GetSlotResultByRatio();
        slotResult = result;
        Log.Info(Describe(result));
        game.SetSlotIsSpinning(true);
        RefreshHandleState(true);
        AudioManager.PlayAudio(AudioClipName.Spin);
        for (var k = 0; k < 3 && k < mSlots.Count; k++)
        {
            mSlots[k].Spin(GameManager.GetSlotSpinIndexBySlotItem(result.slotItems[k], k == 0), 0.9f);
        }

        var speeds = isFastModeOn ? FastSpeeds : NormalSpeeds;
        for (var k = 0; k < 3; k++)
        {
            yield return Wait.Seconds(SpeedStepWaits[k] * factor);
            if (k < mSlots.Count)
            {
                mSlots[k].SetSlotSpeed(speeds[k]);
            }
        }

        AudioManager.PlayAudio(AudioClipName.Spin);
        var isBigWin = false;
        var target = game.GetExtraRewardRandIndex();
        if (result.rewardCount >= GameManager.FixGoldCount(5000))
        {
            target = game.GetExtraGoldIndex();
            isBigWin = true;
        }

        if (mSlots.Count > 3)
        {
            mSlots[3].Spin(target, 1f);
        }

        yield return Wait.Seconds(1f);
        var row = game.extraRewardData;
        yield return Wait.Seconds(0.5f * factor);
        yield return Wait.WhileHeld(SpinPaused);

        var extraCount = GameContext.Random.Range(row.rewardClamp.x, row.rewardClamp.y);
        var counted = false;
        if (ABBundleSwitcher.IsBundle_B)
        {
            // The player sees what won before a reward pop-up covers the reels.
            if (result.rewardCount > 0)
            {
                ShowSlotsItemAni();
                UpdateWinGoldCount(result.rewardCount);
                counted = true;
            }

            yield return Wait.Seconds(factor);
            PayOut(row, result.rewardCount, extraCount, isBigWin);
        }
        else
        {
            ABBundleSwitcher.UpdateScore(result.rewardCount + extraCount);
        }

        yield return Wait.Seconds(0.4f * factor);
        if (!counted)
        {
            UpdateWinGoldCount(result.rewardCount);
        }

        if (result.rewardCount > 0 || result.rewardCount + extraCount > 0)
        {
            AddGiftProgressFromWin();
            AudioManager.PlayAudio(AudioClipName.HasReward);
        }

        RefreshHandleState(false);
        yield return Wait.WhileHeld(SpinPaused);
        if (!isAutoSpin)
        {
            yield return Wait.Seconds(0.5f);
            ShowSlotsItemAni();
            ShowExtraSlotLight(true);
        }

        game.SetSlotIsSpinning(false);
        TrackingEventManager.Instance?.SendStageEvent();
    }

    /// <summary>A spark flies to a visible gift box and adds the segment when it lands; otherwise the segment is added at once.</summary>
    private void AddGiftProgressFromWin()
    {
        if (!mGiftButton.Node.ActiveInHierarchy)
        {
            UpdateGiftBoxProgress(1);
            return;
        }

        var t = mGiftButton.Transform;
        addGiftProgress ??= () => UpdateGiftBoxProgress(1);
        GameManager.Instance.SparkParticleMove(System.Numerics.Vector2.Zero, System.Numerics.Vector2.Transform(t.LocalRect.Center, t.LocalToWorld), addGiftProgress);
    }

    private static string Describe(SlotResult result)
    {
        var line = new StringBuilder("[GamePanel] /////////////slotResult: ");
        foreach (var item in result.slotItems)
        {
            line.Append(item.ToString()).Append("  ");
        }

        return line.Append(result.rewardCount).Append("  ").ToString();
    }
}
