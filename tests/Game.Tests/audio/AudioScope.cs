using Slots.Engine.Audio;
using Slots.Engine.Hosting;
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
internal sealed class AudioScope : IDisposable
{
    private readonly Action<LogLevel, string> sink;

    public AudioScope(bool soundOn = true, AudioClipData[]? rows = null, bool withDevice = true)
    {
        Host = HeadlessHost.Create();
        GameState.Bind(Host.World);
        SaveManager.SetSound(soundOn);
        if (rows != null)
        {
            DataTables.Use(AudioClipConfig.ResourcePath, new AudioClipConfig { audioClipDatas = [.. rows] });
        }

        sink = (level, line) => Lines.Add((level, line));
        Log.AddSink(sink);
        if (withDevice)
        {
            AudioManager.Device = Host.Headless.Audio;
        }

        Root = Host.World.Root.AddChild("AudioRoot");
        AudioManager.InitAudio(Root);
    }

    public HeadlessHost Host { get; }

    public Node Root { get; }

    public List<(LogLevel Level, string Text)> Lines { get; } = [];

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

    public void Dispose()
    {
        Log.RemoveSink(sink);
    }
}
