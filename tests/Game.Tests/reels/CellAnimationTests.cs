/*
 * Checks the win animations of the cells in a reel's window and how they are undone. A test brings
 * a reel to rest on a target, calls ShowCurrentWindowItemAni or StopCurrentWindowItemAni on it and
 * reads the cell's animator parameters and visible parts. Plain symbols pulse, while the two kinds
 * of diamond change their look and start a flow. The extra reel and a window outside the strip are
 * the cases in which nothing may animate.
 */
using Slots.Engine.Animation;
using Slots.Game.Slots.Reels;

namespace Slots.Game.Tests.Reels;

public sealed class CellAnimationTests
{
    [Fact]
    public void A_plain_symbol_in_the_window_pulses_while_shown_and_rests_when_stopped()
    {
        using var scope = new ReelWorld();
        var reel = scope.Reel(1);
        scope.Rest(reel, 2);
        // Target 2 rests on cell 1, since targets count from 1 and cells from 0.
        var cell = reel.slotNormalItems[1];
        var content = cell.Node.Find("Content")!.Transform;

        reel.ShowCurrentWindowItemAni();
        // Half a pulse is where the symbol is expected near its largest, so the scale check would
        // fail close to either end.
        scope.Host.RunFor(CellController.PulseSeconds / 2f);

        Assert.Equal(1, cell.mAnimator!.GetInteger(CellController.AniIndex));
        Assert.True(cell.mAnimator.GetBool(CellController.ShowAni));
        Assert.True(content.LocalScale.X > 1.08f);

        reel.StopCurrentWindowItemAni();
        scope.Host.Step();
        Assert.Equal(0, cell.mAnimator.GetInteger(CellController.AniIndex));
        Assert.False(cell.mAnimator.GetBool(CellController.ShowAni));
        Assert.Equal(1f, content.LocalScale.X);
    }

    /// <summary>
    /// The second number is both the animator index to expect and the choice of wild: 2 reads the
    /// mWild2 parts, 3 the mWild3 parts.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(8, 3)]
    public void A_diamond_in_the_window_switches_to_its_winning_look_and_shines_until_stopped(int target, int aniIndex)
    {
        using var scope = new ReelWorld();
        var reel = scope.Reel(3);
        scope.Rest(reel, target);
        // The cell is taken from the reel's own window index, so the test looks at the very cell
        // the reel will animate.
        var cell = reel.slotNormalItems[reel.GetCurrentWindowItemIndex()];
        var (wild, looks) = aniIndex == 2 ? (cell.mWild2Ani!, cell.mWild2Objs) : (cell.mWild3Ani!, cell.mWild3Objs);
        var flow = (FlowController)wild.Controller!;

        reel.ShowCurrentWindowItemAni();
        // The parameters are set by the call, but the flow controller needs a frame to act on
        // them.
        scope.Host.Step();

        Assert.Equal(aniIndex, cell.mAnimator!.GetInteger(CellController.AniIndex));
        Assert.True(cell.mAnimator.GetBool(CellController.ShowAni));
        Assert.True(wild.GetBool(FlowController.Flow));
        Assert.True(flow.IsFlowing);
        // Element 0 is the idle look and element 1 the winning one, and exactly one of them may be
        // active at a time.
        Assert.False(looks[0].ActiveSelf);
        Assert.True(looks[1].ActiveSelf);

        reel.StopCurrentWindowItemAni();
        scope.Host.Step();

        Assert.Equal(0, cell.mAnimator.GetInteger(CellController.AniIndex));
        Assert.False(wild.GetBool(FlowController.Flow));
        Assert.False(flow.IsFlowing);
        Assert.True(looks[0].ActiveSelf);
        Assert.False(looks[1].ActiveSelf);
    }

    [Fact]
    public void Stopping_a_cell_that_never_played_leaves_it_idle_with_both_wilds_in_their_idle_look()
    {
        using var scope = new ReelWorld();
        var cell = scope.Reel(2).slotNormalItems[0];

        // No frame is run before the checks, so the idle state must already hold when the call
        // returns. Calling stop without a prior start has to be harmless.
        cell.StopItemAni();

        Assert.Equal(0, cell.mAnimator!.GetInteger(CellController.AniIndex));
        Assert.False(cell.mAnimator.GetBool(CellController.ShowAni));
        Assert.True(cell.mWild2Objs[0].ActiveSelf);
        Assert.False(cell.mWild2Objs[1].ActiveSelf);
        Assert.True(cell.mWild3Objs[0].ActiveSelf);
        Assert.False(cell.mWild3Objs[1].ActiveSelf);
        Assert.False(cell.mWild2Ani!.GetBool(FlowController.Flow));
    }

    [Fact]
    public void The_extra_reel_ignores_the_win_animations()
    {
        using var scope = new ReelWorld();
        var reel = scope.Reel(Slot.ExtraSlotIndex);
        scope.Rest(reel, 3);
        var animators = new List<Animator>();
        // An empty list proves that the extra reel's cells carry no animator. Both calls must cope
        // with that and log no problem.
        reel.mItems!.GetComponentsInChildren(animators);

        reel.ShowCurrentWindowItemAni();
        reel.StopCurrentWindowItemAni();

        Assert.Empty(animators);
        Assert.Empty(scope.Problems);
        Assert.Equal(Slot.CellCount, reel.extraRewardItems.Count);
    }

    [Fact]
    public void A_window_past_the_strip_is_reported_instead_of_animating()
    {
        using var scope = new ReelWorld();
        var reel = scope.Reel(1);
        // -250 puts the window at index -1, just before the first cell, so there is no cell to
        // animate.
        reel.mItems!.Transform.Y = -250f;

        reel.ShowCurrentWindowItemAni();

        Assert.Contains(scope.Problems, l => l.StartsWith("[Slot]", StringComparison.Ordinal));
        // The problem must be logged and no cell started by mistake, so the whole strip is
        // checked.
        Assert.All(reel.slotNormalItems, c => Assert.False(c.mAnimator!.GetBool(CellController.ShowAni)));
    }

    [Fact]
    public void The_wild_coin_canvases_draw_on_the_base_layer_at_order_two()
    {
        using var scope = new ReelWorld();
        // Any cell would serve here, as the test reads only the layer and order of its two
        // canvases.
        var cell = scope.Reel(2).slotNormalItems[4];

        Assert.Equal("BaseUI", cell.mWild2CoinCanvas!.SortingLayer);
        Assert.Equal(2, cell.mWild2CoinCanvas.SortingOrder);
        Assert.Equal("BaseUI", cell.mWild3CoinCanvas!.SortingLayer);
        Assert.Equal(2, cell.mWild3CoinCanvas.SortingOrder);
    }
}
