using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Services.AB;
using Slots.Game.Services.Ads;
using Slots.Game.Services.Tracking;
using Slots.Game.Tests.Services;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Tips;

namespace Slots.Game.Tests.Ads;

/// <summary>
/// A world for the ad service: the tracking service writing to a temporary journal, the panel
/// layers with the tip panel, and the ad manager over a fake SDK or the local ad network.
/// </summary>
internal sealed class AdWorld : TestWorld
{
    public static readonly AdSettings Settings = new()
    {
        SdkKey = "local-sdk-key",
        InterstitialAdUnitId = "0a1b2c3d4e5f6071",
        RewardedAdUnitId = "8192a3b4c5d6e7f8",
        LoadSecondsMin = 0.5f,
        LoadSecondsMax = 0.5f,
        RewardedSeconds = 15f,
        InterstitialSeconds = 5f,
    };

    public AdWorld()
    {
        var root = Root;
        root.AddChild("TrackingEventManager").AddComponent(new TrackingEventManager(TestSettings.Tracking(), StateDirectory, Platform));
        UIManager.InitUIPanelRoot(root.AddChild("BaseRoot"), root.AddChild("MenuRoot"), root.AddChild("PopRoot"));
        TipPanelTemplate.Register();
    }

    /// <summary>The tracked events, oldest first, as "token(key=value, …)".</summary>
    public List<string> Events =>
        [.. JournalEntry.ReadFile(Path.Combine(StateDirectory, TrackingSdk.JournalFileName)).Select(e => e.ToString())];

    public bool TipShown => UIManager.GetPanelByPanelName(PanelName.TipPanel) is { ActiveInHierarchy: true };

    public AdManager AddManager(IAdSdk sdk, AdSettings? settings = null) =>
        Root.AddChild("AdManager").AddComponent(new AdManager(sdk, settings ?? Settings));

    public LocalAdNetwork AddNetwork(AdSettings settings) => LocalAdNetwork.Create(Root, settings);

    public static void PresentBundle(ABBundleType type) => ABBundleSwitcher.SwitchAB(type);

    public static int WatchedVideos => SaveManager.WatchADSCount;
}
