using Slots.Engine.Assets;

namespace Slots.Game.Art.Symbols;

/// <summary>Registers the reel symbols, the machine and the shared sprite set.</summary>
public static class ReelArt
{
    /// <summary>Adds the "symbols", "machine" and "Common" atlases to a library.</summary>
    public static void Register(AssetLibrary library)
    {
        SymbolSprites.Register(library);
        MachineSprites.Register(library);
        CommonSprites.Register(library);
    }
}
