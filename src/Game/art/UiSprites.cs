/*
 * Draws the shared interface pictures in code and lists them in one atlas under the names that
 * screens ask for. Register pairs each name with a size, a painter and, for pictures meant to
 * stretch, a border; UiFactory.Image later reads that border to choose between sliced and simple
 * drawing. Each painter starts a canvas of its own, layers shapes from back to front and returns
 * the buffer, leaving coins, bills, cards and glossy or gold frames to ArtKit. Sizes and
 * coordinates are fixed pixels with y growing downwards, so a size in Register and the canvas in
 * its painter have to change together.
 */
using System.Numerics;
using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art;

/// <summary>
/// The pictures every screen is built from, in the atlas "ui": panels and their title ribbon,
/// pill buttons in green, gold and grey, the round close button, switches, slider parts, the
/// input box, the background, the currency icons and the stamp on claimed rewards.
/// </summary>
public static class UiSprites
{
    /// <summary>The atlas name.</summary>
    public const string Atlas = "ui";

    /// <summary>Adds every picture to the library's "ui" atlas.</summary>
    public static void Register(AssetLibrary library)
    {
        var atlas = library.Atlas(Atlas);
        atlas.Add("background", 270, 480, Background);
        // A border has to be wider than the picture's corners, or slicing would stretch their
        // curves. Here the frame starts at x 16 with a corner of 44, so the curve ends at 60,
        // inside the 72-pixel border.
        atlas.Add("panel", 256, 256, Panel, new Vector4(72, 72, 72, 72));
        // The tails meet the border exactly: they end at x 110 on the left and begin at 530 = 640
        // - 110 on the right, so only the plain band between them stretches.
        atlas.Add("ribbon", 640, 150, Ribbon, new Vector4(110, 0, 110, 0));
        atlas.Add("button_green", 240, 120, () => Pill(Palette.CashGreen), PillBorder);
        atlas.Add("button_gold", 240, 120, () => Pill(Palette.Gold), PillBorder);
        atlas.Add("button_grey", 240, 120, () => Pill(Palette.Grey), PillBorder);
        atlas.Add("button_close", 112, 112, CloseButton);
        // The toggles, the knob and the icons pass no border, so UiFactory.Image draws them as
        // simple images.
        atlas.Add("toggle_on", 200, 100, () => ToggleTrack(Palette.CashGreen));
        atlas.Add("toggle_off", 200, 100, () => ToggleTrack(Palette.Grey));
        atlas.Add("toggle_knob", 96, 96, Knob);
        atlas.Add("slider_track", 200, 44, SliderTrack, new Vector4(22, 0, 22, 0));
        atlas.Add("slider_fill", 200, 44, SliderFill, new Vector4(22, 0, 22, 0));
        atlas.Add("slider_handle", 80, 80, SliderHandle);
        atlas.Add("input_box", 200, 100, InputBox, new Vector4(30, 30, 30, 30));
        atlas.Add("swatch", 128, 128, Swatch, new Vector4(32, 32, 32, 32));
        atlas.Add("coin", 128, 128, CoinIcon);
        atlas.Add("many_gold", 160, 128, ManyGold);
        atlas.Add("bill", 160, 112, Bill);
        atlas.Add("gift_card", 160, 112, GiftCardIcon);
        atlas.Add("ticket", 160, 112, Ticket);
        atlas.Add("cup", 128, 144, Cup);
        atlas.Add("claimed", 160, 160, Claimed);
    }

    /// <summary>
    /// The pill starts at x 2 with a corner of 54, so its round end is over by x 56 and fits in the
    /// 60 pixels kept at each side. The zeros leave the height without a border.
    /// </summary>
    private static Vector4 PillBorder => new(60, 0, 60, 0);

    private static PixelBuffer Background()
    {
        var canvas = ArtKit.Canvas(270, 480);
        var all = new RectF(0, 0, 270, 480);
        canvas.FillRect(all, Paint.Vertical(all, Palette.Night, Palette.NightLight));
        // Both stops are the same violet and only the opacity falls to zero, so the glow melts
        // into the gradient without a visible ring or a change of hue.
        canvas.FillRect(all, Paint.Radial(new Vector2(135, 150), 260, Palette.Violet.WithAlpha(0.35f), Palette.Violet.WithAlpha(0f)));
        return canvas.Buffer;
    }

    private static PixelBuffer Panel()
    {
        var canvas = ArtKit.Canvas(256, 256);
        var frame = new RectF(16, 12, 224, 224);
        ArtKit.GoldWell(canvas, frame, 44, 8, Paint.Vertical(frame, Color.FromHex("#4A1A8A"), Color.FromHex("#2A0C52"), Palette.Night), Palette.Ink.WithAlpha(0.7f));
        return canvas.Buffer;
    }

