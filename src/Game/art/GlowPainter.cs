using System.Numerics;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art;

/// <summary>Soft lights: round glows fading to nothing at their edge (the white one tinted behind winning cells and by the particles, the gold and violet ones painted in their colours) and the sparkle of a shine.</summary>
internal static class GlowPainter
{
    /// <summary>A white radial glow fading to nothing at the edge, to be tinted.</summary>
    public static PixelBuffer Glow() => Glow(128, Color.White.WithAlpha(0.95f), Color.White.WithAlpha(0.45f), 0.45f, Color.White.WithAlpha(0f));

    /// <summary>A round glow filling a square picture: <paramref name="core"/> at the centre, <paramref name="middle"/> at the fraction <paramref name="middleAt"/> of the radius, <paramref name="edge"/> at the rim.</summary>
    public static PixelBuffer Glow(int size, Color core, Color middle, float middleAt, Color edge)
    {
        var canvas = ArtKit.Canvas(size, size);
        var center = new Vector2(size / 2f, size / 2f);
        canvas.FillCircle(center, size / 2f, Paint.Radial(center, size / 2f,
            new GradientStop(0f, core),
            new GradientStop(middleAt, middle),
            new GradientStop(1f, edge)));
        return canvas.Buffer;
    }

    /// <summary>A four-pointed white star with a warm core.</summary>
    public static PixelBuffer Sparkle()
    {
        var canvas = ArtKit.Canvas(64, 64);
        var center = new Vector2(32, 32);
        canvas.FillCircle(center, 20, Paint.Radial(center, 20, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0f)));
        var star = VectorPath.Star(center, 4, 31, 6, -90f);
        canvas.Fill(star, Paint.Radial(center, 30, Color.White, Palette.GoldHighlight.WithAlpha(0.9f), Palette.Gold.WithAlpha(0.2f)));
        canvas.FillCircle(center, 5, Color.White);
        return canvas.Buffer;
    }
}
