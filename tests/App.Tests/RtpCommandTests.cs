/*
 * Runs the rtp command through SlotsProcess and checks the figures it works out, its readable
 * table, its refusal of bad options and its agreement with play. Rtp runs the command, requires
 * exit code 0 and hands back the JSON as an element; tests of the table or of errors call
 * slots.Run and look at the plain text. The last test takes expectation and variance from rtp and
 * compares them with what simulate draws.
 */
using System.Text.Json;

namespace Slots.App.Tests;

public sealed class RtpCommandTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so cases share no SlotsProcess
    /// and Dispose runs after each one.
    /// </summary>
    private readonly SlotsProcess slots = new();

    public void Dispose() => slots.Dispose();

    [Fact]
    public void The_shipped_tables_return_96_percent_and_the_balance_moves_the_scaling_and_the_extra_reel()
    {
        var newPlayer = Rtp();
        var rich = Rtp("--balance", "4000000,95000");

        // The last argument rounds both sides to five decimals before comparing.
        Assert.Equal(0.96018, newPlayer.GetProperty("line").GetProperty("returnToPlayer").GetDouble(), 5);
        Assert.Equal(5.0, newPlayer.GetProperty("goldFactor").GetDouble());
        Assert.Equal(0.5, rich.GetProperty("goldFactor").GetDouble());
        Assert.Equal(7, rich.GetProperty("goldBands").GetArrayLength());
        Assert.Equal(95000, rich.GetProperty("balances").GetProperty("cash").GetInt32());
        Assert.True(rich.GetProperty("extraReel").GetProperty("cash").GetDouble() < newPlayer.GetProperty("extraReel").GetProperty("cash").GetDouble() / 10);
        Assert.Equal("Cash", newPlayer.GetProperty("extraReel").GetProperty("rows")[1].GetProperty("type").GetString());
    }

    [Fact]
    public void The_table_is_readable_and_the_balances_can_come_from_a_save()
    {
        Directory.CreateDirectory(slots.DataDir);
        // The store maps strings to strings, so the save is JSON text held inside a JSON string.
        File.WriteAllText(Path.Combine(slots.DataDir, "store.json"), JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["SlotsData"] = """{"itemData":{"gold":2000000,"genericCash":35000}}""",
        }));

        var (code, output) = slots.Run("rtp", "--table", "--data-dir", slots.DataDir);

        Assert.True(code == 0, output);
        Assert.Contains("return to player    96.0 %", output);
        Assert.Contains("at 2,000,000 gold (gold rewards x3)", output);
        Assert.Contains("Extra reel at 2,000,000 gold, 35,000 cash", output);
        Assert.Contains("spin 3 while at most 0 big win(s) came before: line 8 at x4, x6, x9", output);
    }

    /// <summary>
    /// The cases are one number, five numbers, a negative number and a missing folder; two numbers
    /// are accepted in the first test.
    /// </summary>
    [Theory]
    [InlineData("--balance", "1000")]
    [InlineData("--balance", "1,2,3,4,5")]
    [InlineData("--balance", "-5,0")]
    [InlineData("--data-dir", "/nonexistent/slots-rtp")]
    public void Bad_options_are_refused_with_one_clear_line(string option, string value)
    {
        var (code, output) = slots.Run("rtp", option, value);

        Assert.NotEqual(0, code);
        Assert.Contains(option, output);
    }

    [Fact]
    public void Eight_simulated_games_draw_the_worked_out_line_gold_within_three_standard_errors()
    {
        const int spins = 400;
        const int runs = 8;
        var rtp = Rtp();
        var (code, output) = slots.Run("simulate", "--spins", spins.ToString(System.Globalization.CultureInfo.InvariantCulture), "--runs", runs.ToString(System.Globalization.CultureInfo.InvariantCulture), "--seed", "11", "--fast");
        Assert.True(code == 0, output);
        var combined = JsonDocument.Parse(output[output.IndexOf('{', StringComparison.Ordinal)..(output.LastIndexOf('}') + 1)]).RootElement.GetProperty("combined");

        // Every game's early spins that are forced to a big win pay that win's expectation instead
        // of the table's; each of its multipliers is equally likely.
        var line = rtp.GetProperty("line");
        var gold = line.GetProperty("expectedGold").GetDouble();
        var variance = line.GetProperty("variance").GetDouble();
        // Expected total and variance of one game, as if all 400 spins came from the table; the
        // loop then swaps in the forced ones.
        var sum = spins * gold;
        var spread = spins * variance;
        foreach (var forced in rtp.GetProperty("forcedBigWins").EnumerateArray())
        {
            var win = forced.GetProperty("expectedGold").GetDouble();
            var multipliers = forced.GetProperty("multipliers").EnumerateArray().Select(m => m.GetDouble()).ToList();
            // Scales the expected win by each multiplier over their mean: 4, 6 and 9 average 6.33,
            // giving 0.63, 0.95 and 1.42 times win, which average to win again.
            var wins = multipliers.Select(m => win * m / multipliers.Average()).ToList();
            sum += win - gold;
            spread += wins.Average(w => (w - win) * (w - win)) - variance;
        }

        var expected = sum / spins;
        // Variances of independent games add up, so the total's deviation is the root of spread
        // times 8, divided by 3200 spins to get it per spin.
        var standardError = Math.Sqrt(spread * runs) / (spins * runs);
        var drawn = combined.GetProperty("lineGoldPerSpin").GetDouble();
        Assert.Equal(spins * runs, combined.GetProperty("spins").GetInt64());
        Assert.True(Math.Abs(drawn - expected) <= 3 * standardError, $"drawn {drawn:F1} gold a spin, worked out {expected:F1} ± {standardError:F1}");
    }

    /// <summary>
    /// Cuts from the first brace to the last, so text around the JSON doesn't break parsing.
    /// </summary>
    private JsonElement Rtp(params string[] args)
    {
        var (code, output) = slots.Run(["rtp", .. args]);
        Assert.True(code == 0, output);
        return JsonDocument.Parse(output[output.IndexOf('{', StringComparison.Ordinal)..(output.LastIndexOf('}') + 1)]).RootElement.Clone();
    }
}