    private static PixelBuffer Ribbon()
    {
        var canvas = ArtKit.Canvas(640, 150);
        var dark = Palette.Shade(Palette.TicketPink, -0.45f);
        // The tails go down first because the band, which starts at x 60, covers their inner 50
        // pixels. They reach y 130 while the band ends at 120, so they seem to hang behind it. The
        // right tail mirrors the left: each x is 640 minus its partner.
        var left = VectorPath.Polygon(new Vector2(4, 50), new Vector2(110, 50), new Vector2(110, 130), new Vector2(4, 130), new Vector2(40, 90));
        var right = VectorPath.Polygon(new Vector2(636, 50), new Vector2(530, 50), new Vector2(530, 130), new Vector2(636, 130), new Vector2(600, 90));
        canvas.Fill(left, dark);
        canvas.Fill(right, dark);
        canvas.Stroke(left, 3f, Palette.GoldShadow);
        canvas.Stroke(right, 3f, Palette.GoldShadow);
        var band = new RectF(60, 16, 520, 104);
        var bandShape = VectorPath.RoundedRect(band, 24);
        canvas.DropShadow(bandShape, new Vector2(0, 6), 6, Color.Black.WithAlpha(0.45f));
        canvas.Fill(bandShape, Paint.Vertical(band, Palette.Shade(Palette.TicketPink, 0.35f), Palette.TicketPink, Palette.Shade(Palette.TicketPink, -0.25f)));
        canvas.InnerGlow(bandShape, 12, Color.White.WithAlpha(0.45f), new Vector2(0, 6));
        canvas.Stroke(bandShape, 5f, Palette.Gold);
        return canvas.Buffer;
    }

    private static PixelBuffer Pill(Color color)
    {
        var canvas = ArtKit.Canvas(240, 120);
        ArtKit.GlossyRoundedRect(canvas, new RectF(2, 2, 236, 114), 54, color, 12);
        return canvas.Buffer;
    }

    private static PixelBuffer CloseButton()
    {
        var canvas = ArtKit.Canvas(112, 112);
        var center = new Vector2(56, 54);
        canvas.DropShadow(VectorPath.Circle(center, 48), new Vector2(0, 4), 4, Color.Black.WithAlpha(0.5f));
        // The ink disc is 5 pixels larger in radius than the face painted over it, and what
        // remains visible is the dark rim.
        canvas.FillCircle(center, 50, Palette.Ink);
        canvas.FillCircle(center, 45, Paint.Vertical(new RectF(0, 9, 112, 90), Palette.Shade(Palette.Grey, 0.4f), Palette.Grey, Palette.Shade(Palette.Grey, -0.35f)));
        canvas.InnerGlow(VectorPath.Circle(center, 45), 10, Color.White.WithAlpha(0.45f), new Vector2(0, 5));
        // The cross is drawn twice: a wider translucent dark one first, then the white one 2
        // pixels higher, so the dark one shows as its shadow.
        canvas.DrawLine(new Vector2(38, 36), new Vector2(74, 72), 12, Palette.Ink.WithAlpha(0.5f));
        canvas.DrawLine(new Vector2(74, 36), new Vector2(38, 72), 12, Palette.Ink.WithAlpha(0.5f));
        canvas.DrawLine(new Vector2(38, 34), new Vector2(74, 70), 9, Color.White);
        canvas.DrawLine(new Vector2(74, 34), new Vector2(38, 70), 9, Color.White);
        return canvas.Buffer;
    }

    private static PixelBuffer ToggleTrack(Color color)
    {
        var canvas = ArtKit.Canvas(200, 100);
        var track = new RectF(4, 10, 192, 80);
        var shape = VectorPath.Pill(track);
        // The darker shade is at the top, together with a dark inner glow pushed down, so the
        // track looks sunken rather than raised like the buttons.
        canvas.Fill(shape, Paint.Vertical(track, Palette.Shade(color, -0.35f), color));
        canvas.InnerGlow(shape, 10, Color.Black.WithAlpha(0.45f), new Vector2(0, 4));
        canvas.Stroke(shape, 3f, Palette.Ink.WithAlpha(0.7f));
        return canvas.Buffer;
    }

    private static PixelBuffer Knob()
    {
        var canvas = ArtKit.Canvas(96, 96);
        // The centre is 2 pixels above the middle of the canvas to leave room below for the
        // shadow. The knob is 76 pixels across, just under the track's height of 80.
        var center = new Vector2(48, 46);
        canvas.DropShadow(VectorPath.Circle(center, 38), new Vector2(0, 4), 5, Color.Black.WithAlpha(0.5f));
        canvas.FillCircle(center, 38, Paint.Vertical(new RectF(0, 8, 96, 76), Color.White, Color.FromHex("#D9D4E8")));
        canvas.StrokeCircle(center, 38, 2.5f, Palette.Ink.WithAlpha(0.5f));
        return canvas.Buffer;
    }

