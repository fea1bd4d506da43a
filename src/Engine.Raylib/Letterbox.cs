using System.Numerics;
using Slots.Engine.Rendering;

namespace Slots.Engine.Raylib;

/// <summary>
/// Where the canvas sits in a window: scaled uniformly to fit, centred, with bars on the sides or
/// above and below. Window coordinates have their origin at the top left, y down.
/// </summary>
/// <param name="Scale">Window pixels per canvas pixel.</param>
/// <param name="Offset">Top left of the canvas in the window.</param>
public readonly record struct Letterbox(float Scale, Vector2 Offset)
{
    /// <summary>The letterbox of the canvas in a window of the given size.</summary>
    public static Letterbox Fit(float windowWidth, float windowHeight)
    {
        var scale = MathF.Max(0f, MathF.Min(windowWidth / CanvasSpace.Width, windowHeight / CanvasSpace.Height));
        var offset = new Vector2(windowWidth - CanvasSpace.Width * scale, windowHeight - CanvasSpace.Height * scale) / 2f;
        return new Letterbox(scale, offset);
    }

    /// <summary>The canvas's rectangle in window pixels (x, y of its top left, width, height).</summary>
    public RectF Destination => new(Offset.X, Offset.Y, CanvasSpace.Width * Scale, CanvasSpace.Height * Scale);

    /// <summary>A canvas point (origin at the centre, y up) in window pixels.</summary>
    public Vector2 CanvasToWindow(Vector2 canvas) => Offset + (CanvasSpace.ToSurface(canvas) * Scale);

    /// <summary>A window point in canvas space (origin at the centre, y up); the centre when the window has no area.</summary>
    public Vector2 WindowToCanvas(Vector2 window) =>
        Scale > 0f ? CanvasSpace.FromSurface((window - Offset) / Scale) : Vector2.Zero;
}
