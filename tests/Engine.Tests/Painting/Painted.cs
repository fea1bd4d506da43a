using Slots.Engine.Rendering;

namespace Slots.Engine.Tests.Painting;

/// <summary>Measurements of painted images.</summary>
public static class Painted
{
    /// <summary>Sum of the alpha of every pixel, in pixels (a fully covered pixel counts one).</summary>
    public static double TotalAlpha(PixelBuffer image)
    {
        var sum = 0.0;
        foreach (var p in image.Pixels)
        {
            sum += p.A / 255.0;
        }

        return sum;
    }

    /// <summary>The alpha-weighted mean position of the pixel centres.</summary>
    public static (double X, double Y) Centroid(PixelBuffer image)
    {
        double sum = 0, x = 0, y = 0;
        for (var row = 0; row < image.Height; row++)
        {
            for (var col = 0; col < image.Width; col++)
            {
                var a = image[col, row].A / 255.0;
                sum += a;
                x += a * (col + 0.5);
                y += a * (row + 0.5);
            }
        }

        return (x / sum, y / sum);
    }

    /// <summary>True when two colours differ by at most a tolerance in every channel.</summary>
    public static bool Near(Color a, Color b, int tolerance) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance
        && Math.Abs(a.B - b.B) <= tolerance && Math.Abs(a.A - b.A) <= tolerance;
}
