/*
 * Covers the hourly ticket lottery: when a draw falls due, what it takes and pays, and how the
 * ranking is built, shown and saved. Each test makes its own ActivityWorld with a fixed start
 * time, then opens the lottery panel and moves the clock. CrossTheHour brings about a real draw
 * through the countdown, while Participate places a chosen prize in the ranking without one.
 * Lottery and Result look up the panels of the current world, and balances, draw time and saved
 * ranking are read from SaveManager.
 */
using Slots.Engine.Storage;
using Slots.Game.Activities.Lottery;
using Slots.Game.CashOut;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Activities;

[Collection("Game")]
public sealed class LotteryTests
{
    /// <summary>
    /// An uneven time of day, 14:20:05, so the first draw time of 15:00 can only come from rounding
    /// up to the hour.
    /// </summary>
    private static readonly DateTime Start = new(2026, 3, 10, 14, 20, 5, DateTimeKind.Local);

    private static PrizePaperPanel Lottery => ActivityWorld.Panel<PrizePaperPanel>(PanelName.PrizePaperPanel);

    private static PrizePaperOpenPanel Result => ActivityWorld.Panel<PrizePaperOpenPanel>(PanelName.PrizePaperOpenPanel);

    /// <summary>
    /// The next draw lies strictly after now: exactly 15:00:00 gives 16:00, not 15:00. The 23:30
    /// case checks that the date rolls over with the hour.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10 14:20:05", "2026-03-10 15:00:00")]
    [InlineData("2026-03-10 14:59:59", "2026-03-10 15:00:00")]
    [InlineData("2026-03-10 15:00:00", "2026-03-10 16:00:00")]
    [InlineData("2026-03-10 23:30:00", "2026-03-11 00:00:00")]
    public void The_next_draw_is_at_the_start_of_the_next_whole_hour(string now, string next)
    {
        using var scope = new ActivityWorld(start: Start);
        scope.Host.Clock.Set(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture));
        SaveManager.UpdatePrizePaperOpenTime();
        Assert.Equal(DateTime.Parse(next, System.Globalization.CultureInfo.InvariantCulture), SaveManager.PrizePaperOpenTime);
    }

    [Fact]
    public void A_draw_at_the_hour_takes_a_thousand_tickets_credits_the_prize_and_shows_the_result_that_pays_once_more_once()
    {
        using var scope = new ActivityWorld(start: Start);
        // 2500 tickets cover a draw and leave 1500, which also shows the thousands separator in
        // the count label.
        SaveManager.UpdatePrizePaper(2500);
        var cash = SaveManager.Cash;
        scope.Open(PanelName.PrizePaperPanel);
        Assert.Equal(new DateTime(2026, 3, 10, 15, 0, 0), Lottery.mCountDown.EndTime);

        CrossTheHour(scope);

        Assert.Equal(1500, SaveManager.PrizePaper);
        Assert.Equal("1,500", Lottery.mPrizePaperCount.Content);
        // The draw picks the prize itself, so the test derives it from the change in cash and then
        // checks that it is one of the ranking amounts.
        var prize = SaveManager.Cash - cash;
        Assert.Contains(prize, PrizePaperPanel.RankingAmounts);
        Assert.Equal(new DateTime(2026, 3, 10, 16, 0, 0), SaveManager.PrizePaperOpenTime);
        // Both the entry flag and winCash must be back at rest once the draw is over, or a later
        // ranking update would place the player again.
        Assert.False(SaveManager.IsParticipantInPrizePaper);
        Assert.Equal(0, Lottery.winCash);
        Assert.True(scope.Host.RunUntil(() => ActivityWorld.IsVisible(PanelName.PrizePaperOpenPanel), 1f), "no result");
        Assert.Equal(prize, Result.ShownWinCash);
        Assert.Equal(ExtensionManager.GetFormatCashOutput(prize), Result.mCount.Content);
        Assert.Equal(SaveManager.NickName, Result.mName.Content);
        Assert.Equal(Lottery.RankDatas[0].name, Result.PrizePaperOpenRankItem_1.mName.Content);

        scope.Click(Result.mClaimButton);
        scope.WatchVideo();
        // The draw has already credited the prize once, and the video adds the same amount again,
        // hence two prizes on top of the starting cash.
        Assert.Equal(cash + 2 * prize, SaveManager.Cash);
        // A repeated end-of-video call must not pay a third time.
        Result.OnVideoEnd();
        Assert.Equal(cash + 2 * prize, SaveManager.Cash);
        Assert.True(scope.Host.RunUntil(() => !ActivityWorld.IsVisible(PanelName.PrizePaperOpenPanel), 1f));
    }

    [Fact]
    public void Closing_the_result_pays_nothing_more()
    {
        using var scope = new ActivityWorld(start: Start);
        SaveManager.UpdatePrizePaper(1000);
        scope.Open(PanelName.PrizePaperPanel);
        CrossTheHour(scope);
        Assert.True(scope.Host.RunUntil(() => ActivityWorld.IsVisible(PanelName.PrizePaperOpenPanel), 1f));
        // Read after the draw has credited its prize, so the comparison below isolates what
        // closing the result does.
        var cash = SaveManager.Cash;

        scope.Click(Result.mCloseButton);
        scope.Host.RunFor(0.5f);

        Assert.Equal(cash, SaveManager.Cash);
        Assert.Equal(0, SaveManager.PrizePaper);
        Assert.Contains("noadup(id=奖卷开奖奖励)", scope.PanelEvents);
    }

    [Fact]
    public void Below_a_thousand_tickets_nothing_is_taken_or_paid_but_the_ranking_changes()
    {
        using var scope = new ActivityWorld(start: Start);
        // One ticket short of the price of a draw, the highest balance that must not enter.
        SaveManager.UpdatePrizePaper(999);
        var cash = SaveManager.Cash;
        scope.Open(PanelName.PrizePaperPanel);
        var before = Lottery.RankDatas.Select(r => r.name).ToList();

        CrossTheHour(scope);
        scope.Host.RunFor(0.5f);

        Assert.Equal(999, SaveManager.PrizePaper);
        Assert.Equal(cash, SaveManager.Cash);
        Assert.False(ActivityWorld.IsVisible(PanelName.PrizePaperOpenPanel));
        // The ranking is dealt afresh at the hour even when the player takes no part, so its names
        // differ while the player's row stays absent.
        Assert.NotEqual(before, Lottery.RankDatas.Select(r => r.name));
        Assert.DoesNotContain(Lottery.RankDatas, r => r.name == PrizePaperPanel.PlayerRowName);
    }

    [Fact]
    public void Opening_the_lottery_hours_after_the_draw_time_runs_one_draw()
    {
        using var scope = new ActivityWorld(start: Start);
        SaveManager.UpdatePrizePaper(5000);
        // The clock jumps to 17:20:05, past the draws of 15:00, 16:00 and 17:00. Opening the panel
        // must run one draw for the whole gap, taking 1000 of the 5000 tickets, and set the next
        // to 18:00.
        scope.Host.Clock.Set(Start.AddHours(3));

        scope.Open(PanelName.PrizePaperPanel);
        scope.Host.RunFor(1f);

        Assert.Equal(4000, SaveManager.PrizePaper);
        Assert.Single(Lottery.SelfRankDatas);
        Assert.Equal(new DateTime(2026, 3, 10, 18, 0, 0), SaveManager.PrizePaperOpenTime);
        // With the next draw time still ahead, calling Draw directly must take no tickets.
        Lottery.Draw();
        Assert.Equal(4000, SaveManager.PrizePaper);
    }

    [Fact]
    public void Every_ranking_has_fifty_rows_with_the_fixed_amounts_by_place_and_is_saved()
    {
        using var scope = new ActivityWorld(start: Start);
        scope.Open(PanelName.PrizePaperPanel);
        // Names and avatars vary from one ranking to the next, so several rounds are checked
        // against the same fixed rules.
        for (var round = 0; round < 5; round++)
        {
            Lottery.UpdateRank();
            var rows = Lottery.RankDatas;
            Assert.Equal(50, rows.Count);
            Assert.Equal(Enumerable.Range(1, 50), rows.Select(r => r.rank));
            Assert.Equal(PrizePaperPanel.RankingAmounts, rows.Select(r => r.winCash));
            Assert.All(rows, r => Assert.InRange(r.avatarIndex, 1, 24));
            Assert.All(rows, r => Assert.InRange((int)r.method, (int)CashOutMethod.Paypal, (int)CashOutMethod.Pay));
            Assert.Equal(50, rows.Select(r => r.name).Distinct().Count());
            // UpdateRank has to store the new ranking as well as show it, since a restart reads it
            // back from the save.
            Assert.Equal(rows, SaveManager.RankDatas);
            Assert.Equal(rows.Select(r => ExtensionManager.GetFormatCashOutput(r.winCash)), Lottery.RankItems.Select(i => i.mCount.Content));
        }

        // One row pays the top amount, two the second, thirteen the third and thirty-four the
        // lowest, 50 in all. Groups come in order of first appearance, so this pins the order of
        // the places too.
        Assert.Equal([1, 2, 13, 34], PrizePaperPanel.RankingAmounts.GroupBy(a => a).Select(g => g.Count()));
        // Amounts are whole hundredths: the top prize of 20000 is shown as $200.00.
        Assert.Equal("$200.00", Lottery.RankItems[0].mCount.Content);
    }

    /// <summary>
    /// The places follow from the group sizes 1, 2, 13 and 34. The first 2000 row comes after 1 + 2
    /// rows, at place 4, and the first 1000 row after 1 + 2 + 13, at place 17.
    /// </summary>
    [Theory]
    [InlineData(20000, 1)]
    [InlineData(10000, 2)]
    [InlineData(2000, 4)]
    [InlineData(1000, 17)]
    public void The_players_row_stands_first_among_the_rows_of_its_amount(int prize, int place)
    {
        using var scope = new ActivityWorld(start: Start);
        scope.Open(PanelName.PrizePaperPanel);
        // Set before the ranking is rebuilt, because the player's row takes its avatar from the
        // save at that moment.
        SaveManager.SetAvatarIndex(7);

        Participate(prize);

        var rows = Lottery.RankDatas;
        var mine = Assert.Single(rows, r => r.name == PrizePaperPanel.PlayerRowName);
        Assert.Equal(place, mine.rank);
        Assert.Equal(prize, mine.winCash);
        Assert.Equal(7, mine.avatarIndex);
        Assert.Equal(CashOutMethod.Paypal, mine.method);
        Assert.Equal(PrizePaperPanel.RankingAmounts, rows.Select(r => r.winCash));
        Assert.Same(mine, Lottery.SelfRankDatas[^1]);
        Assert.Equal(PrizePaperPanel.PlayerRowName, Lottery.RankItems[place - 1].mName.Content);
    }

    [Fact]
    public void A_prize_no_ranking_row_pays_replaces_the_lowest_row()
    {
        using var scope = new ActivityWorld(start: Start);
        scope.Open(PanelName.PrizePaperPanel);

        // 1500 lies between the 2000 and 1000 rows, so the player lands at 17, right after the
        // sixteen higher rows. The total stays at 50 because one of the 34 rows of 1000 gives way,
        // leaving 33.
        Participate(1500);

        var rows = Lottery.RankDatas;
        Assert.Equal(50, rows.Count);
        Assert.Equal(17, rows.Single(r => r.name == PrizePaperPanel.PlayerRowName).rank);
        Assert.Equal(33, rows.Count(r => r.winCash == 1000));
    }

    [Fact]
    public void A_short_name_pool_reuses_its_names()
    {
        using var scope = new ActivityWorld(start: Start, expectErrors: true);
        scope.Open(PanelName.PrizePaperPanel);
        // Three names cannot fill 50 rows without repeats, so the ranking must reuse them and
        // still reach its full length.
        Lottery.mRandomUserNameConfig = new RandomUserNameConfig { randNames = ["Ana", "Bo", "Cy"] };

        Lottery.UpdateRank();

        Assert.Equal(50, Lottery.RankDatas.Count);
        Assert.Equal(["Ana", "Bo", "Cy"], Lottery.RankDatas.Select(r => r.name).Distinct().Order());
    }

    [Fact]
    public void Two_draws_in_one_run_show_the_second_prize_on_the_second_result()
    {
        using var scope = new ActivityWorld(start: Start);
        // Enough for exactly two draws at 1000 tickets each.
        SaveManager.UpdatePrizePaper(2000);
        scope.Open(PanelName.PrizePaperPanel);
        var prizes = new List<int>();
        for (var i = 0; i < 2; i++)
        {
            var cash = SaveManager.Cash;
            CrossTheHour(scope);
            Assert.True(scope.Host.RunUntil(() => ActivityWorld.IsVisible(PanelName.PrizePaperOpenPanel), 1f));
            prizes.Add(SaveManager.Cash - cash);
            Assert.Equal(prizes[^1], Result.ShownWinCash);
            // Hides the first result so that the wait in the next round can only be met by a new
            // showing.
            UIManager.HideUIPanel(PanelName.PrizePaperOpenPanel);
        }

        Assert.Equal(2, Lottery.SelfRankDatas.Count);
        Assert.Equal(prizes, Lottery.SelfRankDatas.Select(r => r.winCash));
    }

    [Fact]
    public void A_restart_shows_the_saved_ranking_again_and_forgets_a_stored_entry_flag()
    {
        // The store outlives both worlds and carries the save from one to the other. The first
        // world is disposed before the second starts, because both work through the same static
        // SaveManager.
        var store = new MemoryKeyValueStore();
        List<string?> names;
        using (var first = new ActivityWorld(store, Start))
        {
            first.Open(PanelName.PrizePaperPanel);
            names = [.. Lottery.RankDatas.Select(r => r.name)];
            SaveManager.SetIsParticipantInPrizePaper(true);
            SaveManager.Save();
        }

        using var second = new ActivityWorld(store, Start);
        // The flag does come back from the store; opening the panel is what clears it. This check
        // keeps the next one from passing merely because the flag was never saved.
        Assert.True(SaveManager.IsParticipantInPrizePaper);
        second.Open(PanelName.PrizePaperPanel);
        Assert.False(SaveManager.IsParticipantInPrizePaper);
        Assert.Equal(names, Lottery.RankDatas.Select(r => r.name));
        // The player's own results last for one run, unlike the ranking itself.
        Assert.Empty(Lottery.SelfRankDatas);
    }

    private static void CrossTheHour(ActivityWorld scope)
    {
        // Starts half a second before the saved draw time and runs for one second, so the
        // countdown expires while frames are running. Reading the saved time lets successive calls
        // reach successive draws.
        scope.Host.Clock.Set(SaveManager.PrizePaperOpenTime.AddSeconds(-0.5));
        scope.Host.RunFor(1f);
    }

    private static void Participate(int prize)
    {
        // UpdateRank reads both the flag and winCash, so they must be set before it and reset
        // after it, or the next ranking would hold the player again. No tickets or cash change
        // hands here.
        SaveManager.SetIsParticipantInPrizePaper(true);
        Lottery.winCash = prize;
        Lottery.UpdateRank();
        SaveManager.SetIsParticipantInPrizePaper(false);
        Lottery.ResetWinCash();
    }
}
