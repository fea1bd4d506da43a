/*
 * Checks the bounds, spread and repeatability of the integer and real draws of GameRandom. The
 * generators get fixed seeds, so a run draws the same numbers each time and the statistical limits
 * cannot fail by chance from one run to the next. A change to the algorithm changes the draws,
 * though, and may need the limits looked at again.
 */
using Slots.Engine.Timing;

namespace Slots.Engine.Tests.Timing;

public class GameRandomTests
{
    [Theory]
    [InlineData(0, 2)]
    [InlineData(0, 10)]
    [InlineData(-5, 5)]
    [InlineData(3, 4)]
    [InlineData(1000, 1037)]
    public void Integer_ranges_draw_every_value_from_low_up_to_but_not_including_high(int low, int high)
    {
        var random = new GameRandom(7);
        var seen = new int[high - low];

        for (var i = 0; i < 20_000; i++)
        {
            var v = random.Range(low, high);
            Assert.InRange(v, low, high - 1);
            seen[v - low]++;
        }

        // The widest case has 37 values, so about 540 draws fall on each; a value never drawn
        // points to a wrong bound.
        Assert.All(seen, count => Assert.True(count > 0));
    }

    [Fact]
    public void Integer_ranges_are_roughly_uniform()
    {
        var random = new GameRandom(11);
        var seen = new int[6];
        for (var i = 0; i < 60_000; i++)
        {
            seen[random.Range(0, 6)]++;
        }

        // 60,000 draws over six values give 10,000 each on average; the limits allow 6 percent
        // either way.
        Assert.All(seen, count => Assert.InRange(count, 9_400, 10_600));
    }

    [Fact]
    public void The_widest_integer_range_stays_inside_its_bounds()
    {
        var random = new GameRandom(3);
        for (var i = 0; i < 1_000; i++)
        {
            // The width of this range, 2^32 - 1, does not fit in an int. Only the upper bound
            // needs a check, as no int lies below int.MinValue.
            Assert.NotEqual(int.MaxValue, random.Range(int.MinValue, int.MaxValue));
        }
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-2.5f, 2.5f)]
    [InlineData(100f, 100.5f)]
    [InlineData(-1e8f, 3f)]
    [InlineData(0.999f, 1f)]
    public void Real_ranges_stay_within_both_ends_and_spread_across_them(float low, float high)
    {
        var random = new GameRandom(5);
        var tenths = new int[10];
        for (var i = 0; i < 20_000; i++)
        {
            var v = random.Range(low, high);
            Assert.InRange(v, low, high);
            // Finds the tenth of the range that v falls in, in double because a float cannot hold
            // a width such as 100,000,003 exactly. In -2.5 to 2.5, v = 0 gives tenth 5. A draw
            // equal to high is allowed and would give 10, so Min puts it into the last tenth.
            tenths[Math.Min(9, (int)((v - (double)low) / ((double)high - low) * 10))]++;
        }

        Assert.All(tenths, count => Assert.True(count > 0));
    }

    [Theory]
    [InlineData(5, 5, 5)]
    [InlineData(5, 3, 5)]
    [InlineData(-1, -1, -1)]
    public void A_degenerate_integer_range_gives_low(int low, int high, int expected)
    {
        var random = new GameRandom(1);
        Assert.Equal(expected, random.Range(low, high));
    }

    [Theory]
    [InlineData(2f, 2f, 2f)]
    [InlineData(3f, 1f, 3f)]
    public void A_degenerate_real_range_gives_low(float low, float high, float expected)
    {
        var random = new GameRandom(1);
        Assert.Equal(expected, random.Range(low, high));
    }

    [Fact]
    public void The_same_seed_repeats_the_same_draws_and_reseeding_restarts_them()
    {
        var a = new GameRandom(42);
        var b = new GameRandom(42);
        var first = Draws(a);

        Assert.Equal(first, Draws(b));
        // The generator has moved on past its first draws, so the second batch differs until
        // Reseed takes it back to the start.
        Assert.NotEqual(first, Draws(a));
        a.Reseed(42);
        Assert.Equal(first, Draws(a));
        Assert.NotEqual(first, Draws(new GameRandom(43)));
    }

    [Fact]
    public void Value_lies_in_the_unit_interval()
    {
        var random = new GameRandom(9);
        for (var i = 0; i < 5_000; i++)
        {
            Assert.InRange(random.Value, 0f, 1f);
        }
    }

    /// <summary>
    /// Alternates integer and real draws, so a comparison of two lists covers both kinds and their
    /// shared order.
    /// </summary>
    private static List<double> Draws(GameRandom random)
    {
        var draws = new List<double>();
        for (var i = 0; i < 20; i++)
        {
            draws.Add(random.Range(0, 1000));
            draws.Add(random.Range(0f, 1f));
        }

        return draws;
    }
}
