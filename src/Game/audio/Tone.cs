namespace Slots.Game.Audio;

/// <summary>
/// One sounding element of a synthesised sound: a wave (or noise) at a pitch that may sweep,
/// shaped by an envelope and optionally filtered with a cutoff that may sweep too.
/// </summary>
/// <param name="Wave">The source.</param>
/// <param name="Frequency">Starting pitch in hertz (ignored by noise).</param>
/// <param name="Amplitude">Peak level before mixing.</param>
/// <param name="Envelope">The level over time.</param>
/// <param name="Gate">Seconds the note is held before its release.</param>
internal readonly record struct Tone(Waveform Wave, float Frequency, float Amplitude, Envelope Envelope, float Gate)
{
    /// <summary>Pitch reached at the end of the sweep; 0 keeps the starting pitch.</summary>
    public float EndFrequency { get; init; }

    /// <summary>Seconds the pitch sweep takes; 0 sweeps over the whole note.</summary>
    public float SweepTime { get; init; }

    /// <summary>Depth of a slow pitch wobble, as a fraction of the pitch.</summary>
    public float VibratoDepth { get; init; }

    /// <summary>Wobbles per second.</summary>
    public float VibratoRate { get; init; } = 5f;

    /// <summary>The filter the tone passes through.</summary>
    public FilterMode Filter { get; init; }

    /// <summary>Filter cutoff (or centre) in hertz at the start.</summary>
    public float Cutoff { get; init; } = 2000f;

    /// <summary>Filter cutoff at the end of the note; 0 keeps the starting cutoff.</summary>
    public float EndCutoff { get; init; }

    /// <summary>Filter resonance (quality factor).</summary>
    public float Resonance { get; init; } = 0.707f;

    /// <summary>Seed of the noise source, so noise is the same on every run.</summary>
    public uint Seed { get; init; } = 1;

    /// <summary>Seconds the note lasts, release included.</summary>
    public float Length => Envelope.Length(Gate);
}
