using Slots.Engine.Scene;
using Slots.Engine.Storage;
using Slots.Engine.UI;
using Slots.Game.Activities.Marquee;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Services.AB;
using Slots.Game.Services.Ads;
using Slots.Game.Services.Tracking;
using Slots.Game.Tests.Ads;
using Slots.Game.Tests.Services;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Tips;

namespace Slots.Game.Tests.Activities;

/// <summary>
/// The full cash game booted on a headless host up to its slot screen, without the new-player
/// gift, with a local ad network whose videos load at once and last <see cref="VideoSeconds"/>.
/// A store can be handed in to boot a second time on the same saved game.
/// </summary>
internal sealed class ActivityWorld : TestWorld
{
    /// <summary>Seconds of a video.</summary>
    public const float VideoSeconds = 0.5f;

    public ActivityWorld(MemoryKeyValueStore? store = null, DateTime? start = null, bool expectErrors = false)
        : base(new TestWorldOptions
        {
            Seed = 21,
            Start = start ?? TestWorldOptions.DefaultStart,
            Scene = true,
            Store = store,
            StoredBundle = ABBundleType.B,
            ExpectErrors = expectErrors,
            Ads = AdWorld.Settings with
            {
                LoadSecondsMin = 0.1f,
                LoadSecondsMax = 0.1f,
                RewardedSeconds = VideoSeconds,
                InterstitialSeconds = VideoSeconds,
            },
        })
    {
        SaveManager.SetNewbieCashAvailable(false);
        Assert.True(Host.RunUntil(() => IsVisible(PanelName.GamePanel), 10f), "the slot screen never opened");
        Host.RunFor(0.5f);
    }

    /// <summary>The full-screen video of the local ad network.</summary>
    public AdVideoScreen Video => Root.GetComponentInChildren<LocalAdNetwork>(true)!.Screen;

    /// <summary>The tracked panel events (show "adup01", close directly "noadup"), oldest first, as "token(key=value)".</summary>
    public List<string> PanelEvents =>
        [.. JournalEntry.ReadFile(Path.Combine(StateDirectory, TrackingSdk.JournalFileName))
            .Select(e => e.ToString())
            .Where(e => e.StartsWith("adup01", StringComparison.Ordinal) || e.StartsWith("noadup", StringComparison.Ordinal))];

    /// <summary>The marquee, opened (and created on first use).</summary>
    public MarqueePanel Marquee
    {
        get
        {
            if (!IsVisible(PanelName.MarqueePanel))
            {
                Open(PanelName.MarqueePanel);
            }

            return Panel<MarqueePanel>(PanelName.MarqueePanel);
        }
    }

    /// <summary>The text of the tip on screen, or null when none is shown.</summary>
    public static string? Tip => IsVisible(PanelName.TipPanel) ? TipPanel.commonTipContent : null;

    public static bool IsVisible(PanelName name) => UIManager.GetPanelByPanelName(name) is { ActiveInHierarchy: true };

    public static T Panel<T>(PanelName name)
        where T : Component =>
        UIManager.GetPanelByPanelName(name)?.GetComponent<T>() ?? throw new InvalidOperationException($"{name} was never created.");

    /// <summary>Shows a panel and lets its show clip finish.</summary>
    public void Open(PanelName name)
    {
        UIManager.ShowUIPanel(name);
        Host.RunFor(0.3f);
    }

    /// <summary>Clicks a button and lets a frame pass.</summary>
    public void Click(Button button)
    {
        Host.Click(button.Node);
        Host.Step();
    }

    /// <summary>Waits for the video to start, lets it run to its end and closes it with its close button.</summary>
    public void WatchVideo()
    {
        Assert.True(Host.RunUntil(() => Video.Node.ActiveSelf, 5f), "no video started");
        Host.RunFor(VideoSeconds + 0.1f);
        Host.Click(Video.CloseButton.Node);
        Host.RunFor(0.1f);
    }

    /// <summary>Runs until the marquee's draw has stopped on its tile.</summary>
    public void FinishDraw(MarqueePanel marquee) =>
        Assert.True(Host.RunUntil(() => !marquee.mMarquee.IsSpinning, 20f), "the draw never ended");
}
