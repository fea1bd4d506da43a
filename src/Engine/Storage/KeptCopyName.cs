using System.Globalization;

namespace Slots.Engine.Storage;

/// <summary>
/// Names for copies of damaged data kept for inspection: a stem with a time stamp, then "-2",
/// "-3" … when a copy of the same second exists already, so no copy ever replaces another.
/// </summary>
public static class KeptCopyName
{
    /// <summary>The time stamp of a kept copy, to the second ("20260101-120000").</summary>
    public static string Stamp(DateTime time) => time.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);

    /// <summary>
    /// The first of <c>stem + suffix</c>, <c>stem-2 + suffix</c>, <c>stem-3 + suffix</c> … that
    /// <paramref name="taken"/> says is free.
    /// </summary>
    public static string Next(string stem, string suffix, Func<string, bool> taken)
    {
        var name = stem + suffix;
        for (var n = 2; taken(name); n++)
        {
            name = string.Create(CultureInfo.InvariantCulture, $"{stem}-{n}{suffix}");
        }

        return name;
    }
}
