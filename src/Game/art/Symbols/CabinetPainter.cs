using System.Numerics;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Symbols;

/// <summary>The machine's frames, windows, strip backgrounds and overlays.</summary>
internal static class CabinetPainter
{
    private static readonly Color Bulb = Color.FromHex("#FFF6C8");

    /// <summary>A thick gold frame with a bevel, a dark inner lip and light bulbs in the corners.</summary>
    public static PixelBuffer Cabinet()
    {
        var canvas = ArtKit.Canvas(256, 256);
        var outer = new RectF(6, 4, 244, 244);
        var shape = VectorPath.RoundedRect(outer, 40);
        canvas.DropShadow(shape, new Vector2(0, 6), 6, Color.Black.WithAlpha(0.6f));
        canvas.Fill(shape, Paint.Vertical(outer, Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow, Palette.Gold, Palette.GoldShadow));
        canvas.InnerGlow(shape, 8, Color.White.WithAlpha(0.6f), new Vector2(0, 3));
        canvas.Stroke(shape, 3f, Palette.Shade(Palette.GoldShadow, -0.4f));
        var inner = new RectF(30, 28, 196, 196);
        var innerShape = VectorPath.RoundedRect(inner, 18);
        canvas.Fill(VectorPath.RoundedRect(new RectF(24, 22, 208, 208), 22), Palette.Shade(Palette.GoldShadow, -0.3f));
        canvas.Fill(innerShape, Palette.Ink);
        canvas.Stroke(innerShape, 2f, Palette.GoldHighlight.WithAlpha(0.8f));
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(16, 14), new(240, 14), new(16, 238), new(240, 238)])
        {
            canvas.FillCircle(corner, 9, Paint.Radial(corner, 12, Color.White, Bulb, Palette.Gold));
            canvas.StrokeCircle(corner, 9, 2f, Palette.GoldShadow);
        }

        return canvas.Buffer;
    }

    /// <summary>
    /// The machine's body: a deep crimson-to-violet lacquer with a gold rim, a bright bevel along
    /// its top, chrome rivets in the corners and a soft shadow under it.
    /// </summary>
    public static PixelBuffer Body()
    {
        var canvas = ArtKit.Canvas(256, 256);
        var outer = new RectF(6, 6, 244, 240);
        var shape = VectorPath.RoundedRect(outer, 56);
        canvas.DropShadow(shape, new Vector2(0, 8), 10, Color.Black.WithAlpha(0.7f));
        canvas.Fill(shape, Paint.Vertical(outer, Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow));
        var inner = new RectF(16, 16, 224, 220);
        var innerShape = VectorPath.RoundedRect(inner, 46);
        canvas.Fill(innerShape, Paint.Vertical(inner, Color.FromHex("#A3123A"), Color.FromHex("#6A0E4E"), Color.FromHex("#3A0C5E"), Color.FromHex("#1E0838")));
        canvas.InnerGlow(innerShape, 14, Color.White.WithAlpha(0.35f), new Vector2(0, 5));
        canvas.Stroke(innerShape, 2.5f, Palette.Shade(Palette.GoldShadow, -0.35f));
        canvas.Stroke(shape, 2.5f, Palette.Shade(Palette.GoldShadow, -0.45f));
        foreach (var rivet in (ReadOnlySpan<Vector2>)[new(44, 42), new(212, 42), new(44, 212), new(212, 212)])
        {
            canvas.FillCircle(rivet, 8, Paint.Radial(rivet - new Vector2(2, 3), 10, Color.White, Color.FromHex("#B8B8C8"), Color.FromHex("#4A4A5A")));
            canvas.StrokeCircle(rivet, 8, 1.5f, Palette.Ink.WithAlpha(0.7f));
        }

        return canvas.Buffer;
    }

    /// <summary>The dark window the reels sit in, darker at its inner edge.</summary>
    public static PixelBuffer Window()
    {
        var canvas = ArtKit.Canvas(128, 128);
        var area = new RectF(0, 0, 128, 128);
        var shape = VectorPath.RoundedRect(area, 14);
        canvas.Fill(shape, Paint.Vertical(area, Color.FromHex("#12041F"), Color.FromHex("#2A0C52"), Color.FromHex("#12041F")));
        canvas.InnerGlow(shape, 14, Color.Black.WithAlpha(0.8f));
        return canvas.Buffer;
    }

    /// <summary>A reel's background: lighter in the middle, darker toward the top and bottom.</summary>
    public static PixelBuffer Strip(Color light, Color dark)
    {
        var canvas = ArtKit.Canvas(64, 340);
        var area = new RectF(0, 0, 64, 340);
        canvas.FillRect(area, Paint.Vertical(area, dark, light, light, dark));
        return canvas.Buffer;
    }

    /// <summary>Dark bands fading in at the top and bottom, with a soft sheen across the middle.</summary>
    public static PixelBuffer Shade()
    {
        var canvas = ArtKit.Canvas(64, 340);
        PaintShade(canvas);
        return canvas.Buffer;
    }

    /// <summary>Soft vertical streaks of light and shadow that read as motion blur when laid over a fast reel.</summary>
    public static PixelBuffer Streaks() => StreaksCanvas().Buffer;

    /// <summary>
    /// The streaks with the shade laid over them, as a reel at full speed shows them: one picture
    /// where the moving reel would otherwise blend two.
    /// </summary>
    public static PixelBuffer ShadedStreaks()
    {
        var canvas = StreaksCanvas();
        PaintShade(canvas);
        return canvas.Buffer;
    }

    private static void PaintShade(PixelCanvas canvas)
    {
        var area = new RectF(0, 0, canvas.Width, 340);
        canvas.FillRect(area, Paint.Vertical(area,
            new GradientStop(0f, Color.Black.WithAlpha(0.8f)),
            new GradientStop(0.2f, Color.Black.WithAlpha(0.2f)),
            new GradientStop(0.3f, Color.Black.WithAlpha(0f)),
            new GradientStop(0.7f, Color.Black.WithAlpha(0f)),
            new GradientStop(0.8f, Color.Black.WithAlpha(0.2f)),
            new GradientStop(1f, Color.Black.WithAlpha(0.8f))));
        var sheen = new RectF(0, 120, canvas.Width, 16);
        canvas.FillRect(sheen, Paint.Vertical(sheen, Color.White.WithAlpha(0f), Color.White.WithAlpha(0.18f), Color.White.WithAlpha(0f)));
    }

    private static PixelCanvas StreaksCanvas()
    {
        var canvas = ArtKit.Canvas(128, 340);
        var area = new RectF(0, 0, 128, 340);
        canvas.FillRect(area, Paint.Vertical(area, Color.White.WithAlpha(0.05f), Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0.05f)));
        for (var i = 0; i < 22; i++)
        {
            var x = i * 53 % 128 + 2f;
            var width = 2f + i * 5 % 7;
            var top = i * 29 % 80;
            var color = i % 3 == 0 ? Palette.Ink.WithAlpha(0.3f) : Color.White.WithAlpha(0.35f);
            canvas.DrawLine(new Vector2(x, top), new Vector2(x, 340f - top * 0.7f), width, color);
        }

        canvas.Blur(2f);
        return canvas;
    }

    /// <summary>A rounded gold bar with a highlight down its middle.</summary>
    public static PixelBuffer DividerBar()
    {
        var canvas = ArtKit.Canvas(20, 344);
        var bar = new RectF(2, 0, 16, 344);
        var shape = VectorPath.RoundedRect(bar, 6);
        canvas.Fill(shape, Paint.Linear(new Vector2(2, 0), new Vector2(18, 0), Palette.GoldShadow, Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow));
        canvas.Stroke(shape, 1.5f, Palette.Shade(Palette.GoldShadow, -0.4f));
        return canvas.Buffer;
    }

    /// <summary>A red arrow with a gold rim, pointing right.</summary>
    public static PixelBuffer Arrow()
    {
        var canvas = ArtKit.Canvas(30, 44);
        var arrow = VectorPath.Polygon(new Vector2(3, 4), new Vector2(27, 22), new Vector2(3, 40));
        canvas.Fill(arrow, Paint.Vertical(new RectF(0, 4, 30, 36), Color.FromHex("#FF6B6B"), Color.FromHex("#C8102E")));
        canvas.Stroke(arrow, 3f, Palette.Gold);
        return canvas.Buffer;
    }

    /// <summary>A bright pink-and-white frame ringed with bulbs, for the extra reel.</summary>
    public static PixelBuffer ExtraFrame()
    {
        var canvas = ArtKit.Canvas(160, 160);
        var outer = new RectF(4, 3, 152, 152);
        var shape = VectorPath.RoundedRect(outer, 34);
        canvas.DropShadow(shape, new Vector2(0, 5), 6, Palette.TicketPink.WithAlpha(0.7f));
        canvas.Fill(shape, Paint.Vertical(outer, Color.White, Color.FromHex("#FFD6EC"), Palette.TicketPink, Color.FromHex("#FFD6EC")));
        canvas.InnerGlow(shape, 6, Color.White.WithAlpha(0.8f), new Vector2(0, 2));
        canvas.Stroke(shape, 3f, Palette.Shade(Palette.TicketPink, -0.5f));
        var inner = VectorPath.RoundedRect(new RectF(18, 17, 124, 124), 16);
        canvas.Fill(inner, Palette.Ink);
        canvas.Stroke(inner, 2.5f, Palette.Shade(Palette.TicketPink, -0.4f));
        foreach (var bulb in (ReadOnlySpan<Vector2>)[new(80, 10), new(80, 148), new(11, 79), new(149, 79), new(22, 20), new(138, 20), new(22, 138), new(138, 138)])
        {
            canvas.FillCircle(bulb, 5, Paint.Radial(bulb, 6, Color.White, Bulb, Palette.Gold));
        }

        return canvas.Buffer;
    }

    /// <summary>The tile behind an extra-reward icon: a violet rounded square with a gold rim and a soft light.</summary>
    public static PixelBuffer ExtraTile()
    {
        var canvas = ArtKit.Canvas(244, 240);
        var tile = new RectF(6, 6, 232, 228);
        var shape = VectorPath.RoundedRect(tile, 26);
        canvas.Fill(shape, Paint.Vertical(tile, Color.FromHex("#6B2FB0"), Color.FromHex("#3A1170"), Color.FromHex("#22083F")));
        canvas.Fill(shape, Paint.Radial(new Vector2(122, 110), 120, Palette.Violet.WithAlpha(0.6f), Palette.Violet.WithAlpha(0f)));
        canvas.InnerGlow(shape, 10, Color.White.WithAlpha(0.25f), new Vector2(0, 4));
        canvas.Stroke(shape, 4f, Palette.Gold.WithAlpha(0.85f));
        return canvas.Buffer;
    }
}
