/*
 * Runs the slots executable once as a headless 400-spin simulation and checks two accounts of that
 * run against each other. The JSON report on standard output gives the counts of marquee draws,
 * claims, refills and lottery rounds; the saved store.json must then agree with them. The data
 * directory belongs to the SlotsProcess held by the test object and is read before Dispose ends
 * it.
 */
using System.Text.Json;

namespace Slots.App.Tests.Activities;

public sealed class SimulateActivityTests : IDisposable
{
    private readonly SlotsProcess slots = new();

    public void Dispose() => slots.Dispose();

    [Fact]
    public void A_playthrough_draws_and_claims_at_the_marquee_and_plays_the_lottery_across_hours_and_saves_them()
    {
        var (code, output) = slots.Run("simulate", "--spins", "400", "--seed", "3", "--data-dir", slots.DataDir, "--fast");
        Assert.True(code == 0, output);
        // The report is cut from the first opening brace to the last closing one, so log text
        // around it does no harm as long as it holds no braces.
        var report = JsonDocument.Parse(output[output.IndexOf('{', StringComparison.Ordinal)..(output.LastIndexOf('}') + 1)]).RootElement;
        var activities = report.GetProperty("activities");
        var draws = activities.GetProperty("marqueeDraws").GetInt32();
        var claims = activities.GetProperty("marqueeClaims").GetInt32();
        var rounds = activities.GetProperty("lotteryRounds").GetInt32();
        var hours = report.GetProperty("simulatedSeconds").GetDouble() / 3600;

        Assert.InRange(draws, 1, 20);
        Assert.InRange(claims, 1, draws);
        // The bound follows simulated time: 1.5 hours allows at most 2 + 1 = 3 rounds.
        Assert.InRange(rounds, 1, (int)Math.Ceiling(hours) + 1);
        Assert.Equal(draws, report.GetProperty("panels").GetProperty("RewardFragmentPanel").GetInt32());

        using var store = JsonDocument.Parse(File.ReadAllText(Path.Combine(slots.DataDir, "store.json")));
        // SlotsData is a string that itself contains JSON, so the save needs a second parse.
        using var save = JsonDocument.Parse(store.RootElement.GetProperty("SlotsData").GetString()!);
        var item = save.RootElement.GetProperty("itemData");
        var refills = activities.GetProperty("marqueeRefills").GetInt32();
        // Energy starts at 100, a draw costs 5 and a refill adds 20: 12 draws and one refill leave
        // 60.
        Assert.Equal(100 - (5 * draws) + (20 * refills), item.GetProperty("marqueeEnergy").GetInt32());
        var tiles = save.RootElement.GetProperty("marqueeData").GetProperty("marqueeItemStates").EnumerateArray().ToList();
        Assert.Equal(Enumerable.Range(0, 8), tiles.Select(t => t.GetProperty("itemIndex").GetInt32()));
        Assert.All(tiles, t => Assert.Equal(["itemIndex", "isClaimed", "rewardType"], t.EnumerateObject().Select(p => p.Name)));
        var ranking = save.RootElement.GetProperty("prizePaperRankData").GetProperty("rankDatas").EnumerateArray().ToList();
        Assert.Equal(50, ranking.Count);
        Assert.Equal(["name", "rank", "avatarIndex", "winCash", "method"], ranking[0].EnumerateObject().Select(p => p.Name));
        var user = save.RootElement.GetProperty("userData");
        Assert.Matches(@"^\d\d/\d\d/\d{4} \d\d:00:00$", user.GetProperty("PrizePaperOpenTime").GetString());
        Assert.False(user.GetProperty("IsParticipantInPrizePaper").GetBoolean());
    }
}
