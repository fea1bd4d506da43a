/*
 * Checks how gradient paints colour pixels, by filling a small canvas through PixelCanvas.FillRect
 * and reading single pixels back from its buffer. A table of samples pairs a paint factory with
 * one pixel and the colour expected there, and one theory runs them all through Painted.Near. Two
 * further tests cover dithering on a long, shallow gradient and a gradient that has no stops.
 */
using System.Numerics;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Engine.Tests.Painting;

public sealed class PaintTests
{
    private static readonly Color Red = new(255, 0, 0);
    private static readonly Color Blue = new(0, 0, 255);

    /// <summary>
    /// The expected values fit sampling at pixel centres. In "radial half", pixel 47 has its centre
    /// at 47.5, which is 15 from 32.5 and so half of radius 30. In "three stops middle", the rect
    /// starts at 1 and is 63 high, putting its middle at 32.5, the centre of row 32, where white is
    /// exact.
    /// </summary>
    public static TheoryData<string, Func<Paint>, int, int, Color> Samples => new()
    {
        { "linear start", () => Paint.Linear(new Vector2(8, 0), new Vector2(56, 0), Red, Blue), 8, 5, Red },
        { "linear end", () => Paint.Linear(new Vector2(8, 0), new Vector2(56, 0), Red, Blue), 55, 5, Blue },
        { "linear middle", () => Paint.Linear(new Vector2(0, 0), new Vector2(64, 0), Red, Blue), 31, 5, new Color(128, 0, 127) },
        { "clamped before", () => Paint.Linear(new Vector2(8, 0), new Vector2(56, 0), Red, Blue), 1, 40, Red },
        { "clamped after", () => Paint.Linear(new Vector2(8, 0), new Vector2(56, 0), Red, Blue), 62, 40, Blue },
        { "vertical top", () => Paint.Vertical(new RectF(0, 0, 64, 64), Red, Blue), 40, 0, Red },
        { "vertical bottom", () => Paint.Vertical(new RectF(0, 0, 64, 64), Red, Blue), 3, 63, Blue },
        { "angle 90 runs down", () => Paint.Linear(new RectF(0, 0, 64, 64), 90, new GradientStop(0, Red), new GradientStop(1, Blue)), 10, 63, Blue },
        { "angle 180 runs left", () => Paint.Linear(new RectF(0, 0, 64, 64), 180, new GradientStop(0, Red), new GradientStop(1, Blue)), 63, 30, Red },
        { "angle 45 corner", () => Paint.Linear(new RectF(0, 0, 64, 64), 45, new GradientStop(0, Red), new GradientStop(1, Blue)), 63, 63, Blue },
        { "three stops middle", () => Paint.Vertical(new RectF(0, 1, 64, 63), new GradientStop(0, Red), new GradientStop(0.5f, Color.White), new GradientStop(1, Blue)), 10, 32, Color.White },
        { "unsorted stops", () => Paint.Vertical(new RectF(0, 0, 64, 64), new GradientStop(1, Blue), new GradientStop(0, Red)), 10, 0, Red },
        { "radial centre", () => Paint.Radial(new Vector2(32.5f, 32.5f), 30, Red, Blue), 32, 32, Red },
        { "radial rim", () => Paint.Radial(new Vector2(32, 32), 30, Red, Blue), 32, 63, Blue },
        { "radial half", () => Paint.Radial(new Vector2(32.5f, 32.5f), 30, Red, Blue), 47, 32, new Color(128, 0, 127) },
        { "fade keeps the hue", () => Paint.Linear(new Vector2(0, 0), new Vector2(64, 0), new Color(255, 0, 0, 0), Red), 31, 5, new Color(255, 0, 0, 126) },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void A_gradient_gives_its_stop_colours_at_their_positions(string name, Func<Paint> paint, int x, int y, Color expected)
    {
        var canvas = new PixelCanvas(64, 64);
        canvas.FillRect(new RectF(0, 0, 64, 64), paint());

        // A tolerance of 3 is needed even at the ends: pixel 8 has its centre at 8.5, so a
        // gradient from 8 to 56 is already 0.5/48 along, about 2.7 levels away from pure red.
        Assert.True(Painted.Near(canvas.Buffer[x, y], expected, 3), $"{name}: {canvas.Buffer[x, y]} is not {expected}");
    }

    [Fact]
    public void A_long_gradient_is_dithered_so_neighbouring_pixels_mix_levels_instead_of_banding()
    {
        var canvas = new PixelCanvas(256, 4);
        // Red climbs only 10 levels over 256 pixels, so undithered bands would be about 25 pixels
        // wide.
        canvas.FillRect(new RectF(0, 0, 256, 4), Paint.Linear(new Vector2(0, 0), new Vector2(256, 0), new Color(30, 8, 56), new Color(40, 12, 70)));

        var rowsDiffer = false;
        for (var x = 0; x < 256; x++)
        {
            // The gradient runs along x only, so without dithering rows 0 and 1 would be
            // identical; a difference can only come from dithering.
            rowsDiffer |= canvas.Buffer[x, 0].R != canvas.Buffer[x, 1].R;
            // Dithering must not push a pixel beyond the two stop colours.
            Assert.InRange(canvas.Buffer[x, 0].R, 30, 40);
        }

        Assert.True(rowsDiffer);
    }

    [Fact]
    public void A_gradient_without_stops_paints_nothing()
    {
        var canvas = new PixelCanvas(8, 8);
        canvas.FillRect(new RectF(0, 0, 8, 8), Paint.Linear(Vector2.Zero, Vector2.One, ReadOnlySpan<GradientStop>.Empty));

        Assert.Equal(0, Painted.TotalAlpha(canvas.Buffer));
    }
}
