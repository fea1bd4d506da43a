/*
 * Paints the slot screen's controls, plates, gift pictures and lamps, and files them by name in
 * one atlas. Register pairs a name and a size with a painter; where one painter serves several
 * pictures, a lambda supplies the colour, size, state or phase. A painter draws from back to front
 * on a fresh canvas and returns its buffer, with Bolt adding the lightning sign to a canvas that
 * another painter owns. The lamp pictures come in matching sets, so that one can replace another
 * in place. No state is kept between the painters.
 */
using System.Numerics;
using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Screen;

/// <summary>
/// The slot screen's pictures, in the atlas "screen": the spin button in its SPIN and STOP
/// looks, the fast button and its dot, the energy and countdown plates, the gift box with its
/// progress segments and timer plate, the win counter plate, the three extra-reel lights and
/// the first-play tip bubble.
/// </summary>
public static class ScreenSprites
{
    /// <summary>The atlas name.</summary>
    public const string Atlas = "screen";

    /// <summary>The extra-reel lights are this prefix and 1, 2 or 3.</summary>
    public const string ExtraLightPrefix = "extra_slot_light_";

    /// <summary>The sign above the machine (sliced).</summary>
    public const string MarqueePlate = "marquee_plate";

    /// <summary>A lit bulb of the sign.</summary>
    public const string BulbOn = "bulb_on";

    /// <summary>A dark bulb of the sign.</summary>
    public const string BulbOff = "bulb_off";

    /// <summary>The soft light behind the machine.</summary>
    public const string MachineGlow = "machine_glow";

    /// <summary>Width of the extra-reel lights, the extra reel's frame.</summary>
    private const int LightWidth = 282;

    /// <summary>Height of the extra-reel lights.</summary>
    private const int LightHeight = 532;

    /// <summary>Adds every picture to the library's "screen" atlas.</summary>
    public static void Register(AssetLibrary library)
    {
        var atlas = library.Atlas(Atlas);
        // Both looks come from one painter and differ in colour alone, so swapping the pictures
        // does not move the button's outline.
        atlas.Add("spin_button_en", 440, 220, () => SpinButton(Palette.Gold));
        atlas.Add("spin_button_auto", 440, 220, () => SpinButton(Color.FromHex("#FF4A5C")));
        atlas.Add("fast_button_en", 220, 120, FastButton);
        atlas.Add("fast_dot", 48, 48, FastDot);
        atlas.Add("energy_plate", 240, 120, EnergyPlate);
        // A DarkPill needs side borders of half its height: the pill starts at x 2 and its cap is
        // (60 - 4) / 2 = 28 wide, so it ends at exactly 30. The same sum gives 20 for the gift
        // track and 30 for the timer plate.
        atlas.Add("countdown_plate", 180, 60, () => DarkPill(180, 60), new Vector4(30, 0, 30, 0));
        // The border is the frame's inset of 6 plus its corner radius of 34, so the corners stay
        // unstretched.
        atlas.Add("win_panel", 300, 140, WinPanel, new Vector4(40, 40, 40, 40));
        atlas.Add("gift_box", 200, 200, GiftBox).DrawnLarger = true;
        atlas.Add("gift_track", 240, 40, () => DarkPill(240, 40), new Vector4(20, 0, 20, 0));
        atlas.Add("gift_segment", 40, 28, GiftSegment);
        atlas.Add("gift_timer_plate", 120, 60, () => DarkPill(120, 60), new Vector4(30, 0, 30, 0));
        atlas.Add("tip_bubble", 480, 150, TipBubble);
        // The corners end at 8 + 60 = 68, within the border of 80.
        atlas.Add("control_deck", 256, 256, ControlDeck, new Vector4(80, 80, 80, 80));
        // The corners end at 4 + 46 = 50, within both borders. The part left to stretch is 116
        // wide and 20 high.
        atlas.Add(MarqueePlate, 256, 140, Marquee, new Vector4(70, 60, 70, 60));
        atlas.Add(BulbOn, 48, 48, () => Bulb(true));
        atlas.Add(BulbOff, 48, 48, () => Bulb(false));
        atlas.Add(MachineGlow, 256, 256, () => GlowPainter.Glow(256, Color.FromHex("#FF6FD0").WithAlpha(0.55f), Palette.Violet.WithAlpha(0.3f), 0.5f, Palette.Violet.WithAlpha(0f))).DrawnLarger = true;
        for (var i = 1; i <= 3; i++)
        {
            // The lambda needs its own copy, because a for loop's variable is shared by the
            // closures made in it. A painter run after the loop would otherwise see 4, a phase
            // that lights no bulb.
            var phase = i;
            atlas.Add(ExtraLightPrefix + phase.ToString(System.Globalization.CultureInfo.InvariantCulture), LightWidth, LightHeight, () => ExtraLight(phase));
        }
    }

