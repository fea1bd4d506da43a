/*
 * Checks sprite lookup by panel and name: which names the common set serves, that a hit is cached,
 * and what a miss writes to the log. The TestWorld field is built afresh for each test and
 * disposed after it, and its log is what the assertions read. The tests on caching and misses
 * first call Fixture, which puts a tiny library into the static SpriteManager.Library; the theory
 * uses the library already in place.
 */
using Slots.Engine.Assets;
using Slots.Engine.Logging;
using Slots.Engine.Rendering;
using Slots.Game.Art.Symbols;
using Slots.Game.Data;
using Slots.Game.UI.Sprites;

namespace Slots.Game.Tests.Reels;

public sealed class SpriteManagerTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(CommonNames))]
    public void The_common_set_serves_every_symbol_and_reward_icon(string name)
    {
        var sprite = SpriteManager.GetSprite(PanelName.Common, name);

        Assert.NotNull(sprite);
        Assert.Equal(name, sprite.Name);
        Assert.Empty(world.Log.Lines);
    }

    public static TheoryData<string> CommonNames() =>
        [.. SymbolSprites.Names, "gold", "many_gold", "cash", "many_cash", "cash_jackpot", "gift_card", "ticket", "many_ticket"];

    [Fact]
    public void A_sprite_found_once_is_served_from_the_cache()
    {
        var library = Fixture();
        var first = SpriteManager.GetSprite(PanelName.Common, "Apple");

        // Registers Apple again at 9 by 9. A second lookup in the atlas could return that entry,
        // so the same instance with width 4 shows that the cache answered.
        library.Atlas("Common").Add("Apple", 9, 9, () => new PixelBuffer(9, 9));

        Assert.Same(first, SpriteManager.GetSprite(PanelName.Common, "Apple"));
        Assert.Equal(4, first!.Width);
    }

    [Fact]
    public void A_missing_sprite_is_logged_by_name_and_found_once_it_exists()
    {
        var library = Fixture();

        Assert.Null(SpriteManager.GetSprite(PanelName.Common, "Pear"));
        Assert.Contains(world.Log.Lines, l => l.Level == LogLevel.Error && l.Text.EndsWith("精灵图片的名称为：Pear", StringComparison.Ordinal));

        // The earlier miss must not be cached: the same name is found as soon as the atlas has it.
        library.Atlas("Common").Add("Pear", 2, 2, () => new PixelBuffer(2, 2));
        Assert.Equal("Pear", SpriteManager.GetSprite(PanelName.Common, "Pear")!.Name);
    }

    [Fact]
    public void A_missing_set_logs_its_path_on_every_request()
    {
        Fixture();

        Assert.Null(SpriteManager.GetSprite(PanelName.SettingPanel, "flag_English"));
        Assert.Null(SpriteManager.GetSprite(PanelName.SettingPanel, "flag_English"));

        // Two requests give two error lines, so a missing set is reported again and not just the
        // first time.
        Assert.Equal(2, world.Log.Lines.Count(l => l.Level == LogLevel.Error && l.Text.EndsWith("图集路径：SpriteAtlas/SettingPanel", StringComparison.Ordinal)));
    }

    private static AssetLibrary Fixture()
    {
        var library = new AssetLibrary();
        library.Atlas("Common").Add("Apple", 4, 4, () => new PixelBuffer(4, 4));
        SpriteManager.Library = library;
        return library;
    }
}
