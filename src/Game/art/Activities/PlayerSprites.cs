using System.Numerics;
using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Activities;

/// <summary>
/// The lottery ranking's pictures: 24 round avatars ("avatar_01" … "avatar_24"), each its own
/// colour with a simple face and ears, the gold, silver and bronze medals of the first three
/// places, and a small rounded badge with the name of each payout method ("method_tiny_…").
/// </summary>
internal static class PlayerSprites
{
    /// <summary>How many avatars there are.</summary>
    public const int AvatarCount = 24;

    private static readonly (string Sprite, string Label, Color Color)[] Methods =
    [
        ("method_tiny_amazon", "Amazon", Palette.GiftCard),
        ("method_tiny_paypal", "PayPal", Palette.DiamondBlue),
        ("method_tiny_paypay", "PayPay", Color.FromHex("#FF4D4D")),
        ("method_tiny_paytm", "Paytm", Color.FromHex("#2F7DE1")),
        ("method_tiny_yandex", "Yandex", Color.FromHex("#F2B705")),
        ("method_tiny_alipay", "Alipay", Color.FromHex("#1E88E5")),
        ("method_tiny_cash", "Cash", Palette.CashGreen),
        ("method_tiny_ovo", "OVO", Palette.Violet),
        ("method_tiny_pay", "Pay", Palette.Grey),
    ];

    /// <summary>Adds the pictures to the atlas.</summary>
    public static void Register(SpriteAtlas atlas)
    {
        for (var i = 1; i <= AvatarCount; i++)
        {
            var index = i;
            atlas.Add(AvatarName(index), 128, 128, () => Avatar(index));
        }

        atlas.Add("medal_1", 120, 120, () => Medal(Palette.Gold, "1"));
        atlas.Add("medal_2", 120, 120, () => Medal(Color.FromHex("#C9D3E0"), "2"));
        atlas.Add("medal_3", 120, 120, () => Medal(Color.FromHex("#D98C4A"), "3"));
        foreach (var (sprite, label, color) in Methods)
        {
            atlas.Add(sprite, 160, 64, () => Badge(label, color));
        }
    }

    /// <summary>The sprite name of an avatar, from 1.</summary>
    public static string AvatarName(int index) => "avatar_" + index.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    private static PixelBuffer Avatar(int index)
    {
        var canvas = ArtKit.Canvas(128, 128);
        var hue = (index * 0.381966f) % 1f;
        var face = FromHue(hue, 0.55f, 0.85f);
        var center = new Vector2(64, 66);
        canvas.FillCircle(center, 60, Palette.Ink);
        canvas.FillCircle(center, 56, Paint.Vertical(new RectF(8, 10, 112, 112), FromHue((hue + 0.5f) % 1f, 0.45f, 0.95f), FromHue((hue + 0.5f) % 1f, 0.6f, 0.6f)));
        var head = new Vector2(64, 74);
        switch (index % 3)
        {
            case 0:
                canvas.FillCircle(head + new Vector2(-30, -30), 15, face);
                canvas.FillCircle(head + new Vector2(30, -30), 15, face);
                break;
            case 1:
                canvas.Fill(VectorPath.Polygon(head + new Vector2(-40, -12), head + new Vector2(-30, -50), head + new Vector2(-12, -30)), face);
                canvas.Fill(VectorPath.Polygon(head + new Vector2(40, -12), head + new Vector2(30, -50), head + new Vector2(12, -30)), face);
                break;
            default:
                canvas.FillEllipse(head + new Vector2(0, -30), new Vector2(30, 16), Palette.Shade(face, -0.35f));
                break;
        }

        canvas.FillCircle(head, 36, Paint.Radial(head - new Vector2(10, 12), 56, Palette.Shade(face, 0.35f), face, Palette.Shade(face, -0.25f)));
        canvas.StrokeCircle(head, 36, 2.5f, Palette.Ink.WithAlpha(0.6f));
        canvas.FillCircle(head + new Vector2(-13, -6), 5, Palette.Ink);
        canvas.FillCircle(head + new Vector2(13, -6), 5, Palette.Ink);
        canvas.FillCircle(head + new Vector2(-11, -8), 1.8f, Color.White);
        canvas.FillCircle(head + new Vector2(15, -8), 1.8f, Color.White);
        canvas.Stroke(VectorPath.Arc(head + new Vector2(0, 6), 12, 20f, 140f), 3.5f, Palette.Ink);
        canvas.FillCircle(head + new Vector2(-22, 8), 5, Palette.TicketPink.WithAlpha(0.4f));
        canvas.FillCircle(head + new Vector2(22, 8), 5, Palette.TicketPink.WithAlpha(0.4f));
        canvas.StrokeCircle(center, 58, 4f, Palette.Gold);
        return canvas.Buffer;
    }

    private static PixelBuffer Medal(Color color, string place)
    {
        var canvas = ArtKit.Canvas(120, 120);
        canvas.Fill(VectorPath.Polygon(new Vector2(34, 4), new Vector2(56, 4), new Vector2(66, 50), new Vector2(44, 50)), Palette.TicketPink);
        canvas.Fill(VectorPath.Polygon(new Vector2(86, 4), new Vector2(64, 4), new Vector2(54, 50), new Vector2(76, 50)), Palette.Shade(Palette.TicketPink, -0.3f));
        var disc = VectorPath.Circle(new Vector2(60, 74), 40);
        ActivitySprites.Glossy(canvas, disc, new RectF(20, 34, 80, 80), color);
        canvas.StrokeCircle(new Vector2(60, 74), 31, 3f, Palette.Shade(color, -0.35f));
        canvas.DrawText(place, new Vector2(60, 76), new Vector2(0.5f, 0.5f), 44f, Color.White, Palette.Ink, 4f);
        return canvas.Buffer;
    }

    private static PixelBuffer Badge(string label, Color color)
    {
        var canvas = ArtKit.Canvas(160, 64);
        var band = new RectF(3, 3, 154, 56);
        ArtKit.GlossyRoundedRect(canvas, band, 24, color, 6);
        canvas.DrawText(label, new Vector2(80, 30), new Vector2(0.5f, 0.5f), 30f, Color.White, Palette.Ink, 3f);
        return canvas.Buffer;
    }

    private static Color FromHue(float hue, float saturation, float value)
    {
        var h = hue * 6f;
        var c = value * saturation;
        var x = c * (1f - MathF.Abs(h % 2f - 1f));
        var (r, g, b) = (int)h switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        var m = value - c;
        return new Color((byte)((r + m) * 255), (byte)((g + m) * 255), (byte)((b + m) * 255), 255);
    }
}
