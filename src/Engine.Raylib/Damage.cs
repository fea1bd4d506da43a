namespace Slots.Engine.Raylib;

/// <summary>
/// The parts of the window a frame has to draw again, as a few rectangles: a marked rectangle
/// joins any it overlaps or nearly touches, and past <see cref="MaxRegions"/> the two that grow
/// least by joining are joined. When most of the window is marked it is all marked, which draws
/// the frame in one pass.
/// </summary>
internal sealed class Damage
{
    /// <summary>The most rectangles kept apart.</summary>
    public const int MaxRegions = 24;

    /// <summary>Pixels two rectangles may add by joining and still be joined.</summary>
    private const long JoinSlack = 1024;

    /// <summary>Past this share of the window marked, the whole window is drawn again.</summary>
    private const float WholeShare = 0.6f;

    private readonly List<PixelRect> regions = [];
    private PixelRect window;
    private bool whole;

    /// <summary>True when nothing has to be drawn again.</summary>
    public bool IsClean => !whole && regions.Count == 0;

    /// <summary>True when the whole window has to be drawn again.</summary>
    public bool IsWhole => whole || Area() > WholeShare * Area(window);

    /// <summary>Starts a frame of a window of the given size with nothing marked.</summary>
    public void Reset(int width, int height)
    {
        window = new PixelRect(0, 0, width, height);
        regions.Clear();
        whole = false;
    }

    /// <summary>Marks the whole window.</summary>
    public void MarkAll() => whole = true;

    /// <summary>Marks a rectangle of the window.</summary>
    public void Mark(PixelRect rect)
    {
        rect = rect.Intersect(window);
        if (whole || rect.IsEmpty)
        {
            return;
        }

        // Join with every rectangle the growing one overlaps or nearly touches, until none is left.
        for (var i = 0; i < regions.Count; i++)
        {
            var union = Union(regions[i], rect);
            if (regions[i].Overlaps(rect) || Area(union) - Area(regions[i]) - Area(rect) <= JoinSlack)
            {
                rect = union;
                regions.RemoveAt(i);
                i = -1;
            }
        }

        regions.Add(rect);
        if (regions.Count > MaxRegions)
        {
            JoinCheapestPair();
        }
    }

    /// <summary>The marked part of a rectangle of the window as rectangles that do not overlap; all of it when <see cref="IsWhole"/>.</summary>
    public IReadOnlyList<PixelRect> Regions(PixelRect within)
    {
        if (IsWhole)
        {
            regions.Clear();
            regions.Add(window);
        }

        for (var i = regions.Count - 1; i >= 0; i--)
        {
            regions[i] = regions[i].Intersect(within);
            if (regions[i].IsEmpty)
            {
                regions.RemoveAt(i);
            }
        }

        return regions;
    }

    private static long Area(PixelRect r) => r.IsEmpty ? 0 : (long)(r.X1 - r.X0) * (r.Y1 - r.Y0);

    private static PixelRect Union(PixelRect a, PixelRect b) =>
        new(Math.Min(a.X0, b.X0), Math.Min(a.Y0, b.Y0), Math.Max(a.X1, b.X1), Math.Max(a.Y1, b.Y1));

    private long Area()
    {
        long total = 0;
        foreach (var r in regions)
        {
            total += Area(r);
        }

        return total;
    }

    private void JoinCheapestPair()
    {
        var (best, a, b) = (long.MaxValue, 0, 1);
        for (var i = 0; i < regions.Count; i++)
        {
            for (var j = i + 1; j < regions.Count; j++)
            {
                var growth = Area(Union(regions[i], regions[j])) - Area(regions[i]) - Area(regions[j]);
                if (growth < best)
                {
                    (best, a, b) = (growth, i, j);
                }
            }
        }

        var joined = Union(regions[a], regions[b]);
        regions.RemoveAt(b);
        regions.RemoveAt(a);
        Mark(joined);
    }
}