    private static PixelBuffer SliderTrack()
    {
        var canvas = ArtKit.Canvas(200, 44);
        var track = new RectF(2, 4, 196, 36);
        var shape = VectorPath.Pill(track);
        canvas.Fill(shape, Palette.Ink);
        canvas.InnerGlow(shape, 8, Color.Black.WithAlpha(0.7f), new Vector2(0, 3));
        canvas.Stroke(shape, 2f, Palette.GoldShadow);
        return canvas.Buffer;
    }

    private static PixelBuffer SliderFill()
    {
        var canvas = ArtKit.Canvas(200, 44);
        // The fill is inset from the track's shape by 2 pixels at the sides and 3 above and below,
        // on a canvas of the same size. Laid over the track at equal size, it leaves the track's
        // rim showing.
        var track = new RectF(4, 7, 192, 30);
        var shape = VectorPath.Pill(track);
        canvas.Fill(shape, Paint.Vertical(track, Palette.Shade(Palette.CashGreen, 0.4f), Palette.CashGreen, Palette.Shade(Palette.CashGreen, -0.3f)));
        canvas.InnerGlow(shape, 6, Color.White.WithAlpha(0.4f), new Vector2(0, 3));
        return canvas.Buffer;
    }

    private static PixelBuffer SliderHandle()
    {
        var canvas = ArtKit.Canvas(80, 80);
        ArtKit.Coin(canvas, new Vector2(40, 38), 32);
        return canvas.Buffer;
    }

    /// <summary>A white rounded square with a faint rim, tinted to show a colour as it is.</summary>
    private static PixelBuffer Swatch()
    {
        var canvas = ArtKit.Canvas(128, 128);
        var area = new RectF(3, 3, 122, 122);
        canvas.FillRoundedRect(area, 24, Color.White);
        canvas.StrokeRoundedRect(area, 24, 2f, Color.FromHex("#D8D8D8"));
        return canvas.Buffer;
    }

    private static PixelBuffer InputBox()
    {
        var canvas = ArtKit.Canvas(200, 100);
        var box = new RectF(3, 3, 194, 94);
        var shape = VectorPath.RoundedRect(box, 24);
        canvas.Fill(shape, Paint.Vertical(box, Palette.Ink, Color.FromHex("#2A0C52")));
        canvas.InnerGlow(shape, 10, Color.Black.WithAlpha(0.6f), new Vector2(0, 4));
        canvas.Stroke(shape, 4f, Palette.Gold);
        return canvas.Buffer;
    }

    private static PixelBuffer CoinIcon()
    {
        var canvas = ArtKit.Canvas(128, 128);
        // The shadow's circle is smaller than the coin but sits lower: 66 + 4 puts it 8 pixels
        // below the coin's centre, so it shows only under the lower edge.
        canvas.DropShadow(VectorPath.Circle(new Vector2(64, 66), 52), new Vector2(0, 4), 5, Color.Black.WithAlpha(0.45f));
        ArtKit.Coin(canvas, new Vector2(64, 62), 54);
        return canvas.Buffer;
    }

    private static PixelBuffer ManyGold()
    {
        var canvas = ArtKit.Canvas(160, 128);
        for (var i = 0; i < 4; i++)
        {
            // The stack is built upwards, with centres at y 108, 94, 80 and 66, so each coin
            // covers part of the one below. The dark copy 5 pixels lower gives each coin its
            // thickness.
            var y = 108 - i * 14f;
            var coin = VectorPath.Ellipse(new Vector2(52, y), new Vector2(40, 14));
            canvas.Fill(coin.Transformed(Matrix3x2.CreateTranslation(0, 5)), Palette.GoldShadow);
            canvas.Fill(coin, Paint.Vertical(new RectF(12, y - 14, 80, 28), Palette.GoldHighlight, Palette.Gold));
            canvas.Stroke(coin, 2f, Palette.GoldShadow);
        }

        ArtKit.Coin(canvas, new Vector2(106, 70), 44);
        ArtKit.Coin(canvas, new Vector2(70, 40), 30);
        return canvas.Buffer;
    }

    private static PixelBuffer Bill()
    {
        var canvas = ArtKit.Canvas(160, 112);
        // The two bills turn in opposite directions about the canvas centre, roughly 8 degrees
        // clockwise and 7 anticlockwise. The back one is a plain dark shape, as the front one
        // hides nearly all of it.
        var back = VectorPath.RoundedRect(new RectF(18, 18, 128, 76), 10).Transformed(Matrix3x2.CreateRotation(0.14f, new Vector2(80, 56)));
        canvas.Fill(back, Palette.Shade(Palette.CashGreen, -0.35f));
        ArtKit.Bill(canvas, new RectF(14, 20, 132, 74), Matrix3x2.CreateRotation(-0.12f, new Vector2(80, 56)), Palette.CashGreen);
        return canvas.Buffer;
    }

