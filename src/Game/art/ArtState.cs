using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Scene;
using Slots.Game.Core;

namespace Slots.Game.Art;

/// <summary>
/// A world's pictures: the rasteriser for lettering baked into them, and the library with every
/// painter registered, each picture painted the first time it is drawn. The library is the one
/// shared by the worlds that letter alike (see <see cref="SharedArt"/>).
/// </summary>
internal sealed class ArtState
{
    private AssetLibrary? library;
    private ITextRasterizer? rasterizer;

    /// <summary>The rasteriser, or null (lettering is left out); set it before the first picture is asked for.</summary>
    public ITextRasterizer? Rasterizer
    {
        get => rasterizer;
        set
        {
            rasterizer = value;
            library = null;
        }
    }

    /// <summary>The library with every painter registered.</summary>
    public AssetLibrary Library => library ??= SharedArt.For(rasterizer);

    /// <summary>The pictures of the bound world.</summary>
    public static ArtState Current => Of(GameContext.World);

    /// <summary>The pictures of a world, made on first use.</summary>
    public static ArtState Of(World world) => world.Service(static _ => new ArtState());
}
