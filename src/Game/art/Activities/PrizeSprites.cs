/*
 * Paints prize pictures from simple shapes and registers them under names that
 * ActivitySprites.Reward can look up. Register wraps each drawing method in Picture, which
 * supplies the canvas and a ground shadow, lets the method draw and returns the buffer. The
 * drawing methods build solid bodies mainly with Part and screens with Glass, and paint from back
 * to front. Their coordinates are fixed pixels on a 200-pixel square with y growing downwards, so
 * changing Size alone would not rescale the drawings.
 */
using System.Numerics;
using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Activities;

/// <summary>
/// The ten fragment prizes as flat painted pictures without any maker's mark: a TV, a laptop, a
/// handbag, a phone, a tablet, a hair dryer, a game console, a coffee machine, a perfume bottle
/// and a lipstick, each on a transparent square with a soft shadow.
/// </summary>
internal static class PrizeSprites
{
    /// <summary>The side of a prize picture.</summary>
    public const int Size = 200;

    private static readonly Color Dark = Color.FromHex("#2B2F3A");
    private static readonly Color Steel = Color.FromHex("#C9CED8");
    private static readonly Color Screen = Color.FromHex("#3FA9FF");

    /// <summary>Adds the prizes to an atlas under "prize_…" names.</summary>
    public static void Register(SpriteAtlas atlas)
    {
        // The name is the key a reward row has to carry. Reward asks this atlas first and turns to
        // the shared set only when the name is not here, so a renamed prize would be sought there
        // instead.
        atlas.Add("prize_tv", Size, Size, () => Picture(Tv));
        atlas.Add("prize_laptop", Size, Size, () => Picture(Laptop));
        atlas.Add("prize_bag", Size, Size, () => Picture(Bag));
        atlas.Add("prize_phone", Size, Size, () => Picture(Phone));
        atlas.Add("prize_tablet", Size, Size, () => Picture(Tablet));
        atlas.Add("prize_hair_dryer", Size, Size, () => Picture(HairDryer));
        atlas.Add("prize_console", Size, Size, () => Picture(Console));
        atlas.Add("prize_coffee", Size, Size, () => Picture(Coffee));
        atlas.Add("prize_perfume", Size, Size, () => Picture(Perfume));
        atlas.Add("prize_lipstick", Size, Size, () => Picture(Lipstick));
    }

    private static PixelBuffer Picture(Action<PixelCanvas> draw)
    {
        var canvas = ArtKit.Canvas(Size, Size);
        // The ground shadow is painted before the prize so the prize covers it; it spans y 172 to
        // 192, around the foot of the drawings.
        canvas.FillEllipse(new Vector2(100, 182), new Vector2(70, 10), Color.Black.WithAlpha(0.3f));
        draw(canvas);
        return canvas.Buffer;
    }

    /// <summary>A shape with a dark rim, a gradient face and a soft top light.</summary>
    private static void Part(PixelCanvas canvas, VectorPath shape, RectF area, Color color)
    {
        // The order matters: shadow, face, light, and the rim last so it stays sharp over the
        // glow. The area only sets where the gradient starts and ends, so callers pass the shape's
        // bounding box.
        canvas.DropShadow(shape, new Vector2(0, 4), 4, Color.Black.WithAlpha(0.35f));
        canvas.Fill(shape, Paint.Vertical(area, Palette.Shade(color, 0.35f), color, Palette.Shade(color, -0.3f)));
        canvas.InnerGlow(shape, 6, Color.White.WithAlpha(0.35f), new Vector2(0, 3));
        canvas.Stroke(shape, 3f, Palette.Ink.WithAlpha(0.8f));
    }

    private static void Glass(PixelCanvas canvas, RectF area, float radius)
    {
        var shape = VectorPath.RoundedRect(area, radius);
        canvas.Fill(shape, Paint.Linear(area, 35f, new GradientStop(0f, Palette.Shade(Screen, 0.5f)), new GradientStop(0.5f, Screen), new GradientStop(1f, Palette.Violet)));
        // A pale slanted reflection in fractions of the area, so it suits any screen size. For the
        // TV's glass, 148 by 88 at (26, 49), the upper edge runs from x 48.2 to 92.6 and the left
        // side starts at y 75.4. area.Top is the edge opposite area.Y, here the lower one at 137.
        canvas.Fill(VectorPath.Polygon(new Vector2(area.X + area.Width * 0.15f, area.Y), new Vector2(area.X + area.Width * 0.45f, area.Y),
            new Vector2(area.X + area.Width * 0.2f, area.Top), new Vector2(area.X, area.Top), new Vector2(area.X, area.Y + area.Height * 0.3f)), Color.White.WithAlpha(0.18f));
        canvas.Stroke(shape, 2f, Palette.Ink.WithAlpha(0.7f));
    }

