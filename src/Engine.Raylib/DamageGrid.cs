namespace Slots.Engine.Raylib;

/// <summary>
/// The parts of the window a frame has to draw again, kept as square tiles: marking a rectangle
/// dirties every tile it touches, and the dirty tiles come back as a few rectangles (runs of a
/// tile row, stacked where rows repeat). When most of the window is dirty it is all dirty, which
/// draws the frame in one pass.
/// </summary>
internal sealed class DamageGrid
{
    /// <summary>Tile side in window pixels.</summary>
    public const int Tile = 32;

    /// <summary>Past this share of dirty tiles the whole window is drawn again.</summary>
    private const float WholeShare = 0.6f;

    private readonly List<PixelRect> regions = [];
    private bool[] dirty = [];
    private int columns;
    private int rows;
    private int width;
    private int height;
    private int dirtyTiles;
    private bool whole;

    /// <summary>True when nothing has to be drawn again.</summary>
    public bool IsClean => !whole && dirtyTiles == 0;

    /// <summary>True when the whole window has to be drawn again.</summary>
    public bool IsWhole => whole || dirtyTiles > WholeShare * columns * rows;

    /// <summary>Starts a frame of a window of the given size with nothing dirty.</summary>
    public void Reset(int windowWidth, int windowHeight)
    {
        (width, height) = (windowWidth, windowHeight);
        columns = (windowWidth + Tile - 1) / Tile;
        rows = (windowHeight + Tile - 1) / Tile;
        if (dirty.Length < columns * rows)
        {
            dirty = new bool[columns * rows];
        }
        else
        {
            Array.Clear(dirty);
        }

        dirtyTiles = 0;
        whole = false;
    }

    /// <summary>Marks the whole window dirty.</summary>
    public void MarkAll() => whole = true;

    /// <summary>Marks every tile a rectangle touches.</summary>
    public void Mark(PixelRect rect)
    {
        if (whole)
        {
            return;
        }

        var clipped = rect.Intersect(new PixelRect(0, 0, width, height));
        if (clipped.IsEmpty)
        {
            return;
        }

        int c1 = (clipped.X1 - 1) / Tile, r1 = (clipped.Y1 - 1) / Tile;
        for (var r = clipped.Y0 / Tile; r <= r1; r++)
        {
            for (var c = clipped.X0 / Tile; c <= c1; c++)
            {
                ref var tile = ref dirty[(r * columns) + c];
                if (!tile)
                {
                    tile = true;
                    dirtyTiles++;
                }
            }
        }
    }

    /// <summary>The dirty part of the window as rectangles that do not overlap; the whole window when <see cref="IsWhole"/>.</summary>
    public IReadOnlyList<PixelRect> Regions()
    {
        regions.Clear();
        if (IsWhole)
        {
            regions.Add(new PixelRect(0, 0, width, height));
            return regions;
        }

        for (var r = 0; r < rows; r++)
        {
            var c = 0;
            while (c < columns)
            {
                if (!dirty[(r * columns) + c])
                {
                    c++;
                    continue;
                }

                var start = c;
                while (c < columns && dirty[(r * columns) + c])
                {
                    c++;
                }

                AddRun(start * Tile, Math.Min(c * Tile, width), r * Tile, Math.Min((r + 1) * Tile, height));
            }
        }

        return regions;
    }

    /// <summary>Adds a run of a tile row, growing the rectangle of the same columns that ends on the row above.</summary>
    private void AddRun(int x0, int x1, int y0, int y1)
    {
        for (var i = 0; i < regions.Count; i++)
        {
            var above = regions[i];
            if (above.X0 == x0 && above.X1 == x1 && above.Y1 == y0)
            {
                regions[i] = above with { Y1 = y1 };
                return;
            }
        }

        regions.Add(new PixelRect(x0, y0, x1, y1));
    }
}
