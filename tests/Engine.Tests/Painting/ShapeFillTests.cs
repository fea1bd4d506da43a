/*
 * Checks which pixels a filled path covers, and by how much. The main theory paints a shape in
 * opaque white and compares the summed alpha from Painted.TotalAlpha with the area known from
 * geometry, so an error in the outline or the antialiasing shows up as a wrong sum. The other
 * tests probe single pixels for edge coverage, the winding rule, holes, corner radii, transforms
 * and clipping. Pixel [x, y] is taken to span x to x + 1 and y to y + 1.
 */
using System.Numerics;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Engine.Tests.Painting;

public sealed class ShapeFillTests
{
    private static readonly Color Red = new(230, 20, 40);

    /// <summary>
    /// The areas come from formulas, not from the painter. The rounded rect loses (4 - π)r² at its
    /// corners, the pill is a 36 × 20 middle plus a circle of radius 10, and the star is
    /// n·R·r·sin(π/n), about 987.5. The quadratic curve rises half as high as its control point, 30
    /// of 60, and a parabola fills two thirds of its 56 × 30 box. The shapes must fit the 64 × 64
    /// canvas, or clipping would lower the sum.
    /// </summary>
    public static TheoryData<string, Func<VectorPath>, double> Shapes => new()
    {
        { "rect", () => VectorPath.Rect(new RectF(10.25f, 12.5f, 40.5f, 30.75f)), 40.5 * 30.75 },
        { "circle", () => VectorPath.Circle(new Vector2(32.2f, 31.7f), 20.3f), Math.PI * 20.3 * 20.3 },
        { "ellipse", () => VectorPath.Ellipse(new Vector2(32, 32), new Vector2(25, 12.5f)), Math.PI * 25 * 12.5 },
        { "rounded rect", () => VectorPath.RoundedRect(new RectF(6, 8, 50, 40), 10), 50 * 40 - (4 - Math.PI) * 100 },
        { "pill", () => VectorPath.Pill(new RectF(4, 20, 56, 20)), 36 * 20 + Math.PI * 100 },
        { "ring", () => VectorPath.Ring(new Vector2(32, 32), 28, 16), Math.PI * (28 * 28 - 16 * 16) },
        { "pie quarter", () => VectorPath.Pie(new Vector2(8, 8), 50, 0, 90), Math.PI * 2500 / 4 },
        { "triangle", () => VectorPath.Polygon(new(4.5f, 60), new(60, 58.25f), new(30, 3)), Shoelace(new(4.5f, 60), new(60, 58.25f), new(30, 3)) },
        { "star", () => VectorPath.Star(new Vector2(32, 32), 5, 28, 12), 5 * 28 * 12 * Math.Sin(Math.PI / 5) },
        { "quad curve closed", () => new VectorPath().MoveTo(4, 40).QuadTo(new Vector2(32, -20), new Vector2(60, 40)).Close(), 2.0 / 3.0 * 56 * 30 },
        {
            "cubic circle",
            () => new VectorPath().MoveTo(52, 32)
                .CubicTo(new(52, 43.0457f), new(43.0457f, 52), new(32, 52))
                .CubicTo(new(20.9543f, 52), new(12, 43.0457f), new(12, 32))
                .CubicTo(new(12, 20.9543f), new(20.9543f, 12), new(32, 12))
                .CubicTo(new(43.0457f, 12), new(52, 20.9543f), new(52, 32)).Close(),
            Math.PI * 400
        },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_painted_coverage_adds_up_to_the_shape_area(string shape, Func<VectorPath> path, double area)
    {
        var canvas = new PixelCanvas(64, 64);
        canvas.Fill(path(), Color.White);

        var covered = Painted.TotalAlpha(canvas.Buffer);
        // The allowance is 0.4 percent of the area but at least 1 px², the floor taking over below
        // 250 px².
        Assert.True(Math.Abs(covered - area) < Math.Max(area * 0.004, 1.0), $"{shape}: painted {covered:F1} px² of {area:F1}");
    }

    [Fact]
    public void Inside_is_the_colour_outside_stays_transparent_and_an_edge_pixel_is_partly_covered()
    {
        var canvas = new PixelCanvas(64, 64);
        // The rect covers x from 10.25 to 30.5, so column 10 is covered by 0.75 (alpha about 191)
        // and column 30 by 0.5 (about 128).
        canvas.FillRect(new RectF(10.25f, 8f, 20.25f, 16f), Red);

        Assert.Equal(Red, canvas.Buffer[20, 15]);
        Assert.Equal(0, canvas.Buffer[5, 15].A);
        Assert.Equal(0, canvas.Buffer[20, 30].A);
        Assert.InRange(canvas.Buffer[10, 15].A, 189, 193);
        Assert.InRange(canvas.Buffer[30, 15].A, 126, 130);
        // An edge pixel keeps the full colour and only its alpha drops, so the buffer is not
        // premultiplied.
        Assert.Equal(Red with { A = canvas.Buffer[10, 15].A }, canvas.Buffer[10, 15]);
    }

    [Fact]
    public void A_circle_edge_fades_over_about_one_pixel()
    {
        var canvas = new PixelCanvas(64, 64);
        canvas.FillCircle(new Vector2(32, 32), 19.5f, Color.White);

        // The edge lies at 32 + 19.5 = 51.5: pixel 50 is wholly inside, pixel 51 about half
        // covered and pixel 53 outside.
        Assert.Equal(255, canvas.Buffer[32 + 18, 32].A);
        Assert.Equal(0, canvas.Buffer[32 + 21, 32].A);
        Assert.InRange(canvas.Buffer[32 + 19, 32].A, 100, 160);
    }

    [Fact]
    public void A_self_crossing_star_fills_its_centre_by_the_non_zero_rule()
    {
        var points = new Vector2[5];
        for (var i = 0; i < 5; i++)
        {
            // Steps of 144 degrees visit every second corner of a pentagon, so the sides cross and
            // wind twice round the centre. The even-odd rule would leave that centre empty.
            var a = (-90 + 144 * i) * MathF.PI / 180f;
            points[i] = new Vector2(32 + 28 * MathF.Cos(a), 32 + 28 * MathF.Sin(a));
        }

        var canvas = new PixelCanvas(64, 64);
        canvas.Fill(VectorPath.Polygon(points), Color.White);

        Assert.Equal(255, canvas.Buffer[32, 32].A);
        Assert.Equal(255, canvas.Buffer[32, 10].A);
        Assert.Equal(0, canvas.Buffer[2, 2].A);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 255)]
    public void An_inner_contour_cuts_a_hole_only_when_it_runs_the_other_way(bool sameDirection, int centreAlpha)
    {
        var path = VectorPath.Rect(new RectF(8, 8, 48, 48));
        var hole = sameDirection
            ? VectorPath.Rect(new RectF(24, 24, 16, 16))
            : VectorPath.Polygon(new(24, 24), new(24, 40), new(40, 40), new(40, 24));
        var canvas = new PixelCanvas(64, 64);
        canvas.Fill(path.Add(hole), Color.White);

        Assert.Equal(centreAlpha, canvas.Buffer[32, 32].A);
        Assert.Equal(255, canvas.Buffer[12, 32].A);
    }

