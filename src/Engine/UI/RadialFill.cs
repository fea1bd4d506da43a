/*
 * Turns a fill amount into a sweep angle and walks it from the origin edge's midpoint, one
 * triangle per step. Angles are radians in the rectangle's own space, counter-clockwise from its
 * right side. Each pass of Draw asks ToNextCorner how far it may go, has Boundary turn both angles
 * into edge points and Uv map them onto the sprite. Nothing is kept between calls.
 */
using System.Numerics;
using Slots.Engine.Rendering;

namespace Slots.Engine.UI;

/// <summary>
/// Draws a radial fill of a rectangle as a fan of triangles from its centre, each sent as a quad
/// whose last two corners coincide, split at the rectangle's corners so every edge is straight.
/// Triangles wind counter-clockwise in canvas space whichever way the fill sweeps.
/// </summary>
internal static class RadialFill
{
    private const float Tau = MathF.PI * 2f;
    private const float Epsilon = 1e-5f;

    public static void Draw(
        IRenderer renderer, Sprite? sprite, in Matrix3x2 toCanvas, RectF rect, float amount, FillOrigin origin, bool clockwise, Color tint)
    {
        var half = new Vector2(rect.Width / 2f, rect.Height / 2f);
        var centre = rect.Center;
        var corner = MathF.Atan2(half.Y, half.X);
        Span<float> corners = [corner, MathF.PI - corner, MathF.PI + corner, Tau - corner];
        var dir = clockwise ? -1f : 1f;
        var a = origin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Top => MathF.PI / 2f,
            FillOrigin.Left => MathF.PI,
            _ => -MathF.PI / 2f,
        };

        var left = amount * Tau;
        while (left > Epsilon)
        {
            // On a square, a quarter clockwise from Top goes from π/2 to the corner at π/4, then
            // on to 0: two triangles.
            var step = MathF.Min(left, ToNextCorner(a, dir, corners));
            var b = a + dir * step;
            var pa = Boundary(centre, half, a);
            var pb = Boundary(centre, half, b);
            // A clockwise step reaches b at a smaller angle than a, so swapping the points keeps
            // the winding.
            var (first, second) = clockwise ? (pb, pa) : (pa, pb);
            var quad = new Quad
            {
                P0 = Vector2.Transform(centre, toCanvas),
                P1 = Vector2.Transform(first, toCanvas),
                P2 = Vector2.Transform(second, toCanvas),
                P3 = Vector2.Transform(second, toCanvas),
                Uv0 = Uv(rect, centre),
                Uv1 = Uv(rect, first),
                Uv2 = Uv(rect, second),
                Uv3 = Uv(rect, second),
            };
            renderer.DrawQuad(sprite, quad, tint);
            a = b;
            left -= step;
        }
    }

    private static float ToNextCorner(float angle, float dir, ReadOnlySpan<float> corners)
    {
        var best = Tau;
        foreach (var k in corners)
        {
            // The remainder keeps the dividend's sign, so a negative distance gets a full turn
            // added below.
            var d = (dir > 0 ? k - angle : angle - k) % Tau;
            if (d < 0)
            {
                d += Tau;
            }

            // Skips the corner just reached; a zero step would leave the loop in Draw without
            // progress.
            if (d > Epsilon && d < best)
            {
                best = d;
            }
        }

        return best;
    }

    private static Vector2 Boundary(Vector2 centre, Vector2 half, float angle)
    {
        var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        // A direction nearly parallel to an axis never meets that pair of edges, so the other
        // distance wins.
        var tx = MathF.Abs(dir.X) > Epsilon ? half.X / MathF.Abs(dir.X) : float.MaxValue;
        var ty = MathF.Abs(dir.Y) > Epsilon ? half.Y / MathF.Abs(dir.Y) : float.MaxValue;
        return centre + dir * MathF.Min(tx, ty);
    }

    private static Vector2 Uv(RectF rect, Vector2 p) =>
        new((p.X - rect.X) / rect.Width, 1f - (p.Y - rect.Y) / rect.Height);
}
