using Raylib_cs;
using Slots.Engine.Audio;
using RL = Raylib_cs.Raylib;

namespace Slots.Engine.Raylib;

/// <summary>
/// One voice of a clip. One-shots play through a raylib sound alias, loaded the first time the
/// voice plays one (a clip that only loops never becomes a raylib sound); a looping voice plays
/// through a stream of the same samples, refilled ahead of time on the audio side, so the loop
/// point has no gap. A one-shot whose sound cannot be loaded does not play.
/// </summary>
internal sealed class RaylibVoice(SoundClip clip, Func<Sound?> loadAlias, Func<RaylibStream?> openStream) : ISoundVoice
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
    private Sound? alias;
    private bool streaming;

    public SoundClip Clip { get; } = clip;

    /// <summary>The voice's sound alias, once it has played a one-shot.</summary>
    public Sound? Alias => alias;

    public bool IsPlaying => state == State.Playing;

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (alias is { } sound)
            {
                RL.SetSoundVolume(sound, volume);
            }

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
        else if (Loaded() is { } sound)
        {
            RL.PlaySound(sound);
        }
        else
        {
            state = State.Stopped;
            return;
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
            RL.PauseSound(alias!.Value);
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
            RL.ResumeSound(alias!.Value);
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

        var sound = alias!.Value;
        if (!RL.IsSoundPlaying(sound))
        {
            if (Loop)
            {
                RL.PlaySound(sound);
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
        else if (alias is { } sound)
        {
            RL.StopSound(sound);
        }
    }

    /// <summary>The voice's sound alias, loaded at its volume on first use; null when the clip cannot be loaded.</summary>
    private Sound? Loaded()
    {
        if (alias == null && loadAlias() is { } loaded)
        {
            RL.SetSoundVolume(loaded, volume);
            alias = loaded;
        }

        return alias;
    }
}
