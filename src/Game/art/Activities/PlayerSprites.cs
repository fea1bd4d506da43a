/*
 * Paints place medals and name badges with two parameterised painters, Medal and Badge, instead of
 * one method per picture. Register wraps each call in a lambda that holds its colour and text, so
 * the atlas receives painters without parameters. The badges come from the Methods table alone: a
 * new row there becomes a new picture with no other change here.
 */
using System.Numerics;
using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Activities;

/// <summary>
/// The lottery ranking's pictures: the gold, silver and bronze medals of the first three places,
/// and a small rounded badge with the name of each payout method ("method_tiny_…"). Its avatars
/// are the players' own, from the settings atlas.
/// </summary>
internal static class PlayerSprites
{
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
        atlas.Add("medal_1", 120, 120, () => Medal(Palette.Gold, "1"));
        atlas.Add("medal_2", 120, 120, () => Medal(Color.FromHex("#C9D3E0"), "2"));
        atlas.Add("medal_3", 120, 120, () => Medal(Color.FromHex("#D98C4A"), "3"));
        foreach (var (sprite, label, color) in Methods)
        {
            // The loop variables are new in each pass, so every lambda keeps its own label and
            // colour even if it runs after the loop has ended.
            atlas.Add(sprite, 160, 64, () => Badge(label, color));
        }
    }

    private static PixelBuffer Medal(Color color, string place)
    {
        var canvas = ArtKit.Canvas(120, 120);
        // The right ribbon mirrors the left about x 60 and crosses over it in a darker shade. Both
        // end at y 50, where the disc, painted next from y 34 down, hides the ends.
        canvas.Fill(VectorPath.Polygon(new Vector2(34, 4), new Vector2(56, 4), new Vector2(66, 50), new Vector2(44, 50)), Palette.TicketPink);
        canvas.Fill(VectorPath.Polygon(new Vector2(86, 4), new Vector2(64, 4), new Vector2(54, 50), new Vector2(76, 50)), Palette.Shade(Palette.TicketPink, -0.3f));
        var disc = VectorPath.Circle(new Vector2(60, 74), 40);
        ArtKit.GlossyShape(canvas, disc, new RectF(20, 34, 80, 80), color);
        canvas.StrokeCircle(new Vector2(60, 74), 31, 3f, Palette.Shade(color, -0.35f));
        canvas.DrawText(place, new Vector2(60, 76), new Vector2(0.5f, 0.5f), 44f, Color.White, Palette.Ink, 4f);
        return canvas.Buffer;
    }

    private static PixelBuffer Badge(string label, Color color)
    {
        var canvas = ArtKit.Canvas(160, 64);
        var band = new RectF(3, 3, 154, 56);
        ArtKit.GlossyRoundedRect(canvas, band, 24, color, 6);
        // The text is centred on the band's middle across, 3 + 154 / 2 = 80, and one pixel above
        // its middle down, 31.
        canvas.DrawText(label, new Vector2(80, 30), new Vector2(0.5f, 0.5f), 30f, Color.White, Palette.Ink, 3f);
        return canvas.Buffer;
    }
}