    /// <summary>
    /// Draws a gold pill with a coloured glossy pill inside. The radii 103 and 92 are half of the
    /// heights 206 and 184, so both have fully round ends; a new height needs a new radius. No
    /// caption is painted.
    /// </summary>
    private static PixelBuffer SpinButton(Color color)
    {
        var canvas = ArtKit.Canvas(440, 220);
        var outer = new RectF(6, 6, 428, 206);
        var shape = VectorPath.Pill(outer);
        canvas.DropShadow(shape, new Vector2(0, 8), 10, Color.Black.WithAlpha(0.6f));
        ArtKit.GoldFrame(canvas, outer, 103);
        ArtKit.GlossyRoundedRect(canvas, new RectF(18, 16, 404, 184), 92, color, 16);
        return canvas.Buffer;
    }

    private static PixelBuffer FastButton()
    {
        var canvas = ArtKit.Canvas(220, 120);
        ArtKit.GlossyRoundedRect(canvas, new RectF(4, 6, 212, 108), 50, Palette.Violet, 12);
        // The sign stands in the left part, around x 48, and the rest of the face stays empty.
        Bolt(canvas, new Vector2(48, 52), 34, Palette.GoldHighlight);
        return canvas.Buffer;
    }

    private static PixelBuffer FastDot()
    {
        var canvas = ArtKit.Canvas(48, 48);
        var c = new Vector2(24, 24);
        // A soft halo of radius 22 goes under the solid dot of radius 12. The dot's gradient
        // starts 3 pixels up and left of its middle, which makes it look like a lit ball.
        canvas.FillCircle(c, 22, Paint.Radial(c, 22, Palette.CashGreen.WithAlpha(0.9f), Palette.CashGreen.WithAlpha(0f)));
        canvas.FillCircle(c, 12, Paint.Radial(c - new Vector2(3, 3), 14, Color.White, Palette.CashGreen));
        canvas.StrokeCircle(c, 12, 2f, Palette.Ink.WithAlpha(0.6f));
        return canvas.Buffer;
    }

    private static PixelBuffer EnergyPlate()
    {
        var canvas = ArtKit.Canvas(240, 120);
        var plate = new RectF(6, 8, 228, 104);
        ArtKit.GoldWell(canvas, plate, plate.Height / 2f, 8, Paint.Vertical(plate, Palette.Ink, Color.FromHex("#3A1370")), Color.Black.WithAlpha(0.6f));
        // The ball sits in the plate's left cap, whose own centre is at (58, 60). Its light starts
        // up and left of its middle.
        canvas.FillCircle(new Vector2(60, 60), 36, Paint.Radial(new Vector2(52, 50), 44, Palette.Shade(Palette.DiamondBlue, 0.4f), Palette.DiamondBlue, Palette.Shade(Palette.DiamondBlue, -0.4f)));
        canvas.StrokeCircle(new Vector2(60, 60), 36, 3f, Palette.Ink.WithAlpha(0.6f));
        // At size 28 the sign reaches 28 above and below the centre, inside the ball's radius of
        // 36.
        Bolt(canvas, new Vector2(60, 60), 28, Palette.GoldHighlight);
        return canvas.Buffer;
    }

