using Slots.Game.Core;

namespace Slots.Game.Data;

/// <summary>
/// The weighted random choice behind every weighted draw of the game: an index drawn with the
/// bound world's generator, each index as likely as its weight. A zero weight is never chosen.
/// </summary>
public static class WeightedChoice
{
    /// <summary>
    /// The index drawn by real weights with the shared generator; -1 when nothing is chosen.
    /// </summary>
    public static int PickIndex(IReadOnlyList<float> weights)
    {
        var total = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            total += weights[i];
        }

        return IndexAtDraw(weights, GameContext.Random.Range(0f, total));
    }

    /// <summary>The index drawn by integer weights with the shared generator; -1 when the weights sum to 0 or less.</summary>
    public static int PickIndex(IReadOnlyList<int> weights)
    {
        var total = 0;
        for (var i = 0; i < weights.Count; i++)
        {
            total += weights[i];
        }

        return total <= 0 ? -1 : IndexAtDraw(weights, GameContext.Random.Range(0, total));
    }

    /// <summary>The first index with a non-zero weight whose running sum exceeds <paramref name="draw"/>; -1 when none does.</summary>
    internal static int IndexAtDraw(IReadOnlyList<float> weights, float draw)
    {
        var running = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            if (weights[i] == 0f)
            {
                continue;
            }

            running += weights[i];
            if (draw < running)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The first index whose running sum of weights exceeds <paramref name="draw"/>; -1 when none does.</summary>
    internal static int IndexAtDraw(IReadOnlyList<int> weights, int draw)
    {
        var running = 0;
        for (var i = 0; i < weights.Count; i++)
        {
            running += weights[i];
            if (draw < running)
            {
                return i;
            }
        }

        return -1;
    }
}
