/*
 * Checks how experience points turn into levels, what a level-up pays, and how its pop-up behaves.
 * Each test starts the scope, feeds points through GameManager.UpdateExp and reads the outcome
 * from SaveManager, the menu or the level-up panel. Expected amounts come from the LevelUpConfig
 * rows, so the checks follow the table instead of fixed sums. Panels and animations advance on
 * host time, so a test has to run scope.Host before it looks at them.
 */
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Levels;
using Slots.Game.Progression.Menu;
using Slots.Game.Tests.Settings;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Levels;

/// <summary>
/// SaveManager, GameManager and UIManager are reached through static members, so these tests must
/// not overlap with others that use them; xUnit runs the tests of one collection one after another.
/// </summary>
[Collection("Game")]
public sealed class LevelUpTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the plain-game test swaps in another scope; Dispose then releases
    /// whichever one is current.
    /// </summary>
    private SettingsScope scope = new();

    public void Dispose() => scope.Dispose();

    private static LevelExcelItem Row(int level) => LevelUpConfig.GetLevelExcelItemByLevel(level)!;

    private static MenuPanel Menu => SettingsScope.Panel<MenuPanel>(PanelName.MenuPanel);

    private static LevelUpPanel Panel => SettingsScope.Panel<LevelUpPanel>(PanelName.LevelUpPanel);

    [Fact]
    public void Points_short_of_the_level_only_add_up_and_the_point_that_completes_it_resets_them_and_raises_the_level()
    {
        scope.Start(answered: true);
        // The test starts at level 1 with no points, so need - 1 leaves the level one point short
        // and UpdateExp returns false. The single point after it returns true and leaves level 2
        // with 0 points.
        var need = Row(1).maxExp;

        Assert.False(GameManager.UpdateExp(need - 1));
        Assert.Equal((1, need - 1), (SaveManager.Level, SaveManager.EXP));

        Assert.True(GameManager.UpdateExp(1));
        Assert.Equal((2, 0), (SaveManager.Level, SaveManager.EXP));
        Assert.Equal("2", Menu.mLevel.Content);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void A_level_up_pays_the_level_s_cash_under_its_ceiling_and_scaled_gold_from_it_on(int belowCeiling, bool atCeiling)
    {
        scope.Start(answered: true);
        var row = Row(1);
        // The rows give three balances: max - 1, max - 2 and exactly max. belowCeiling is an
        // offset added to max - 1, and it is ignored when atCeiling is true.
        var cash = atCeiling ? row.max : row.max - 1 + belowCeiling;
        SaveManager.SetShowRateUs();
        SaveManager.UpdateGenericCash(cash);
        // The balance is read before the level-up, since the assertions below compare against the
        // unpaid amount.
        var gold = SaveManager.Gold;
        var expectedGold = GameManager.FixGoldCount(GameManager.LevelUpGold);

        Assert.True(GameManager.UpdateExp(row.maxExp));

        if (atCeiling)
        {
            Assert.Equal((cash, gold + expectedGold), (SaveManager.Cash, SaveManager.Gold));
        }
        else
        {
            // The payment is not cut off at the ceiling: starting from max - 1, the expected cash
            // is max - 1 + count, and gold stays as it was.
            Assert.Equal((cash + row.count, gold), (SaveManager.Cash, SaveManager.Gold));
        }

        Assert.True(scope.Host.RunUntil(() => SettingsScope.IsVisible(PanelName.LevelUpPanel), 1f));
        scope.Host.RunFor(0.3f);
        Assert.Equal("2", Panel.mLevel.Content);
        Assert.Equal(atCeiling ? "+" + ExtensionManager.GetFormatGoldOutput(expectedGold) : "+" + ExtensionManager.GetFormatCashOutput(row.count), Panel.mCount.Content);
    }

    [Fact]
    public void The_last_level_of_the_table_adds_no_more_points_and_a_level_without_a_row_logs_and_adds_none()
    {
        scope.Start(answered: true);
        // UpdateLevel adds to the level: 1 + (MaxLevel - 1) lands on MaxLevel, the last row, where
        // even 1,000 points are refused.
        SaveManager.UpdateLevel(LevelUpConfig.MaxLevel - 1);
        Assert.False(GameManager.UpdateExp(1_000));
        Assert.Equal(0, SaveManager.EXP);

        // One step more gives MaxLevel + 1, which has no row, so UpdateExp takes the logging path,
        // returns false and queues no pop-up.
        SaveManager.UpdateLevel(1);
        Assert.False(GameManager.UpdateExp(5));
        Assert.Equal(0, SaveManager.EXP);
        Assert.Contains(scope.Lines, l => l.StartsWith("[LevelUpConfig]data not found!", StringComparison.Ordinal));
        Assert.False(UIManager.IsPanelWaitingToShow(PanelName.LevelUpPanel));
    }

    [Fact]
    public void The_celebration_flies_behind_the_plaque_and_OK_dies_down_and_leaves_nothing_for_the_next_showing()
    {
        scope.Start(answered: true);
        GameManager.UpdateExp(Row(1).maxExp);
        Assert.True(scope.Host.RunUntil(() => SettingsScope.IsVisible(PanelName.LevelUpPanel), 1f));
        scope.Host.RunFor(0.5f);
        // The reference is kept because the particle counts are read again after the panel has
        // been hidden.
        var panel = Panel;
        var effects = new[] { panel.mFountain, panel.mStarBurst, panel.mSparkle };
        Assert.All(effects, e => Assert.True(e.ParticleCount > 0, $"{e.Node} did not play"));
        // Later children draw on top, so each effect must be a direct child of the panel with an
        // index below that of the OK button.
        var okIndex = panel.mOKButton.Node.Parent!.Children.ToList().IndexOf(panel.mOKButton.Node);
        Assert.All(effects, e => Assert.True(e.Node.Parent == panel.Node && panel.Node.Children.ToList().IndexOf(e.Node) < okIndex, $"{e.Node} draws over OK"));

        // The wait covers the celebration itself plus 2.5 seconds for the particles already in the
        // air to expire.
        scope.Host.RunFor(LevelUpPanel.CelebrationSeconds + 2.5f);
        Assert.False(panel.mFountain.IsAlive, "the coin fountain never died down");

        UIManager.HideUIPanel(PanelName.LevelUpPanel);
        // Hiding must drop the remaining particles at once, with no further host step, or they
        // would reappear at the next showing.
        Assert.All(effects, e => Assert.Equal(0, e.ParticleCount));
    }

    [Fact]
    public void The_pop_up_holds_the_spin_and_OK_closes_it_once_the_interstitial_is_over()
    {
        scope.Start(answered: true);
        GameManager.UpdateExp(Row(1).maxExp);
        Assert.True(scope.Host.RunUntil(() => SettingsScope.IsVisible(PanelName.LevelUpPanel), 1f));
        Assert.True(GameManager.Instance.SpinPause);

        scope.Host.RunFor(2f);
        scope.Host.Click(Panel.mOKButton.Node);
        // The click alone does not close the panel. It stays up until WatchVideo has played the
        // interstitial through, and the spin pause is lifted with the closing.
        Assert.True(SettingsScope.IsVisible(PanelName.LevelUpPanel));
        scope.WatchVideo();
        Assert.True(scope.Host.RunUntil(() => !SettingsScope.IsVisible(PanelName.LevelUpPanel), 1f), "the level-up never closed");
        Assert.False(GameManager.Instance.SpinPause);
        Assert.Equal(2, SaveManager.Level);
    }

    [Fact]
    public void In_the_plain_game_a_level_up_still_pays_and_raises_the_level_but_shows_no_pop_up()
    {
        // The field initializer has already built a scope. It is released first so that its
        // teardown cannot run over the static state the new scope sets up.
        scope.Dispose();
        scope = new SettingsScope(bundleB: false);
        scope.Start(answered: true);
        var gold = SaveManager.Gold;

        Assert.True(GameManager.UpdateExp(Row(1).maxExp));
        // Three seconds give a pop-up the time to appear, so that its absence afterwards means
        // something.
        scope.Host.RunFor(3f);

        Assert.Equal(2, SaveManager.Level);
        Assert.Equal(Row(1).count, SaveManager.Cash);
        Assert.Equal(gold, SaveManager.Gold);
        Assert.False(UIManager.LoadedPanelDic.ContainsKey(PanelName.LevelUpPanel));
        Assert.False(UIManager.IsPanelWaitingToShow(PanelName.LevelUpPanel));
    }

    [Fact]
    public void A_point_earned_while_the_bar_still_fills_toward_a_level_up_keeps_the_level_up_and_counts_in_the_next_level()
    {
        scope.Start(answered: true);
        // Leaves the level one point short, then lets the menu bar settle before the spin.
        GameManager.UpdateExp(Row(1).maxExp - 1);
        scope.Host.RunFor(2f);

        // The spin's own point completes the level; the next point comes while the bar is still full.
        scope.Host.Click(GameManager.Instance.GamePanel!.mSpinButton.Node);
        scope.Host.Step();
        Assert.Equal((2, 0), (SaveManager.Level, SaveManager.EXP));
        GameManager.UpdateExp(1);
        Assert.Equal((2, 1), (SaveManager.Level, SaveManager.EXP));
        // The cash equals one payment of row 1, so the extra point must not pay the level again.
        Assert.Equal(Row(1).count, SaveManager.Cash);

        // Lets the bar animation finish; its end must not overwrite the level or the point saved
        // meanwhile.
        scope.Host.RunFor(3f);
        Assert.Equal((2, 1), (SaveManager.Level, SaveManager.EXP));
        // The bar now measures level 2: one point out of that row's maxExp, compared to three
        // decimals.
        Assert.Equal(1f / Row(2).maxExp, Menu.mProgressFill.FillAmount, 3);
    }
}
