using Slots.Engine.Logging;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Levels;
using Slots.Game.Services.AB;
using Slots.Game.UI.Panels;

namespace Slots.Game.Core;

/// <summary>
/// The controller's level members: experience, the level-up and its reward. A level-up is
/// decided and paid the moment its experience is complete; the menu's bar only shows it.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>Gold paid for a level-up, before scaling by the balance, once the cash balance has reached the level's ceiling.</summary>
    public const int LevelUpGold = 1000;

    /// <summary>The reward of the last level-up, which the level-up pop-up shows.</summary>
    public LevelUpReward LastLevelUpReward { get; private set; }

    /// <summary>
    /// Adds experience points (every spin earns one) and moves the menu's bar. When the points
    /// complete the level, the experience goes back to 0, the level-up is paid and the level
    /// rises at once, and the result is true. Nothing is added at the table's last level or for
    /// a level the table lacks.
    /// </summary>
    public static bool UpdateExp(int count)
    {
        if (LevelUpConfig.MaxLevel == SaveManager.Level)
        {
            return false;
        }

        var row = LevelUpConfig.GetLevelExcelItemByLevel(SaveManager.Level);
        if (row == null)
        {
            Log.Warn("[LevelUpConfig]data not found! level: " + SaveManager.Level);
            return false;
        }

        var before = SaveManager.EXP;
        SaveManager.UpdateEXP(count);
        Instance?.MenuPanel?.UpdateExp(count, true, 0.01f, 0.01f);
        if (before + count < row.maxExp)
        {
            return false;
        }

        SaveManager.ResetExp();
        Instance?.LevelUp(row);
        return true;
    }

    /// <summary>Adds levels and shows the new level in the menu.</summary>
    public void UpdateLevel(int count)
    {
        SaveManager.UpdateLevel(count);
        MenuPanel?.UpdateLevel();
    }

    /// <summary>
    /// Pays a completed level: its cash reward while the cash balance is under the level's
    /// ceiling, otherwise scaled gold; then the level rises, the next level's reward bubble is
    /// announced and, in the full cash game, the level-up pop-up is queued.
    /// </summary>
    private void LevelUp(LevelExcelItem row)
    {
        if (SaveManager.Cash < row.max)
        {
            UpdateCashCount(row.count, true, true);
            LastLevelUpReward = new LevelUpReward(row.level, false, row.count);
        }
        else
        {
            var gold = FixGoldCount(LevelUpGold);
            UpdateGoldCount(gold, true);
            LastLevelUpReward = new LevelUpReward(row.level, true, gold);
        }

        UpdateLevel(1);
        MenuPanel?.ShowLevelUpRewardTipDelay(10f);
        if (ABBundleSwitcher.IsBundle_B)
        {
            UIManager.AddNeedShowPanel(PanelName.LevelUpPanel);
        }
    }
}
