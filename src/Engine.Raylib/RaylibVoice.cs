using Raylib_cs;
using Slots.Engine.Audio;
using RL = Raylib_cs.Raylib;

namespace Slots.Engine.Raylib;

/// <summary>One voice of a clip: a raylib sound alias with its own state.</summary>
internal sealed class RaylibVoice(SoundClip clip, Sound sound) : ISoundVoice
{
    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    private State state;
    private float volume = 1f;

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
        }
    }

    public bool Loop { get; set; }

    public void Play()
    {
        RL.PlaySound(Sound);
        state = State.Playing;
    }

    public void Stop()
    {
        RL.StopSound(Sound);
        state = State.Stopped;
    }

    public void Pause()
    {
        if (state == State.Playing)
        {
            RL.PauseSound(Sound);
            state = State.Paused;
        }
    }

    public void Resume()
    {
        if (state == State.Paused)
        {
            RL.ResumeSound(Sound);
            state = State.Playing;
        }
    }

    /// <summary>Notices the end of the sound: starts it again when looping, else the voice stops.</summary>
    public void Update()
    {
        if (state != State.Playing || RL.IsSoundPlaying(Sound))
        {
            return;
        }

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
