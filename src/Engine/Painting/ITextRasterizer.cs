using Slots.Engine.Rendering;

namespace Slots.Engine.Painting;

/// <summary>
/// Turns a line of text into pixels with the game's font, so painted art can carry words and
/// numbers. The renderer's backend provides it.
/// </summary>
public interface ITextRasterizer
{
    /// <summary>
    /// The text at a pixel size as an image whose alpha channel is the glyph coverage (the colour
    /// channels are ignored), its top left at the top left of the line cell; null when there is
    /// nothing to draw.
    /// </summary>
    PixelBuffer? Rasterize(string text, float size);
}