    /// <summary>
    /// Draws a dark pill with a gold line for the given size. The 2-pixel inset leaves room for the
    /// outer half of the 3-wide stroke. The borders set in Register depend on this inset.
    /// </summary>
    private static PixelBuffer DarkPill(int width, int height)
    {
        var canvas = ArtKit.Canvas(width, height);
        var area = new RectF(2, 2, width - 4, height - 4);
        var shape = VectorPath.Pill(area);
        canvas.Fill(shape, Paint.Vertical(area, Palette.Ink.WithAlpha(0.95f), Color.FromHex("#2A0C52")));
        canvas.InnerGlow(shape, 6, Color.Black.WithAlpha(0.6f), new Vector2(0, 3));
        canvas.Stroke(shape, 3f, Palette.Gold);
        return canvas.Buffer;
    }

    private static PixelBuffer WinPanel()
    {
        var canvas = ArtKit.Canvas(300, 140);
        var frame = new RectF(6, 6, 288, 124);
        ArtKit.GoldWell(canvas, frame, 34, 8, Paint.Vertical(frame, Color.FromHex("#0E0320"), Color.FromHex("#2A0C52")), Color.Black.WithAlpha(0.75f));
        return canvas.Buffer;
    }

    /// <summary>
    /// Stacks the present from back to front: box, lid, ribbon, bow, then shine and outlines. The
    /// lid covers the box's top 12 rows, and the ribbon runs from the lid's top at 62 to the box's
    /// bottom at 186, so it crosses both.
    /// </summary>
    private static PixelBuffer GiftBox()
    {
        var canvas = ArtKit.Canvas(200, 200);
        var body = new RectF(30, 86, 140, 100);
        var lid = new RectF(20, 62, 160, 36);
        var orange = Palette.GiftCard;
        canvas.DropShadow(VectorPath.RoundedRect(body, 10), new Vector2(0, 6), 8, Color.Black.WithAlpha(0.5f));
        canvas.FillRoundedRect(body, 10, Paint.Vertical(body, Palette.Shade(orange, 0.2f), Palette.Shade(orange, -0.3f)));
        canvas.FillRoundedRect(lid, 10, Paint.Vertical(lid, Palette.Shade(orange, 0.5f), orange));
        canvas.FillRect(new RectF(88, 62, 24, 124), Paint.Vertical(new RectF(88, 62, 24, 124), Palette.Shade(Palette.TicketPink, 0.3f), Palette.Shade(Palette.TicketPink, -0.2f)));
        // The loops are turned by 0.4 radians in opposite directions, so their outer ends hang
        // lower than their inner ones. The turn is about the loop's own centre; about the canvas
        // origin it would also move the loop away.
        canvas.Fill(VectorPath.Ellipse(new Vector2(72, 46), new Vector2(30, 18)).Transformed(Matrix3x2.CreateRotation(-0.4f, new Vector2(72, 46))), Palette.TicketPink);
        canvas.Fill(VectorPath.Ellipse(new Vector2(128, 46), new Vector2(30, 18)).Transformed(Matrix3x2.CreateRotation(0.4f, new Vector2(128, 46))), Palette.TicketPink);
        // The knot comes after the loops so that it lies on top of them.
        canvas.FillCircle(new Vector2(100, 56), 14, Palette.Shade(Palette.TicketPink, -0.25f));
        canvas.InnerGlow(VectorPath.RoundedRect(lid, 10), 8, Color.White.WithAlpha(0.5f), new Vector2(0, 3));
        canvas.StrokeRoundedRect(body, 10, 3f, Palette.Ink.WithAlpha(0.6f));
        canvas.StrokeRoundedRect(lid, 10, 3f, Palette.Ink.WithAlpha(0.6f));
        canvas.Fill(VectorPath.Star(new Vector2(56, 130), 4, 14, 4), Color.White.WithAlpha(0.8f));
        return canvas.Buffer;
    }

