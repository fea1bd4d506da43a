using System.Runtime.CompilerServices;
using Slots.Engine.Assets;
using Slots.Engine.Painting;

namespace Slots.Game.Art;

/// <summary>
/// The painted pictures every world can share. A picture is a pure function of its painter and
/// of the rasteriser that letters it, and nothing writes to it once painted, so the worlds that
/// letter with the same rasteriser (or none) share one library and each picture is painted once
/// per process. This holds no game state: only content that any world would paint the same.
/// </summary>
internal static class SharedArt
{
    private static readonly Lazy<AssetLibrary> Unlettered = new(GameArt.Build);
    private static readonly ConditionalWeakTable<ITextRasterizer, AssetLibrary> Lettered = [];

    /// <summary>The library of the pictures lettered by <paramref name="rasterizer"/>.</summary>
    public static AssetLibrary For(ITextRasterizer? rasterizer) =>
        rasterizer is null ? Unlettered.Value : Lettered.GetValue(rasterizer, static _ => GameArt.Build());
}
