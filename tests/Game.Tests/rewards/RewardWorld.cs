using Slots.Engine.Animation;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Rewards;
using Slots.Game.Services.AB;
using Slots.Game.Services.Ads;
using Slots.Game.Services.Tracking;
using Slots.Game.Tests.Ads;
using Slots.Game.Tests.Services;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Rewards;

/// <summary>
/// The real full cash game booted on a headless host with the reward pop-ups registered, run
/// until the slot screen is up and its new-player cash gift is on screen; videos come from the
/// local ad network, loaded quickly and closed by a click on the video's close button.
/// </summary>
internal sealed class RewardWorld : TestWorld
{
    private static readonly AdSettings Ads = AdWorld.Settings with
    {
        LoadSecondsMin = 0.2f,
        LoadSecondsMax = 0.2f,
        RewardedSeconds = 3f,
        InterstitialSeconds = 2f,
    };

    public RewardWorld()
        : base(new TestWorldOptions { Seed = 11, Scene = true, StoredBundle = ABBundleType.B, Ads = Ads })
    {
        // Asked to rate the game already, so large cash rewards do not queue the request.
        SaveManager.SetShowRateUs();
        RewardPanels.Register();
        Assert.True(Host.RunUntil(() => IsVisible(PanelName.RewardNewbieCashPanel), 10f), "the new-player cash gift never showed");
        Host.RunFor(0.5f);
    }

    /// <summary>The tracked panel events (show "adup01", close directly "noadup"), oldest first, as "token(key=value)".</summary>
    public List<string> PanelEvents => Events("adup01", "noadup");

    /// <summary>The tracked events whose token starts with one of the prefixes, oldest first, as "token(key=value)".</summary>
    public List<string> Events(params string[] prefixes) =>
        [.. JournalEntry.ReadFile(Path.Combine(StateDirectory, TrackingSdk.JournalFileName))
            .Select(e => e.ToString())
            .Where(e => prefixes.Any(p => e.StartsWith(p, StringComparison.Ordinal)))];

    /// <summary>The full-screen video of the local ad network.</summary>
    public AdVideoScreen Video => Root.GetComponentInChildren<LocalAdNetwork>(true)!.Screen;

    public static bool IsVisible(PanelName name) => UIManager.GetPanelByPanelName(name) is { ActiveInHierarchy: true };

    public static T Panel<T>(PanelName name)
        where T : Component =>
        UIManager.GetPanelByPanelName(name)?.GetComponent<T>() ?? throw new InvalidOperationException($"{name} was never created.");

    public static bool IsHiding(PanelName name) =>
        UIManager.GetPanelByPanelName(name)?.GetComponent<Animator>()?.GetBool(PanelShowHideController.HideParameter) ?? false;

    public static bool SpinPaused => GameManager.Instance.SpinPause;

    /// <summary>Queues a panel the way the game's callers do and lets its show clip finish.</summary>
    public void Show(PanelName name)
    {
        UIManager.AddNeedShowPanel(name);
        Host.RunFor(0.4f);
    }

    /// <summary>Clicks a button and runs until its panel is hidden; fails when it never hides.</summary>
    public void ClickUntilHidden(Button button, PanelName name)
    {
        Host.Click(button.Node);
        Assert.True(Host.RunUntil(() => !IsVisible(name), 5f), $"{name} never closed");
    }

    /// <summary>Takes the new-player cash gift shown at boot and waits until its panel is gone.</summary>
    public void ClaimNewbieGift() =>
        ClickUntilHidden(Panel<RewardNewbieCashPanel>(PanelName.RewardNewbieCashPanel).mSaveInWalletButton, PanelName.RewardNewbieCashPanel);

    /// <summary>Waits until the video is on screen and closes it by its button.</summary>
    public void WatchVideo()
    {
        Assert.True(Video.Node.ActiveInHierarchy, "no video is on screen");
        Host.RunFor(0.5f);
        Host.Click(Video.CloseButton.Node);
        Host.Step();
    }
}
