using Raylib_cs;
using Slots.Engine.Audio;
using RL = Raylib_cs.Raylib;

namespace Slots.Engine.Raylib;

/// <summary>
/// One voice of a clip. One-shots play through a raylib sound alias; a looping voice plays
/// through a music stream of the same samples, refilled ahead of time on the audio side, so the
/// loop point has no gap.
/// </summary>
internal sealed class RaylibVoice(SoundClip clip, Sound sound, Func<RaylibStream?> openStream) : ISoundVoice
{
    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    private State state;
    private float volume = 1f;
    private RaylibStream? stream;
    private bool streaming;

    public SoundClip Clip { get; } = clip;

    public Sound Sound { get; } = sound;

    public bool IsPlaying => state == State.Playing;

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            RL.SetSoundVolume(Sound, volume);
            stream?.SetVolume(volume);
        }
    }

    public bool Loop { get; set; }

    public void Play()
    {
        StopCurrent();
        streaming = Loop && (stream ??= openStream()) != null;
        if (streaming)
        {
            stream!.Play(volume);
        }
        else
        {
            RL.PlaySound(Sound);
        }

        state = State.Playing;
    }

    public void Stop()
    {
        StopCurrent();
        state = State.Stopped;
    }

    public void Pause()
    {
        if (state != State.Playing)
        {
            return;
        }

        if (streaming)
        {
            stream!.Pause();
        }
        else
        {
            RL.PauseSound(Sound);
        }

        state = State.Paused;
    }

    public void Resume()
    {
        if (state != State.Paused)
        {
            return;
        }

        if (streaming)
        {
            stream!.Resume();
        }
        else
        {
            RL.ResumeSound(Sound);
        }

        state = State.Playing;
    }

    /// <summary>
    /// Notices the end of a one-shot, which stops the voice (or, for a loop that could not be
    /// streamed, starts it again). A stream is fed by the device's feeder, not here.
    /// </summary>
    public void Update()
    {
        if (state != State.Playing || streaming)
        {
            return;
        }

        if (!RL.IsSoundPlaying(Sound))
        {
            if (Loop)
            {
                RL.PlaySound(Sound);
            }
            else
            {
                state = State.Stopped;
            }
        }
    }

    private void StopCurrent()
    {
        if (streaming)
        {
            stream!.Stop();
            streaming = false;
        }
        else
        {
            RL.StopSound(Sound);
        }
    }
}
