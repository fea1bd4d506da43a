/*
 * Pairs each button name with a face colour and an icon method, and defers the painting until the
 * picture is needed. Disc does the work common to the buttons: it paints shadow, rim and face,
 * calls the icon method on the same canvas, then lays a gloss over the result. Icon methods build
 * their main shapes through Pictogram, which adds shadow and outline, and put finer details
 * straight on the canvas. They draw in absolute pixels around Center, so changing Size or Center
 * means reworking their coordinates.
 */
using System.Numerics;
using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Menu;

/// <summary>
/// The main menu's round entry buttons: withdraw, cash out, marquee, prize paper and settings.
/// Each is a glossy coloured disc in a gold ring with a white-outlined pictogram.
/// </summary>
public static class MenuButtonSprites
{
    private const int Size = 160;
    /// <summary>
    /// Two pixels above the middle of the picture: the rim of radius 74 leaves 4 pixels free at the
    /// top and 8 at the bottom, where the shadow falls.
    /// </summary>
    private static readonly Vector2 Center = new(80, 78);

    /// <summary>Adds the buttons to the menu atlas.</summary>
    public static void Register(SpriteAtlas atlas)
    {
        atlas.Add("button_withdraw", Size, Size, () => Disc(Palette.CashGreen, Withdraw));
        atlas.Add("button_cash_out", Size, Size, () => Disc(Palette.Gold, CashOut));
        atlas.Add("button_marquee", Size, Size, () => Disc(Palette.TicketPink, Marquee));
        atlas.Add("button_prize_paper", Size, Size, () => Disc(Palette.Violet, PrizePaper));
        atlas.Add("button_settings", Size, Size, () => Disc(Color.FromHex("#6A5A8E"), Settings));
    }

    private static PixelBuffer Disc(Color face, Action<PixelCanvas> icon)
    {
        var canvas = ArtKit.Canvas(Size, Size);
        canvas.DropShadow(VectorPath.Circle(Center + new Vector2(0, 4), 72), new Vector2(0, 4), 5, Color.Black.WithAlpha(0.55f));
        canvas.FillCircle(Center, 74, Paint.Vertical(new RectF(0, 4, Size, 148), Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow));
        canvas.StrokeCircle(Center, 74, 2f, Palette.GoldShadow);
        // Shifted down by 4, this dark disc reaches y 145 while the face drawn over it ends at
        // 140, so a thin crescent shows below and gives the face some thickness.
        canvas.FillCircle(Center + new Vector2(0, 4), 63, Palette.Shade(face, -0.5f));
        var disc = VectorPath.Circle(Center, 62);
        canvas.Fill(disc, Paint.Vertical(new RectF(18, 16, 124, 124), Palette.Shade(face, 0.45f), face, Palette.Shade(face, -0.25f)));
        canvas.InnerGlow(disc, 14, Color.White.WithAlpha(0.45f), new Vector2(0, 7));
        icon(canvas);
        // Painted after the icon so that the shine lies over face and pictogram alike, as if both
        // were under glass.
        canvas.Fill(VectorPath.Ellipse(new Vector2(80, 42), new Vector2(40, 15)), Color.White.WithAlpha(0.22f));
        return canvas.Buffer;
    }

    /// <summary>Fills a pictogram shape in white over a dark outline and a soft shadow.</summary>
    private static void Pictogram(PixelCanvas canvas, VectorPath shape, Paint? fill = null)
    {
        canvas.DropShadow(shape, new Vector2(0, 4), 3, Color.Black.WithAlpha(0.45f));
        // Stroked before the fill, which then covers the inner half of the line: about 3.5 pixels
        // of outline remain outside and thin shapes keep their full width.
        canvas.Stroke(shape, 7f, Palette.Ink.WithAlpha(0.85f));
        canvas.Fill(shape, fill ?? Color.White);
    }

    private static void Withdraw(PixelCanvas canvas)
    {
        var wallet = VectorPath.RoundedRect(new RectF(40, 70, 80, 50), 10);
        Pictogram(canvas, wallet, Paint.Vertical(new RectF(40, 70, 80, 50), Color.White, Color.FromHex("#D8F7E6")));
        canvas.FillCircle(new Vector2(106, 95), 7, Palette.CashGreen);
        // The stem ends at y 74, 4 pixels below the wallet's top edge, and is drawn after it, so
        // the arrow seems to rise out of the wallet.
        var arrow = VectorPath.Polygon(new Vector2(80, 26), new Vector2(104, 52), new Vector2(90, 52), new Vector2(90, 74),
            new Vector2(70, 74), new Vector2(70, 52), new Vector2(56, 52));
        Pictogram(canvas, arrow, Palette.GoldHighlight);
    }

    private static void CashOut(PixelCanvas canvas)
    {
        var rotate = Matrix3x2.CreateRotation(-0.2f, Center);
        // The two bills turn opposite ways about the same point, the back one clockwise and the
        // front one anticlockwise, so they fan out.
        var back = VectorPath.RoundedRect(new RectF(36, 52, 88, 54), 8).Transformed(Matrix3x2.CreateRotation(0.15f, Center));
        Pictogram(canvas, back, Palette.Shade(Palette.CashGreen, -0.2f));
        var bill = new RectF(34, 54, 92, 54);
        var billShape = VectorPath.RoundedRect(bill, 8).Transformed(rotate);
        Pictogram(canvas, billShape, Paint.Vertical(bill, Palette.Shade(Palette.CashGreen, 0.4f), Palette.CashGreen));
        // The medallion and the frame below share the front bill's middle, (80, 81), and its
        // rotation; move or turn them together with it.
        canvas.Fill(VectorPath.Circle(new Vector2(80, 81), 15).Transformed(rotate), Palette.Shade(Palette.CashGreen, 0.55f));
        canvas.Stroke(VectorPath.Circle(new Vector2(80, 81), 15).Transformed(rotate), 3f, Palette.Shade(Palette.CashGreen, -0.45f));
        canvas.Stroke(VectorPath.RoundedRect(new RectF(41, 61, 78, 40), 5).Transformed(rotate), 2.5f, Color.White.WithAlpha(0.7f));
    }

