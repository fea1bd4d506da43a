using Slots.Engine.Assets;

namespace Slots.Game.Art;

/// <summary>
/// Every picture of the game, by atlas and name. Pictures are registered once and painted the
/// first time they are drawn, so building the library costs nothing in headless runs.
/// </summary>
public static class GameArt
{
    private static readonly Lazy<AssetLibrary> Shared = new(Build);

    /// <summary>The library with every painter registered.</summary>
    public static AssetLibrary Library => Shared.Value;

    private static AssetLibrary Build()
    {
        var library = new AssetLibrary();
        UiSprites.Register(library);
        Symbols.ReelArt.Register(library);
        Ads.AdSprites.Register(library);
        Tips.TipSprites.Register(library);
        Menu.MenuSprites.Register(library);
        Screen.ScreenSprites.Register(library);
        BigWin.BigWinSprites.Register(library);
        Rewards.RewardSprites.Register(library);
        Settings.SettingsSprites.Register(library);
        Levels.LevelSprites.Register(library);
        Daily.DailySprites.Register(library);
        Guide.GuideSprites.Register(library);
        return library;
    }
}
