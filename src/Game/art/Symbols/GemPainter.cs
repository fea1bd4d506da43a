/*
 * Paints a gem as flat polygons whose shades all derive from one colour, then strokes its
 * multiplier on top. Gem runs the whole picture: Rays first when winning, then the shadow, a base
 * fill, six facets, the outlines and last Multiplier, which takes its digit path from Two or
 * Three. Later steps cover earlier ones, so this order must hold. The helpers keep no state and
 * draw on the canvas they are handed or return a path.
 */
using System.Numerics;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Symbols;

/// <summary>
/// The diamond wilds: a cut gem in facets of one colour with its multiplier ("x2", "x3") drawn
/// as strokes, so it needs no font; the winning look adds golden rays and a brighter cut. In
/// these pictures y grows downward, so a rectangle's <c>Top</c> is its lower edge.
/// </summary>
internal static class GemPainter
{
    /// <summary>A gem of a colour with its multiplier; <paramref name="winning"/> adds rays and light.</summary>
    public static PixelBuffer Gem(Color color, int multiplier, bool winning)
    {
        var canvas = ArtKit.Canvas(SymbolSprites.Width, SymbolSprites.Height);
        if (winning)
        {
            Rays(canvas, new Vector2(100, 100));
            // Replaces the colour before any facet is shaded, so the whole gem brightens while the
            // differences between facets remain.
            color = Palette.Shade(color, 0.25f);
        }

        // The corners mirror about x = 100 and are shared by neighbouring facets, so moving one
        // corner keeps the facets joined. The six facets together cover the outline exactly.
        Vector2 crownLeft = new(62, 34), crownRight = new(138, 34), girdleLeft = new(14, 80), girdleRight = new(186, 80);
        Vector2 innerLeft = new(70, 80), innerRight = new(130, 80), tip = new(100, 196);
        var outline = VectorPath.Polygon(crownLeft, crownRight, girdleRight, tip, girdleLeft);
        canvas.DropShadow(outline, new Vector2(0, 7), 7, Color.Black.WithAlpha(0.5f));
        canvas.Fill(outline, Palette.Shade(color, -0.2f));
        Facet(canvas, Palette.Shade(color, 0.35f), girdleLeft, crownLeft, innerLeft);
        Facet(canvas, Palette.Shade(color, 0.6f), crownLeft, crownRight, innerRight, innerLeft);
        Facet(canvas, Palette.Shade(color, 0.15f), crownRight, girdleRight, innerRight);
        Facet(canvas, Palette.Shade(color, -0.05f), girdleLeft, innerLeft, tip);
        Facet(canvas, Palette.Shade(color, 0.25f), innerLeft, innerRight, tip);
        Facet(canvas, Palette.Shade(color, -0.4f), innerRight, girdleRight, tip);
        canvas.Fill(VectorPath.Polygon(new Vector2(74, 40), new Vector2(104, 40), new Vector2(84, 74)), Color.White.WithAlpha(0.55f));
        canvas.Stroke(outline, 5f, Palette.Ink);
        // A thinner light line on the same path as the ink, leaving 1.5 of ink on each side;
        // stroked the other way round it would be hidden.
        canvas.Stroke(VectorPath.Polygon(crownLeft, crownRight, girdleRight, tip, girdleLeft), 2f, Color.White.WithAlpha(winning ? 0.9f : 0.5f));
        // The box ends at y 166, where the gem is only about 44 wide against the box's 96, so the
        // sign runs past the gem's lower sides and relies on its own ink border there.
        Multiplier(canvas, multiplier, new RectF(52, 104, 96, 62));
        return canvas.Buffer;
    }

    private static void Facet(PixelCanvas canvas, Color color, params ReadOnlySpan<Vector2> corners)
    {
        var facet = VectorPath.Polygon(corners);
        canvas.Fill(facet, color);
        canvas.Stroke(facet, 1.5f, Color.White.WithAlpha(0.35f));
    }

    private static void Rays(PixelCanvas canvas, Vector2 center)
    {
        canvas.FillCircle(center, 100, Paint.Radial(center, 100, Palette.GoldHighlight.WithAlpha(0.9f), Palette.Gold.WithAlpha(0.35f), Palette.Gold.WithAlpha(0f)));
        for (var i = 0; i < 12; i++)
        {
            // Rays stand 30 degrees apart and each spans 0.24 radians, about 14 degrees, which
            // leaves gaps slightly wider than the rays.
            var a = i * MathF.Tau / 12f;
            var ray = VectorPath.Polygon(
                center,
                center + new Vector2(MathF.Cos(a - 0.12f), MathF.Sin(a - 0.12f)) * 100f,
                center + new Vector2(MathF.Cos(a + 0.12f), MathF.Sin(a + 0.12f)) * 100f);
            canvas.Fill(ray, Paint.Radial(center, 100, Color.White.WithAlpha(0.6f), Palette.GoldHighlight.WithAlpha(0f)));
        }
    }

    private static void Multiplier(PixelCanvas canvas, int multiplier, RectF box)
    {
        var cross = new RectF(box.X, box.Y + box.Height * 0.35f, box.Width * 0.36f, box.Height * 0.6f);
        // Two separate strokes in one path: the second MoveTo lifts the pen, so no line joins the
        // diagonals.
        var x = new VectorPath().MoveTo(cross.X, cross.Y).LineTo(cross.Right, cross.Top)
            .MoveTo(cross.Right, cross.Y).LineTo(cross.X, cross.Top);
        var digitBox = new RectF(box.X + box.Width * 0.46f, box.Y, box.Width * 0.54f, box.Height);
        // Only 2 has its own case; any other number is drawn as a three.
        var digit = multiplier == 2 ? Two(digitBox) : Three(digitBox);
        foreach (var path in (ReadOnlySpan<VectorPath>)[x, digit])
        {
            canvas.Stroke(path, 20f, Palette.Ink);
            // Both signs are painted with the gradient of the whole box, so their colours match at
            // equal heights. The ink below is 20 wide, leaving a border of 4.5 on each side.
            canvas.Stroke(path, 11f, Paint.Vertical(box, Color.White, Palette.GoldHighlight, Palette.Gold));
        }
    }

    private static VectorPath Two(RectF box)
    {
        var r = box.Width / 2f;
        // The arc starts at the left, passes over the top and ends at 390 degrees, that is 30, on
        // the lower right. The lines then run to the bottom left and along the base.
        return new VectorPath().ArcTo(new Vector2(box.X + r, box.Y + r * 0.9f), r * 0.9f, 190f, 200f)
            .LineTo(box.X + 2f, box.Top).LineTo(box.Right, box.Top);
    }

    private static VectorPath Three(RectF box)
    {
        // A quarter of the height makes two circles that fill the box exactly: for a height of 62
        // the radius is 15.5 and they touch at the middle. The upper arc ends at 450 degrees, its
        // lowest point, and the lower one starts at 270, its highest, so the two meet there.
        var r = box.Height * 0.25f;
        var cx = box.X + box.Width / 2f;
        return new VectorPath().ArcTo(new Vector2(cx, box.Y + r), r, 200f, 250f)
            .ArcTo(new Vector2(cx, box.Top - r), r, 270f, 250f);
    }
}
