using System.Text.Json;

namespace Slots.App.Tests;

public sealed class RtpCommandTests : IDisposable
{
    private readonly SlotsProcess slots = new();

    public void Dispose() => slots.Dispose();

    [Fact]
    public void The_shipped_tables_return_96_percent_and_the_balance_moves_the_scaling_and_the_extra_reel()
    {
        var newPlayer = Rtp();
        var rich = Rtp("--balance", "4000000,95000");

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

    private JsonElement Rtp(params string[] args)
    {
        var (code, output) = slots.Run(["rtp", .. args]);
        Assert.True(code == 0, output);
        return JsonDocument.Parse(output[output.IndexOf('{', StringComparison.Ordinal)..(output.LastIndexOf('}') + 1)]).RootElement.Clone();
    }
}
