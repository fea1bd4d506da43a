namespace Slots.Engine.Audio;

/// <summary>A mono sound in memory: 16-bit samples at a sample rate.</summary>
public sealed class SoundClip
{
    /// <summary>Creates a clip from samples.</summary>
    public SoundClip(string name, int sampleRate, short[] samples)
    {
        Name = name;
        SampleRate = sampleRate;
        Samples = samples;
    }

    /// <summary>The clip's name, as the sound table calls it.</summary>
    public string Name { get; }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>The samples.</summary>
    public short[] Samples { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => Samples.Length / (float)SampleRate;

    /// <summary>Slot where an audio device keeps its loaded form of this clip.</summary>
    public object? DeviceData { get; set; }
}
