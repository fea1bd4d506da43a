using Slots.Engine.Assets;
using Slots.Engine.Audio;
using Slots.Engine.Scene;
using Slots.Game.Audio;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.BigWin;
using Slots.Game.Progression.GiftBox;
using Slots.Game.Services.AB;
using Slots.Game.Services.Ads;
using Slots.Game.Services.Tracking;
using Slots.Game.Slots.Screen;
using Slots.Game.Tests.Ads;
using Slots.Game.Tests.Services;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests.BigWin;

/// <summary>
/// The full cash game booted on the slot screen with the big-win, extra-spin and gift-box
/// templates, a local ad network whose rewarded videos load fast and last
/// <see cref="VideoSeconds"/> (or never fill), and a big-win fanfare long enough to hear it fade.
/// </summary>
internal sealed class OfferWorld : TestWorld
{
    /// <summary>Seconds of a rewarded video.</summary>
    public const float VideoSeconds = 1f;

    public OfferWorld(bool videosFill = true)
        : base(new TestWorldOptions
        {
            Seed = 11,
            Scene = true,
            StoredBundle = ABBundleType.B,
            Ads = AdWorld.Settings with
            {
                LoadSecondsMin = 0.1f,
                LoadSecondsMax = 0.1f,
                FillRate = videosFill ? 1f : 0f,
                RewardedSeconds = VideoSeconds,
                InterstitialSeconds = VideoSeconds,
            },
        })
    {
        SaveManager.SetNewbieCashAvailable(false);
        AudioManager.Sounds = WithLongFanfare();
        BigWinPanelTemplate.Register();
        ExtraSpinPanelTemplate.Register();
        GiftBoxPanelTemplate.Register();
        Assert.True(Host.RunUntil(() => IsVisible(PanelName.GamePanel), 10f), "the slot screen never opened");
        Host.RunFor(0.5f);
        Slot = UIManager.GetPanelByPanelName(PanelName.GamePanel)!.GetComponent<GamePanel>()!;
    }

    public GamePanel Slot { get; }

    /// <summary>The full-screen video of the local ad network.</summary>
    public AdVideoScreen Video => Root.Find("AdNetwork")!.GetComponent<LocalAdNetwork>()!.Screen;

    /// <summary>The tracked events, oldest first, as "token(key=value, …)".</summary>
    public List<string> Events =>
        [.. JournalEntry.ReadFile(Path.Combine(StateDirectory, TrackingSdk.JournalFileName)).Select(e => e.ToString())];

    /// <summary>The player of the big-win fanfare, or null when it never played.</summary>
    public static SoundPlayer? Fanfare
    {
        get
        {
            var clip = AudioManager.GetAudioClipByName(AudioClipName.BigWin);
            return AudioManager.AllPlayers.LastOrDefault(p => p.Clip == clip);
        }
    }

    public static bool IsVisible(PanelName name) => UIManager.GetPanelByPanelName(name) is { ActiveInHierarchy: true };

    public static T Panel<T>(PanelName name)
        where T : Component =>
        UIManager.GetPanelByPanelName(name)?.GetComponent<T>() ?? throw new InvalidOperationException($"{name} was never created.");

    /// <summary>Sets the gold balance.</summary>
    public static void SetGold(int gold) => SaveManager.UpdateGold(gold - SaveManager.Gold);

    /// <summary>Waits for the video to start, lets it run to its end and closes it with its close button.</summary>
    public void WatchVideo()
    {
        Assert.True(Host.RunUntil(() => Video.Node.ActiveSelf, 5f), "no video started");
        Host.RunFor(VideoSeconds + 0.1f);
        Host.Click(Video.CloseButton.Node);
        Host.RunFor(0.1f);
    }

    private static AssetLibrary WithLongFanfare()
    {
        var library = new AssetLibrary();
        foreach (var clip in GameSounds.Library.Sounds)
        {
            library.AddSound(clip);
        }

        library.AddSound(new SoundClip(GameSounds.BigWin, 8000, new short[8000 * 10]));
        return library;
    }
}
