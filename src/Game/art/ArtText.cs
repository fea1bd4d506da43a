using Slots.Engine.Painting;

namespace Slots.Game.Art;

/// <summary>
/// The text rasteriser painters use for lettering baked into pictures, one per world. The desktop
/// backend sets it at start-up; without one (headless runs) lettering is left out of the pictures.
/// </summary>
public static class ArtText
{
    /// <summary>The rasteriser of the bound world, or null.</summary>
    public static ITextRasterizer? Rasterizer
    {
        get => ArtState.Current.Rasterizer;
        set => ArtState.Current.Rasterizer = value;
    }
}
