using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.App;

/// <summary>
/// The lettering of the game's pictures, handed to the scene before the window (and with it the
/// font) exists. A picture lettered before the window is open waits for it; when the window
/// cannot open, pictures are left without lettering.
/// </summary>
internal sealed class LateTextRasterizer : ITextRasterizer
{
    private readonly TaskCompletionSource<ITextRasterizer?> window = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Letters with the open window's rasteriser from now on.</summary>
    public void Open(ITextRasterizer rasterizer) => window.TrySetResult(rasterizer);

    /// <summary>Lets every picture go without lettering: there will be no window.</summary>
    public void GiveUp() => window.TrySetResult(null);

    /// <inheritdoc />
    public PixelBuffer? Rasterize(string text, float size) => window.Task.GetAwaiter().GetResult()?.Rasterize(text, size);
}
