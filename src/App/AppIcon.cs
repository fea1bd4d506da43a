using System.Numerics;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;
using Slots.Game.Art;

namespace Slots.App;

/// <summary>
/// The game's icon, painted in code at any size: a night-violet tile in a gold frame with a bulb
/// on each side, holding a red seven with a white rim, the machine's own lucky symbol. The desktop
/// entry and the window show the same picture.
/// </summary>
internal static class AppIcon
{
    /// <summary>The sizes written into the icon theme folders.</summary>
    public static readonly int[] ThemeSizes = [48, 64, 128, 256];

    private static readonly Color SevenLight = Color.FromHex("#FF9A9A");
    private static readonly Color SevenRed = Color.FromHex("#F0202E");
    private static readonly Color SevenDark = Color.FromHex("#8A0010");

    /// <summary>The icon as a square picture of <paramref name="size"/> pixels.</summary>
    public static PixelBuffer Draw(int size)
    {
        var canvas = new PixelCanvas(size, size);
        var s = size / 256f;
        var tile = new RectF(8 * s, 8 * s, 240 * s, 240 * s);
        var tileShape = VectorPath.RoundedRect(tile, 44 * s);
        canvas.Fill(tileShape, Paint.Vertical(tile, Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow));
        canvas.Stroke(tileShape, MathF.Max(1f, 3 * s), Palette.Shade(Palette.GoldShadow, -0.4f));

        var inner = new RectF(26 * s, 26 * s, 204 * s, 204 * s);
        var innerShape = VectorPath.RoundedRect(inner, 30 * s);
        canvas.Fill(innerShape, Paint.Radial(new Vector2(128 * s, 110 * s), 150 * s, Palette.NightLight, Palette.Night, Palette.Ink));
        canvas.InnerGlow(innerShape, 10 * s, Color.Black.WithAlpha(0.7f));

        var box = new RectF(62 * s, 52 * s, 132 * s, 152 * s);
        var seven = Seven(box);
        canvas.DropShadow(seven, new Vector2(0, 5 * s), 5 * s, Color.Black.WithAlpha(0.6f));
        canvas.Stroke(seven, 16 * s, Palette.Ink);
        canvas.Stroke(seven, 8 * s, Color.White);
        canvas.Fill(seven, Paint.Vertical(box, SevenLight, SevenRed, SevenDark));
        canvas.PushClip(seven);
        var shine = new RectF(box.X, box.Y, box.Width, box.Height * 0.22f);
        canvas.FillRect(shine, Paint.Vertical(shine, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.1f)));
        canvas.PopClip();

        foreach (var bulb in (ReadOnlySpan<Vector2>)[new(128, 17), new(17, 128), new(239, 128), new(128, 239)])
        {
            var c = bulb * s;
            canvas.FillCircle(c, 7 * s, Paint.Radial(c, 9 * s, Color.White, Palette.GoldHighlight, Palette.Gold));
        }

        return canvas.Buffer;
    }

    private static VectorPath Seven(RectF box)
    {
        Vector2 P(float x, float y) => new(box.X + box.Width * x, box.Y + box.Height * y);
        return VectorPath.Polygon(
            P(0f, 0f), P(1f, 0f), P(1f, 0.2f), P(0.52f, 1f), P(0.2f, 1f), P(0.68f, 0.24f), P(0.12f, 0.24f), P(0.12f, 0.34f), P(0f, 0.34f));
    }
}