    private static PixelBuffer GiftCardIcon()
    {
        var canvas = ArtKit.Canvas(160, 112);
        ArtKit.GiftCard(canvas, new RectF(12, 14, 136, 86), Matrix3x2.Identity);
        return canvas.Buffer;
    }

    private static PixelBuffer Claimed()
    {
        var canvas = ArtKit.Canvas(160, 160);
        ArtKit.ClaimedStamp(canvas, new Vector2(80, 80), 62);
        return canvas.Buffer;
    }

    private static PixelBuffer Ticket()
    {
        var canvas = ArtKit.Canvas(160, 112);
        var path = new VectorPath().MoveTo(14, 18).LineTo(146, 18);
        for (var i = 0; i < 6; i++)
        {
            // Even steps cut 8 pixels in and odd steps return to the edge. Going down, the points
            // are (138, 31), (146, 44) and so on; six steps of 13 cover the height of 78, and the
            // last, being odd, lands on the corner (146, 96).
            path.LineTo(146 - ((i & 1) == 0 ? 8 : 0), 18 + (i + 1) * 13f);
        }

        path.LineTo(14, 96);
        for (var i = 0; i < 6; i++)
        {
            // The same zigzag climbs the left edge and ends at (14, 18), the starting point, so
            // closing the path adds no stray line.
            path.LineTo(14 + ((i & 1) == 0 ? 8 : 0), 96 - (i + 1) * 13f);
        }

        path.Close();
        canvas.DropShadow(path, new Vector2(0, 4), 4, Color.Black.WithAlpha(0.4f));
        canvas.Fill(path, Paint.Vertical(new RectF(14, 18, 132, 78), Palette.Shade(Palette.TicketPink, 0.35f), Palette.TicketPink, Palette.Shade(Palette.TicketPink, -0.25f)));
        for (var y = 24; y < 92; y += 12)
        {
            canvas.FillRect(new RectF(104, y, 4, 6), Color.White.WithAlpha(0.7f));
        }

        canvas.Fill(VectorPath.Star(new Vector2(60, 57), 5, 24, 10, -90f), Paint.Vertical(new RectF(36, 33, 48, 48), Palette.GoldHighlight, Palette.Gold));
        canvas.Stroke(VectorPath.Star(new Vector2(60, 57), 5, 24, 10, -90f), 2f, Palette.GoldShadow);
        canvas.Stroke(path, 2.5f, Palette.Shade(Palette.TicketPink, -0.55f));
        return canvas.Buffer;
    }

    private static PixelBuffer Cup()
    {
        var canvas = ArtKit.Canvas(128, 144);
        // One horizontal gradient in canvas coordinates serves the bowl, stem and foot, so their
        // highlights line up as if on a single piece of metal.
        var gold = Paint.Linear(new Vector2(20, 0), new Vector2(108, 0), Palette.GoldShadow, Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow);
        // The handles are full rings painted before the bowl, which then hides their inner sides.
        canvas.StrokeCircle(new Vector2(26, 44), 18, 9, Palette.Gold);
        canvas.StrokeCircle(new Vector2(102, 44), 18, 9, Palette.Gold);
        var bowl = new VectorPath().MoveTo(24, 16).LineTo(104, 16).CubicTo(new Vector2(104, 70), new Vector2(86, 88), new Vector2(64, 90))
            .CubicTo(new Vector2(42, 88), new Vector2(24, 70), new Vector2(24, 16)).Close();
        canvas.DropShadow(bowl, new Vector2(0, 4), 4, Color.Black.WithAlpha(0.4f));
        canvas.Fill(bowl, gold);
        canvas.Stroke(bowl, 2.5f, Palette.GoldShadow);
        // The stem overlaps the bowl above and the foot below by 2 pixels each, so no gap opens
        // between the parts.
        canvas.FillRect(new RectF(56, 88, 16, 20), gold);
        var foot = new RectF(34, 106, 60, 12);
        canvas.FillRoundedRect(foot, 4, gold);
        var plinth = new RectF(26, 118, 76, 18);
        canvas.FillRoundedRect(plinth, 5, Paint.Vertical(plinth, Color.FromHex("#5A2A9A"), Palette.Night));
        canvas.StrokeRoundedRect(plinth, 5, 2f, Palette.GoldShadow);
        canvas.Fill(VectorPath.Star(new Vector2(64, 46), 5, 18, 8, -90f), Palette.GoldHighlight);
        return canvas.Buffer;
    }
}
