/*
 * Tests weighted random choice at two levels. IndexAtDraw is checked with fixed draws, which pins
 * the exact boundaries, while DoItByWeight and PickIndexByWeight are checked through the generator
 * of the bound world. CoreWorld seeds that generator with 1234, so the statistical tests give the
 * same counts on every run.
 */
using Slots.Engine.Scene;
using Slots.Engine.Timing;
using Slots.Game.Core;
using Slots.Game.Data;

namespace Slots.Game.Tests.Core;

public sealed class WeightedChoiceTests : IDisposable
{
    private readonly CoreWorld scope = new(seed: 1234);

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// The running sum has to be strictly greater than the draw. For 2, 0, 0, 1 and draw 2, the sum
    /// 2 is not enough and the zeros are passed over, so index 3 wins with sum 3. A draw equal to
    /// the total, or an empty list, gives -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 5f, 5f }, 0f, 1)]
    [InlineData(new[] { 0f, 5f, 5f }, 2.5f, 1)]
    [InlineData(new[] { 0f, 5f, 5f }, 5f, 2)]
    [InlineData(new[] { 0f, 5f, 5f }, 9.99f, 2)]
    [InlineData(new[] { 0f, 5f, 5f }, 10f, -1)]
    [InlineData(new[] { 3f }, 0f, 0)]
    [InlineData(new[] { 3f }, 3f, -1)]
    [InlineData(new[] { 2f, 0f, 0f, 1f }, 2f, 3)]
    [InlineData(new[] { -1f, 2f }, 0.5f, 1)]
    [InlineData(new float[0], 0f, -1)]
    public void A_real_draw_chooses_the_first_non_zero_weight_whose_running_sum_exceeds_it(float[] weights, float draw, int expected)
    {
        Assert.Equal(expected, WeightedChoice.IndexAtDraw(weights, draw));
    }

    /// <summary>
    /// The integer draws 0, 1 and 2 cover a total of 3: draw 0 gives index 0, draws 1 and 2 give
    /// index 2, and draw 3 is out of range.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 2 }, 0, 0)]
    [InlineData(new[] { 1, 0, 2 }, 1, 2)]
    [InlineData(new[] { 1, 0, 2 }, 2, 2)]
    [InlineData(new[] { 1, 0, 2 }, 3, -1)]
    public void An_integer_draw_chooses_the_first_weight_whose_running_sum_exceeds_it(int[] weights, int draw, int expected)
    {
        Assert.Equal(expected, WeightedChoice.IndexAtDraw(weights, draw));
    }

    [Fact]
    public void Real_weights_are_drawn_in_proportion_and_a_zero_weight_never()
    {
        var weights = new[] { 1f, 0f, 3f, 6f };
        var counts = new int[weights.Length];
        var pick = new List<Action<int>>();
        for (var i = 0; i < weights.Length; i++)
        {
            // The action counts the index it is handed, not the loop variable, so a wrong argument
            // would show in the counts.
            pick.Add(index => counts[index]++);
        }

        const int draws = 40000;
        for (var n = 0; n < draws; n++)
        {
            ExtensionManager.DoItByWeight(weights, null, pick);
        }

        Assert.Equal(0, counts[1]);
        // The counts add up to the number of draws only if each call runs exactly one action.
        Assert.Equal(draws, counts.Sum());
        // The weights total 10, so the expected shares are 0.1, 0.3 and 0.6. The bands are several
        // standard deviations wide at 40000 draws.
        Assert.InRange(counts[0] / (double)draws, 0.09, 0.11);
        Assert.InRange(counts[2] / (double)draws, 0.28, 0.32);
        Assert.InRange(counts[3] / (double)draws, 0.58, 0.62);
    }

    [Fact]
    public void Integer_weights_are_drawn_in_proportion_and_a_zero_weight_never()
    {
        var weights = new[] { 2, 0, 8 };
        var counts = new int[weights.Length];
        var actions = new List<Action> { () => counts[0]++, () => counts[1]++, () => counts[2]++ };

        const int draws = 20000;
        for (var n = 0; n < draws; n++)
        {
            ExtensionManager.DoItByWeight(weights, actions);
        }

        Assert.Equal(0, counts[1]);
        Assert.Equal(draws, counts.Sum());
        // Weight 2 out of 10 gives an expected share of 0.2.
        Assert.InRange(counts[0] / (double)draws, 0.18, 0.22);
    }

    [Fact]
    public void The_plain_action_runs_before_the_integer_action_which_gets_the_index()
    {
        var calls = new List<string>();

        ExtensionManager.DoItByWeight([3f], [() => calls.Add("plain")], [i => calls.Add("index " + i)]);

        Assert.Equal(["plain", "index 0"], calls);
    }

    [Fact]
    public void Only_the_given_action_list_is_called()
    {
        var calls = new List<string>();

        ExtensionManager.DoItByWeight([0f, 1f], [() => calls.Add("zero"), () => calls.Add("one")], null);

        Assert.Equal(["one"], calls);
    }

    /// <summary>
    /// For 2 and -3 the total is -1, so nothing runs although the first weight is positive.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0 })]
    [InlineData(new[] { 2, -3 })]
    [InlineData(new int[0])]
    public void Integer_weights_summing_to_zero_or_less_call_nothing(int[] weights)
    {
        var called = 0;
        var actions = weights.Select(_ => (Action)(() => called++)).ToList();

        for (var n = 0; n < 100; n++)
        {
            ExtensionManager.DoItByWeight(weights, actions);
        }

        Assert.Equal(0, called);
    }

    [Fact]
    public void Real_weights_that_are_all_zero_call_nothing()
    {
        var called = 0;

        // Repeating the call covers many draws, so a choice that only some draws would make is
        // also caught.
        for (var n = 0; n < 100; n++)
        {
            ExtensionManager.DoItByWeight([0f, 0f], [() => called++, () => called++], null);
        }

        Assert.Equal(0, called);
    }

    [Fact]
    public void The_same_seed_draws_the_same_sequence()
    {
        var weights = new[] { 1f, 1f, 1f, 1f };
        // ToList makes the 50 draws now, before the generator is replaced; a lazy query would draw
        // from the second generator instead.
        var first = Enumerable.Range(0, 50).Select(_ => ExtensionManager.PickIndexByWeight(weights)).ToList();
        // Binding a new world restarts the sequence from the seed the scope began with.
        GameState.Bind(new World(scope.Clock, new GameRandom(1234)));

        var second = Enumerable.Range(0, 50).Select(_ => ExtensionManager.PickIndexByWeight(weights)).ToList();

        Assert.Equal(first, second);
    }
}
