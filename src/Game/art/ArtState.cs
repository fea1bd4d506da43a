using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Scene;
using Slots.Game.Core;

namespace Slots.Game.Art;

/// <summary>
/// A world's pictures: the library with every painter registered (built on first use, each
/// picture painted the first time it is drawn) and the rasteriser for lettering baked into them.
/// </summary>
internal sealed class ArtState
{
    private AssetLibrary? library;

    /// <summary>The rasteriser, or null (lettering is left out of the pictures).</summary>
    public ITextRasterizer? Rasterizer { get; set; }

    /// <summary>The library with every painter registered.</summary>
    public AssetLibrary Library => library ??= GameArt.Build();

    /// <summary>The pictures of the bound world.</summary>
    public static ArtState Current => Of(GameContext.World);

    /// <summary>The pictures of a world, made on first use.</summary>
    public static ArtState Of(World world) => world.Service(static _ => new ArtState());
}
