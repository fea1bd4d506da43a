using System.Globalization;

namespace Slots.App;

/// <summary>A window size written as WIDTHxHEIGHT ("540x960").</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>The smallest width or height accepted.</summary>
    public const int Min = 100;

    /// <summary>The largest width or height accepted.</summary>
    public const int Max = 16384;

    /// <summary>The window the game opens by default.</summary>
    public static readonly WindowSize Default = new(540, 960);

    /// <summary>Whether both sides lie between <see cref="Min"/> and <see cref="Max"/>.</summary>
    public static bool IsUsable(int width, int height) => width is >= Min and <= Max && height is >= Min and <= Max;

    /// <summary>Reads "WIDTHxHEIGHT" with both sides between <see cref="Min"/> and <see cref="Max"/>.</summary>
    public static bool TryParse(string? text, out WindowSize size)
    {
        size = default;
        if (string.IsNullOrWhiteSpace(text))
        {
            return false;
        }

        var parts = text.Trim().Split('x', 'X', '×');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            || !IsUsable(w, h))
        {
            return false;
        }

        size = new WindowSize(w, h);
        return true;
    }

    /// <inheritdoc />
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Width}x{Height}");
}
