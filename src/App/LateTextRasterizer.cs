using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.App;

/// <summary>
/// The lettering of the game's pictures, handed to the scene before the window (and with it the
/// font) exists: pictures are painted only when first drawn, by then the window's rasteriser is
/// behind it.
/// </summary>
internal sealed class LateTextRasterizer : ITextRasterizer
{
    private volatile ITextRasterizer? target;

    /// <summary>The window's rasteriser; set once the window is open.</summary>
    public ITextRasterizer? Target
    {
        get => target;
        set => target = value;
    }

    /// <inheritdoc />
    public PixelBuffer? Rasterize(string text, float size) =>
        (target ?? throw new InvalidOperationException("A picture was lettered before the window was open.")).Rasterize(text, size);
}
