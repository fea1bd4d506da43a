using Raylib_cs;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;
using RL = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Slots.Engine.Raylib;

/// <summary>
/// Rasterises text with the game's font on the CPU (raylib's ImageTextEx), for art painted into
/// sprites: white pixels whose alpha is the glyph coverage, the line cell's top left at (0, 0).
/// </summary>
public sealed unsafe class RaylibTextRasterizer : ITextRasterizer
{
    private readonly RaylibFont font;
    private readonly object gate = new();

    /// <summary>Rasterises with a loaded font.</summary>
    public RaylibTextRasterizer(RaylibFont font) => this.font = font;

    /// <inheritdoc />
    public PixelBuffer? Rasterize(string text, float size)
    {
        if (string.IsNullOrEmpty(text) || !(size > 0f) || float.IsInfinity(size))
        {
            return null;
        }

        lock (gate)
        {
            var image = RL.ImageTextEx(font.Font, text, size, 0f, RlColor.White);
            try
            {
                if (image.Data == null || image.Width <= 0 || image.Height <= 0)
                {
                    return null;
                }

                RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
                var buffer = new PixelBuffer(image.Width, image.Height);
                var source = (byte*)image.Data;
                var pixels = buffer.Pixels;
                for (var i = 0; i < pixels.Length; i++)
                {
                    pixels[i] = new Rendering.Color(255, 255, 255, source[i * 4 + 3]);
                }

                return buffer;
            }
            finally
            {
                RL.UnloadImage(image);
            }
        }
    }
}
