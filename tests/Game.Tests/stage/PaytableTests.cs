/*
 * Opens the pay table over a hand-made outcome table and reads the nodes it built by their names.
 * The settings scope boots the game and is disposed after the test; the table goes in through the
 * callback given to Start, before the panel is shown.
 */
using Slots.Engine.UI;
using Slots.Game.Data;
using Slots.Game.Progression.Stage;
using Slots.Game.Tests.Settings;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Stage;

[Collection("Game")]
public sealed class PaytableTests : IDisposable
{
    private readonly SettingsScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void The_pay_table_shows_each_winning_line_of_the_loaded_outcome_table_with_its_symbols_and_gold()
    {
        scope.Start(answered: true, () => DataTables.Use(SlotRewardConfig.ResourcePath, new SlotRewardConfig
        {
            slotRewardExcelItems =
            [
                new() { index = 1, reward = 750, Times_1 = 1 },
                new() { index = 3, reward = 12345, Times_1 = 1 },
                new() { index = 5, reward = 0, Times_1 = 1 },
                new() { index = 9, reward = 0, Times_1 = 1 },
            ],
        }));
        UIManager.ShowUIPanel(PanelName.PaytablePanel);
        scope.Host.RunFor(0.4f);
        var window = UIManager.GetPanelByPanelName(PanelName.PaytablePanel)!.Find("Window")!;

        var lines = window.Children.Where(c => c.Name.StartsWith("Line", StringComparison.Ordinal)).ToList();
        // Rows are named after the table's index, not their position, so the second row is Line3.
        Assert.Equal(["Line1", "Line3"], lines.Select(l => l.Name));
        Assert.Equal("750", lines[0].Find("Reward")!.GetComponent<Text>()!.Content);
        Assert.Equal("12,345", lines[1].Find("Reward")!.GetComponent<Text>()!.Content);
        Assert.NotNull(lines[0].Find("Watermelon"));
        // The symbols are the first three children of a row.
        Assert.All(lines[1].Children.Take(3), c => Assert.Equal("Apple", c.Name));
        Assert.NotNull(window.Find("DoubleDiamond"));
        Assert.NotNull(window.Find("TripleDiamond"));

        scope.ClickUntilHidden(SettingsScope.Panel<PaytablePanel>(PanelName.PaytablePanel).mCloseButton, PanelName.PaytablePanel);
    }
}
