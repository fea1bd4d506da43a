/*
 * Runs the simulate command of the real executable with --chart, in a temporary folder that
 * Dispose deletes. Two tests let the game play out and check the written picture or the spins in
 * the JSON report. The other two expect exit code 2 and one exact line of refusal. Run returns
 * stdout and stderr joined, which is why Json has to cut the report out of the text around it.
 */
using System.Text.Json;
using Slots.App.Simulation;

namespace Slots.App.Tests.Simulation;

public sealed class SimulateChartTests : IDisposable
{
    private readonly SlotsProcess slots = new();

    public void Dispose() => slots.Dispose();

    [Fact]
    public void The_chart_is_written_without_a_window_with_a_line_a_currency_and_the_report_names_it()
    {
        var path = Path.Combine(slots.Root, "economy.png");
        // Start removes the names in Unset from the child's environment after applying Set, so
        // this has to come before Run; the child then has no DISPLAY even when the test run has
        // one.
        slots.Unset.Add("DISPLAY");

        var (code, output) = slots.Run("simulate", "--spins", "60", "--seed", "2", "--chart", path);

        Assert.True(code == 0, output);
        Assert.Equal(path, Json(output).GetProperty("chart").GetString());
        var image = PngImage.Load(path);
        Assert.Equal((EconomyChart.Width, EconomyChart.Height), (image.Width, image.Height));
        foreach (var colour in new[] { EconomyChart.GoldColour, EconomyChart.CashColour, EconomyChart.TicketColour, EconomyChart.RunningColour })
        {
            Assert.True(image.CountNear((colour.R, colour.G, colour.B), 12) > 300, $"the line of {colour} is drawn");
        }
    }

    [Fact]
    public void Day_by_day_the_chart_follows_every_spin_of_every_day()
    {
        var path = Path.Combine(slots.Root, "days.png");

        var (code, output) = slots.Run("simulate", "--days", "2", "--spins", "8", "--seed", "2", "--chart", path);

        Assert.True(code == 0, output);
        // The cap is per day: 2 days of 8 spins make 16.
        Assert.Equal(16, Json(output).GetProperty("spins").GetInt32());
        Assert.True(File.Exists(path));
    }

    [Theory]
    [InlineData("missing/economy.png", "its folder does not exist")]
    [InlineData("", "it is a folder")]
    public void A_chart_path_that_cannot_be_written_is_refused_in_one_line_before_play(string relative, string problem)
    {
        var path = Path.Combine(slots.Root, relative);

        var (code, output) = slots.Run("simulate", "--spins", "5", "--chart", path);

        Assert.Equal(2, code);
        Assert.Equal($"slots: --chart cannot write '{path}': {problem}.", output.Trim());
        // File.Exists is false for a folder as well, so this holds for both rows.
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void A_chart_of_several_games_is_refused()
    {
        var (code, output) = slots.Run("simulate", "--spins", "5", "--runs", "2", "--chart", Path.Combine(slots.Root, "c.png"));

        Assert.Equal(2, code);
        Assert.Equal("slots: --chart draws one game; it cannot be combined with --runs.", output.Trim());
    }

    /// <summary>
    /// Takes the text from the first brace to the last; output without braces throws here. Clone
    /// lets the element outlive its JsonDocument.
    /// </summary>
    private static JsonElement Json(string output) =>
        JsonDocument.Parse(output[output.IndexOf('{', StringComparison.Ordinal)..(output.LastIndexOf('}') + 1)]).RootElement.Clone();
}
