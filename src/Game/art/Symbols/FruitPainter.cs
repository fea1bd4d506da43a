/*
 * Paints three reel symbols, each from scratch on its own canvas of the common symbol size, with
 * fixed pixel coordinates and y growing downward. Each method builds a closed outline first and
 * reuses that path for the shadow, the fill and the ink stroke, so a change to the outline moves
 * all of them together. Highlights, stems and seeds have coordinates of their own and must be
 * moved by hand to follow it. The methods share only the colour fields and do not call one
 * another.
 */
using System.Numerics;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Symbols;

/// <summary>The fruit symbols: a red apple with a leaf, a yellow banana and a watermelon slice.</summary>
internal static class FruitPainter
{
    /// <summary>
    /// Used for the apple's stem and for both ends of the banana, so a change recolours both
    /// fruits.
    /// </summary>
    private static readonly Color Stem = Color.FromHex("#6B3A1A");
    private static readonly Color LeafLight = Color.FromHex("#8BE86A");
    private static readonly Color LeafDark = Color.FromHex("#23803A");

    /// <summary>A glossy red apple with a brown stem and a green leaf.</summary>
    public static PixelBuffer Apple()
    {
        var canvas = ArtKit.Canvas(SymbolSprites.Width, SymbolSprites.Height);
        // The curves mirror each other about x = 100: 190 on the right answers 10 on the left, and
        // 120 answers 80. Move points in pairs to keep the apple even. The start at (100, 66) is
        // the dip at the top, and the path returns to it before closing.
        var body = new VectorPath().MoveTo(100, 66)
            .CubicTo(new Vector2(130, 42), new Vector2(192, 52), new Vector2(190, 120))
            .CubicTo(new Vector2(188, 178), new Vector2(146, 210), new Vector2(120, 203))
            .CubicTo(new Vector2(110, 200), new Vector2(90, 200), new Vector2(80, 203))
            .CubicTo(new Vector2(54, 210), new Vector2(12, 178), new Vector2(10, 120))
            .CubicTo(new Vector2(8, 52), new Vector2(70, 42), new Vector2(100, 66)).Close();
        canvas.DropShadow(body, new Vector2(0, 6), 6, Color.Black.WithAlpha(0.45f));
        // The gradient's centre lies up and left of the apple's middle, so the lightest red falls
        // on the side where the white highlights are painted.
        canvas.Fill(body, Paint.Radial(new Vector2(70, 100), 140, Color.FromHex("#FF7A7A"), Color.FromHex("#E3172B"), Color.FromHex("#7E0614")));
        canvas.InnerGlow(body, 10, Color.FromHex("#4A0008").WithAlpha(0.6f), new Vector2(0, -4));
        canvas.Stroke(body, 4f, Palette.Ink.WithAlpha(0.8f));
        // Turned about its own centre by 0.45 radians, roughly 26 degrees, so it tilts without
        // moving. The paint's box is the ellipse's bounds before turning: 58 ± 14 by 104 ± 26.
        canvas.Fill(VectorPath.Ellipse(new Vector2(58, 104), new Vector2(14, 26)).Transformed(Matrix3x2.CreateRotation(0.45f, new Vector2(58, 104))),
            Paint.Vertical(new RectF(44, 78, 28, 52), Color.White.WithAlpha(0.85f), Color.White.WithAlpha(0.1f)));
        canvas.FillCircle(new Vector2(80, 78), 6, Color.White.WithAlpha(0.7f));
        canvas.DrawLine(new Vector2(100, 68), new Vector2(110, 22), 12, Palette.Ink.WithAlpha(0.8f));
        canvas.DrawLine(new Vector2(100, 68), new Vector2(110, 22), 7, Stem);
        var leaf = new VectorPath().MoveTo(110, 40)
            .CubicTo(new Vector2(120, 8), new Vector2(165, 4), new Vector2(182, 18))
            .CubicTo(new Vector2(168, 46), new Vector2(128, 54), new Vector2(110, 40)).Close();
        canvas.Fill(leaf, Paint.Linear(new Vector2(110, 40), new Vector2(182, 18), LeafDark, LeafLight));
        canvas.Stroke(leaf, 3.5f, Palette.Ink.WithAlpha(0.8f));
        // The vein has the colour the leaf's gradient starts with, so it blends in at the base and
        // stands out toward the light tip.
        canvas.Stroke(new VectorPath().MoveTo(116, 38).QuadTo(new Vector2(146, 24), new Vector2(174, 20)), 2f, LeafDark);
        return canvas.Buffer;
    }

