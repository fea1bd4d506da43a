namespace Slots.Engine.Raylib;

/// <summary>A recorded step that hides everything drawn before it inside <paramref name="Inner"/> (window pixels).</summary>
internal readonly record struct Occluder(int Step, PixelRect Inner);

/// <summary>One pass of a redraw: the region to draw, the first step that reaches into it, and whether it is cleared first.</summary>
internal readonly record struct RedrawPass(PixelRect Region, int From, bool Clear);

/// <summary>
/// Plans how the regions of a frame that changed are drawn again. Where a later step is opaque
/// and hides all of a part of a region, that part starts at that step instead of clearing and
/// drawing every step from the first: the steps under it could not show. The rest of the region
/// (above, below and beside the hidden part) is planned the same way with the steps before it.
/// </summary>
internal sealed class RedrawPlan
{
    /// <summary>How many times a region is split around occluders before its pieces are drawn from the first step.</summary>
    public const int MaxDepth = 6;

    /// <summary>The most passes planned before the remaining pieces are drawn from the first step.</summary>
    public const int MaxPasses = 256;

    private readonly List<RedrawPass> passes = [];

    /// <summary>The passes of the last plan, in no particular order (they do not overlap).</summary>
    public IReadOnlyList<RedrawPass> Passes => passes;

    /// <summary>Plans the regions (which do not overlap) against the occluders, in step order.</summary>
    public void Build(IReadOnlyList<PixelRect> regions, ReadOnlySpan<Occluder> occluders)
    {
        passes.Clear();
        for (var i = 0; i < regions.Count; i++)
        {
            Plan(regions[i], occluders, occluders.Length, 0);
        }
    }

    /// <summary>Plans a region against the occluders before <paramref name="limit"/>.</summary>
    private void Plan(PixelRect region, ReadOnlySpan<Occluder> occluders, int limit, int depth)
    {
        if (region.IsEmpty)
        {
            return;
        }

        for (var o = limit - 1; o >= 0 && depth <= MaxDepth && passes.Count < MaxPasses; o--)
        {
            var hidden = occluders[o].Inner.Intersect(region);
            if (hidden.IsEmpty)
            {
                continue;
            }

            passes.Add(new RedrawPass(hidden, occluders[o].Step, false));
            Plan(region with { Y1 = hidden.Y0 }, occluders, o, depth + 1);
            Plan(region with { Y0 = hidden.Y1 }, occluders, o, depth + 1);
            Plan(new PixelRect(region.X0, hidden.Y0, hidden.X0, hidden.Y1), occluders, o, depth + 1);
            Plan(new PixelRect(hidden.X1, hidden.Y0, region.X1, hidden.Y1), occluders, o, depth + 1);
            return;
        }

        passes.Add(new RedrawPass(region, 0, true));
    }
}
