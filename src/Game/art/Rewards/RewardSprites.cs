/*
 * Paints the reward pop-ups' two pictures and files them in their own atlas. Register names a
 * painter for each, and a painter returns the buffer of a fresh canvas that matches the registered
 * size. The burst is built from repeated wedges around the middle, the badge from stacked circles.
 */
using System.Numerics;
using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Rewards;

/// <summary>
/// The pictures of the reward pop-ups, in the atlas "rewards": the golden light burst behind a
/// reward and the play badge of the watch-a-video button.
/// </summary>
public static class RewardSprites
{
    /// <summary>The atlas name.</summary>
    public const string Atlas = "rewards";

    /// <summary>
    /// The number of wedges; both their spacing and their width are derived from it, so the share
    /// of light to gap stays the same when it changes.
    /// </summary>
    private const int Rays = 16;

    /// <summary>Adds every picture to the library's "rewards" atlas.</summary>
    public static void Register(AssetLibrary library)
    {
        var atlas = library.Atlas(Atlas);
        atlas.Add("rays", 512, 512, LightBurst).DrawnLarger = true;
        atlas.Add("play", 96, 96, PlayBadge);
    }

    private static PixelBuffer LightBurst()
    {
        var canvas = ArtKit.Canvas(512, 512);
        var center = new Vector2(256, 256);
        // The light fades to nothing at radius 256. The wedges end at 252, where the alpha is
        // about 0.01, so their straight outer edges do not show.
        var warm = Paint.Radial(center, 256, new GradientStop(0f, Palette.GoldHighlight.WithAlpha(0.75f)), new GradientStop(0.55f, Palette.Gold.WithAlpha(0.3f)), new GradientStop(1f, Palette.Gold.WithAlpha(0f)));
        for (var i = 0; i < Rays; i++)
        {
            var angle = i * MathF.Tau / Rays;
            // Wedges start 22.5 degrees apart, and this half-width is about 5.06 degrees, so a
            // wedge covers 45 percent of its slot.
            var half = MathF.PI / Rays * 0.45f;
            canvas.Fill(VectorPath.Polygon(center, Ray(center, angle - half), Ray(center, angle + half)), warm);
        }

        canvas.FillCircle(center, 150, Paint.Radial(center, 150, Palette.GoldHighlight.WithAlpha(0.65f), Palette.Gold.WithAlpha(0f)));
        return canvas.Buffer;

        static Vector2 Ray(Vector2 center, float angle) => center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 252f;
    }

    private static PixelBuffer PlayBadge()
    {
        var canvas = ArtKit.Canvas(96, 96);
        var center = new Vector2(48, 48);
        canvas.DropShadow(VectorPath.Circle(center, 40), new Vector2(0, 3), 3, Color.Black.WithAlpha(0.45f));
        canvas.FillCircle(center, 42, Palette.Ink);
        // The gold circle is 4 smaller in radius than the ink one beneath it, which leaves a dark
        // ring.
        canvas.FillCircle(center, 38, Paint.Vertical(new RectF(10, 10, 76, 76), Palette.GoldHighlight, Palette.Gold, Palette.GoldShadow));
        canvas.InnerGlow(VectorPath.Circle(center, 38), 8, Color.White.WithAlpha(0.5f), new Vector2(0, 4));
        // The triangle's corners average to x 48.3, so it looks centred although its box is not.
        canvas.Fill(VectorPath.Polygon(new Vector2(39, 28), new Vector2(67, 48), new Vector2(39, 68)), Palette.Ink);
        return canvas.Buffer;
    }
}
