/*
 * Paints three finished pictures, a panel, a coin and a gem, that exercise fills, strokes,
 * gradients, shadows and glows together. Each method builds its own canvas, layers shapes from
 * back to front and returns the canvas's buffer, so the order of the calls decides what covers
 * what. The coordinates are fixed, and SampleArtTests probes pixels derived from them, so moving a
 * shape means updating its sample there. The gold colours are shared by the panel, the coin and
 * the timing test.
 */
using System.Numerics;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Engine.Tests.Painting;

/// <summary>Pieces of casino art painted the way the game's painters paint them.</summary>
public static class SampleArt
{
    public static readonly Color Gold = Color.FromHex("#FFC93C");
    public static readonly Color GoldLight = Color.FromHex("#FFF1A8");
    public static readonly Color GoldDark = Color.FromHex("#B07A10");

    /// <summary>A rounded panel with a gold border, a dark inner gradient, a title ribbon, a button and a soft shadow.</summary>
    public static PixelBuffer Panel()
    {
        var canvas = new PixelCanvas(600, 400);
        // The frame ends at y = 30 + 320 = 350, leaving 50 rows below it for the shadow, which is
        // moved down by 12.
        var frame = new RectF(40, 30, 520, 320);
        var outline = VectorPath.RoundedRect(frame, 36);
        canvas.DropShadow(outline, new Vector2(0, 12), 28, new Color(0, 0, 0, 170));
        canvas.Fill(outline, Paint.Vertical(frame, GoldLight, Gold, GoldDark));
        // The inner panel is inset by 8 on all sides and its radius is 36 - 8 = 28, so both corner
        // arcs share a centre and the gold border keeps an even width round the bends.
        var inner = new RectF(frame.X + 8, frame.Y + 8, frame.Width - 16, frame.Height - 16);
        var innerOutline = VectorPath.RoundedRect(inner, 28);
        canvas.Fill(innerOutline, Paint.Vertical(inner, Color.FromHex("#4A1580"), Color.FromHex("#1E0838")));
        canvas.InnerGlow(innerOutline, 18, new Color(0, 0, 0, 160), new Vector2(0, 6));
        // This glow follows the outer outline but comes after the inner fill, so it lies on top of
        // the gold border instead of being covered.
        canvas.InnerGlow(outline, 4, new Color(255, 255, 255, 200), new Vector2(0, 3));

        // The ribbon spans y 10 to 66 and so straddles the frame's top edge at 30; it is painted
        // after the frame to lie over it.
        var ribbon = VectorPath.Pill(new RectF(160, 10, 280, 56));
        canvas.DropShadow(ribbon, new Vector2(0, 4), 8, new Color(0, 0, 0, 140));
        canvas.Fill(ribbon, Paint.Vertical(new RectF(160, 10, 280, 56), Color.FromHex("#FF6FB8"), Color.FromHex("#C21E72")));
        canvas.InnerGlow(ribbon, 3, new Color(255, 255, 255, 170), new Vector2(0, 2));
        canvas.Stroke(ribbon, 3, Paint.Vertical(new RectF(160, 10, 280, 56), GoldLight, GoldDark));

        var button = new RectF(190, 260, 220, 64);
        var pill = VectorPath.Pill(button);
        canvas.DropShadow(pill, new Vector2(0, 5), 8, new Color(0, 0, 0, 150));
        canvas.Fill(pill, Paint.Vertical(button, Color.FromHex("#7CF0A8"), Color.FromHex("#35D07F"), Color.FromHex("#1E8F52")));
        // The gloss is inset by 10 at the sides and 5 at the top and covers 0.42 of the button's
        // height, 26.88 pixels, so it stays in the upper half.
        var gloss = new RectF(button.X + 10, button.Y + 5, button.Width - 20, button.Height * 0.42f);
        canvas.Fill(VectorPath.Pill(gloss), Paint.Vertical(gloss, new Color(255, 255, 255, 150), new Color(255, 255, 255, 20)));
        canvas.InnerGlow(pill, 6, new Color(0, 60, 20, 150), new Vector2(0, -4));
        canvas.Stroke(pill, 2, Color.FromHex("#14663A"));
        // The gradient's centre sits 10 above the star's. The star reaches 60 from its own centre,
        // so no point is further than 70 from the gradient's, exactly its radius.
        canvas.Fill(VectorPath.Star(new Vector2(300, 180), 5, 60, 25), Paint.Radial(new Vector2(300, 170), 70, GoldLight, Gold, GoldDark));
        return canvas.Buffer;
    }

