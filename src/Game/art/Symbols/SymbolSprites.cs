using Slots.Engine.Assets;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Symbols;

/// <summary>
/// The reel symbols in the atlas "symbols", each 200 × 215 and named after its symbol, the
/// winning looks of the two diamonds (symbol name + <see cref="WinSuffix"/>), the win glow behind
/// a cell and the sparkle of a diamond's shine.
/// </summary>
public static class SymbolSprites
{
    /// <summary>The atlas name.</summary>
    public const string Atlas = "symbols";

    /// <summary>Native width of a symbol.</summary>
    public const int Width = 200;

    /// <summary>Native height of a symbol.</summary>
    public const int Height = 215;

    /// <summary>Added to a diamond's name for its winning look.</summary>
    public const string WinSuffix = "_win";

    /// <summary>The soft round glow behind a winning cell.</summary>
    public const string CellGlow = "cell_glow";

    /// <summary>The four-pointed sparkle of a diamond's shine.</summary>
    public const string Sparkle = "sparkle";

    /// <summary>The names of the eight symbols, in symbol order.</summary>
    public static readonly IReadOnlyList<string> Names =
        ["Apple", "Banana", "Watermelon", "RedSeven", "BlueSeven", "TripleSeven", "DoubleDiamond", "TripleDiamond"];

    /// <summary>Adds every picture to the library's "symbols" atlas.</summary>
    public static void Register(AssetLibrary library)
    {
        var atlas = library.Atlas(Atlas);
        Symbol(atlas, "Apple", FruitPainter.Apple);
        Symbol(atlas, "Banana", FruitPainter.Banana);
        Symbol(atlas, "Watermelon", FruitPainter.Watermelon);
        Symbol(atlas, "RedSeven", () => SevenPainter.Seven(SevenPainter.Red));
        Symbol(atlas, "BlueSeven", () => SevenPainter.Seven(SevenPainter.Blue));
        Symbol(atlas, "TripleSeven", SevenPainter.TripleSeven);
        Symbol(atlas, "DoubleDiamond", () => GemPainter.Gem(Palette.DiamondBlue, 2, false));
        Symbol(atlas, "TripleDiamond", () => GemPainter.Gem(Palette.Violet, 3, false));
        Symbol(atlas, "DoubleDiamond" + WinSuffix, () => GemPainter.Gem(Palette.DiamondBlue, 2, true));
        Symbol(atlas, "TripleDiamond" + WinSuffix, () => GemPainter.Gem(Palette.Violet, 3, true));
        atlas.Add(CellGlow, 128, 128, GlowPainter.Glow);
        atlas.Add(Sparkle, 64, 64, GlowPainter.Sparkle);
    }

    /// <summary>Adds a symbol's picture: the reels show it a little larger than it is painted.</summary>
    private static void Symbol(SpriteAtlas atlas, string name, Func<PixelBuffer> paint) =>
        atlas.Add(name, Width, Height, paint).DrawnLarger = true;

    /// <summary>A picture of this atlas, or null with a log line.</summary>
    public static Sprite? Get(string name) => GameArt.Library.Sprite(Atlas, name);
}
