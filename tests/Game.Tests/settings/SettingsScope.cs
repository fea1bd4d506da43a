using Slots.Engine.Animation;
using Slots.Engine.Hosting;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.Storage;
using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Stage;
using Slots.Game.Services.AB;
using Slots.Game.Services.Ads;
using Slots.Game.Services.Tracking;
using Slots.Game.Tests.Services;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.Settings;

/// <summary>
/// The real game (the full cash game unless told otherwise) booted on a headless host over a
/// store that outlives the game, so a test can quit and start again on the same save; the
/// first-run answers are left to the test.
/// </summary>
internal sealed class SettingsScope : IDisposable
{
    private readonly string stateDirectory = Path.Combine(Path.GetTempPath(), "slots-settings-" + Guid.NewGuid().ToString("N"));
    private readonly LogCapture log = new();
    private readonly ABSwitchSettings ab;
    private readonly StoreSettings? storePage;

    public SettingsScope(bool bundleB = true, StoreSettings? storePage = null)
    {
        this.storePage = storePage;
        ab = new ABSwitchSettings { EnableABNetworkCheck = false, AB_DisableNetworkCheck = bundleB ? ABBundleType.B : ABBundleType.A };
    }

    public MemoryKeyValueStore Store { get; } = new();

    public RecordingPlatform Platform { get; } = new();

    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>The log lines this test has written so far.</summary>
    public string[] Lines => log.Texts;

    /// <summary>Every tracked event so far, oldest first, as "token(key=value, …)".</summary>
    public List<string> Events =>
        [.. JournalEntry.ReadFile(Path.Combine(stateDirectory, TrackingSdk.JournalFileName)).Select(e => e.ToString())];

    public static bool IsVisible(PanelName name) => UIManager.GetPanelByPanelName(name) is { ActiveInHierarchy: true };

    public static T Panel<T>(PanelName name)
        where T : Component =>
        UIManager.GetPanelByPanelName(name)?.GetComponent<T>() ?? throw new InvalidOperationException($"{name} was never created.");

    public static bool IsHiding(PanelName name) =>
        UIManager.GetPanelByPanelName(name)?.GetComponent<Animator>()?.GetBool(PanelShowHideController.HideParameter) ?? false;

    /// <summary>
    /// Starts the game on the store (again), optionally as a player who has answered the first-run
    /// questions, at a chosen local time, and runs until the slot screen has shown.
    /// </summary>
    public void Start(bool answered = false, Action? beforeShow = null, DateTime? now = null, IRenderer? renderer = null)
    {
        Host = HeadlessHost.Create(seed: 5, start: now, renderer: renderer);
        GameState.Bind(Host.World);
        GameScene.Build(Host.World, new GameServices(Store, Platform, Host.Headless.Audio, stateDirectory, ab, TestSettings.Tracking(), StorePage: storePage));
        if (answered)
        {
            FirstRun.Answered();
        }

        SaveManager.SetNewbieCashAvailable(false);
        beforeShow?.Invoke();
        Assert.True(Host.RunUntil(() => GameManager.Instance.GamePanel?.Node.ActiveInHierarchy == true, 10f), "the slot screen never showed");
        Host.RunFor(0.6f);
    }

    /// <summary>Quits the running game the way the window's close does: the game saves its document.</summary>
    public void Quit() => Host.World.SendApplicationQuit();

    /// <summary>Lets the local ad network's video that is on screen run out and closes it by its button.</summary>
    public void WatchVideo()
    {
        var video = Host.World.Root.GetComponentInChildren<LocalAdNetwork>(true)!.Screen;
        Assert.True(Host.RunUntil(() => video.Node.ActiveInHierarchy, 2f), "no video is on screen");
        Assert.True(Host.RunUntil(() => video.Remaining <= 0f, 60f, 0.1f), "the video never ended");
        Host.Click(video.CloseButton.Node);
        Host.Step();
    }

    /// <summary>Clicks a button and runs until its panel is hidden; fails when it never hides.</summary>
    public void ClickUntilHidden(Button button, PanelName name)
    {
        Host.Click(button.Node);
        Assert.True(Host.RunUntil(() => !IsVisible(name), 5f), $"{name} never closed");
    }

    public void Dispose()
    {
        if (Directory.Exists(stateDirectory))
        {
            Directory.Delete(stateDirectory, recursive: true);
        }
    }
}
