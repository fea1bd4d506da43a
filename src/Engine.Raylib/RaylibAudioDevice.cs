using Raylib_cs;
using Slots.Engine.Audio;
using Slots.Engine.Logging;
using RL = Raylib_cs.Raylib;

namespace Slots.Engine.Raylib;

/// <summary>
/// Sound through raylib's audio device. Each clip is loaded once from its samples; every voice is
/// an alias of it with its own position and volume. Looping voices play through a music stream
/// made from the same samples (as an in-memory WAV), so their loop point is seamless.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private readonly List<RaylibVoice> voices = [];
    private readonly List<Sound> clips = [];
    private readonly SilentAudioDevice unplayable = new();
    private bool disposed;

    private RaylibAudioDevice()
    {
    }

    /// <inheritdoc />
    public bool IsAudible => true;

    /// <summary>
    /// Opens the machine's audio device; a silent device (with one log line) when there is none.
    /// </summary>
    public static IAudioDevice Open()
    {
        try
        {
            RL.InitAudioDevice();
            if (RL.IsAudioDeviceReady())
            {
                return new RaylibAudioDevice();
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warn($"Audio library missing: {e.Message}");
        }

        Log.Info("Audio device unavailable; playing silently");
        return new SilentAudioDevice();
    }

    /// <inheritdoc />
    public ISoundVoice CreateVoice(SoundClip clip)
    {
        var sound = SoundOf(clip);
        if (sound == null)
        {
            return unplayable.CreateVoice(clip);
        }

        var voice = new RaylibVoice(clip, RL.LoadSoundAlias(sound.Value), () => StreamOf(clip));
        voices.Add(voice);
        return voice;
    }

    /// <inheritdoc />
    public void Update(float dt)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            voices[i].Update();
        }

        unplayable.Update(dt);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        foreach (var voice in voices)
        {
            RL.UnloadSoundAlias(voice.Sound);
            if (voice.Stream is Music music)
            {
                RL.UnloadMusicStream(music);
            }
        }

        foreach (var sound in clips)
        {
            RL.UnloadSound(sound);
        }

        voices.Clear();
        clips.Clear();
        RL.CloseAudioDevice();
    }

    private Sound? SoundOf(SoundClip clip)
    {
        if (clip.DeviceData is LoadedClip loaded && loaded.Device == this)
        {
            return loaded.Sound;
        }

        if (clip.Samples.Length == 0 || clip.SampleRate <= 0)
        {
            return Remember(clip, null, "has no samples");
        }

        Sound sound;
        fixed (short* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = samples,
            };
            sound = RL.LoadSoundFromWave(wave);
        }

        if (!RL.IsSoundValid(sound))
        {
            return Remember(clip, null, "could not be loaded");
        }

        clips.Add(sound);
        return Remember(clip, sound, null);
    }

    private static Music? StreamOf(SoundClip clip)
    {
        var music = RL.LoadMusicStreamFromMemory(".wav", Wav(clip));
        if (RL.IsMusicValid(music))
        {
            return music;
        }

        Log.Warn($"Sound '{clip.Name}' could not be streamed; it loops with a short gap.");
        return null;
    }

    /// <summary>The clip as a 16-bit mono PCM WAV file in memory.</summary>
    private static byte[] Wav(SoundClip clip)
    {
        var dataBytes = clip.Samples.Length * 2;
        var bytes = new byte[44 + dataBytes];
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in clip.Samples)
        {
            writer.Write(sample);
        }

        return bytes;
    }

    private Sound? Remember(SoundClip clip, Sound? sound, string? problem)
    {
        if (problem != null)
        {
            Log.Warn($"Sound '{clip.Name}' {problem}; it plays silently.");
        }

        clip.DeviceData = new LoadedClip(this, sound);
        return sound;
    }

    private sealed record LoadedClip(RaylibAudioDevice Device, Sound? Sound);
}
