/*
 * Plays several simulated days through the real executable and checks how they join up: dates,
 * login counts and daily bonuses advance by one, and each day starts from the balances the one
 * before left. The totals are checked against the sum of the days in the JSON report and against
 * the last row of the text table. Bad arguments must end with exit code 2 and one line of message.
 * Each test runs in a SlotsProcess of its own, which Dispose deletes.
 */
using System.Text.Json;

namespace Slots.App.Tests.Simulation;

public sealed class SimulateDaysTests : IDisposable
{
    private readonly SlotsProcess slots = new();

    public void Dispose() => slots.Dispose();

    [Fact]
    public void Each_day_is_a_session_of_its_own_on_the_next_morning_and_the_totals_add_the_days_up()
    {
        // No --spins is given, so no cap cuts a day short and the energy check below can expect
        // zero.
        var (code, output) = slots.Run("simulate", "--days", "3", "--seed", "4", "--data-dir", slots.DataDir);
        Assert.True(code == 0, output);
        var report = Json(output);
        var days = report.GetProperty("days").EnumerateArray().ToList();

        Assert.Equal(3, days.Count);
        Assert.Equal(["2026-01-05", "2026-01-06", "2026-01-07"], days.Select(d => d.GetProperty("date").GetString()));
        // Both counters run on from day to day, which shows that the sessions share one save
        // instead of starting afresh.
        Assert.Equal([1, 2, 3], days.Select(d => d.GetProperty("loginTimes").GetInt32()));
        Assert.Equal([1, 2, 3], days.Select(d => d.GetProperty("dailyBonusDay").GetInt32()));
        Assert.All(days, d =>
        {
            // Each session ends once the energy is out and the player took the offers of the day.
            Assert.Equal(0, d.GetProperty("after").GetProperty("energy").GetInt32());
            Assert.Equal(3, d.GetProperty("extraSpinOffers").GetInt32());
            Assert.InRange(d.GetProperty("spins").GetInt32(), 20, 200);
        });
        Assert.Equal(days.Sum(d => d.GetProperty("spins").GetInt32()), report.GetProperty("spins").GetInt32());
        // Balances carry over, so the closing state of the whole run is that of its last day and
        // not a sum, unlike the spins above.
        Assert.Equal(Compact(days[^1].GetProperty("after")), Compact(report.GetProperty("after")));
        for (var i = 1; i < days.Count; i++)
        {
            // The night changes no balance: a day starts where the one before ended.
            Assert.Equal(Compact(days[i - 1].GetProperty("after")), Compact(days[i].GetProperty("before")));
        }

        // One open_game event a day: the events are counted over all three sessions.
        Assert.Equal(3, report.GetProperty("events").GetProperty("open_game").GetInt32());
    }

    [Fact]
    public void Spins_cap_each_day_and_the_table_shows_a_row_a_day_and_the_totals()
    {
        var (code, output) = slots.Run("simulate", "--days", "2", "--spins", "5", "--seed", "4", "--table");
        Assert.True(code == 0, output);

        // Picks the two day rows by their number and date and the totals row by its " all" start,
        // leaving out headings and other text.
        var rows = output.Split('\n').Where(l => l.StartsWith("   1 2026-01-05", StringComparison.Ordinal) || l.StartsWith("   2 2026-01-06", StringComparison.Ordinal) || l.StartsWith(" all", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, rows.Count);
        Assert.All(rows.Take(2), r => Assert.Equal("5", r.Split(' ', StringSplitOptions.RemoveEmptyEntries)[2]));
        // A day row splits into number, date and spins, so its spins are at index 2; the totals
        // row has no date, so they are at index 1. Two days of 5 make 10.
        Assert.Equal("10", rows[2].Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
        // With --table the JSON report must not be printed as well, and a brace would give it
        // away.
        Assert.DoesNotContain("{", output, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("--days 0", "--days expects a number of days from 1 to 3650 (got '0').")]
    [InlineData("--days x", "--days expects a number of days from 1 to 3650 (got 'x').")]
    [InlineData("--days 4000", "--days expects a number of days from 1 to 3650 (got '4000').")]
    [InlineData("--days 2 --runs 2", "--days plays one game; it cannot be combined with --runs.")]
    [InlineData("--seed 3", "simulate needs --spins N, or --days D.")]
    public void A_bad_day_count_is_refused_in_one_line_with_exit_code_2(string args, string message)
    {
        // The row is split at each space, so no single argument in these rows can contain one.
        var (code, output) = slots.Run(["simulate", .. args.Split(' ')]);

        Assert.Equal(2, code);
        Assert.Equal("slots: " + message, output.Trim());
        Assert.DoesNotContain("{", output, StringComparison.Ordinal);
    }

    /// <summary>
    /// Turns an element into text so that two balances compare by content; property order counts
    /// too.
    /// </summary>
    private static string Compact(JsonElement element) => JsonSerializer.Serialize(element);

    private static JsonElement Json(string output) =>
        JsonDocument.Parse(output[output.IndexOf('{', StringComparison.Ordinal)..(output.LastIndexOf('}') + 1)]).RootElement.Clone();
}
