/*
 * Paints the withdrawal screens' artwork in code. Register walks the method keys and adds three
 * pictures for each, all drawn by the same three painters with only the colour changed, then adds
 * three pictures that belong to no method. Painters are stored as delegates and build their own
 * canvas when called, so they hold no state between calls. Keys and colours are matched by
 * position, which is the one link to preserve when a method is added, removed or moved.
 */
using System.Numerics;
using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.CashOut;

/// <summary>
/// The pictures of the withdrawal screens, in the atlas "cashout": for each payout method a
/// banner, a list badge and a small round mark, all generic painted cards in a colour of the
/// game's palette (the method's name is written over them as text, no brand marks), plus the
/// amount card, the selection frame and the countdown plate.
/// </summary>
public static class CashOutSprites
{
    /// <summary>The atlas name.</summary>
    public const string Atlas = "cashout";

    /// <summary>The sprite-name endings of the payout methods, in method order.</summary>
    public static readonly IReadOnlyList<string> MethodKeys = ["amazon", "paypal", "paypay", "paytm", "yandex", "alipay", "cash", "ovo", "pay"];

    /// <summary>
    /// Parallel to MethodKeys: entry i colours key i, so both lists must keep the same order. With
    /// fewer colours than keys, Register would fail with an index out of range.
    /// </summary>
    private static readonly Color[] MethodColors =
    [
        Palette.GiftCard, Palette.DiamondBlue, Palette.TicketPink, Palette.Violet, Palette.Gold,
        Color.FromHex("#2BB5C8"), Palette.CashGreen, Color.FromHex("#7B4FE0"), Color.FromHex("#E0563B"),
    ];

    /// <summary>Adds every picture to the library's "cashout" atlas.</summary>
    public static void Register(AssetLibrary library)
    {
        var atlas = library.Atlas(Atlas);
        for (var i = 0; i < MethodKeys.Count; i++)
        {
            // Copied to a local inside the loop so that each lambda keeps its own colour. The
            // variable i is shared by all passes of a for loop, so a painter run afterwards that
            // indexed with it would see 9, past the end.
            var color = MethodColors[i];
            atlas.Add("method_bg_" + MethodKeys[i], 640, 200, () => Banner(color));
            atlas.Add("method_icon_" + MethodKeys[i], 240, 150, () => Badge(color));
            atlas.Add("method_tiny_" + MethodKeys[i], 64, 64, () => Tiny(color));
        }

        // The four-value arguments here are larger than the rounded corners they go with: 4 pixels
        // of margin plus radius 30 is 34 against 40, and 6 plus 34 is 40 against 48. Recheck them
        // if a margin or radius changes.
        atlas.Add("amount_card", 240, 160, AmountCard, new Vector4(40, 40, 40, 40));
        atlas.Add("select_frame", 160, 160, SelectFrame, new Vector4(48, 48, 48, 48));
        // The 30s match the plate's round ends: 2 pixels of margin plus radius 28.
        atlas.Add("timer_plate", 160, 60, TimerPlate, new Vector4(30, 0, 30, 0));
    }

    private static PixelBuffer Banner(Color color)
    {
        var canvas = ArtKit.Canvas(640, 200);
        var area = new RectF(8, 8, 624, 184);
        // GoldFrame casts no shadow itself, so it is drawn beforehand from the same outline.
        canvas.DropShadow(VectorPath.RoundedRect(area, 36), new Vector2(0, 5), 6, Color.Black.WithAlpha(0.45f));
        ArtKit.GoldFrame(canvas, area, 36);
        // Inset 10 pixels from the frame on every side, which leaves the gold visible. The lip of
        // 10 takes the glossy face from 164 to 154 pixels high, with the darker strip below it.
        ArtKit.GlossyRoundedRect(canvas, new RectF(18, 18, 604, 164), 28, color, 10);
        // Sits at the right end, x 470 to 598, leaving the left of the banner plain for the text
        // written over it.
        Card(canvas, new RectF(470, 52, 128, 88), color);
        return canvas.Buffer;
    }

