/*
 * Compares rectangles and points component by component within a fixed tolerance, so float
 * rounding in layout and transforms doesn't fail a test; both overloads go through Close and fail
 * with the two values printed.
 */
using System.Numerics;
using Slots.Engine.Rendering;

namespace Slots.Engine.Tests.UI;

/// <summary>Equality within a small tolerance for float geometry.</summary>
internal static class Near
{
    private const float Tolerance = 1e-3f;

    public static void Equal(RectF expected, RectF actual)
    {
        if (!Close(expected.X, actual.X) || !Close(expected.Y, actual.Y)
            || !Close(expected.Width, actual.Width) || !Close(expected.Height, actual.Height))
        {
            Assert.Fail($"Expected {expected}, got {actual}");
        }
    }

    public static void Equal(Vector2 expected, Vector2 actual)
    {
        if (!Close(expected.X, actual.X) || !Close(expected.Y, actual.Y))
        {
            Assert.Fail($"Expected {expected}, got {actual}");
        }
    }

    /// <summary>
    /// A NaN difference compares false, so a NaN on either side counts as unequal.
    /// </summary>
    private static bool Close(float a, float b) => MathF.Abs(a - b) <= Tolerance;
}
