using System.Collections;
using Slots.Engine.Assets;
using Slots.Engine.Audio;
using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.Timing;
using Slots.Game.Audio;
using Slots.Game.Core.Save;
using Slots.Game.Data;

namespace Slots.Game.UI.Audio;

/// <summary>
/// The sound service: the looping background music and one-shot effects by name. Sounds are
/// looked up in the sound table and found by name in the sound library; the players live on one
/// scene object, in a pool that grows when a sound overlaps itself and never shrinks. The one
/// sound switch of the settings mutes music and effects together.
/// </summary>
public static class AudioManager
{
    /// <summary>
    /// The audio device the players' voices come from, handed over at boot before
    /// <see cref="InitAudio(Node)"/>; when none is given the sound service plays on a silent device.
    /// </summary>
    public static IAudioDevice? Device
    {
        get => State.Device;
        set => State.Device = value;
    }

    /// <summary>The library the table's sound names are found in; the game's synthesised sounds unless set.</summary>
    public static AssetLibrary Sounds
    {
        get => State.Sounds ??= GameSounds.Library;
        set => State.Sounds = value;
    }

    /// <summary>The scene object hosting every sound player.</summary>
    public static Node? mAudioRoot => State.AudioRoot;

    /// <summary>Every sound player in creation order; the first is the music player.</summary>
    public static IReadOnlyList<SoundPlayer> AllPlayers => State.Players;

    /// <summary>
    /// Makes <paramref name="root"/> the host of the sound players and starts the background
    /// music. For a device that is heard the game's sounds are synthesised off the main thread,
    /// from the world's second frame on, and the music starts when they are ready; a silent
    /// device, which keeps time by the sounds' lengths alone, gets them at once and nothing is
    /// synthesised.
    /// </summary>
    public static void InitAudio(Node root)
    {
        var state = State;
        var heard = (state.Device?.IsAudible ?? false) && state.Sounds == null;
        InitAudio(root, heard && root.World is { } world ? SynthesisedAfterFirstFrame(world) : null);
    }

    /// <summary>
    /// Makes <paramref name="root"/> the host of the sound players. With no
    /// <paramref name="sounds"/> the music starts at once; otherwise the service plays from the
    /// library the task gives and starts the music on the first frame after it is ready, dropping
    /// every sound request until then. A library that failed is logged and the game stays silent.
    /// </summary>
    public static void InitAudio(Node root, Task<AssetLibrary>? sounds)
    {
        var state = State;
        state.AudioRoot = root;
        state.ActiveDevice = state.Device ?? StartSilentDevice(state, root);
        if (sounds == null || root.World is not { } world)
        {
            PlayBGM();
            return;
        }

        state.Loading = sounds;
        world.Routines.Start(null, StartWhenReady(state, sounds));
    }

    /// <summary>
    /// The clip of a sound, or null with an error line when the table has no row for it or its
    /// row names no sound. A clip found once is remembered for the run.
    /// </summary>
    public static SoundClip? GetAudioClipByName(AudioClipName name)
    {
        var state = State;
        if (state.Loading != null)
        {
            return null;
        }

        var clips = state.Clips;
        var rows = state.Rows;
        if (clips.TryGetValue(name, out var known))
        {
            if (known == null)
            {
                Log.Error("[AudioManager] AudioClipName： " + name + " 的配置中AudioClip为空，请检查在Data/audioClipConfig的配置");
            }

            return known;
        }

        if (rows.Count == 0)
        {
            rows.AddRange(AudioClipConfig.GetAudioClips());
        }

        foreach (var row in rows)
        {
            if (row.audioClipName == name)
            {
                var clip = string.IsNullOrEmpty(row.audioClip) ? null : Sounds.Sound(row.audioClip);
                clips[name] = clip;
                return clip;
            }
        }

        Log.Error("[AudioManager] 不存在" + name + "的Audio配置，请在Data/audioClipConfig中进行配置！");
        return null;
    }

    /// <summary>
    /// Plays a sound on the first idle player that last played it, or on a new player; muted
    /// when the sound switch is off, at full volume.
    /// </summary>
    public static void PlayAudio(AudioClipName name, bool isLoop = false)
    {
        if (State.Loading != null)
        {
            return;
        }

        var clip = GetAudioClipByName(name);
        SoundPlayer? player = null;
        foreach (var p in State.Players)
        {
            if (p.Clip == clip && !p.IsPlaying)
            {
                player = p;
                break;
            }
        }

        player ??= AddNewAudioSource();
        if (player == null)
        {
            return;
        }

        player.Clip = clip;
        player.Loop = isLoop;
        player.Mute = !SaveManager.IsSoundOn;
        player.Volume = 1f;
        player.Play();
    }

    /// <summary>Stops the first playing instance of a sound; nothing when it is not playing.</summary>
    public static void StopAudio(AudioClipName name) => FirstPlaying(name)?.Stop();

    /// <summary>Sets the volume (0 to 1) of the first playing instance of a sound; nothing when it is not playing.</summary>
    public static void ChangeSoundVolumn(AudioClipName name, float volumn)
    {
        var player = FirstPlaying(name);
        if (player != null)
        {
            player.Volume = volumn;
        }
    }