    /// <summary>A yellow banana crescent with brown tips.</summary>
    public static PixelBuffer Banana()
    {
        var canvas = ArtKit.Canvas(SymbolSprites.Width, SymbolSprites.Height);
        // The first curve is the outer edge, the short second one rounds the tip, and the third
        // returns along the inner edge. Close then draws the straight top from (70, 34) to (44,
        // 28), where the stem is laid later.
        var fruit = new VectorPath().MoveTo(44, 28)
            .CubicTo(new Vector2(6, 118), new Vector2(70, 214), new Vector2(188, 160))
            .CubicTo(new Vector2(192, 150), new Vector2(186, 144), new Vector2(178, 146))
            .CubicTo(new Vector2(96, 164), new Vector2(52, 110), new Vector2(70, 34)).Close();
        canvas.DropShadow(fruit, new Vector2(0, 6), 6, Color.Black.WithAlpha(0.45f));
        canvas.Fill(fruit, Paint.Linear(new Vector2(20, 60), new Vector2(110, 170), Color.FromHex("#FFF7A0"), Color.FromHex("#FFD21F"), Color.FromHex("#E0A000")));
        canvas.InnerGlow(fruit, 8, Color.FromHex("#8A5A00").WithAlpha(0.55f), new Vector2(3, -3));
        canvas.Stroke(new VectorPath().MoveTo(52, 44).CubicTo(new Vector2(36, 120), new Vector2(90, 180), new Vector2(176, 154)), 3f, Color.FromHex("#C88A00").WithAlpha(0.7f));
        canvas.Stroke(new VectorPath().MoveTo(36, 70).CubicTo(new Vector2(30, 120), new Vector2(60, 160), new Vector2(100, 176)), 6f, Color.White.WithAlpha(0.55f));
        // Stroked after the ridge and the gloss, so the ink edge stays whole where they come near
        // it.
        canvas.Stroke(fruit, 4f, Palette.Ink.WithAlpha(0.85f));
        var stem = VectorPath.RoundedRect(new RectF(42, 10, 24, 26), 6).Transformed(Matrix3x2.CreateRotation(0.3f, new Vector2(54, 23)));
        canvas.Fill(stem, Paint.Vertical(new RectF(42, 10, 24, 26), Color.FromHex("#8A6A2A"), Stem));
        canvas.Stroke(stem, 3f, Palette.Ink.WithAlpha(0.85f));
        // Caps the far tip, centred close to the middle of the outline's short end between (188,
        // 160) and (178, 146).
        canvas.FillCircle(new Vector2(184, 153), 6, Stem);
        return canvas.Buffer;
    }

    /// <summary>A watermelon wedge: dark and light green rind, a pale band, red flesh and black seeds.</summary>
    public static PixelBuffer Watermelon()
    {
        var canvas = ArtKit.Canvas(SymbolSprites.Width, SymbolSprites.Height);
        var apex = new Vector2(100, 204);
        // The wedge stands on its point, with the rind on top. It starts at -123 degrees and
        // sweeps 66, so it is centred on -90, straight up. The two inner wedges start half a
        // degree later and sweep one degree less each time, which keeps that centre and leaves a
        // thin edge of the outer colour along the straight sides.
        var rind = VectorPath.Pie(apex, 176, -123, 66);
        canvas.DropShadow(rind, new Vector2(0, 6), 6, Color.Black.WithAlpha(0.45f));
        canvas.Fill(rind, Paint.Radial(apex, 176, Color.FromHex("#1E7A2E"), Color.FromHex("#3DBA4A"), Color.FromHex("#145A22")));
        canvas.Fill(VectorPath.Pie(apex, 163, -122.5f, 65), Color.FromHex("#B9F5A0"));
        var flesh = VectorPath.Pie(apex, 153, -122, 64);
        canvas.Fill(flesh, Paint.Radial(apex, 160, Color.FromHex("#C8102E"), Color.FromHex("#F0304A"), Color.FromHex("#FF6B7A")));
        canvas.InnerGlow(flesh, 10, Color.White.WithAlpha(0.35f), new Vector2(0, 4));
        for (var row = 0; row < 2; row++)
        {
            // Two seeds lie 70 from the point and three lie 114 from it.
            var r = 70f + row * 44f;
            var count = 2 + row;
            for (var i = 0; i < count; i++)
            {
                // Spreads the seeds evenly about straight up, in radians, unlike the degrees the
                // wedges take. For two seeds the spacing is 17 degrees, giving -98.5 and -81.5;
                // for three it is about 11.3, giving -101.3, -90 and -78.7.
                var angle = (-90f + (i - (count - 1) / 2f) * (34f / count)) * MathF.PI / 180f;
                var seed = apex + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
                // The ellipse is taller than wide, so adding a quarter turn points its long axis
                // at the apex; a seed at -90 degrees stays upright.
                var drop = VectorPath.Ellipse(seed, new Vector2(5.5f, 9f)).Transformed(Matrix3x2.CreateRotation(angle + MathF.PI / 2f, seed));
                canvas.Fill(drop, Color.FromHex("#1A0A0A"));
                canvas.FillCircle(seed - new Vector2(1.5f, 3f), 2f, Color.White.WithAlpha(0.6f));
            }
        }

        canvas.Stroke(rind, 4f, Palette.Ink.WithAlpha(0.85f));
        return canvas.Buffer;
    }
}
