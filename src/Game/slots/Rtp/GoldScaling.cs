using Slots.Game.Core;

namespace Slots.Game.Slots.Rtp;

/// <summary>
/// The balance bands of <see cref="GameManager.FixGoldCount(int, int)"/>, found from the scaling
/// itself: the factor only falls as the balance grows, so a range whose two ends scale alike is one
/// band, and halving the others finds every edge exactly.
/// </summary>
public static class GoldScaling
{
    /// <summary>A reward large enough that every factor shows in it without rounding.</summary>
    private const int Probe = 1_000_000;

    /// <summary>The bands from a balance of 0 to the largest balance, in order.</summary>
    public static IReadOnlyList<GoldBand> Bands()
    {
        var edges = new List<int>();
        FindEdges(0, int.MaxValue, edges);
        var bands = new List<GoldBand>();
        var from = 0;
        foreach (var edge in edges)
        {
            bands.Add(new GoldBand(from, edge - 1, Factor(from)));
            from = edge;
        }

        bands.Add(new GoldBand(from, int.MaxValue, Factor(from)));
        return bands;
    }

    /// <summary>The factor gold rewards are scaled by at a balance.</summary>
    public static double Factor(int gold) => GameManager.FixGoldCount(Probe, gold) / (double)Probe;

    /// <summary>Adds, in order, every balance in (low, high] whose factor differs from the balance before it.</summary>
    private static void FindEdges(int low, int high, List<int> edges)
    {
        if (Factor(low) == Factor(high))
        {
            return;
        }

        if (high - low == 1)
        {
            edges.Add(high);
            return;
        }

        var mid = low + ((high - low) / 2);
        FindEdges(low, mid, edges);
        FindEdges(mid, high, edges);
    }
}
