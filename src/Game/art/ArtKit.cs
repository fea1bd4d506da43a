using System.Numerics;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art;

/// <summary>Painting steps shared by the game's pictures: glossy pills and shapes, gold frames and wells, coins, bills, gift cards and the claimed stamp.</summary>
public static class ArtKit
{
    /// <summary>
    /// A glossy rounded shape: a darker lip of <paramref name="lip"/> pixels at the bottom, a
    /// vertical gradient face from a light to the base colour, a soft inner highlight at the top
    /// and a thin dark rim.
    /// </summary>
    public static void GlossyRoundedRect(PixelCanvas canvas, RectF area, float radius, Color baseColor, float lip)
    {
        var lipShape = VectorPath.RoundedRect(area, radius);
        canvas.Fill(lipShape, Palette.Shade(baseColor, -0.45f));
        var face = area with { Height = area.Height - lip };
        var faceShape = VectorPath.RoundedRect(face, radius);
        canvas.Fill(faceShape, Paint.Vertical(face, Palette.Shade(baseColor, 0.45f), baseColor, Palette.Shade(baseColor, -0.12f)));
        canvas.InnerGlow(faceShape, radius * 0.45f, Color.White.WithAlpha(0.5f), new Vector2(0, radius * 0.3f));
        var shine = new RectF(face.X + radius * 0.6f, face.Y + face.Height * 0.08f, face.Width - radius * 1.2f, face.Height * 0.32f);
        canvas.Fill(VectorPath.RoundedRect(shine, shine.Height / 2f), Paint.Vertical(shine, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.05f)));
        canvas.Stroke(lipShape, 2.5f, Palette.Ink.WithAlpha(0.55f));
    }

    /// <summary>A gold frame: a rounded rectangle with a highlight-to-shadow gradient and a bright inner edge.</summary>
    public static void GoldFrame(PixelCanvas canvas, RectF area, float radius)
    {
        var shape = VectorPath.RoundedRect(area, radius);
        canvas.Fill(shape, Paint.Vertical(area, Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow, Palette.Gold));
        canvas.Stroke(shape, 2f, Palette.GoldShadow);
    }

    /// <summary>
    /// A dark well in a gold frame (plates, counters, panels): a soft drop shadow, the gold frame,
    /// and inside it, <paramref name="border"/> pixels in, the well's gradient darkened towards
    /// its edge with a thin gold-shadow rim. A radius of half the height makes a pill.
    /// </summary>
    public static void GoldWell(PixelCanvas canvas, RectF frame, float radius, float border, Paint well, Color edgeShade)
    {
        var shape = VectorPath.RoundedRect(frame, radius);
        canvas.DropShadow(shape, new Vector2(0, 6), 7, Color.Black.WithAlpha(0.55f));
        GoldFrame(canvas, frame, radius);
        var inner = new RectF(frame.X + border, frame.Y + border, frame.Width - 2 * border, frame.Height - 2 * border);
        var innerShape = VectorPath.RoundedRect(inner, MathF.Max(radius - border, 0f));
        canvas.Fill(innerShape, well);
        canvas.InnerGlow(innerShape, 12, edgeShade, new Vector2(0, 4));
        canvas.Stroke(innerShape, 2f, Palette.GoldShadow);
    }

    /// <summary>
    /// A shape with a glossy face: a drop shadow, a vertical gradient from a light to a dark tone
    /// of the colour over <paramref name="area"/>, a soft white inner highlight and a dark rim.
    /// </summary>
    public static void GlossyShape(PixelCanvas canvas, VectorPath shape, RectF area, Color color)
    {
        canvas.DropShadow(shape, new Vector2(0, 5), 5, Color.Black.WithAlpha(0.45f));
        canvas.Fill(shape, Paint.Vertical(area, Palette.Shade(color, 0.4f), color, Palette.Shade(color, -0.3f)));
        canvas.InnerGlow(shape, 10, Color.White.WithAlpha(0.4f), new Vector2(0, 4));
        canvas.Stroke(shape, 3f, Palette.Ink.WithAlpha(0.8f));
    }

    /// <summary>A green bill of the game's cash over <paramref name="area"/>, turned by <paramref name="turn"/>: shaded face, a light inner border, the round seal and a dark edge.</summary>
    public static void Bill(PixelCanvas canvas, RectF area, Matrix3x2 turn, Color face)
    {
        var bill = VectorPath.RoundedRect(area, area.Height * 0.13f).Transformed(turn);
        canvas.DropShadow(bill, new Vector2(0, 4), 4, Color.Black.WithAlpha(0.4f));
        canvas.Fill(bill, Paint.Vertical(area, Palette.Shade(face, 0.35f), face, Palette.Shade(face, -0.2f)));
        var inset = area.Height * 0.11f;
        var inner = new RectF(area.X + inset, area.Y + inset, area.Width - 2 * inset, area.Height - 2 * inset);
        canvas.Stroke(VectorPath.RoundedRect(inner, 6).Transformed(turn), 3f, Color.White.WithAlpha(0.6f));
        var seal = VectorPath.Circle(new Vector2(area.X + area.Width / 2f, area.Y + area.Height / 2f), area.Height * 0.23f).Transformed(turn);
        canvas.Fill(seal, Palette.Shade(face, 0.5f));
        canvas.Stroke(seal, 3f, Palette.Shade(face, -0.4f));
        canvas.Stroke(bill, 2.5f, Palette.Shade(face, -0.55f));
    }

    /// <summary>The orange gift card over <paramref name="card"/>, turned by <paramref name="turn"/>: a pink ribbon crossing it, a bow, a light edge and a white label strip.</summary>
    public static void GiftCard(PixelCanvas canvas, RectF card, Matrix3x2 turn)
    {
        var w = card.Width;
        var h = card.Height;
        var shape = VectorPath.RoundedRect(card, h * 0.14f).Transformed(turn);
        canvas.DropShadow(shape, new Vector2(0, h * 0.045f), h * 0.045f, Color.Black.WithAlpha(0.45f));
        canvas.Fill(shape, Paint.Vertical(card, Palette.Shade(Palette.GiftCard, 0.35f), Palette.GiftCard, Palette.Shade(Palette.GiftCard, -0.25f)));
        var knot = new Vector2(card.X + w * 0.35f, card.Y + h * 0.44f);
        canvas.PushClip(shape);
        canvas.Fill(VectorPath.Rect(new RectF(knot.X - w * 0.055f, card.Y - 10, w * 0.11f, h + 20)).Transformed(turn), Palette.TicketPink);
        canvas.Fill(VectorPath.Rect(new RectF(card.X - 10, knot.Y - h * 0.085f, w + 20, h * 0.17f)).Transformed(turn), Palette.TicketPink);
        canvas.PopClip();
        foreach (var side in new[] { -1f, 1f })
        {
            var loop = VectorPath.Ellipse(new Vector2(knot.X + side * w * 0.145f, knot.Y - h * 0.2f), new Vector2(w * 0.145f, h * 0.14f)).Transformed(turn);
            canvas.Stroke(loop, h * 0.036f, Palette.Shade(Palette.TicketPink, -0.45f));
            canvas.Fill(loop, Palette.Shade(Palette.TicketPink, 0.25f));
        }

        canvas.Fill(VectorPath.Circle(knot - new Vector2(0, h * 0.125f), h * 0.107f).Transformed(turn), Palette.Shade(Palette.TicketPink, -0.2f));
        canvas.InnerGlow(shape, h * 0.09f, Color.White.WithAlpha(0.4f), new Vector2(0, 4));
        canvas.Stroke(shape, MathF.Max(h * 0.027f, 2.5f), Palette.Shade(Palette.GiftCard, -0.55f));
        var label = new RectF(card.X + w * 0.61f, card.Y + h * 0.7f, w * 0.29f, h * 0.107f);
        canvas.Fill(VectorPath.RoundedRect(label, label.Height / 2f).Transformed(turn), Color.White.WithAlpha(0.55f));
    }

    /// <summary>The stamp on something already claimed: a green disc in a dark ring with a white tick.</summary>
    public static void ClaimedStamp(PixelCanvas canvas, Vector2 center, float radius)
    {
        var k = radius / 62f;
        canvas.DropShadow(VectorPath.Circle(center, radius - 2 * k), new Vector2(0, 4 * k), 4 * k, Color.Black.WithAlpha(0.5f));
        canvas.FillCircle(center, radius, Palette.Ink);
        var disc = VectorPath.Circle(center, radius - 6 * k);
        var box = new RectF(center.X - radius, center.Y - radius, 2 * radius, 2 * radius);
        canvas.Fill(disc, Paint.Vertical(box, Palette.Shade(Palette.CashGreen, 0.35f), Palette.CashGreen, Palette.Shade(Palette.CashGreen, -0.35f)));
        canvas.InnerGlow(disc, 10 * k, Color.White.WithAlpha(0.45f), new Vector2(0, 5 * k));
        var tick = VectorPath.Polyline([center + new Vector2(-30, 2) * k, center + new Vector2(-8, 24) * k, center + new Vector2(32, -20) * k]);
        canvas.Stroke(tick, 20f * k, Palette.Ink);
        canvas.Stroke(tick, 12f * k, Color.White);
    }

    /// <summary>A gold coin with a raised rim and an embossed star.</summary>
    public static void Coin(PixelCanvas canvas, Vector2 center, float radius)
    {
        canvas.FillCircle(center + new Vector2(0, radius * 0.08f), radius, Palette.GoldShadow);
        canvas.FillCircle(center, radius, Paint.Radial(center - new Vector2(radius * 0.35f, radius * 0.4f), radius * 1.6f, Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow));
        canvas.StrokeCircle(center, radius * 0.78f, radius * 0.07f, Palette.GoldShadow.WithAlpha(0.8f));
        var star = VectorPath.Star(center, 5, radius * 0.5f, radius * 0.22f, -90f);
        canvas.Fill(star.Transformed(Matrix3x2.CreateTranslation(0, radius * 0.05f)), Palette.GoldShadow);
        canvas.Fill(star, Paint.Vertical(new RectF(center.X, center.Y - radius * 0.5f, 1, radius), Palette.GoldHighlight, Palette.Gold));
        canvas.StrokeCircle(center, radius - 1f, 2f, Palette.GoldShadow);
    }

    /// <summary>A new canvas of a sprite's size.</summary>
    public static PixelCanvas Canvas(int width, int height) => new(width, height, ArtText.Rasterizer);
}
