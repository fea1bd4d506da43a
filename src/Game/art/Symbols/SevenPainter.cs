using System.Numerics;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Symbols;

/// <summary>The seven symbols: a bold 7 with a dark outline, a light rim and a shine, alone or three stacked.</summary>
internal static class SevenPainter
{
    /// <summary>Face colours of the red seven, light to dark.</summary>
    public static readonly Color[] Red = [Color.FromHex("#FF9A9A"), Color.FromHex("#F0202E"), Color.FromHex("#8A0010")];

    /// <summary>Face colours of the blue seven, light to dark.</summary>
    public static readonly Color[] Blue = [Color.FromHex("#A8DCFF"), Color.FromHex("#2F7BFF"), Color.FromHex("#0A2A8A")];

    private static readonly Color[] GoldFace = [Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow];

    /// <summary>One large seven in a face colour with a white rim.</summary>
    public static PixelBuffer Seven(Color[] face)
    {
        var canvas = ArtKit.Canvas(SymbolSprites.Width, SymbolSprites.Height);
        PaintSeven(canvas, new RectF(20, 18, 160, 182), face, Color.White, 1f);
        return canvas.Buffer;
    }

    /// <summary>Three gold sevens stacked, each rimmed in red.</summary>
    public static PixelBuffer TripleSeven()
    {
        var canvas = ArtKit.Canvas(SymbolSprites.Width, SymbolSprites.Height);
        var rim = Color.FromHex("#E0162B");
        for (var i = 2; i >= 0; i--)
        {
            PaintSeven(canvas, new RectF(40, 8 + i * 70, 120, 60), GoldFace, rim, 0.5f);
        }

        return canvas.Buffer;
    }

    private static void PaintSeven(PixelCanvas canvas, RectF box, Color[] face, Color rim, float weight)
    {
        var shape = Shape(box);
        canvas.DropShadow(shape, new Vector2(0, 6 * weight), 5, Color.Black.WithAlpha(0.5f));
        canvas.Stroke(shape, 18f * weight, Palette.Ink);
        canvas.Stroke(shape, 9f * weight, rim);
        canvas.Fill(shape, Paint.Vertical(box, face[0], face[1], face[2]));
        canvas.InnerGlow(shape, 8f * weight, Color.Black.WithAlpha(0.35f), new Vector2(0, -3 * weight));
        canvas.PushClip(shape);
        var shine = new RectF(box.X, box.Y, box.Width, box.Height * 0.2f);
        canvas.FillRect(shine, Paint.Vertical(shine, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.15f)));
        canvas.Fill(VectorPath.Polygon(
                new Vector2(box.X + box.Width * 0.62f, box.Y + box.Height * 0.3f),
                new Vector2(box.X + box.Width * 0.74f, box.Y + box.Height * 0.3f),
                new Vector2(box.X + box.Width * 0.42f, box.Y + box.Height * 0.95f),
                new Vector2(box.X + box.Width * 0.36f, box.Y + box.Height * 0.95f)),
            Color.White.WithAlpha(0.28f));
        canvas.PopClip();
    }

    private static VectorPath Shape(RectF box)
    {
        Vector2 P(float x, float y) => new(box.X + box.Width * x, box.Y + box.Height * y);
        return VectorPath.Polygon(
            P(0f, 0f), P(1f, 0f), P(1f, 0.2f), P(0.52f, 1f), P(0.2f, 1f), P(0.68f, 0.24f), P(0.12f, 0.24f), P(0.12f, 0.34f), P(0f, 0.34f));
    }
}
