namespace Slots.Engine.Audio;

/// <summary>One playing instance of a clip on an audio device.</summary>
public interface ISoundVoice
{
    /// <summary>The clip this voice plays.</summary>
    SoundClip Clip { get; }

    /// <summary>True while the voice is sounding (not stopped, paused or finished).</summary>
    bool IsPlaying { get; }

    /// <summary>Volume from 0 to 1.</summary>
    float Volume { get; set; }

    /// <summary>Whether the clip starts again when it ends.</summary>
    bool Loop { get; set; }

    /// <summary>Plays from the start.</summary>
    void Play();

    /// <summary>Stops and rewinds.</summary>
    void Stop();

    /// <summary>Pauses where it is.</summary>
    void Pause();

    /// <summary>Resumes after a pause.</summary>
    void Resume();
}
