using Raylib_cs;
using Slots.Engine.Audio;
using Slots.Engine.Logging;
using RL = Raylib_cs.Raylib;

namespace Slots.Engine.Raylib;

/// <summary>
/// A clip played as a looping raylib audio stream of its own 16-bit mono samples: each half of
/// the stream's double buffer that the sound card has played is refilled with the clip's next
/// samples, running on from its end into its start, so the loop has no seam and nothing but the
/// clip and the stream's buffer is held. The stream is refilled by the <see cref="StreamFeeder"/>'s
/// thread, never by the game loop, so a slow frame does not starve it; every call on the stream
/// holds the feeder's lock.
/// </summary>
internal sealed unsafe class RaylibStream : IDisposable
{
    private readonly StreamFeeder feeder;
    private readonly AudioStream stream;
    private readonly short[] samples;
    private readonly short[] chunk = new short[StreamFeeder.BufferFrames];
    private int position;
    private bool playing;
    private bool disposed;

    private RaylibStream(StreamFeeder feeder, AudioStream stream, short[] samples)
    {
        this.feeder = feeder;
        this.stream = stream;
        this.samples = samples;
    }

    /// <summary>Opens a looping stream of <paramref name="clip"/> fed by <paramref name="feeder"/>; null with a log line when raylib cannot.</summary>
    public static RaylibStream? Open(SoundClip clip, StreamFeeder feeder)
    {
        var stream = RL.LoadAudioStream((uint)clip.SampleRate, 16, 1);
        if (!RL.IsAudioStreamValid(stream))
        {
            Log.Warn($"Sound '{clip.Name}' could not be streamed; it loops with a short gap.");
            return null;
        }

        var opened = new RaylibStream(feeder, stream, clip.Samples);
        feeder.Add(opened);
        return opened;
    }

    /// <summary>Plays from the start at <paramref name="volume"/>, both halves of the stream's buffer filled at once.</summary>
    public void Play(float volume)
    {
        lock (feeder.Gate)
        {
            RL.SetAudioStreamVolume(stream, volume);
            RL.StopAudioStream(stream);
            position = 0;
            RL.PlayAudioStream(stream);
            playing = true;
            Refill();
        }
    }

    /// <summary>Stops and rewinds.</summary>
    public void Stop()
    {
        lock (feeder.Gate)
        {
            RL.StopAudioStream(stream);
            playing = false;
        }
    }

    /// <summary>Pauses where it is.</summary>
    public void Pause()
    {
        lock (feeder.Gate)
        {
            RL.PauseAudioStream(stream);
            playing = false;
        }
    }

    /// <summary>Resumes after a pause.</summary>
    public void Resume()
    {
        lock (feeder.Gate)
        {
            RL.ResumeAudioStream(stream);
            playing = true;
            Refill();
        }
    }

    /// <summary>Sets the volume from 0 to 1; raylib applies it as it mixes, so it is heard at once.</summary>
    public void SetVolume(float volume)
    {
        lock (feeder.Gate)
        {
            RL.SetAudioStreamVolume(stream, volume);
        }
    }

    /// <summary>Refills every half of the buffer that has been played; called holding the feeder's lock.</summary>
    public void Refill()
    {
        for (var half = 0; half < 2 && playing && RL.IsAudioStreamProcessed(stream); half++)
        {
            position = LoopedSamples.Copy(samples, position, chunk);
            fixed (short* data = chunk)
            {
                RL.UpdateAudioStream(stream, data, chunk.Length);
            }
        }
    }

    /// <summary>Unloads the stream. The feeder must no longer run.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        RL.UnloadAudioStream(stream);
    }
}
