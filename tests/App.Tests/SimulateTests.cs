using System.Globalization;
using System.Text.Json;

namespace Slots.App.Tests;

public sealed class SimulateTests : IDisposable
{
    private readonly SlotsProcess slots = new();

    public void Dispose() => slots.Dispose();

    [Fact]
    public void A_playthrough_reports_totals_that_agree_with_the_save_it_leaves()
    {
        var report = Simulate("--spins", "300", "--seed", "1", "--data-dir", slots.DataDir);

        Assert.Equal(300, report.GetProperty("spins").GetInt32());
        var outcomes = report.GetProperty("outcomes").EnumerateObject().Sum(o => o.Value.GetInt32());
        Assert.Equal(300, outcomes);
        var after = report.GetProperty("after");
        var save = SaveDocument();
        Assert.Equal(after.GetProperty("gold").GetInt32(), save.GetProperty("itemData").GetProperty("gold").GetInt32());
        Assert.Equal(after.GetProperty("energy").GetInt32(), save.GetProperty("itemData").GetProperty("leftSpinTimes").GetInt32());
        Assert.Equal(300, save.GetProperty("userData").GetProperty("SpinTimes").GetInt32());
        Assert.True(after.GetProperty("gold").GetInt32() > 0, "the cash game pays gold");
        Assert.Equal(1, report.GetProperty("events").GetProperty("open_game").GetInt32());
        Assert.Equal(1, report.GetProperty("panels").GetProperty("GamePanel").GetInt32());
        Assert.True(report.GetProperty("simulatedSeconds").GetDouble() > 300 * 2.0, "spins and energy waits take game time");
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        var first = Simulate("--spins", "60", "--seed", "7", "--fast");
        var second = Simulate("--spins", "60", "--seed", "7", "--fast");

        Assert.Equal(first.GetProperty("outcomes").GetRawText(), second.GetProperty("outcomes").GetRawText());
        Assert.Equal(first.GetProperty("after").GetRawText(), second.GetProperty("after").GetRawText());
    }

    [Fact]
    public void The_plain_game_adds_to_the_score_and_pays_no_gold()
    {
        var report = Simulate("--spins", "40", "--bundle", "A", "--fast");

        Assert.Equal("A", report.GetProperty("bundle").GetString());
        Assert.Equal(0, report.GetProperty("after").GetProperty("gold").GetInt32());
        Assert.True(report.GetProperty("after").GetProperty("score").GetInt32() > 0);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-3")]
    public void A_spin_count_below_one_is_refused(string spins)
    {
        var (code, output) = slots.Run("simulate", "--spins", spins);

        Assert.NotEqual(0, code);
        Assert.Contains("--spins expects a number of spins above 0", output);
    }

    [Fact]
    public void Several_runs_play_the_games_of_their_seeds_side_by_side_and_add_them_up()
    {
        var batch = Simulate("--runs", "3", "--spins", "30", "--seed", "5", "--fast", "--data-dir", slots.DataDir);

        Assert.Equal(3, batch.GetProperty("runs").GetInt32());
        var runs = batch.GetProperty("perRun").EnumerateArray().ToList();
        Assert.Equal([5, 6, 7], runs.Select(r => r.GetProperty("seed").GetInt32()));
        Assert.Equal(3, runs.Select(r => r.GetProperty("dataDir").GetString()).Distinct().Count());
        for (var i = 0; i < runs.Count; i++)
        {
            var alone = Simulate("--spins", "30", "--seed", (5 + i).ToString(CultureInfo.InvariantCulture), "--fast");
            Assert.Equal(Compact(alone.GetProperty("outcomes")), Compact(runs[i].GetProperty("outcomes")));
            Assert.Equal(Compact(alone.GetProperty("after")), Compact(runs[i].GetProperty("after")));
            var log = File.ReadAllText(Path.Combine(runs[i].GetProperty("dataDir").GetString()!, "state", "simulate.log"));
            Assert.Equal(1, CountOf(log, "[LocalizationManager] DetectedLanguage: "));
        }

        var combined = batch.GetProperty("combined");
        Assert.Equal(90, combined.GetProperty("spins").GetInt64());
        Assert.Equal(90, combined.GetProperty("outcomes").EnumerateObject().Sum(o => o.Value.GetInt32()));
        Assert.Equal(3, combined.GetProperty("events").GetProperty("open_game").GetInt32());
        var mean = runs.Average(r => r.GetProperty("lineGoldPerSpin").GetDouble());
        Assert.Equal(mean, combined.GetProperty("lineGoldPerSpin").GetDouble(), 0.01);
        Assert.True(combined.GetProperty("lineGoldSpread").GetDouble() > 0, "spins pay different amounts");
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-2")]
    public void A_run_count_below_one_is_refused(string runs)
    {
        var (code, output) = slots.Run("simulate", "--spins", "5", "--runs", runs);

        Assert.NotEqual(0, code);
        Assert.Contains("--runs expects a number of games above 0", output);
    }

    private static string Compact(JsonElement element) => JsonSerializer.Serialize(element);

    private static int CountOf(string text, string fragment)
    {
        var count = 0;
        for (var at = text.IndexOf(fragment, StringComparison.Ordinal); at >= 0; at = text.IndexOf(fragment, at + fragment.Length, StringComparison.Ordinal))
        {
            count++;
        }

        return count;
    }

    private JsonElement Simulate(params string[] args)
    {
        var (code, output) = slots.Run(["simulate", .. args]);
        Assert.True(code == 0, output);
        var json = output[output.IndexOf('{', StringComparison.Ordinal)..(output.LastIndexOf('}') + 1)];
        return JsonDocument.Parse(json).RootElement.Clone();
    }

    private JsonElement SaveDocument()
    {
        using var store = JsonDocument.Parse(File.ReadAllText(Path.Combine(slots.DataDir, "store.json")));
        return JsonDocument.Parse(store.RootElement.GetProperty("SlotsData").GetString()!).RootElement.Clone();
    }
}
