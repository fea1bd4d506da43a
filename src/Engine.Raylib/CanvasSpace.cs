using System.Numerics;

namespace Slots.Engine.Raylib;

/// <summary>
/// The one conversion between engine canvas space (origin at the centre, y up) and the canvas's
/// surface (origin at the top left, y down), both 1080 × 1920 canvas pixels; the letterbox
/// scales and places the surface in the window.
/// </summary>
internal static class CanvasSpace
{
    /// <summary>Canvas width in virtual pixels.</summary>
    public const int Width = 1080;

    /// <summary>Canvas height in virtual pixels.</summary>
    public const int Height = 1920;

    /// <summary>A canvas point on the surface.</summary>
    public static Vector2 ToSurface(Vector2 canvas) => new(canvas.X + Width / 2f, Height / 2f - canvas.Y);

    /// <summary>A surface point on the canvas.</summary>
    public static Vector2 FromSurface(Vector2 surface) => new(surface.X - Width / 2f, Height / 2f - surface.Y);
}
