using Slots.Engine.Audio;
using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Game.Audio;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Audio;

namespace Slots.Game.Tests.Audio;

/// <summary>
/// A fresh sound service for one test: a headless host whose silent device the players use, a
/// new player's save document with the sound switch as given, the shipped sound table (or the
/// rows given), the synthesised sounds, and the log lines written meanwhile.
/// </summary>
internal sealed class AudioWorld : TestWorld
{
    public AudioWorld(bool soundOn = true, AudioClipData[]? rows = null, bool withDevice = true)
    {
        SaveManager.SetSound(soundOn);
        if (rows != null)
        {
            DataTables.Use(AudioClipConfig.ResourcePath, new AudioClipConfig { audioClipDatas = [.. rows] });
        }

        if (withDevice)
        {
            AudioManager.Device = Host.Headless.Audio;
        }

        AudioRoot = Root.AddChild("AudioRoot");
        AudioManager.InitAudio(AudioRoot);
    }

    public Node AudioRoot { get; }

    public IReadOnlyList<(LogLevel Level, string Text)> Lines => Log.Lines;

    public IReadOnlyList<SoundPlayer> Players => AudioManager.AllPlayers;

    public SoundPlayer Music => Players[0];

    /// <summary>The synthesised clip the shipped table names for a sound.</summary>
    public static SoundClip ShippedClip(AudioClipName name)
    {
        var row = AudioClipConfig.GetAudioClips().Single(r => r.audioClipName == name);
        return GameSounds.Library.Sound(row.audioClip)!;
    }

    /// <summary>The newest player that holds <paramref name="name"/>'s clip.</summary>
    public SoundPlayer Last(AudioClipName name) => Players.Last(p => p.Clip == ShippedClip(name));

    /// <summary>Runs frames until every player of a sound has finished (at most a few seconds).</summary>
    public void RunUntilIdle(AudioClipName name)
    {
        var clip = ShippedClip(name);
        Assert.True(Host.RunUntil(() => Players.All(p => p.Clip != clip || !p.IsPlaying), 5f));
    }
}