    private static void Tv(PixelCanvas canvas)
    {
        // The legs come first so the body, which reaches y 150, hides their upper ends at 146.
        canvas.DrawLine(new Vector2(70, 170), new Vector2(84, 146), 8, Dark);
        canvas.DrawLine(new Vector2(130, 170), new Vector2(116, 146), 8, Dark);
        var body = new RectF(16, 40, 168, 110);
        Part(canvas, VectorPath.RoundedRect(body, 10), body, Dark);
        Glass(canvas, new RectF(26, 49, 148, 88), 4);
        canvas.FillCircle(new Vector2(100, 145), 2.5f, Palette.CashGreen);
    }

    private static void Laptop(PixelCanvas canvas)
    {
        var lid = new RectF(40, 40, 120, 86);
        Part(canvas, VectorPath.RoundedRect(lid, 8), lid, Steel);
        Glass(canvas, new RectF(48, 48, 104, 70), 3);
        // The deck starts 2 pixels under the lid's edge at 126; the 3-pixel rims of both reach 1.5
        // pixels outwards and so meet.
        var deck = VectorPath.Polygon(new Vector2(40, 128), new Vector2(160, 128), new Vector2(184, 160), new Vector2(16, 160));
        Part(canvas, deck, new RectF(16, 128, 168, 32), Steel);
        canvas.FillRoundedRect(new RectF(82, 148, 36, 7), 3, Palette.Shade(Steel, -0.3f));
    }

    private static void Bag(PixelCanvas canvas)
    {
        // Half a ring from 180 degrees over the top. The body starts at y 80 and is painted later,
        // so it hides the ends at 82. The 10-pixel ink stroke shows 2 pixels on each side of the
        // 6-pixel one.
        canvas.Stroke(VectorPath.Arc(new Vector2(100, 82), 40, 180f, 180f), 10f, Palette.Ink);
        canvas.Stroke(VectorPath.Arc(new Vector2(100, 82), 40, 180f, 180f), 6f, Palette.GoldShadow);
        var body = VectorPath.Polygon(new Vector2(44, 80), new Vector2(156, 80), new Vector2(176, 168), new Vector2(24, 168));
        Part(canvas, body, new RectF(24, 80, 152, 88), Color.FromHex("#A0522D"));
        canvas.DrawLine(new Vector2(36, 110), new Vector2(164, 110), 3, Palette.Ink.WithAlpha(0.5f));
        canvas.FillRoundedRect(new RectF(86, 102, 28, 20), 5, Paint.Vertical(new RectF(86, 102, 28, 20), Palette.GoldHighlight, Palette.Gold));
        canvas.StrokeRoundedRect(new RectF(86, 102, 28, 20), 5, 2f, Palette.GoldShadow);
    }

    private static void Phone(PixelCanvas canvas)
    {
        var body = new RectF(62, 18, 76, 156);
        Part(canvas, VectorPath.RoundedRect(body, 16), body, Dark);
        Glass(canvas, new RectF(68, 30, 64, 132), 9);
        // The slot fits the strip between the body's edge at y 18 and the glass at 30.
        canvas.FillRoundedRect(new RectF(88, 23, 24, 5), 2.5f, Palette.Ink);
    }

    private static void Tablet(PixelCanvas canvas)
    {
        var body = new RectF(30, 26, 140, 150);
        Part(canvas, VectorPath.RoundedRect(body, 14), body, Steel);
        Glass(canvas, new RectF(40, 36, 120, 130), 6);
        canvas.FillCircle(new Vector2(100, 31), 2.5f, Palette.Ink);
    }

    private static void HairDryer(PixelCanvas canvas)
    {
        var handle = VectorPath.Polygon(new Vector2(84, 100), new Vector2(112, 100), new Vector2(102, 176), new Vector2(78, 176));
        Part(canvas, handle, new RectF(78, 100, 34, 76), Palette.TicketPink);
        // A radius of half the height makes a pill. Its left end is centred at (40 + 32, 46 + 32)
        // = (72, 78), the point the round intake below is painted on. The head also covers the top
        // 10 pixels of the handle.
        var head = VectorPath.RoundedRect(new RectF(40, 46, 124, 64), 32);
        Part(canvas, head, new RectF(40, 46, 124, 64), Palette.TicketPink);
        canvas.FillCircle(new Vector2(72, 78), 22, Paint.Radial(new Vector2(72, 78), 22, Palette.Shade(Palette.Violet, 0.3f), Palette.Violet));
        canvas.StrokeCircle(new Vector2(72, 78), 22, 3f, Palette.Ink.WithAlpha(0.8f));
        canvas.FillCircle(new Vector2(72, 78), 8, Palette.Ink.WithAlpha(0.7f));
        var nozzle = new RectF(160, 58, 24, 40);
        Part(canvas, VectorPath.RoundedRect(nozzle, 6), nozzle, Steel);
        for (var i = 0; i < 3; i++)
        {
            canvas.DrawLine(new Vector2(188, 64 + i * 14), new Vector2(196, 64 + i * 14), 3, Color.White.WithAlpha(0.7f));
        }
    }

