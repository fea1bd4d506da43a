using Slots.Engine.Assets;
using Slots.Engine.Painting;
using Slots.Engine.Rendering;

namespace Slots.Game.Art.Symbols;

/// <summary>
/// The shared sprite set, the atlas "Common": the eight reel symbols (named after their symbols)
/// and the reward icons the extra reel and the reward panels name: "gold", "many_gold", "cash",
/// "many_cash", "cash_jackpot", "gift_card", "ticket" and "many_ticket". The symbols and the single
/// icons show the symbol or "ui" picture of their name, sharing its texture; the fans and the jackpot
/// are painted from those pictures on first use.
/// </summary>
public static class CommonSprites
{
    /// <summary>The atlas name, the name of the common sprite set.</summary>
    public const string Atlas = "Common";

    /// <summary>Adds every picture to the library's "Common" atlas.</summary>
    public static void Register(AssetLibrary library)
    {
        var atlas = library.Atlas(Atlas);
        foreach (var name in SymbolSprites.Names)
        {
            Alias(atlas, library, name, SymbolSprites.Atlas, name, SymbolSprites.Width, SymbolSprites.Height);
        }

        Alias(atlas, library, "gold", UiSprites.Atlas, "coin", 128, 128);
        Alias(atlas, library, "many_gold", UiSprites.Atlas, "many_gold", 160, 128);
        Alias(atlas, library, "cash", UiSprites.Atlas, "bill", 160, 112);
        Alias(atlas, library, "gift_card", UiSprites.Atlas, "gift_card", 160, 112);
        Alias(atlas, library, "ticket", UiSprites.Atlas, "ticket", 160, 112);
        atlas.Add("many_cash", 200, 150, () => Fan(library, "bill", 3, 200, 150));
        atlas.Add("many_ticket", 200, 150, () => Fan(library, "ticket", 3, 200, 150));
        atlas.Add("cash_jackpot", 200, 160, () => Jackpot(library));
    }

    /// <summary>Adds a sprite showing the picture of one in another atlas, one texture for both (blank, with the library's log line, when there is none).</summary>
    private static void Alias(SpriteAtlas atlas, AssetLibrary library, string name, string sourceAtlas, string sourceName, int width, int height)
    {
        if (library.Sprite(sourceAtlas, sourceName) is { } source)
        {
            atlas.Add(name, source);
        }
        else
        {
            atlas.Add(name, width, height, () => new PixelBuffer(width, height));
        }
    }

    private static PixelBuffer Pixels(AssetLibrary library, string atlas, string name, int width = SymbolSprites.Width, int height = SymbolSprites.Height) =>
        library.Sprite(atlas, name)?.Pixels ?? new PixelBuffer(width, height);

    private static PixelBuffer Fan(AssetLibrary library, string uiName, int count, int width, int height)
    {
        var canvas = ArtKit.Canvas(width, height);
        var piece = Pixels(library, UiSprites.Atlas, uiName, 160, 112);
        for (var i = 0; i < count; i++)
        {
            canvas.Blit(piece, (width - piece.Width) * i / Math.Max(1, count - 1), (height - piece.Height) * (count - 1 - i) / Math.Max(1, count - 1));
        }

        return canvas.Buffer;
    }

    private static PixelBuffer Jackpot(AssetLibrary library)
    {
        var canvas = ArtKit.Canvas(200, 160);
        var center = new System.Numerics.Vector2(100, 80);
        canvas.FillCircle(center, 80, Paint.Radial(center, 80, Palette.GoldHighlight.WithAlpha(0.8f), Palette.Gold.WithAlpha(0f)));
        canvas.Blit(Fan(library, "bill", 3, 200, 130), 0, 0);
        var coin = Pixels(library, UiSprites.Atlas, "coin", 128, 128);
        canvas.Blit(coin, 36, 40);
        canvas.Blit(coin, 100, 46);
        return canvas.Buffer;
    }
}
