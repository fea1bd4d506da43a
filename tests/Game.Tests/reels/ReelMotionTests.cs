/*
 * Checks how a reel's strip moves and where it stops. The strip's Y position is the shared
 * measure: one cell is 250 units high, and the window index comes from that position. Tests start
 * a spin with Spin, run the host for a part of the clip length given by ReelController, and count
 * end events through the function that CountEnds returns. A spin has to end once, on its target,
 * also when its speed changes or the reel is hidden.
 */
using Slots.Engine.UI;
using Slots.Game.Slots.Reels;

namespace Slots.Game.Tests.Reels;

public sealed class ReelMotionTests
{
    /// <summary>
    /// Yields each of the 8 targets in normal and fast mode, 16 rows in all.
    /// </summary>
    public static TheoryData<int, bool> Targets()
    {
        var data = new TheoryData<int, bool>();
        foreach (var fast in (bool[])[false, true])
        {
            for (var target = 1; target <= 8; target++)
            {
                data.Add(target, fast);
            }
        }

        return data;
    }

    /// <summary>
    /// The index is Y / 250 with the fraction cut off. That makes -249.9 give 0, where rounding
    /// down would give -1, and 499.9 give 1.
    /// </summary>
    [Theory]
    [InlineData(-250.0f, -1)]
    [InlineData(499.9f, 1)]
    [InlineData(-249.9f, 0)]
    [InlineData(2000f, 8)]
    [InlineData(3749.99f, 14)]
    public void The_window_index_truncates_the_strip_position_toward_zero(float y, int index)
    {
        using var scope = new ReelWorld();
        var reel = scope.Reel(1);

        reel.mItems!.Transform.Y = y;

        Assert.Equal(index, reel.GetCurrentWindowItemIndex());
    }

    [Theory]
    [MemberData(nameof(Targets))]
    public void A_spin_lands_exactly_on_its_target_cell_and_ends_once(int target, bool fast)
    {
        using var scope = new ReelWorld();
        var reel = scope.Reel(2);
        var ends = ReelWorld.CountEnds(reel);
        reel.SetFastMode(fast);
        var clip = fast ? ReelController.FastSpinSeconds : ReelController.SpinSeconds;

        // The second spin starts from where the first one rested, and its target wraps from 8 to
        // 1, so leftovers of a finished spin would show up.
        foreach (var next in (int[])[target, target % 8 + 1])
        {
            var before = ends();
            reel.Spin(next, 1f);
            // Stops 0.05 s short of the clip's end, and the next run goes 0.05 s past it, which
            // pins the landing to a tenth of a second.
            scope.Host.RunFor(clip - 0.05f);
            Assert.Equal(before, ends());
            Assert.True(reel.mAnimator!.GetBool(ReelController.SpinParameter));

            scope.Host.RunFor(0.1f);
            // Target 1 rests on cell 8 instead of cell 0; the others rest on target - 1. Target 5
            // thus ends on cell 4 at Y 1000.
            var cell = next == 1 ? 8 : next - 1;
            Assert.Equal(250f * cell, reel.mItems!.Transform.Y);
            Assert.Equal(cell, reel.GetCurrentWindowItemIndex());
            Assert.Equal(Slot.SymbolsOf(2)![next - 1], reel.slotNormalItems[cell].slotItemType);
            Assert.Equal(before + 1, ends());
            Assert.False(reel.mAnimator.GetBool(ReelController.SpinParameter));
        }

        // An extra second would reveal an end event raised twice or late.
        scope.Host.RunFor(1f);
        Assert.Equal(2, ends());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Raising_the_speed_mid_spin_shortens_what_is_left_of_it(bool fast)
    {
        using var scope = new ReelWorld();
        var reel = scope.Reel(1);
        var ends = ReelWorld.CountEnds(reel);
        reel.SetFastMode(fast);
        var clip = fast ? ReelController.FastSpinSeconds : ReelController.SpinSeconds;
        var switchAt = clip / 7f;

        reel.Spin(3, 0.9f);
        scope.Host.RunFor(switchAt);
        reel.SetSlotSpeed(1.4f);
        // At speed 0.9 the first stretch plays only switchAt * 0.9 of the clip, and the rest runs
        // at 1.4. A 7 s clip would switch at 1 s and end at 1 + 6.1 / 1.4, about 5.36 s.
        var expected = switchAt + (clip - switchAt * 0.9f) / 1.4f;

        // The end must fall within 0.04 s on either side of the expected time.
        scope.Host.RunFor(expected - switchAt - 0.04f);
        Assert.Equal(0, ends());
        scope.Host.RunFor(0.08f);
        Assert.Equal(1, ends());
    }

    [Fact]
    public void At_full_speed_the_strip_streaks_and_wraps_inside_its_band_then_comes_to_rest_sharp()
    {
        using var scope = new ReelWorld();
        var reel = scope.Reel(3);
        var blur = reel.Node.Find("Blur")!.GetComponent<Image>()!;
        var shade = reel.Node.Find("Shade")!.GetComponent<Image>()!;
        var shadedBlur = reel.Node.Find("ShadedBlur")!.GetComponent<Image>()!;
        var firstCell = reel.mItems!.Children[0];
        var lowest = float.MaxValue;
        var highest = float.MinValue;
        var travelled = 0f;
        var last = reel.mItems.Transform.Y;

        reel.Spin(6, 1f);
        for (var t = 0f; t < ReelController.SpinSeconds * 0.5f; t += 1f / 60f)
        {
            scope.Host.Step();
            var y = reel.mItems.Transform.Y;
            lowest = MathF.Min(lowest, y);
            highest = MathF.Max(highest, y);
            // The strip runs downwards, so distance is last - y. A jump of 1000 or more is the
            // wrap back to the top and adds nothing.
            travelled += MathF.Abs(y - last) < 1000f ? last - y : 0f;
            last = y;
        }

        // At full speed the streaks and the shade show as one picture.
        Assert.Equal((0, 0, 255), (blur.Color.A, shade.Color.A, shadedBlur.Color.A));
        Assert.True(firstCell.Transform.LocalScale.Y > 1.2f);
        Assert.True(firstCell.GetComponent<CanvasGroup>()!.Alpha < 0.7f);
        Assert.True(travelled > 2000f);
        // The band is 2000 units high, exactly 8 cells, so a wrap lands on the same picture.
        Assert.InRange(lowest, 250f, 2250f);
        Assert.InRange(highest, 250f, 2250f);

        scope.Host.RunFor(ReelController.SpinSeconds);
        // At rest only the plain shade is left, and the cells are back to full size and opacity.
        Assert.Equal((0, 255, 0), (blur.Color.A, shade.Color.A, shadedBlur.Color.A));
        Assert.Equal(1f, firstCell.Transform.LocalScale.Y);
        Assert.Equal(1f, firstCell.GetComponent<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void A_reel_hidden_mid_spin_lands_when_shown_again()
    {
        using var scope = new ReelWorld();
        var reel = scope.Reel(1);
        var ends = ReelWorld.CountEnds(reel);
        reel.Spin(4, 1f);
        scope.Host.RunFor(0.3f);

        // No frame runs between hiding, showing and the checks, so the reel must settle at once on
        // cell 3, at 3 * 250 = 750, and still report its end.
        reel.Node.SetActive(false);
        reel.Node.SetActive(true);

        Assert.Equal(1, ends());
        Assert.Equal(750f, reel.mItems!.Transform.Y);
        Assert.False(reel.mAnimator!.GetBool(ReelController.SpinParameter));
    }
}
