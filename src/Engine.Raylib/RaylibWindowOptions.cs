using Slots.Engine.Rendering;

namespace Slots.Engine.Raylib;

/// <summary>How the desktop window opens.</summary>
/// <param name="Width">Window width in pixels.</param>
/// <param name="Height">Window height in pixels.</param>
/// <param name="Fullscreen">Start in borderless full screen.</param>
/// <param name="Hidden">
/// An invisible window that only renders offscreen: no frame pacing, no sound, always focused
/// (for screenshots of headless runs).
/// </param>
/// <param name="Title">The window title.</param>
/// <param name="Icon">The window's icon, or null for the system's default.</param>
/// <param name="Position">Where the window's top-left corner goes, or null to let the desktop place it; a position off every screen is ignored.</param>
public sealed record RaylibWindowOptions(
    int Width = 540,
    int Height = 960,
    bool Fullscreen = false,
    bool Hidden = false,
    string Title = "Slots",
    PixelBuffer? Icon = null,
    (int X, int Y)? Position = null)
{
    /// <summary>An invisible window of the given size, for offscreen rendering.</summary>
    public static RaylibWindowOptions Offscreen(int width = 540, int height = 960) =>
        new(width, height, Hidden: true);
}
