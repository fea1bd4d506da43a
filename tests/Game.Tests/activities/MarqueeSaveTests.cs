/*
 * Checks what the marquee keeps in the save: the end of its ten-day period and the reward and
 * claim mark of each tile. The tests write saved data through SaveManager before the marquee is
 * first opened, because opening is when it repairs or replaces what it finds. Restarts are
 * imitated by two worlds that share one store, the first disposed before the second begins.
 */
using Slots.Engine.Storage;
using Slots.Game.Activities.Marquee;
using Slots.Game.Core.Save;

namespace Slots.Game.Tests.Activities;

[Collection("Game")]
public sealed class MarqueeSaveTests
{
    private static readonly DateTime Start = new(2026, 3, 10, 8, 30, 0, DateTimeKind.Local);

    /// <summary>
    /// Days are counted from now. An end 25 days past needs three steps of ten, -25 + 30 = 5; an
    /// end equal to now counts as past and moves to 10; one still ahead stays. The -1 marks a case
    /// whose exact result is not compared.
    /// </summary>
    public static TheoryData<string, double?, double> PeriodEnds => new()
    {
        { "25 days past", -25, 5 },
        { "just reached", 0, 10 },
        { "3 days ahead", 3, 3 },
        { "never stored", null, -1 },
    };

    [Theory]
    [MemberData(nameof(PeriodEnds))]
    public void Opening_the_marquee_moves_a_past_period_end_forward_in_ten_day_steps(string why, double? storedDays, double expectedDays)
    {
        using var scope = new ActivityWorld(start: Start);
        var now = scope.Host.Clock.Now;
        // Without a stored value the end is the default DateTime, far in the past, so it too must
        // be moved forward.
        var stored = storedDays is { } days ? now.AddDays(days) : default;
        SaveManager.saveData.userData.MarqueePeriodEndTime = stored;

        var marquee = scope.Marquee;

        var end = SaveManager.MarqueePeriodEndTime;
        Assert.True(end > now, why);
        Assert.True(end <= now.AddDays(10), why);
        // The new end must lie a whole number of ten-day steps from the stored one, which rules
        // out simply restarting the period from now.
        Assert.Equal(0, (end - stored).TotalDays % 10, 6);
        if (expectedDays >= 0)
        {
            Assert.Equal(now.AddDays(expectedDays), end);
        }

        Assert.Equal(end, marquee.mPeriodTimer.EndTime);
        Assert.Matches(@"^\d\dd:\d\dh:\d\dm:\d\ds$", marquee.mPeriodTimer.mTime!.Content);
    }

    [Fact]
    public void A_period_ending_while_the_marquee_is_open_starts_the_next_one_once()
    {
        using var scope = new ActivityWorld(start: Start);
        var marquee = scope.Marquee;
        var end = SaveManager.MarqueePeriodEndTime;

        // Half a second before the end, followed by one second of frames, so the timer expires
        // while the panel is open.
        scope.Host.Clock.Set(end.AddSeconds(-0.5));
        scope.Host.RunFor(1f);

        Assert.Equal(end.AddDays(10), SaveManager.MarqueePeriodEndTime);
        Assert.Equal(end.AddDays(10), marquee.mPeriodTimer.EndTime);
        // About half a second of the new ten days has gone by, so the display has already dropped
        // below 10 days.
        Assert.StartsWith("09d:23h:59m:", marquee.mPeriodTimer.mTime!.Content);
    }

    [Fact]
    public void A_restart_in_the_middle_of_a_deal_shows_the_same_rows_and_claims_by_tile_index()
    {
        var store = new MemoryKeyValueStore();
        List<(int, RewardType, bool)> before;
        using (var first = new ActivityWorld(store, Start))
        {
            var marquee = first.Marquee;
            // A gold tile stays open after a claim, so a fragment tile is needed to have a mark
            // worth restoring.
            var fragment = marquee.SpinItems.First(i => i.fragmentBonusData.rewardType != RewardType.Gold);
            // ClaimCurrentItem acts on the selected tile, so choosing it by hand stands in for a
            // draw.
            marquee.currentSelectItemIndex = fragment.ItemIndex;
            marquee.ClaimCurrentItem();
            before = Tiles(marquee);
            SaveManager.Save();
        }

        using var second = new ActivityWorld(store, Start);
        Assert.Equal(before, Tiles(second.Marquee));
        Assert.Single(second.Marquee.SpinItems, i => i.IsClaimed);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(9)]
    public void A_saved_list_that_does_not_fit_the_board_is_replaced_by_a_fresh_deal(int count)
    {
        using var scope = new ActivityWorld(start: Start);
        // Five entries are too few for eight tiles; nine are too many, and the ninth repeats index
        // 0. They are all claimed and all SonyTV, so leftovers would show up in the checks for
        // claims and distinct rewards.
        SaveManager.SetMarqueeStates(Enumerable.Range(0, count).Select(i => new MarqueeItemState { itemIndex = i % 8, isClaimed = true, rewardType = RewardType.SonyTV }));

        var marquee = scope.Marquee;

        Assert.Equal(Enumerable.Range(0, 8), SaveManager.MarqueeItemStates.Select(s => s.itemIndex));
        Assert.DoesNotContain(SaveManager.MarqueeItemStates, s => s.isClaimed);
        Assert.Equal(8, marquee.SpinItems.Select(i => i.fragmentBonusData.rewardType).Distinct().Count());
    }

    [Fact]
    public void Saving_a_tile_state_replaces_that_tile_and_keeps_the_list_sorted()
    {
        using var scope = new ActivityWorld(start: Start);
        // Given out of order on purpose, to show that the list is sorted by tile index and not
        // kept as passed.
        SaveManager.SetMarqueeStates([State(3, RewardType.iPad), State(1, RewardType.Gold), State(2, RewardType.Switch)]);
        // Index 2 is already present and must be replaced, while index 0 is new and must go to the
        // front, making four entries.
        SaveManager.SetMarqueeState(State(2, RewardType.SonyTV, true));
        SaveManager.SetMarqueeState(State(0, RewardType.Macbook));

        Assert.Equal(
            [(0, RewardType.Macbook, false), (1, RewardType.Gold, false), (2, RewardType.SonyTV, true), (3, RewardType.iPad, false)],
            SaveManager.MarqueeItemStates.Select(s => (s.itemIndex, s.rewardType, s.isClaimed)));
        var copy = SaveManager.MarqueeItemStates;
        // The getter hands out a copy, so clearing it must leave the saved list untouched.
        copy.Clear();
        Assert.Equal(4, SaveManager.MarqueeItemStates.Count);
        // The list also has to survive being written to JSON and read back.
        Assert.True(SaveJson.TryRead(SaveJson.Write(SaveManager.saveData), out var read, out _));
        Assert.Equal(4, read.marqueeData.marqueeItemStates.Count);
    }

    private static MarqueeItemState State(int index, RewardType type, bool claimed = false) =>
        new() { itemIndex = index, rewardType = type, isClaimed = claimed };

    /// <summary>
    /// Tuples compare by value, so lists taken in two different worlds can be compared directly.
    /// </summary>
    private static List<(int, RewardType, bool)> Tiles(MarqueePanel marquee) =>
        [.. marquee.SpinItems.Select(i => (i.ItemIndex, i.fragmentBonusData.rewardType, i.IsClaimed))];
}
