/*
 * Paints the three tip pictures in code and lists them, by name and size, in one atlas. Register
 * hands the atlas a painter for each name; a painter makes a canvas of that size, lays shapes on
 * it from back to front and returns the canvas's buffer. The painters take no input and pass
 * nothing to each other, so each picture can be changed alone. Coordinates are pixels with y
 * growing downwards, and a later shape covers an earlier one.
 */
using System.Numerics;
using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Tips;

/// <summary>
/// The pictures of the tip and waiting pop-ups, in the atlas "tips": a video screen that is not
/// ready, a wrapped gift box and the waiting spinner.
/// </summary>
public static class TipSprites
{
    /// <summary>The atlas name.</summary>
    public const string Atlas = "tips";

    /// <summary>Number of dots around the spinner.</summary>
    public const int SpinnerDots = 12;

    /// <summary>Adds every picture to the library's "tips" atlas.</summary>
    public static void Register(AssetLibrary library)
    {
        var atlas = library.Atlas(Atlas);
        // The width and height are written again in the painter's ArtKit.Canvas call, so a new
        // size means changing both, and the fixed coordinates inside the painter with them.
        atlas.Add("video", 220, 180, Video).DrawnLarger = true;
        atlas.Add("gift_box", 200, 200, GiftBox).DrawnLarger = true;
        atlas.Add("spinner", 200, 200, Spinner).DrawnLarger = true;
    }

    private static PixelBuffer Video()
    {
        var canvas = ArtKit.Canvas(220, 180);
        var body = new RectF(14, 14, 192, 134);
        var bodyShape = VectorPath.RoundedRect(body, 22);
        canvas.DropShadow(bodyShape, new Vector2(0, 6), 6, Color.Black.WithAlpha(0.5f));
        canvas.Fill(bodyShape, Paint.Vertical(body, Palette.Shade(Palette.Violet, 0.2f), Palette.Shade(Palette.Violet, -0.45f)));
        canvas.Stroke(bodyShape, 4f, Palette.Gold);
        var screen = new RectF(30, 28, 160, 106);
        var screenShape = VectorPath.RoundedRect(screen, 12);
        canvas.Fill(screenShape, Paint.Vertical(screen, Palette.Shade(Palette.DiamondBlue, -0.1f), Palette.Shade(Palette.DiamondBlue, -0.6f)));
        canvas.InnerGlow(screenShape, 12, Palette.Ink.WithAlpha(0.7f), new Vector2(0, 4));
        canvas.Fill(VectorPath.Polygon(new Vector2(34, 30), new Vector2(120, 30), new Vector2(70, 132), new Vector2(34, 132)), Color.White.WithAlpha(0.08f));
        var play = VectorPath.Polygon(new Vector2(94, 56), new Vector2(94, 106), new Vector2(134, 81));
        canvas.Fill(play.Transformed(Matrix3x2.CreateTranslation(0, 3)), Palette.Ink.WithAlpha(0.5f));
        canvas.Fill(play, Color.White);
        // The neck runs from y 148, the bottom edge of the body, to 162. The base starts at 158
        // and is painted after it, so the 4-pixel overlap leaves no gap.
        canvas.FillRoundedRect(new RectF(84, 148, 52, 14), 5, Palette.GoldShadow);
        canvas.FillRoundedRect(new RectF(60, 158, 100, 12), 6, Paint.Vertical(new RectF(60, 158, 100, 12), Palette.Gold, Palette.GoldShadow));
        // The badge sits over the top right corner of the body, so it is painted after it. Its
        // gradient box is the circle's own bounds: 184 - 26 = 158 and 36 - 26 = 10, 52 pixels each
        // way.
        var badge = new Vector2(184, 36);
        canvas.DropShadow(VectorPath.Circle(badge, 26), new Vector2(0, 3), 3, Color.Black.WithAlpha(0.5f));
        canvas.FillCircle(badge, 26, Paint.Vertical(new RectF(158, 10, 52, 52), Palette.Shade(Palette.TicketPink, 0.3f), Palette.Shade(Palette.TicketPink, -0.25f)));
        canvas.StrokeCircle(badge, 26, 3f, Color.White);
        canvas.FillRoundedRect(new RectF(180, 20, 8, 22), 4, Color.White);
        canvas.FillCircle(new Vector2(184, 50), 4.5f, Color.White);
        return canvas.Buffer;
    }

