namespace Slots.Engine.Audio;

/// <summary>Where voices sound. A machine without sound gets a silent device with the same behaviour.</summary>
public interface IAudioDevice
{
    /// <summary>True when sound actually reaches speakers.</summary>
    bool IsAudible { get; }

    /// <summary>Makes a voice for a clip.</summary>
    ISoundVoice CreateVoice(SoundClip clip);

    /// <summary>Advances playback by a frame (ends finished voices, restarts looping ones).</summary>
    void Update(float dt);
}
