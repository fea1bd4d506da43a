/*
 * Checks that the bulbs change pattern with the reels: half are lit at rest and about a third
 * while a spin runs. Each check takes the set of lit bulbs at two moments and compares them.
 */
using Slots.Game.Core;
using Slots.Game.Slots.Screen;

namespace Slots.Game.Tests.Spin;

public sealed class MarqueeLightsTests
{
    [Fact]
    public void The_sign_above_the_machine_chases_while_the_reels_spin_and_twinkles_slowly_at_rest()
    {
        using var scope = new SpinWorld();
        var lights = scope.Panel.Node.GetComponentInChildren<MarqueeLights>()!;
        scope.Host.RunFor(0.2f);
        Assert.False(lights.IsChasing);
        var rest = Lit(lights);
        Assert.Equal(lights.mBulbs.Count / 2, rest.Count);
        // Half a rest step is short enough for the pattern to stay the same.
        scope.Host.RunFor(MarqueeLights.RestStep / 2f);
        Assert.Equal(rest, Lit(lights));

        scope.Tap();
        scope.Host.Step(1f / 60f);
        Assert.True(GameManager.Instance.IsSlotSpinning);
        Assert.True(lights.IsChasing);
        var first = Lit(lights);
        Assert.InRange(first.Count, (lights.mBulbs.Count / 3) - 1, (lights.mBulbs.Count / 3) + 1);
        // One and a half chase steps cross at least one change of pattern, and the short frames
        // keep the timing fine.
        scope.Host.RunFor(MarqueeLights.ChaseStep * 1.5f, 1f / 60f);
        Assert.NotEqual(first, Lit(lights));

        scope.FinishSpin();
        scope.Host.RunFor(0.1f);
        Assert.False(lights.IsChasing);
    }

    /// <summary>
    /// A bulb counts as lit when it carries the sign's "on" sprite.
    /// </summary>
    private static List<int> Lit(MarqueeLights lights) =>
        [.. Enumerable.Range(0, lights.mBulbs.Count).Where(i => lights.mBulbs[i].Sprite == lights.mOn)];
}