    private static PixelBuffer GiftBox()
    {
        var canvas = ArtKit.Canvas(200, 200);
        var box = new RectF(30, 86, 140, 100);
        var boxShape = VectorPath.RoundedRect(box, 10);
        canvas.DropShadow(boxShape, new Vector2(0, 6), 6, Color.Black.WithAlpha(0.5f));
        canvas.Fill(boxShape, Paint.Vertical(box, Palette.Shade(Palette.GiftCard, 0.2f), Palette.Shade(Palette.GiftCard, -0.3f)));
        canvas.Stroke(boxShape, 3f, Palette.Shade(Palette.GiftCard, -0.6f));
        // The lid is 10 pixels wider than the box on each side and reaches down to y 96, past the
        // box's top at 86, so it hides the box's upper edge and casts its shadow on the front.
        var lid = new RectF(20, 62, 160, 34);
        var lidShape = VectorPath.RoundedRect(lid, 10);
        canvas.DropShadow(lidShape, new Vector2(0, 5), 4, Color.Black.WithAlpha(0.45f));
        canvas.Fill(lidShape, Paint.Vertical(lid, Palette.Shade(Palette.GiftCard, 0.45f), Palette.GiftCard));
        canvas.InnerGlow(lidShape, 8, Color.White.WithAlpha(0.45f), new Vector2(0, 3));
        canvas.Stroke(lidShape, 3f, Palette.Shade(Palette.GiftCard, -0.6f));
        var ribbon = Paint.Vertical(new RectF(0, 62, 1, 124), Palette.Shade(Palette.TicketPink, 0.35f), Palette.Shade(Palette.TicketPink, -0.25f));
        canvas.FillRect(new RectF(88, 62, 24, 124), ribbon);
        // The loops mirror each other about x = 100 (60 and 140, 30 and 170, 56 and 144). Both
        // start at (100, 62), where the knot painted after them covers the join.
        var leftLoop = new VectorPath().MoveTo(100, 62).CubicTo(new Vector2(60, 14), new Vector2(30, 40), new Vector2(56, 60)).Close();
        var rightLoop = new VectorPath().MoveTo(100, 62).CubicTo(new Vector2(140, 14), new Vector2(170, 40), new Vector2(144, 60)).Close();
        canvas.Fill(leftLoop, ribbon);
        canvas.Fill(rightLoop, ribbon);
        canvas.Stroke(leftLoop, 3f, Palette.Shade(Palette.TicketPink, -0.5f));
        canvas.Stroke(rightLoop, 3f, Palette.Shade(Palette.TicketPink, -0.5f));
        canvas.FillCircle(new Vector2(100, 60), 13, Palette.Shade(Palette.TicketPink, -0.15f));
        canvas.StrokeCircle(new Vector2(100, 60), 13, 3f, Palette.Shade(Palette.TicketPink, -0.5f));
        canvas.Fill(VectorPath.Star(new Vector2(156, 124), 4, 16, 5), Palette.GoldHighlight);
        canvas.Fill(VectorPath.Star(new Vector2(46, 150), 4, 11, 4), Palette.GoldHighlight);
        return canvas.Buffer;
    }

    /// <summary>
    /// Dots run clockwise from the right-hand side, each larger and more opaque than the one
    /// before. The last and brightest sits just before the first and faintest, so a clockwise turn
    /// makes the bright dot lead its tail.
    /// </summary>
    private static PixelBuffer Spinner()
    {
        var canvas = ArtKit.Canvas(200, 200);
        var center = new Vector2(100, 100);
        for (var i = 0; i < SpinnerDots; i++)
        {
            var angle = i * MathF.Tau / SpinnerDots;
            // Adding 1 keeps the first dot visible: fade goes from 1/12 to 1, and the radius from
            // 8.75 to 17.
            var fade = (i + 1f) / SpinnerDots;
            var dot = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 70f;
            var radius = 8f + 9f * fade;
            canvas.FillCircle(dot + new Vector2(0, 3), radius, Palette.Ink.WithAlpha(0.45f * fade));
            canvas.FillCircle(dot, radius, Paint.Radial(dot - new Vector2(radius * 0.3f), radius * 1.4f, Palette.GoldHighlight.WithAlpha(fade), Palette.Gold.WithAlpha(fade)));
        }

        return canvas.Buffer;
    }
}
