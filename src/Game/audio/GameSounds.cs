using Slots.Engine.Assets;
using Slots.Engine.Audio;

namespace Slots.Game.Audio;

/// <summary>
/// Every sound of the game, synthesised by our own code (44.1 kHz, mono, 16-bit) under the names
/// the sound table uses. The shared library knows every sound's length from its design; a sound
/// is synthesised once, the first time its samples are asked for.
/// </summary>
public static class GameSounds
{
    /// <summary>The looping background tune.</summary>
    public const string BackgroundMusic = "bgm_casino_loop";

    /// <summary>The click of a button.</summary>
    public const string ButtonClick = "sfx_button_click";

    /// <summary>The clinks of money counting up.</summary>
    public const string CoinsCount = "sfx_coins_count";

    /// <summary>The daily bonus jingle.</summary>
    public const string DailyBonus = "sfx_daily_bonus";

    /// <summary>The rattle of the reels spinning.</summary>
    public const string ReelSpin = "sfx_reel_spin";

    /// <summary>The handle switched on.</summary>
    public const string HandleOn = "sfx_handle_on";

    /// <summary>Auto spin stopped.</summary>
    public const string AutoStop = "sfx_auto_stop";

    /// <summary>The gift box jingle.</summary>
    public const string VideoGift = "sfx_video_gift";

    /// <summary>The extra spins jingle.</summary>
    public const string VideoSpins = "sfx_video_spins";

    /// <summary>The big win fanfare.</summary>
    public const string BigWin = "sfx_big_win";

    /// <summary>The chime of a win.</summary>
    public const string WinChime = "sfx_win_chime";

    /// <summary>The handle switched on in fast mode.</summary>
    public const string HandleFast = "sfx_handle_fast";

    /// <summary>The level up fanfare.</summary>
    public const string LevelUp = "sfx_level_up";

    /// <summary>The whoosh of a panel opening.</summary>
    public const string PanelWhoosh = "sfx_panel_whoosh";

    /// <summary>The thunk of a reel landing.</summary>
    public const string ReelStop = "sfx_reel_stop";

    private static readonly SoundDesign[] Designs =
    [
        BackgroundTune.Loop(BackgroundMusic),
        UiSounds.ButtonClick(ButtonClick),
        RewardSounds.CoinsCount(CoinsCount),
        RewardSounds.DailyBonus(DailyBonus),
        ReelSounds.Spin(ReelSpin),
        ReelSounds.HandleOn(HandleOn),
        ReelSounds.AutoStop(AutoStop),
        RewardSounds.VideoGift(VideoGift),
        RewardSounds.VideoSpins(VideoSpins),
        FanfareSounds.BigWin(BigWin),
        RewardSounds.WinChime(WinChime),
        ReelSounds.HandleFast(HandleFast),
        FanfareSounds.LevelUp(LevelUp),
        UiSounds.PanelWhoosh(PanelWhoosh),
        ReelSounds.Stop(ReelStop),
    ];

    private static readonly Lazy<AssetLibrary> Shared = new(() =>
    {
        var library = new AssetLibrary();
        Register(library);
        return library;
    });

    private static readonly Lazy<Task<AssetLibrary>> Background = new(() => Task.Run(() =>
    {
        // The tune takes about as long as all the effects together: it is made beside them while
        // they are made one after another, so it is ready as soon as it would be with every sound
        // made at once, and no more than one effect's bus is held beside it.
        var library = Shared.Value;
        Parallel.Invoke(
            () => Make(library, BackgroundMusic),
            () =>
            {
                foreach (var design in Designs)
                {
                    if (design.Name != BackgroundMusic)
                    {
                        Make(library, design.Name);
                    }
                }
            });

        // The buses and tone rooms just dropped are large arrays that would otherwise stay until
        // well after the loading screen's own large allocations, which then grow the heap beside
        // them (9 MiB more at the peak of the game with sound): a background collection now lets
        // the loading reuse their room.
        GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        return library;
    }));

    /// <summary>
    /// A library holding every sound, kept for the run. Each clip's length is known at once; its
    /// samples are synthesised the first time they are asked for.
    /// </summary>
    public static AssetLibrary Library => Shared.Value;

    /// <summary>
    /// Starts synthesising the samples of every sound of <see cref="Library"/> on the thread
    /// pool, once for the run, and returns the task that gives the library when they are all
    /// made; later calls return the same task.
    /// </summary>
    public static Task<AssetLibrary> SynthesiseInBackground() => Background.Value;

    /// <summary>Adds every sound to <paramref name="library"/> under its name, its samples made on first use.</summary>
    public static void Register(AssetLibrary library)
    {
        foreach (var design in Designs)
        {
            library.AddSound(design.Clip());
        }
    }

    private static void Make(AssetLibrary library, string name) => _ = library.Sound(name)!.Samples;

    /// <summary>
    /// Synthesises every sound afresh, in the order of the sound table. The designs share nothing,
    /// so they are synthesised side by side on the machine's cores; the call returns when all are done.
    /// </summary>
    internal static SoundClip[] SynthesiseAll()
    {
        var clips = new SoundClip[Designs.Length];
        Parallel.For(0, Designs.Length, i => clips[i] = new SoundClip(Designs[i].Name, SoundBuffer.SampleRate, Designs[i].Synthesise()));
        return clips;
    }
}
