using System.Globalization;
using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Progression.Widgets;
using Slots.Game.Slots.Screen;

namespace Slots.Game.Progression.Menu;

/// <summary>The menu's balance updaters: each adds to the save document, then refreshes its text.</summary>
public sealed partial class MenuPanel
{
    /// <summary>
    /// Adds <paramref name="count"/> gold, then shows the balance at once or, when
    /// <paramref name="isSlowly"/>, counts the text up over a second (a count-up never counts down).
    /// </summary>
    public void UpdateGoldCount(int count, bool isSlowly)
    {
        SaveManager.UpdateGold(count);
        if (mGoldCount == null)
        {
            return;
        }

        var gold = SaveManager.Gold;
        if (isSlowly)
        {
            StartCountUp(mGoldCount, gold - count, gold, CountUp.GoldMode);
        }
        else
        {
            mGoldCount.Content = ExtensionManager.GetFormatGoldOutput(gold);
        }
    }

    /// <summary>
    /// Adds <paramref name="count"/> to the generic cash (or, when <paramref name="isGeneric"/> is
    /// false, to the extra-reward cash), shows their sum at once or counted up over a second, then
    /// runs the slot screen's rate-us check. Without a cash text only the balance changes.
    /// </summary>
    public void UpdateCashCount(int count, bool isGeneric, bool isSlowly)
    {
        if (isGeneric)
        {
            SaveManager.UpdateGenericCash(count);
        }
        else
        {
            SaveManager.UpdateExtraRewardCash(count);
        }

        if (mCashCount == null)
        {
            return;
        }

        var total = SaveManager.Cash;
        if (isSlowly)
        {
            StartCountUp(mCashCount, total - count, total, CountUp.CashMode);
        }
        else
        {
            mCashCount.Content = ExtensionManager.GetFormatCashOutput(total);
        }

        GamePanel.CheckShowRateUsPanel();
    }

    /// <summary>Adds <paramref name="count"/> gift-card cash; refreshes its text only when <paramref name="isUpdateUI"/>.</summary>
    public void UpdateAmazonCashCount(int count, bool isUpdateUI)
    {
        SaveManager.UpdateAmazonCash(count);
        if (isUpdateUI)
        {
            UpdateAmazonCashText();
        }
    }

    /// <summary>Adds <paramref name="count"/> prize papers; refreshes their text only when <paramref name="isUpdateUI"/>.</summary>
    public void UpdatePrizePaperCount(int count, bool isUpdateUI)
    {
        SaveManager.UpdatePrizePaper(count);
        if (isUpdateUI)
        {
            UpdatePrizePaperText();
        }
    }

    /// <summary>Shows the gift-card cash balance.</summary>
    public void UpdateAmazonCashText() => mAmazonCashCount.Content = ExtensionManager.GetFormatCashOutput(SaveManager.AmazonCash);

    /// <summary>Shows the prize papers.</summary>
    public void UpdatePrizePaperText() => mPrizePaperCount.Content = ExtensionManager.GetFormatGoldOutput(SaveManager.PrizePaper);

    /// <summary>Shows the stored level; the level itself does not change.</summary>
    public void UpdateLevel() => mLevel.Content = SaveManager.Level.ToString(CultureInfo.InvariantCulture);

    private void StartCountUp(Text text, int from, int to, int mode) =>
        StartRoutine(GameManager.UpdateCount(text, from, to, mode, 1f));
}
