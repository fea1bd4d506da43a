/*
 * Plays withdrawals through the real executable and checks both its JSON report and the save it
 * leaves. Simulate runs one process and returns its report, while SetBalances edits the save
 * between two runs that share a data directory. The order is fixed: a first run creates
 * store.json, the edit raises a balance, and the next run finds it. The save sits as a JSON string
 * under SlotsData, so the helpers unwrap it before reading and wrap it again after writing.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Slots.Game.CashOut;

namespace Slots.App.Tests.CashOut;

/// <summary>The headless player's withdrawal, played by the real executable once its balance allows one.</summary>
public sealed class CashOutSimulateTests : IDisposable
{
    private readonly SlotsProcess slots = new();

    public void Dispose() => slots.Dispose();

    /// <summary>
    /// Each row funds one currency and leaves the other at zero, so the order's type shows which
    /// balance was withdrawn.
    /// </summary>
    [Theory]
    [InlineData(6000000, 0)]
    [InlineData(0, 150000)]
    public void A_balance_that_allows_it_is_withdrawn_and_the_order_walks_to_the_fourth_tasks_failure_and_a_restart(int gold, int cash)
    {
        // A short run whose report is ignored; it exists to create the store.json that SetBalances
        // edits.
        Simulate("--spins", "5", "--data-dir", slots.DataDir);
        SetBalances(gold, cash);

        var report = Simulate("--spins", "250", "--seed", "3", "--data-dir", slots.DataDir);

        var cashOut = report.GetProperty("cashOut");
        Assert.Equal(1, cashOut.GetProperty("orders").GetInt32());
        Assert.True(cashOut.GetProperty("restarts").GetInt32() >= 1);
        var states = cashOut.GetProperty("states");
        foreach (var state in new[] { "Task1", "Task2", "Task3", "Task4", "Task4_Failed" })
        {
            Assert.True(states.TryGetProperty(state, out var count) && count.GetInt32() >= 1, $"{state} was not reached: {states}");
        }

        // Task4_Failed was reached above, yet the order ends in Task4: after the restart it has
        // climbed through the tasks again.
        Assert.Equal("Task4", cashOut.GetProperty("orderState").GetString());
        Assert.True(cashOut.GetProperty("hoursAway").GetDouble() > 0);
        var events = report.GetProperty("events");
        Assert.Equal(3, events.GetProperty("task_4").GetInt32());
        Assert.Equal(2, events.GetProperty("task_1").GetInt32());

        var order = Assert.Single(SaveDocumentOrders())!;
        Assert.Equal((int)OrderState.Task4, order["orderState"]!.GetValue<int>());
        Assert.Equal((int)CashOutMethod.Paypal, order["cashOutmethod"]!.GetValue<int>());
        Assert.Equal((int)(gold > 0 ? CashOutType.Gold : CashOutType.Cash), order["cashOutType"]!.GetValue<int>());
        // The amount withdrawn depends on the currency: 5000 for the gold row, 10000 for the cash
        // row.
        Assert.Equal(gold > 0 ? 5000 : 10000, order["cashoutCount"]!.GetValue<int>());
        Assert.Equal("player@example.com", JsonNode.Parse(SaveText())!["cashOutOrderData"]!["cashOutAccount"]!["Paypal_CashOutAccount"]!.GetValue<string>());

        // The game reads the save it left back in: same balances, the same order carried on, nothing set aside as unreadable.
        var again = Simulate("--spins", "1", "--seed", "3", "--data-dir", slots.DataDir);
        Assert.Equal(report.GetProperty("after").GetProperty("gold").GetInt32(), again.GetProperty("before").GetProperty("gold").GetInt32());
        // The count covers this run alone, so carrying on the saved order gives zero new ones.
        Assert.Equal(0, again.GetProperty("cashOut").GetProperty("orders").GetInt32());
        Assert.Equal("Task4", again.GetProperty("cashOut").GetProperty("orderState").GetString());
        Assert.Empty(Directory.GetFiles(slots.DataDir, "*corrupt*", SearchOption.AllDirectories));
    }

    [Fact]
    public void Without_a_balance_that_allows_it_no_order_is_made()
    {
        var report = Simulate("--spins", "60", "--seed", "3", "--data-dir", slots.DataDir);

        Assert.Equal(0, report.GetProperty("cashOut").GetProperty("orders").GetInt32());
        Assert.Empty(SaveDocumentOrders());
    }

    private JsonElement Simulate(params string[] args)
    {
        var (code, output) = slots.Run(["simulate", .. args]);
        Assert.True(code == 0, output);
        var json = output[output.IndexOf('{', StringComparison.Ordinal)..(output.LastIndexOf('}') + 1)];
        // Clone detaches the element from its JsonDocument, so callers can keep it without holding
        // the document.
        return JsonDocument.Parse(json).RootElement.Clone();
    }

    private string StorePath => Path.Combine(slots.DataDir, "store.json");

    private string SaveText() => JsonNode.Parse(File.ReadAllText(StorePath))!["SlotsData"]!.GetValue<string>();

    private List<JsonNode?> SaveDocumentOrders() =>
        [.. JsonNode.Parse(SaveText())!["cashOutOrderData"]!["cashOutOrderInfos"]!.AsArray()];

    /// <summary>Gives the saved player a gold and a cash balance, as if earned in earlier play.</summary>
    private void SetBalances(int gold, int cash)
    {
        var store = JsonNode.Parse(File.ReadAllText(StorePath))!.AsObject();
        var save = JsonNode.Parse(store["SlotsData"]!.GetValue<string>())!;
        save["itemData"]!["gold"] = gold;
        save["itemData"]!["genericCash"] = cash;
        // Zeroed so that the cash row starts from exactly the amount given, with no extra reward
        // cash beside it.
        save["itemData"]!["extraRewardCash"] = 0;
        store["SlotsData"] = save.ToJsonString();
        File.WriteAllText(StorePath, store.ToJsonString());
        // Removes the backup next to the store so that no copy from before the edit remains under
        // that name. File.Delete does nothing if the file is absent.
        File.Delete(StorePath + ".bak");
    }
}
