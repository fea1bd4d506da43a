using System.Numerics;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Symbols;

/// <summary>Soft lights: the white glow tinted behind winning cells and the sparkle of a shine.</summary>
internal static class GlowPainter
{
    /// <summary>A white radial glow fading to nothing at the edge, to be tinted.</summary>
    public static PixelBuffer Glow()
    {
        var canvas = ArtKit.Canvas(128, 128);
        var center = new Vector2(64, 64);
        canvas.FillCircle(center, 64, Paint.Radial(center, 64,
            new GradientStop(0f, Color.White.WithAlpha(0.95f)),
            new GradientStop(0.45f, Color.White.WithAlpha(0.45f)),
            new GradientStop(1f, Color.White.WithAlpha(0f))));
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
