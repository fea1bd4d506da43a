using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Raylib_cs;
using Slots.Engine.Audio;
using Slots.Engine.Logging;
using RL = Raylib_cs.Raylib;

namespace Slots.Engine.Raylib;

/// <summary>
/// A clip played as a looping raylib music stream. raylib decodes the stream from its source
/// file in memory for as long as the stream exists, so the source (the clip as a 16-bit PCM WAV
/// file) lives in native memory owned here and is freed only after the stream is unloaded. The
/// stream is refilled by the <see cref="StreamFeeder"/>'s thread, never by the game loop, so a
/// slow frame does not starve it; every call on the stream holds the feeder's lock.
/// </summary>
internal sealed unsafe class RaylibStream : IDisposable
{
    private const int HeaderBytes = 44;

    private readonly StreamFeeder feeder;
    private readonly Music music;
    private byte* source;
    private bool playing;

    private RaylibStream(StreamFeeder feeder, Music music, byte* source)
    {
        this.feeder = feeder;
        this.music = music;
        this.source = source;
    }

    /// <summary>Loads <paramref name="clip"/> as a looping stream fed by <paramref name="feeder"/>; null with a log line when raylib cannot.</summary>
    public static RaylibStream? Open(SoundClip clip, StreamFeeder feeder)
    {
        var size = HeaderBytes + (clip.Samples.Length * sizeof(short));
        var source = (byte*)NativeMemory.Alloc((nuint)size);
        WriteWav(clip, new Span<byte>(source, size));
        Music music;
        fixed (byte* type = ".wav\0"u8)
        {
            music = RL.LoadMusicStreamFromMemory((sbyte*)type, source, size);
        }

        if (!RL.IsMusicValid(music))
        {
            NativeMemory.Free(source);
            Log.Warn($"Sound '{clip.Name}' could not be streamed; it loops with a short gap.");
            return null;
        }

        music.Looping = true;
        var stream = new RaylibStream(feeder, music, source);
        feeder.Add(stream);
        return stream;
    }

    /// <summary>Plays from the start at <paramref name="volume"/>, both halves of the stream's buffer filled at once.</summary>
    public void Play(float volume)
    {
        lock (feeder.Gate)
        {
            RL.SetMusicVolume(music, volume);
            RL.PlayMusicStream(music);
            playing = true;
            RL.UpdateMusicStream(music);
        }
    }

    /// <summary>Stops and rewinds.</summary>
    public void Stop()
    {
        lock (feeder.Gate)
        {
            RL.StopMusicStream(music);
            playing = false;
        }
    }

    /// <summary>Pauses where it is.</summary>
    public void Pause()
    {
        lock (feeder.Gate)
        {
            RL.PauseMusicStream(music);
            playing = false;
        }
    }

    /// <summary>Resumes after a pause.</summary>
    public void Resume()
    {
        lock (feeder.Gate)
        {
            RL.ResumeMusicStream(music);
            playing = true;
            RL.UpdateMusicStream(music);
        }
    }

    /// <summary>Sets the volume from 0 to 1; raylib applies it as it mixes, so it is heard at once.</summary>
    public void SetVolume(float volume)
    {
        lock (feeder.Gate)
        {
            RL.SetMusicVolume(music, volume);
        }
    }

    /// <summary>Refills whatever part of the buffer has been played; the feeder calls it holding its lock.</summary>
    public void Refill()
    {
        if (playing)
        {
            RL.UpdateMusicStream(music);
        }
    }

    /// <summary>Unloads the stream, then frees its source. The feeder must no longer run.</summary>
    public void Dispose()
    {
        if (source == null)
        {
            return;
        }

        RL.UnloadMusicStream(music);
        NativeMemory.Free(source);
        source = null;
    }

    /// <summary>Writes the clip as a 16-bit mono PCM WAV file.</summary>
    private static void WriteWav(SoundClip clip, Span<byte> file)
    {
        var dataBytes = file.Length - HeaderBytes;
        "RIFF"u8.CopyTo(file);
        BinaryPrimitives.WriteInt32LittleEndian(file[4..], file.Length - 8);
        "WAVEfmt "u8.CopyTo(file[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(file[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(file[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(file[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(file[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(file[28..], clip.SampleRate * sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(file[32..], sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(file[34..], 16);
        "data"u8.CopyTo(file[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(file[40..], dataBytes);
        var data = file[HeaderBytes..];
        for (var i = 0; i < clip.Samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(data[(i * sizeof(short))..], clip.Samples[i]);
        }
    }
}
