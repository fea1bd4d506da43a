/*
 * Checks how a marquee draw is planned and played: the number of steps, the time they take, the
 * tiles they visit and the highlight left behind. The first two tests call Marquee's static
 * arithmetic with plain numbers. The others start draws on a live board, run frames until
 * IsSpinning falls, and compare the recorded Steps with the same arithmetic.
 */
using System.Numerics;
using Slots.Game.Activities.Marquee;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Activities;

[Collection("Game")]
public sealed class MarqueePlanTests : IDisposable
{
    private readonly ActivityWorld scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// For 8 tiles, target 3 and transitions of 5: the 10 transition steps need 2 whole rounds
    /// (16), 2 extra rounds add 16, then come 3 steps to the target and 1 for the starting tile, 36
    /// in all. The rounds must exceed the transitions, so a single tile takes 11 rounds plus 2,
    /// plus 1, which is 14. An empty board gives 1.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 5, 2, 33)]
    [InlineData(8, 3, 5, 2, 36)]
    [InlineData(8, 7, 5, 2, 40)]
    [InlineData(6, 0, 5, 2, 25)]
    [InlineData(6, 5, 5, 2, 30)]
    [InlineData(3, 2, 5, 2, 21)]
    [InlineData(1, 0, 5, 2, 14)]
    [InlineData(8, 3, 1, 0, 12)]
    [InlineData(8, 3, 0, 0, 12)]
    [InlineData(0, 0, 5, 2, 1)]
    public void A_draw_plans_whole_rounds_past_both_transitions_then_the_target_and_the_extra_rounds(int tiles, int target, int transition, int rounds, int steps) =>
        Assert.Equal(steps, Marquee.LastStepIndex(tiles, target, transition, rounds) + 1);

    /// <summary>
    /// The range is divided by the steps less one: (0.3 - 0.06) / 4 = 0.06 for five steps, and 0.24
    /// for two. Below two steps there is nothing to divide by, so the offset is 0.
    /// </summary>
    [Theory]
    [InlineData(5, 0.06f, 0.3f, 0.06f)]
    [InlineData(2, 0.06f, 0.3f, 0.24f)]
    [InlineData(1, 0.06f, 0.3f, 0f)]
    [InlineData(0, 0.06f, 0.3f, 0f)]
    [InlineData(-3, 0.06f, 0.3f, 0f)]
    public void The_speed_curve_steps_evenly_between_the_slowest_and_full_speed_and_needs_two_steps(int transition, float x, float y, float offset) =>
        Assert.Equal(offset, Marquee.StepTimeOffset(new Vector2(x, y), transition), 5);

    [Fact]
    public void With_every_tile_open_a_draw_to_the_fourth_visits_36_tiles_from_the_first_and_takes_the_planned_time()
    {
        var marquee = scope.Marquee;
        var board = marquee.mMarquee;
        var start = scope.Host.World.Time.Time;

        Assert.True(board.StartDraw(3));
        Assert.True(board.IsSpinning);

        // Fine frames, so each step's wait ends within a millisecond of its length.
        Assert.True(scope.Host.RunUntil(() => !board.IsSpinning, 10f, 0.001f));
        var seconds = scope.Host.World.Time.Time - start;

        Assert.Equal(36, board.Steps.Count);
        Assert.Equal(0, board.Steps[0].mItemIndex);
        Assert.Equal(3, board.Steps[^1].mItemIndex);
        Assert.Equal(Enumerable.Range(0, 36).Select(i => i % 8), board.Steps.Select(s => s.mItemIndex));
        // Five steps speed up and five slow down, averaging (X + Y) / 2 each, which gives 5 * (X +
        // Y). The remaining 26 of the 36 steps run at full speed, X each.
        var planned = 5 * (board.mSpinTime.X + board.mSpinTime.Y) + (23 + 3) * board.mSpinTime.X;
        Assert.Equal(planned, Marquee.DrawSeconds(board.mSpinTime, board.mSpeedTransitionCount, 36), 4);
        // Each wait ends on a frame boundary and so can only run over; the allowance is 0.06
        // seconds for the whole draw.
        Assert.InRange(seconds, planned, planned + 0.06f);
        Assert.True(board.mMarqueeItems[3].IsSelect);
        Assert.Single(board.mMarqueeItems, item => item.IsSelect);
    }

    [Fact]
    public void Claimed_tiles_leave_the_path_which_keeps_tile_order()
    {
        var marquee = scope.Marquee;
        var board = marquee.mMarquee;
        board.mMarqueeItems[2].SetClaim(true);
        board.mMarqueeItems[5].SetClaim(true);

        Assert.Equal([0, 1, 3, 4, 6, 7], board.UnclaimedPath().Select(t => t.mItemIndex));
        Assert.True(board.StartDraw(6));
        scope.FinishDraw(marquee);

        // Six open tiles need 25 steps to reach the first of them. Tile 6 is fifth in the path, at
        // position 4, because positions count open tiles and not board indexes.
        Assert.Equal(25 + 4, board.Steps.Count);
        Assert.DoesNotContain(board.Steps, s => s.mItemIndex is 2 or 5);
        Assert.Equal(6, board.Steps[^1].mItemIndex);
        Assert.False(board.StartDraw(2), "a claimed tile is no target");
        Assert.False(board.IsSpinning);
    }

    [Fact]
    public void At_full_speed_several_tiles_shine_at_once_and_every_shine_ends_hidden()
    {
        var marquee = scope.Marquee;
        var board = marquee.mMarquee;
        board.StartDraw(7);
        var mostLit = 0;
        while (board.IsSpinning)
        {
            // Sampled before each short frame, since a shine outlasts the step that started it and
            // the overlap shows only while the board spins.
            mostLit = Math.Max(mostLit, board.mMarqueeItems.Count(item => item.IsShining && item.mSelect.ActiveSelf));
            scope.Host.Step(1f / 120f);
        }

        scope.Host.RunFor(1f);
        Assert.True(mostLit >= 3, $"at most {mostLit} tiles shone together");
        // Tile 7 is left out because it is the stop and keeps its highlight.
        Assert.All(board.mMarqueeItems.Where(item => item.mItemIndex != 7), item => Assert.False(item.mSelect.ActiveSelf));
        Assert.True(board.mMarqueeItems[7].mSelect.ActiveSelf, "the stop tile keeps its highlight");
    }

    [Fact]
    public void Leaving_the_panel_during_a_draw_ends_it_and_the_next_draw_starts()
    {
        var marquee = scope.Marquee;
        // Enough energy for the continuation to start a draw instead of refilling.
        SaveManager.UpdateMarqueeEnergy(50);
        marquee.SpinContinuation();
        Assert.True(marquee.mMarquee.IsSpinning);

        scope.Click(marquee.mBackButton);
        scope.Host.RunFor(0.5f);
        Assert.True(ActivityWorld.IsVisible(PanelName.MarqueePanel), "back closed the panel during a draw");

        // The back button is ignored during a draw, so the panel is hidden directly. Hiding must
        // end the draw, or the board would still count as spinning and refuse the next one.
        UIManager.HideUIPanel(PanelName.MarqueePanel);
        Assert.False(marquee.mMarquee.IsSpinning);
        scope.Open(PanelName.MarqueePanel);
        Assert.True(marquee.mMarquee.StartDraw(marquee.SpinItems[0].ItemIndex));
    }
}
