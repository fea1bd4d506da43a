using Slots.Engine.Audio;

namespace Slots.Game.Audio;

/// <summary>
/// One of the game's sounds as it is made: its name, its length in seconds, the loudness it is
/// mastered to and the tones it mixes onto its bus. The length alone gives the sample count, so
/// the sound's clip is known before anything is synthesised.
/// </summary>
internal sealed class SoundDesign(string name, float seconds, float loudness, Action<SoundBuffer> compose, bool looping = false)
{
    /// <summary>The name the sound table calls it by.</summary>
    public string Name => name;

    /// <summary>Samples the synthesised sound holds.</summary>
    public int SampleCount => SoundBuffer.SamplesIn(seconds);

    /// <summary>Mixes the sound and masters it into 16-bit samples.</summary>
    public short[] Synthesise()
    {
        var bus = new SoundBuffer(seconds, looping);
        compose(bus);
        return bus.Master(loudness);
    }

    /// <summary>The sound's clip, its samples synthesised the first time they are asked for.</summary>
    public SoundClip Clip() => new(name, SoundBuffer.SampleRate, SampleCount, Synthesise);
}