    /// <summary>Applies the sound switch to the music player.</summary>
    public static void UpdateMusicState()
    {
        var music = GetAudioClipByName(AudioClipName.Background);
        foreach (var p in State.Players)
        {
            if (p.Clip == music)
            {
                p.Mute = !SaveManager.IsSoundOn;
                return;
            }
        }
    }

    /// <summary>Applies the sound switch to every player that is not the music's.</summary>
    public static void UpdateSoundState()
    {
        var music = GetAudioClipByName(AudioClipName.Background);
        foreach (var p in State.Players)
        {
            if (p.Clip != music)
            {
                p.Mute = !SaveManager.IsSoundOn;
            }
        }
    }

    /// <summary>Starts the background music on a new player, looping, muted when the sound switch is off.</summary>
    public static void PlayBGM()
    {
        var player = AddNewAudioSource();
        if (player == null)
        {
            return;
        }

        player.Clip = GetAudioClipByName(AudioClipName.Background);
        player.Loop = true;
        player.Mute = !SaveManager.IsSoundOn;
        player.Play();
    }

    /// <summary>Adds a new sound player under the audio root and to the pool; null with a log line before <see cref="InitAudio(Node)"/>.</summary>
    public static SoundPlayer? AddNewAudioSource()
    {
        var state = State;
        if (state.AudioRoot is not { } root)
        {
            Log.Error("[AudioManager] no audio root: InitAudio has not run, the sound is dropped.");
            return null;
        }

        var player = root.AddChild("AudioSource").AddComponent(new SoundPlayer(state.ActiveDevice));
        state.Players.Add(player);
        return player;
    }

    /// <summary>
    /// Fades a sound out over about a second, one frame at a time, then stops it. Returns the
    /// running fade, or null with a log line when the sound service has no scene.
    /// </summary>
    public static Routine? StopAudioSlowly(AudioClipName name)
    {
        if (mAudioRoot?.World is not { } world)
        {
            Log.Warn("[AudioManager] slow stop of " + name + " dropped: the sound service is not in a scene.");
            return null;
        }

        return world.Routines.Start(null, FadeOut(world, name));
    }

    /// <summary>
    /// The game's sounds, their synthesis started once the world has drawn its first frame: the
    /// synthesis keeps every core busy, and the window and the loading screen's first picture
    /// come first.
    /// </summary>
    private static Task<AssetLibrary> SynthesisedAfterFirstFrame(World world)
    {
        var sounds = new TaskCompletionSource<AssetLibrary>(TaskCreationOptions.RunContinuationsAsynchronously);
        world.Routines.Start(null, SynthesiseAfterFirstFrame(world, sounds));
        return sounds.Task;
    }

    private static IEnumerator SynthesiseAfterFirstFrame(World world, TaskCompletionSource<AssetLibrary> sounds)
    {
        while (world.Time.FrameCount < 2)
        {
            yield return null;
        }

        _ = GameSounds.SynthesiseInBackground().ContinueWith(
            static (made, into) => ((TaskCompletionSource<AssetLibrary>)into!).SetFromTask(made),
            sounds,
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    private static IEnumerator StartWhenReady(AudioState state, Task<AssetLibrary> sounds)
    {
        while (!sounds.IsCompleted)
        {
            yield return null;
        }

        state.Loading = null;
        if (sounds.IsCompletedSuccessfully)
        {
            // Finished: reading it does not wait.
            state.Sounds = sounds.GetAwaiter().GetResult();
            PlayBGM();
        }
        else
        {
            state.Sounds = new AssetLibrary();
            Log.Error($"[AudioManager] the sounds could not be made, the game stays silent: {sounds.Exception?.GetBaseException().Message}");
        }
    }

    private static IEnumerator FadeOut(World world, AudioClipName name)
    {
        var counter = 1f;
        while (counter > 0f)
        {
            counter = Math.Clamp(counter - world.Time.DeltaTime, 0f, 1f);
            ChangeSoundVolumn(name, counter);
            yield return null;
        }

        StopAudio(name);
    }

    private static SoundPlayer? FirstPlaying(AudioClipName name)
    {
        var clip = GetAudioClipByName(name);
        foreach (var p in State.Players)
        {
            if (p.Clip == clip && p.IsPlaying)
            {
                return p;
            }
        }

        return null;
    }

    /// <summary>A silent device that keeps time with the world, so sounds still end on a machine given no device.</summary>
    private static SilentAudioDevice StartSilentDevice(AudioState state, Node root)
    {
        state.FallbackClock?.Detach();
        var device = new SilentAudioDevice();
        state.FallbackClock = root.World == null ? null : new DeviceClock(root.World, device);
        return device;
    }

    private static AudioState State => AudioState.Current;

    /// <summary>Advances a device once a frame.</summary>
    internal sealed class DeviceClock : IFrameTicker
    {
        private readonly World world;
        private readonly IAudioDevice device;

        public DeviceClock(World world, IAudioDevice device)
        {
            this.world = world;
            this.device = device;
            world.AddTicker(FramePhase.Animators, this);
        }

        public void Tick(float dt) => device.Update(dt);

        public void Detach() => world.RemoveTicker(FramePhase.Animators, this);
    }
}
