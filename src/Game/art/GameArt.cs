using Slots.Engine.Assets;

namespace Slots.Game.Art;

/// <summary>
/// Every picture of the game, by atlas and name. Pictures are registered once and painted the
/// first time they are drawn, so building the library costs nothing in headless runs; worlds that
/// letter alike share the painted pictures.
/// </summary>
public static class GameArt
{
    /// <summary>The names of the game's atlases in name order, the same in every world.</summary>
    public static readonly IReadOnlyList<string> AtlasNames = Array.AsReadOnly([.. Build().Atlases.Select(a => a.Name)]);

    /// <summary>The library of the bound world, with every painter registered.</summary>
    public static AssetLibrary Library => ArtState.Current.Library;

    /// <summary>A new library with every painter registered.</summary>
    internal static AssetLibrary Build()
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
        Effects.EffectSprites.Register(library);
        CashOut.CashOutSprites.Register(library);
        Settings.SettingsSprites.Register(library);
        Levels.LevelSprites.Register(library);
        Daily.DailySprites.Register(library);
        Guide.GuideSprites.Register(library);
        Stage.StageSprites.Register(library);
        Activities.ActivitySprites.Register(library);
        return library;
    }
}
