namespace Slots.Engine.Raylib;

/// <summary>Where the window was: its size and position when not in full screen, and whether it was in full screen.</summary>
/// <param name="Width">Window width in pixels.</param>
/// <param name="Height">Window height in pixels.</param>
/// <param name="X">Left edge on the desktop.</param>
/// <param name="Y">Top edge on the desktop.</param>
/// <param name="Fullscreen">True when the window was in full screen.</param>
public sealed record WindowPlacement(int Width, int Height, int X, int Y, bool Fullscreen);