    private static PixelBuffer GiftSegment()
    {
        var canvas = ArtKit.Canvas(40, 28);
        var area = new RectF(2, 3, 36, 22);
        canvas.FillRoundedRect(area, 8, Paint.Vertical(area, Palette.GoldHighlight, Palette.GiftCard, Palette.Shade(Palette.GiftCard, -0.3f)));
        canvas.InnerGlow(VectorPath.RoundedRect(area, 8), 4, Color.White.WithAlpha(0.6f), new Vector2(0, 2));
        return canvas.Buffer;
    }

    private static PixelBuffer TipBubble()
    {
        var canvas = ArtKit.Canvas(480, 150);
        var box = new RectF(6, 6, 468, 112);
        var shape = VectorPath.RoundedRect(box, 40);
        // The tail's foot at y 112 reaches 6 pixels under the box, which ends at 118. The box is
        // filled after the tail and hides that overlap.
        var tail = VectorPath.Polygon(new Vector2(210, 112), new Vector2(270, 112), new Vector2(240, 144));
        canvas.DropShadow(shape, new Vector2(0, 6), 8, Color.Black.WithAlpha(0.5f));
        canvas.Fill(tail, Color.White);
        canvas.Fill(shape, Paint.Vertical(box, Color.White, Color.FromHex("#EDE4FF")));
        canvas.Stroke(shape, 4f, Palette.Violet);
        return canvas.Buffer;
    }

    private static PixelBuffer ControlDeck()
    {
        var canvas = ArtKit.Canvas(256, 256);
        var area = new RectF(8, 8, 240, 240);
        var shape = VectorPath.RoundedRect(area, 60);
        // The shadow is shifted up, unlike those of the other pictures here, so it darkens what
        // lies above the deck's upper edge.
        canvas.DropShadow(shape, new Vector2(0, -6), 10, Color.Black.WithAlpha(0.6f));
        canvas.Fill(shape, Paint.Vertical(area, Color.FromHex("#5A1F9E"), Color.FromHex("#2A0C52"), Palette.Night));
        canvas.InnerGlow(shape, 16, Color.White.WithAlpha(0.18f), new Vector2(0, 6));
        canvas.Stroke(shape, 6f, Palette.Gold);
        return canvas.Buffer;
    }

    private static PixelBuffer Marquee()
    {
        var canvas = ArtKit.Canvas(256, 140);
        var outer = new RectF(4, 4, 248, 130);
        var shape = VectorPath.RoundedRect(outer, 46);
        canvas.DropShadow(shape, new Vector2(0, 6), 8, Color.Black.WithAlpha(0.6f));
        ArtKit.GoldFrame(canvas, outer, 46);
        // The red field is inset by 10 from the gold frame, and its radius is 10 smaller, 36
        // against 46, so the gold band keeps the same width around the corners.
        var inner = new RectF(14, 14, 228, 110);
        var innerShape = VectorPath.RoundedRect(inner, 36);
        canvas.Fill(innerShape, Paint.Vertical(inner, Color.FromHex("#C4164A"), Color.FromHex("#7A0C3E"), Color.FromHex("#4A0A48")));
        canvas.InnerGlow(innerShape, 12, Color.White.WithAlpha(0.3f), new Vector2(0, 4));
        canvas.Stroke(innerShape, 2f, Palette.GoldShadow);
        return canvas.Buffer;
    }

    /// <summary>
    /// Both states share the canvas, the glass of radius 10 and the rim, so switching the pictures
    /// does not shift the bulb. The lit one adds a halo almost as wide as the canvas.
    /// </summary>
    private static PixelBuffer Bulb(bool lit)
    {
        var canvas = ArtKit.Canvas(48, 48);
        var c = new Vector2(24, 24);
        if (lit)
        {
            canvas.FillCircle(c, 23, Paint.Radial(c, 23, Palette.GoldHighlight.WithAlpha(0.9f), Palette.Gold.WithAlpha(0.35f), Palette.Gold.WithAlpha(0f)));
            canvas.FillCircle(c, 10, Paint.Radial(c - new Vector2(3, 3), 12, Color.White, Palette.GoldHighlight, Palette.Gold));
        }
        else
        {
            canvas.FillCircle(c, 10, Paint.Radial(c - new Vector2(3, 3), 12, Palette.Shade(Palette.GoldShadow, 0.3f), Palette.Shade(Palette.GoldShadow, -0.3f)));
        }

        canvas.StrokeCircle(c, 10, 2f, Palette.Shade(Palette.GoldShadow, -0.5f));
        return canvas.Buffer;
    }

