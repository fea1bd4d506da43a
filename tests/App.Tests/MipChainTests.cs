using Slots.Engine.Raylib;

namespace Slots.App.Tests;

public class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(1080, 1920, 11)]
    [InlineData(2048, 2048, 12)]
    public void The_chain_goes_down_to_one_pixel_on_the_longer_side(int width, int height, int levels)
    {
        Assert.Equal(levels, MipChain.Levels(width, height));
    }

    [Fact]
    public void The_chain_holds_every_level_one_after_another()
    {
        // 5x3, 2x1, 1x1 (halved and rounded down, never below one pixel), two channels.
        Assert.Equal((15 + 2 + 1) * 2, MipChain.Bytes(5, 3, 2));
    }

    [Fact]
    public void A_buffer_grows_to_the_whole_chain_and_is_kept_when_large_enough()
    {
        byte[] buffer = [];

        Assert.Equal(5 * 3 * 2, MipChain.FirstLevel(ref buffer, 5, 3, 2).Length);
        Assert.Equal((15 + 2 + 1) * 2, buffer.Length);

        var kept = buffer;
        Assert.Equal(4 * 2 * 2, MipChain.FirstLevel(ref buffer, 4, 2, 2).Length);
        Assert.Same(kept, buffer);

        Assert.Equal(8 * 8 * 4, MipChain.FirstLevel(ref buffer, 8, 8, 4).Length);
        Assert.Equal(MipChain.Bytes(8, 8, 4), buffer.Length);
    }

    [Fact]
    public void Averaging_fills_each_smaller_level_from_the_one_before()
    {
        // One channel, 4x2: the 2x1 level averages each two by two, the 1x1 level averages those.
        var chain = new byte[MipChain.Bytes(4, 2, 1)];
        byte[] first = [0, 40, 100, 100, 80, 120, 100, 100];
        first.CopyTo(chain, 0);

        MipChain.Average(chain, 4, 2, 1);

        Assert.Equal([60, 100, 80], chain[8..]);
    }

    [Fact]
    public void Each_level_is_found_where_the_chain_holds_it()
    {
        // One channel, 4x4: 16 bytes of the first level, 4 of the 2x2, 1 of the 1x1.
        Assert.Equal((0, 4, 4), MipChain.Level(4, 4, 1, 0));
        Assert.Equal((16, 2, 2), MipChain.Level(4, 4, 1, 1));
        Assert.Equal((20, 1, 1), MipChain.Level(4, 4, 1, 2));
        Assert.Equal(((15 + 2) * 2, 1, 1), MipChain.Level(5, 3, 2, 2));
    }

    [Fact]
    public void Resampling_averages_two_by_two_where_a_side_halves_and_leans_to_the_middle_along_an_odd_side()
    {
        // One channel, 4x2 to 2x1: the same as the two by two mean.
        byte[] even = [0, 40, 100, 100, 80, 120, 100, 100];
        var halved = new byte[2];
        var resampled = new byte[2];
        MipChain.Halve(even, 4, 2, halved, 2, 1, 1);
        MipChain.Resample(even, 4, 2, resampled, 2, 1, 1);
        Assert.Equal(halved, resampled);

        // 1x5 to 1x2: each smaller pixel samples the larger at its own centre, 1.25 rows in from its
        // end: three quarters of the way from the end row to the next.
        byte[] column = [0, 100, 200, 100, 0];
        var two = new byte[2];
        MipChain.Resample(column, 1, 5, two, 1, 2, 1);
        Assert.Equal([75, 75], two);
    }

    [Theory]
    [InlineData(256, 256, 1f, 0)]
    [InlineData(256, 256, 2f, 0)]
    [InlineData(256, 256, 0.6f, 0)]
    [InlineData(256, 256, 0.5f, 1)]
    [InlineData(256, 256, 0.3f, 1)]
    [InlineData(256, 256, 0.25f, 2)]
    [InlineData(4, 2, 0.01f, 2)]
    [InlineData(256, 256, 0f, 0)]
    [InlineData(256, 256, float.NaN, 0)]
    public void A_picture_drawn_smaller_leaves_out_a_level_for_each_halving_down_to_one_pixel(int width, int height, float scale, int leftOut)
    {
        Assert.Equal(leftOut, MipChain.Coarsest(width, height, scale));
    }

    [Fact]
    public void A_smaller_level_averages_two_by_two_pixels_and_repeats_the_last_row_at_an_odd_edge()
    {
        // One channel, 3x3: the 1x1 level averages the top-left two by two.
        byte[] src = [10, 20, 200, 30, 40, 200, 200, 200, 200];
        var dst = new byte[1];

        MipChain.Halve(src, 3, 3, dst, 1, 1, 1);

        Assert.Equal(25, dst[0]);

        // Two channels, 1x3 down to 1x1: rows 0 and 1, the single column taken twice.
        byte[] column = [0, 255, 100, 255, 50, 0];
        var pair = new byte[2];
        MipChain.Halve(column, 1, 3, pair, 1, 1, 2);

        Assert.Equal([50, 255], pair);
    }
}