    /// <summary>
    /// Inside this class the bare name Console means this method, so writing to the console here
    /// would need System.Console.
    /// </summary>
    private static void Console(PixelCanvas canvas)
    {
        var left = new RectF(14, 60, 44, 96);
        var right = new RectF(142, 60, 44, 96);
        // The radii mirror each other, 20 on the outer corners and 6 towards the middle. The
        // middle is painted after both grips, so its rim covers the seams at x 58 and 142.
        Part(canvas, VectorPath.RoundedRect(left, 20, 6, 6, 20), left, Palette.DiamondBlue);
        Part(canvas, VectorPath.RoundedRect(right, 6, 20, 20, 6), right, Color.FromHex("#FF5A5A"));
        var middle = new RectF(58, 62, 84, 92);
        Part(canvas, VectorPath.Rect(middle), middle, Dark);
        Glass(canvas, new RectF(64, 70, 72, 76), 3);
        canvas.FillCircle(new Vector2(36, 86), 9, Dark);
        canvas.FillRect(new RectF(29, 118, 14, 5), Dark);
        canvas.FillRect(new RectF(33.5f, 113, 5, 14), Dark);
        canvas.FillCircle(new Vector2(156, 92), 6, Dark);
        canvas.FillCircle(new Vector2(170, 106), 6, Dark);
        canvas.FillCircle(new Vector2(164, 130), 9, Dark);
    }

    private static void Coffee(PixelCanvas canvas)
    {
        var body = new RectF(46, 24, 108, 150);
        Part(canvas, VectorPath.RoundedRect(body, 14), body, Dark);
        var bay = new RectF(62, 86, 76, 70);
        canvas.FillRoundedRect(bay, 8, Palette.Ink);
        var spout = new RectF(88, 86, 24, 14);
        canvas.FillRect(spout, Steel);
        var cup = VectorPath.Polygon(new Vector2(80, 118), new Vector2(120, 118), new Vector2(114, 150), new Vector2(86, 150));
        Part(canvas, cup, new RectF(80, 118, 40, 32), Color.White);
        canvas.FillRect(new RectF(84, 120, 32, 6), Color.FromHex("#6F4E37"));
        canvas.FillCircle(new Vector2(76, 50), 9, Palette.CashGreen);
        canvas.FillRoundedRect(new RectF(96, 42, 44, 16), 5, Palette.Shade(Screen, 0.2f));
        canvas.DrawLine(new Vector2(96, 108), new Vector2(92, 96), 3, Color.White.WithAlpha(0.5f));
    }

    private static void Perfume(PixelCanvas canvas)
    {
        var cap = new RectF(78, 22, 44, 34);
        Part(canvas, VectorPath.RoundedRect(cap, 8), cap, Palette.Gold);
        // The neck, y 54 to 68, overlaps the cap and the bottle by 2 pixels each, so no gap shows
        // between them.
        canvas.FillRect(new RectF(90, 54, 20, 14), Palette.GoldShadow);
        var bottle = VectorPath.RoundedRect(new RectF(40, 66, 120, 108), 24);
        // The bottle follows Part's order of shadow, face, light and rim, but with its own pink
        // steps and a streak instead of an inner glow, so a change to Part does not reach it.
        canvas.DropShadow(bottle, new Vector2(0, 4), 4, Color.Black.WithAlpha(0.35f));
        canvas.Fill(bottle, Paint.Vertical(new RectF(40, 66, 120, 108), Color.FromHex("#FFD1E8"), Palette.TicketPink, Color.FromHex("#B8336F")));
        canvas.Fill(VectorPath.RoundedRect(new RectF(52, 76, 26, 86), 12), Color.White.WithAlpha(0.35f));
        canvas.Stroke(bottle, 3f, Palette.Ink.WithAlpha(0.8f));
        canvas.FillRoundedRect(new RectF(78, 108, 44, 26), 4, Palette.GoldHighlight);
        canvas.StrokeRoundedRect(new RectF(78, 108, 44, 26), 4, 2f, Palette.GoldShadow);
    }

    private static void Lipstick(PixelCanvas canvas)
    {
        // Tip, sleeve and tube are painted from the top down, each starting 2 pixels above the end
        // of the one before (84 against 86, 112 against 114), so the wider part hides the narrower
        // one's lower edge.
        var tip = VectorPath.Polygon(new Vector2(78, 86), new Vector2(78, 52), new Vector2(122, 26), new Vector2(122, 86));
        Part(canvas, tip, new RectF(78, 26, 44, 60), Color.FromHex("#E0245E"));
        var sleeve = new RectF(72, 84, 56, 30);
        Part(canvas, VectorPath.RoundedRect(sleeve, 4), sleeve, Palette.Gold);
        var tube = new RectF(64, 112, 72, 64);
        Part(canvas, VectorPath.RoundedRect(tube, 8), tube, Dark);
        canvas.DrawLine(new Vector2(64, 130), new Vector2(136, 130), 3, Palette.Gold);
    }
}
