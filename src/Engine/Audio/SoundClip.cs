namespace Slots.Engine.Audio;

/// <summary>
/// A mono sound: 16-bit samples at a sample rate. A clip may be made ahead of its samples, from
/// a length and a way to make them: its length is known at once, and the samples are made the
/// first time they are asked for (once, whichever thread asks), so a device that only keeps time
/// never pays for them.
/// </summary>
public sealed class SoundClip
{
    private readonly Lazy<short[]> samples;

    /// <summary>Creates a clip from samples.</summary>
    public SoundClip(string name, int sampleRate, short[] samples)
    {
        Name = name;
        SampleRate = sampleRate;
        SampleCount = samples.Length;
        this.samples = new Lazy<short[]>(samples);
    }

    /// <summary>
    /// Creates a clip of <paramref name="sampleCount"/> samples that <paramref name="make"/> makes
    /// on first use; samples of another count are refused with an exception when they are made.
    /// </summary>
    public SoundClip(string name, int sampleRate, int sampleCount, Func<short[]> make)
    {
        Name = name;
        SampleRate = sampleRate;
        SampleCount = sampleCount;
        samples = new Lazy<short[]>(() => Checked(make()), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>The clip's name, as the sound table calls it.</summary>
    public string Name { get; }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>How many samples the clip holds, known before they are made.</summary>
    public int SampleCount { get; }

    /// <summary>The samples, made on first use.</summary>
    public short[] Samples => samples.Value;

    /// <summary>True once the samples exist.</summary>
    public bool IsMade => samples.IsValueCreated;

    /// <summary>Length in seconds.</summary>
    public float Length => SampleCount / (float)SampleRate;

    /// <summary>Slot where an audio device keeps its loaded form of this clip.</summary>
    public object? DeviceData { get; set; }

    private short[] Checked(short[] made) => made.Length == SampleCount
        ? made
        : throw new InvalidOperationException($"Sound '{Name}' was made with {made.Length} samples instead of {SampleCount}.");
}
