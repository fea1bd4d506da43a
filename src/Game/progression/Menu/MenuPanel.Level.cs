using System.Collections;
using Slots.Engine.Logging;
using Slots.Engine.Timing;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Widgets;
using Slots.Game.Services.AB;
using Slots.Game.Services.Localization;

namespace Slots.Game.Progression.Menu;

/// <summary>The menu's level side: the experience bar and the next-level-reward bubble.</summary>
public sealed partial class MenuPanel
{
    /// <summary>The term whose text, with "{0}", frames the next level's reward.</summary>
    public const string NextLevelRewardTerm = "NEXT LEVEL REWARD:";

    private readonly CachedFormat rewardFormat = new(nameof(MenuPanel));
    private readonly WaitSeconds fillStep = new(0.01f);
    private Routine? expFill;

    /// <summary>
    /// Moves the experience bar to the stored experience of the level: from where the last
    /// <paramref name="count"/> points started, <paramref name="interval"/> of the bar every
    /// <paramref name="time"/> seconds when <paramref name="isSlowly"/>, else at once. A full bar
    /// rests half a second, then drains to what the level holds by then. The level never changes
    /// here; the result is always false.
    /// </summary>
    public bool UpdateExp(int count, bool isSlowly, float time, float interval)
    {
        StopRoutine(expFill);
        expFill = null;
        var end = ExpRatio(SaveManager.EXP);
        if (!isSlowly || interval <= 0f)
        {
            mProgressFill.FillAmount = end;
            return false;
        }

        expFill = StartRoutine(FillExp(ExpRatio(SaveManager.EXP - count), end, time, interval));
        return false;
    }

    /// <summary>Writes the next level's reward into the bubble, then shows or hides the bubble.</summary>
    public void SetExpAni(bool show)
    {
        var row = LevelUpConfig.GetLevelExcelItemByLevel(SaveManager.Level);
        if (row == null)
        {
            Log.Warn("[LevelUpConfig]data not found! level: " + SaveManager.Level);
        }
        else
        {
            var reward = "+" + ExtensionManager.GetFormatCashOutput(row.count);
            mNextLevelReward.Content = rewardFormat.Format(LocalizationManager.GetTranslation(NextLevelRewardTerm), reward);
        }

        mAnimator?.SetBool(ShowExpTipParameter, show);
    }

    /// <summary>Hides the bubble and stops a delayed bubble that is under way.</summary>
    public void OnExpTipButton()
    {
        SetExpAni(false);
        if (_showLevelUpTip != null)
        {
            StopRoutine(_showLevelUpTip);
        }
    }

    /// <summary>On the first run of the installation, shows the bubble 2 s from now for 20 s.</summary>
    public void CheckShowLevel_1_Tip()
    {
        if (SaveManager.LoginTimes <= 1)
        {
            ShowLevelUpRewardTipDelay(20f);
        }
    }

    /// <summary>In the full cash game, shows the bubble 2 s from now for <paramref name="time"/> seconds, replacing a delayed bubble under way.</summary>
    public void ShowLevelUpRewardTipDelay(float time)
    {
        if (ABBundleSwitcher.IsBundle_A)
        {
            return;
        }

        StopRoutine(_showLevelUpTip);
        _showLevelUpTip = null;
        _showLevelUpTip = StartRoutine(ShowLevelUpDelay(time));
    }

    private static float ExpRatio(int exp)
    {
        var row = LevelUpConfig.GetLevelExcelItemByLevel(SaveManager.Level);
        if (row is not { maxExp: > 0 })
        {
            Log.Warn("[LevelUpConfig]data not found! level: " + SaveManager.Level);
            return 0f;
        }

        return Math.Clamp((float)exp / row.maxExp, 0f, 1f);
    }

    private IEnumerator ShowLevelUpDelay(float time)
    {
        yield return Wait.Seconds(2f);
        SetExpAni(true);
        yield return Wait.Seconds(time);
        SetExpAni(false);
    }

    private IEnumerator FillExp(float value, float end, float time, float interval)
    {
        fillStep.Duration = time;
        value = MathF.Min(value, end);
        mProgressFill.FillAmount = value;
        while (value < end)
        {
            yield return fillStep;
            value = MathF.Min(value + interval, end);
            mProgressFill.FillAmount = value;
        }

        if (value < 1f)
        {
            yield break;
        }

        yield return Wait.Seconds(0.5f);
        var rest = ExpRatio(SaveManager.EXP);
        while (value > rest)
        {
            yield return fillStep;
            value = MathF.Max(value - 5f * interval, rest);
            mProgressFill.FillAmount = value;
        }
    }

    private void ShowExpFill() => mProgressFill.FillAmount = ExpRatio(SaveManager.EXP);
}