    /// <summary>A gold coin with a rim, a star and a shine.</summary>
    public static PixelBuffer Coin()
    {
        var canvas = new PixelCanvas(256, 256);
        var centre = new Vector2(128, 124);
        var rim = VectorPath.Circle(centre, 100);
        canvas.DropShadow(rim, new Vector2(0, 8), 16, new Color(0, 0, 0, 150));
        // The rect is the bounding box of the rim: centre (128, 124) less radius 100 gives (28,
        // 24), with sides of 200. A moved or resized circle needs its rect changed too.
        canvas.Fill(rim, Paint.Linear(new RectF(28, 24, 200, 200), 60, new GradientStop(0, GoldLight), new GradientStop(0.45f, Gold), new GradientStop(1, GoldDark)));
        // An angle of 240 is 60 turned by half a circle, so the face runs from light to dark
        // against the rim and reads as sunken.
        canvas.FillCircle(centre, 78, Paint.Linear(new RectF(50, 46, 156, 156), 240, new GradientStop(0, GoldLight), new GradientStop(0.5f, Gold), new GradientStop(1, GoldDark)));
        canvas.StrokeCircle(centre, 78, 3, Color.FromHex("#A06A08"));
        canvas.InnerGlow(rim, 6, new Color(255, 255, 255, 180), new Vector2(0, 4));
        var star = VectorPath.Star(centre, 5, 48, 20);
        canvas.Fill(star, Paint.Vertical(new RectF(80, 76, 96, 96), GoldLight, GoldDark));
        canvas.Stroke(star, 2.5f, Color.FromHex("#8A5A00"));
        // The rotation is about the ellipse's own centre, so the shine tilts in place; about the
        // origin it would also swing away from (95, 80).
        var shine = VectorPath.Ellipse(new Vector2(95, 80), new Vector2(26, 12)).Transformed(Matrix3x2.CreateRotation(-0.6f, new Vector2(95, 80)));
        canvas.Fill(shine, new Color(255, 255, 255, 110));
        return canvas.Buffer;
    }

    /// <summary>A cut blue gem with facets and a sparkle.</summary>
    public static PixelBuffer Gem()
    {
        var canvas = new PixelCanvas(256, 256);
        // The widest points l and r lie at y = 112, the same height as innerLeft and innerRight,
        // so one straight line divides the upper facets from the lower ones.
        Vector2 tl = new(68, 70), tr = new(188, 70), r = new(228, 112), bottom = new(128, 222), l = new(28, 112);
        Vector2 innerLeft = new(96, 112), innerRight = new(160, 112);
        var outline = VectorPath.Polygon(tl, tr, r, bottom, l);
        canvas.DropShadow(outline, new Vector2(0, 8), 14, new Color(0, 0, 0, 150));
        // The facets below tile this whole outline. The base fill keeps the seams solid, since two
        // facets that each half cover a pixel would otherwise leave it partly transparent.
        canvas.Fill(outline, Paint.Vertical(new RectF(28, 70, 200, 152), Color.FromHex("#9BD6FF"), Color.FromHex("#3FA9FF"), Color.FromHex("#0E4C9A")));
        // A vertical gradient needs only the rect's top and height here, so a width of 1 is
        // enough: 70 + 42 ends at the line y = 112.
        canvas.Fill(VectorPath.Polygon(tl, tr, innerRight, innerLeft), Paint.Vertical(new RectF(0, 70, 1, 42), Color.FromHex("#E2F4FF"), Color.FromHex("#7CC4FF")));
        canvas.Fill(VectorPath.Polygon(l, tl, innerLeft), Color.FromHex("#5DB8FF"));
        canvas.Fill(VectorPath.Polygon(r, tr, innerRight), Color.FromHex("#2A86E0"));
        canvas.Fill(VectorPath.Polygon(l, innerLeft, bottom), Color.FromHex("#2F8FEA"));
        canvas.Fill(VectorPath.Polygon(innerLeft, innerRight, bottom), Paint.Vertical(new RectF(0, 112, 1, 110), Color.FromHex("#6CC0FF"), Color.FromHex("#1466C8")));
        canvas.Fill(VectorPath.Polygon(innerRight, r, bottom), Color.FromHex("#0F56AE"));
        // Outline, girdle line and sparkle come after the facets, which would otherwise paint over
        // them.
        canvas.Stroke(outline, 3, Color.FromHex("#0A3A78"));
        canvas.DrawLine(l, r, 1.2f, new Color(255, 255, 255, 90));
        canvas.Fill(VectorPath.Star(new Vector2(84, 84), 4, 22, 4), new Color(255, 255, 255, 230));
        canvas.FillCircle(new Vector2(84, 84), 5, Color.White);
        return canvas.Buffer;
    }
}