    /// <summary>A ring of bulbs around the extra reel; each phase lights a different third of them.</summary>
    private static PixelBuffer ExtraLight(int phase)
    {
        // The 30 bulbs lie on a rectangle 12 inside the canvas, and the faint gold band behind
        // them is centred 6 further out.
        var canvas = ArtKit.Canvas(LightWidth, LightHeight);
        const float inset = 12f;
        var frame = new RectF(inset - 6, inset - 6, LightWidth - 2 * (inset - 6), LightHeight - 2 * (inset - 6));
        canvas.Stroke(VectorPath.RoundedRect(frame, 30), 10f, Palette.Gold.WithAlpha(0.4f));
        var w = LightWidth - 2 * inset;
        var h = LightHeight - 2 * inset;
        // Bulbs on the top, right, bottom and left sides. The long sides get twice as many, which
        // keeps the steps nearly equal: 258 / 5 = 51.6 and 508 / 10 = 50.8.
        int[] counts = [5, 10, 5, 10];
        var index = 0;
        for (var side = 0; side < 4; side++)
        {
            for (var k = 0; k < counts[side]; k++, index++)
            {
                // Adding a half puts a bulb in the middle of its slot, so none falls on a corner.
                // The top side gets 0.1, 0.3, 0.5, 0.7 and 0.9, and its first bulb stands at x 12
                // + 25.8 = 37.8.
                var t = (k + 0.5f) / counts[side];
                // The sides are walked clockwise from the top left, each starting at the corner
                // where the previous one ended.
                var p = side switch
                {
                    0 => new Vector2(inset + t * w, inset),
                    1 => new Vector2(inset + w, inset + t * h),
                    2 => new Vector2(inset + w - t * w, inset + h),
                    _ => new Vector2(inset, inset + h - t * h),
                };
                // The index runs on across the sides, so phase 1 lights bulbs 0, 3, 6 and so on,
                // ten in all. As 30 divides by 3, the pattern also closes at the start corner.
                // Showing phases 1, 2, 3 in turn moves the light one bulb clockwise; a phase
                // outside that range lights none.
                var lit = index % 3 == phase - 1;
                if (lit)
                {
                    canvas.FillCircle(p, 13, Paint.Radial(p, 13, Palette.GoldHighlight.WithAlpha(0.95f), Palette.Gold.WithAlpha(0f)));
                }

                canvas.FillCircle(p, 6, lit ? Paint.Radial(p - new Vector2(2, 2), 7, Color.White, Palette.GoldHighlight) : Palette.GoldShadow);
            }
        }

        return canvas.Buffer;
    }

    /// <summary>
    /// Draws a lightning sign around c, where size is half its height. The points are laid out for
    /// a size of 34, so s scales them: 28 gives about 0.82. The shadow's shift of 3 and the
    /// outline's width of 2 are not scaled, so they weigh more on a small sign.
    /// </summary>
    private static void Bolt(PixelCanvas canvas, Vector2 c, float size, Color color)
    {
        var s = size / 34f;
        var bolt = VectorPath.Polygon(
            c + new Vector2(6, -34) * s, c + new Vector2(-16, 4) * s, c + new Vector2(-2, 4) * s,
            c + new Vector2(-8, 34) * s, c + new Vector2(16, -6) * s, c + new Vector2(2, -6) * s);
        canvas.Fill(bolt.Transformed(Matrix3x2.CreateTranslation(0, 3)), Palette.Ink.WithAlpha(0.5f));
        canvas.Fill(bolt, Paint.Vertical(new RectF(c.X - size, c.Y - size, size * 2, size * 2), Color.White, color));
        canvas.Stroke(bolt, 2f, Palette.GoldShadow);
    }
}