    private static PixelBuffer Badge(Color color)
    {
        var canvas = ArtKit.Canvas(240, 150);
        var area = new RectF(6, 6, 228, 138);
        canvas.DropShadow(VectorPath.RoundedRect(area, 26), new Vector2(0, 4), 4, Color.Black.WithAlpha(0.4f));
        ArtKit.GlossyRoundedRect(canvas, area, 26, color, 8);
        // Follows the same outline as the dark rim that GlossyRoundedRect ends with, so it must
        // come after that call to turn the edge gold.
        canvas.Stroke(VectorPath.RoundedRect(area, 26), 3f, Palette.GoldHighlight.WithAlpha(0.8f));
        return canvas.Buffer;
    }

    private static PixelBuffer Tiny(Color color)
    {
        var canvas = ArtKit.Canvas(64, 64);
        var center = new Vector2(32, 32);
        canvas.FillCircle(center, 30, Palette.Ink);
        // The highlight is shifted up and left. The disc's farthest point is then about 27 + 12 =
        // 39 pixels away, so a radius of 40 just spreads the gradient over the whole disc.
        canvas.FillCircle(center, 27, Paint.Radial(center - new Vector2(8, 9), 40, Palette.Shade(color, 0.5f), color, Palette.Shade(color, -0.3f)));
        canvas.FillCircle(center, 9, Color.White.WithAlpha(0.85f));
        return canvas.Buffer;
    }

    /// <summary>A plain payment card: a light face, a gold chip and two stripes.</summary>
    private static void Card(PixelCanvas canvas, RectF area, Color color)
    {
        // Chip and stripes sit at fixed offsets from the corner and the lowest stripe ends 76
        // pixels down, so the area must be taller than that; the caller passes 128 by 88.
        canvas.Fill(VectorPath.RoundedRect(area, 12), Palette.Shade(color, 0.65f).WithAlpha(0.9f));
        // The gradient spans the whole card, so the chip shows only the part between 18 and 42 of
        // its 88 pixels.
        canvas.Fill(VectorPath.RoundedRect(new RectF(area.X + 14, area.Y + 18, 30, 24), 5), Paint.Vertical(area, Palette.GoldHighlight, Palette.Gold));
        canvas.Fill(VectorPath.RoundedRect(new RectF(area.X + 14, area.Y + 56, area.Width - 28, 8), 4), Palette.Shade(color, -0.2f).WithAlpha(0.7f));
        canvas.Fill(VectorPath.RoundedRect(new RectF(area.X + 14, area.Y + 70, area.Width * 0.45f, 6), 3), Palette.Shade(color, -0.2f).WithAlpha(0.5f));
        canvas.Stroke(VectorPath.RoundedRect(area, 12), 2f, Palette.Ink.WithAlpha(0.4f));
    }

    private static PixelBuffer AmountCard()
    {
        var canvas = ArtKit.Canvas(240, 160);
        var area = new RectF(4, 4, 232, 152);
        ArtKit.GoldFrame(canvas, area, 30);
        // The frame inset by 8 pixels on each side: 4 + 8 = 12 and 232 - 16 = 216.
        var inner = new RectF(12, 12, 216, 136);
        canvas.Fill(VectorPath.RoundedRect(inner, 24), Paint.Vertical(inner, Palette.NightLight, Palette.Night));
        canvas.InnerGlow(VectorPath.RoundedRect(inner, 24), 10, Palette.Violet.WithAlpha(0.5f), new Vector2(0, 3));
        return canvas.Buffer;
    }

    private static PixelBuffer SelectFrame()
    {
        var canvas = ArtKit.Canvas(160, 160);
        var area = new RectF(6, 6, 148, 148);
        var shape = VectorPath.RoundedRect(area, 34);
        // The wide translucent stroke goes under the narrow one, so it shows as a halo around it.
        // Nothing is filled, so the middle stays transparent and whatever is framed shows through.
        canvas.Stroke(shape, 12f, Palette.Gold.WithAlpha(0.35f));
        canvas.Stroke(shape, 6f, Paint.Vertical(area, Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow));
        return canvas.Buffer;
    }

    private static PixelBuffer TimerPlate()
    {
        var canvas = ArtKit.Canvas(160, 60);
        var area = new RectF(2, 2, 156, 56);
        // Radius 28 is half of the height 56, which makes a pill.
        canvas.Fill(VectorPath.RoundedRect(area, 28), Palette.Ink.WithAlpha(0.85f));
        canvas.Stroke(VectorPath.RoundedRect(area, 28), 3f, Palette.Gold);
        return canvas.Buffer;
    }
}
