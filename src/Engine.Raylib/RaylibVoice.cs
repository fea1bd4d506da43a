using Raylib_cs;
using Slots.Engine.Audio;
using RL = Raylib_cs.Raylib;

namespace Slots.Engine.Raylib;

/// <summary>
/// One voice of a clip. One-shots play through a raylib sound alias; a looping voice plays
/// through a music stream of the same samples, which raylib refills ahead of time, so the loop
/// point has no gap.
/// </summary>
internal sealed class RaylibVoice(SoundClip clip, Sound sound, Func<Music?> openStream) : ISoundVoice
{
    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    private State state;
    private float volume = 1f;
    private Music? stream;
    private bool streaming;

    public SoundClip Clip { get; } = clip;

    public Sound Sound { get; } = sound;

    /// <summary>The music stream of this voice once it has looped, for the device to unload.</summary>
    public Music? Stream => stream;

    public bool IsPlaying => state == State.Playing;

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            RL.SetSoundVolume(Sound, volume);
            if (stream is Music music)
            {
                RL.SetMusicVolume(music, volume);
            }
        }
    }

    public bool Loop { get; set; }

    public void Play()
    {
        StopCurrent();
        streaming = Loop && (stream ??= Looping(openStream())) != null;
        if (streaming)
        {
            RL.SetMusicVolume(stream!.Value, volume);
            RL.PlayMusicStream(stream.Value);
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
            RL.PauseMusicStream(stream!.Value);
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
            RL.ResumeMusicStream(stream!.Value);
        }
        else
        {
            RL.ResumeSound(Sound);
        }

        state = State.Playing;
    }

    /// <summary>
    /// Keeps a looping stream fed; notices the end of a one-shot, which stops the voice (or, for a
    /// loop that could not be streamed, starts it again).
    /// </summary>
    public void Update()
    {
        if (state != State.Playing)
        {
            return;
        }

        if (streaming)
        {
            RL.UpdateMusicStream(stream!.Value);
        }
        else if (!RL.IsSoundPlaying(Sound))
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

    private static Music? Looping(Music? music)
    {
        if (music is not Music m)
        {
            return null;
        }

        m.Looping = true;
        return m;
    }

    private void StopCurrent()
    {
        if (streaming)
        {
            RL.StopMusicStream(stream!.Value);
            streaming = false;
        }
        else
        {
            RL.StopSound(Sound);
        }
    }
}
