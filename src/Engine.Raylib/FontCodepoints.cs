namespace Slots.Engine.Raylib;

/// <summary>
/// Every character the game may print: Latin with the accents of the offered languages and of the
/// nicknames a player may type, and symbols. Each one more costs atlas memory for the whole run.
/// </summary>
internal static class FontCodepoints
{
    private static readonly (int First, int Last)[] Ranges =
    [
        (0x20, 0x7E),
        (0xA0, 0xFF),
        (0x100, 0x17F),
        (0x2013, 0x2014),
        (0x2018, 0x201E),
        (0x2022, 0x2022),
        (0x2026, 0x2026),
        (0x20AC, 0x20AC),
        (0x2190, 0x2193),
        (0x25B2, 0x25B2),
        (0x25B6, 0x25B6),
        (0x25BC, 0x25BC),
        (0x25C0, 0x25C0),
        (0x2605, 0x2606),
        (0x2660, 0x2666),
        (0x2713, 0x2717),
    ];

    /// <summary>The code points, in ascending order.</summary>
    public static int[] All()
    {
        var list = new List<int>();
        foreach (var (first, last) in Ranges)
        {
            for (var c = first; c <= last; c++)
            {
                list.Add(c);
            }
        }

        return [.. list];
    }
}