    [Fact]
    public void Rounded_corners_take_their_own_radius()
    {
        var canvas = new PixelCanvas(64, 64);
        // The first and third radii belong to the top left and bottom right corners. The second
        // and fourth are equal here, so the test does not tell those two apart.
        canvas.Fill(VectorPath.RoundedRect(new RectF(0, 0, 64, 64), 0, 30, 0, 30), Color.White);

        Assert.Equal(255, canvas.Buffer[0, 0].A);
        Assert.Equal(0, canvas.Buffer[63, 0].A);
        Assert.Equal(255, canvas.Buffer[63, 63].A);
        Assert.Equal(0, canvas.Buffer[0, 63].A);
    }

    [Fact]
    public void A_transformed_path_moves_with_its_matrix()
    {
        var square = VectorPath.Rect(new RectF(-10, -10, 20, 20));
        var canvas = new PixelCanvas(64, 64);
        // System.Numerics applies the left matrix first: the square turns about its own centre and
        // then moves. The other order would swing it round the canvas origin.
        canvas.Fill(square.Transformed(Matrix3x2.CreateRotation(MathF.PI / 4) * Matrix3x2.CreateTranslation(32, 32)), Color.White);

        // Turned by 45 degrees, the square reaches 14.1 from its centre instead of 10, so a pixel
        // 12 above is inside only if the rotation took place.
        Assert.Equal(255, canvas.Buffer[32, 32 - 12].A);
        Assert.Equal(0, canvas.Buffer[32 + 10, 32 - 10].A);
        Assert.InRange(Painted.TotalAlpha(canvas.Buffer), 398, 402);
    }

    [Fact]
    public void Shapes_reaching_past_the_canvas_are_cut_at_its_sides()
    {
        var canvas = new PixelCanvas(32, 32);
        canvas.FillCircle(new Vector2(0, 16), 10, Color.White);

        Assert.Equal(255, canvas.Buffer[0, 16].A);
        // Half of the circle lies left of the canvas, which leaves π · 100 / 2, about 157 px².
        Assert.InRange(Painted.TotalAlpha(canvas.Buffer), Math.PI * 50 - 1, Math.PI * 50 + 1);
    }

    /// <summary>
    /// Sums the cross products of neighbouring corners, the modulo joining the last to the first.
    /// The absolute value makes the result independent of the corners' direction.
    /// </summary>
    private static double Shoelace(params Vector2[] p)
    {
        var sum = 0.0;
        for (var i = 0; i < p.Length; i++)
        {
            var q = p[(i + 1) % p.Length];
            sum += p[i].X * q.Y - q.X * p[i].Y;
        }

        return Math.Abs(sum) / 2;
    }
}