    private static void Marquee(PixelCanvas canvas)
    {
        for (var i = 0; i < 12; i++)
        {
            // Twelve bulbs stand 30 degrees apart. At 48 from the centre plus a radius of 7 they
            // reach 55, inside the face's 62. The even count lets gold and white alternate without
            // a clash where the ring closes.
            var angle = i * MathF.PI / 6f;
            var bulb = Center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 48f;
            canvas.FillCircle(bulb, 7, Palette.Ink.WithAlpha(0.8f));
            canvas.FillCircle(bulb, 5, (i & 1) == 0 ? Palette.GoldHighlight : Color.White);
        }

        var box = new RectF(56, 74, 48, 34);
        Pictogram(canvas, VectorPath.RoundedRect(box, 4), Paint.Vertical(box, Palette.Shade(Palette.DiamondBlue, 0.3f), Palette.DiamondBlue));
        var lid = new RectF(51, 62, 58, 14);
        Pictogram(canvas, VectorPath.RoundedRect(lid, 4), Paint.Vertical(lid, Palette.Shade(Palette.DiamondBlue, 0.5f), Palette.DiamondBlue));
        // The ribbon runs from the lid's top at 62 to the box's bottom at 108, and the bow's loops
        // sit 10 pixels either side of its middle, x 80.
        canvas.FillRect(new RectF(75, 62, 10, 46), Palette.Gold);
        canvas.Fill(VectorPath.Ellipse(new Vector2(70, 56), new Vector2(10, 7)), Palette.Gold);
        canvas.Fill(VectorPath.Ellipse(new Vector2(90, 56), new Vector2(10, 7)), Palette.Gold);
        canvas.Stroke(VectorPath.Ellipse(new Vector2(70, 56), new Vector2(10, 7)), 2f, Palette.GoldShadow);
        canvas.Stroke(VectorPath.Ellipse(new Vector2(90, 56), new Vector2(10, 7)), 2f, Palette.GoldShadow);
    }

    private static void PrizePaper(PixelCanvas canvas)
    {
        var rotate = Matrix3x2.CreateRotation(-0.25f, Center);
        // The negative sweeps cut the notches into the ticket. The right arc starts at the top of
        // its circle, (124, 70), passes (115, 79) inside the ticket and ends at (124, 88); a
        // positive sweep would bulge outwards instead.
        var path = new VectorPath().MoveTo(36, 56).LineTo(124, 56).LineTo(124, 70)
            .ArcTo(new Vector2(124, 79), 9, 270f, -180f).LineTo(124, 102).LineTo(36, 102).LineTo(36, 88)
            .ArcTo(new Vector2(36, 79), 9, 90f, -180f).Close();
        var ticket = path.Transformed(rotate);
        Pictogram(canvas, ticket, Paint.Vertical(new RectF(36, 56, 88, 46), Palette.Shade(Palette.TicketPink, 0.45f), Palette.TicketPink));
        var star = VectorPath.Star(new Vector2(72, 79), 5, 15, 6.5f, -90f).Transformed(rotate);
        canvas.Fill(star, Palette.GoldHighlight);
        canvas.Stroke(star, 2f, Palette.GoldShadow);
        // Gives five dashes, at y 60, 69, 78, 87 and 96; the last ends at 101, just inside the
        // ticket's lower edge at 102.
        for (var y = 60; y < 100; y += 9)
        {
            canvas.Fill(VectorPath.Rect(new RectF(100, y, 4, 5)).Transformed(rotate), Color.White.WithAlpha(0.85f));
        }
    }

    private static void Settings(PixelCanvas canvas)
    {
        var gear = new VectorPath();
        const int teeth = 8;
        for (var i = 0; i < teeth * 2; i++)
        {
            // Each step covers one sixteenth of the circle, even steps a tooth at radius 44 and
            // odd ones a gap at 34. Pulling both ends in by 0.08 radians leaves 0.16 between
            // neighbouring steps, which the connecting line turns into a sloped flank.
            var from = i * MathF.PI / teeth;
            var to = (i + 1) * MathF.PI / teeth;
            var radius = (i & 1) == 0 ? 44f : 34f;
            var a = Center + new Vector2(MathF.Cos(from + 0.08f), MathF.Sin(from + 0.08f)) * radius;
            var b = Center + new Vector2(MathF.Cos(to - 0.08f), MathF.Sin(to - 0.08f)) * radius;
            if (i == 0)
            {
                gear.MoveTo(a);
            }
            else
            {
                gear.LineTo(a);
            }

            gear.LineTo(b);
        }

        // Closing draws the last flank, from the final gap back to the first tooth.
        gear.Close();
        Pictogram(canvas, gear, Paint.Vertical(new RectF(36, 34, 88, 88), Color.White, Color.FromHex("#D9D4E8")));
        // The hub is painted, not cut out. It repeats the face colour given to this button in
        // Register, so change both together or it stops looking like a hole.
        canvas.FillCircle(Center, 15, Color.FromHex("#6A5A8E"));
        canvas.StrokeCircle(Center, 15, 3f, Palette.Ink.WithAlpha(0.7f));
    }
}
