namespace Slots.Game.Audio;

/// <summary>
/// A mix bus of a fixed length at 44.1 kHz that tones are added into. A looping bus wraps what
/// runs past its end round to its start, so the sound joins itself without a seam. Mastering
/// removes any offset from zero, brings the integrated loudness to a level, rounds off any peak
/// above the knee with a soft clipper (the levels of <see cref="MixLevels"/> keep every sound
/// under it) and turns the mix into 16-bit samples.
/// </summary>
internal sealed class SoundBuffer
{
    /// <summary>Samples per second of every synthesised sound.</summary>
    public const int SampleRate = 44100;

    /// <summary>Level above which the soft clipper starts rounding peaks off.</summary>
    internal const float Knee = 0.7f;

    private const float Ceiling = 0.98f;
    private const float DcBlock = 0.9995f;

    /// <summary>
    /// Samples between updates of the slowly changing controls: the envelope level (followed in
    /// straight lines in between) and a sweeping filter's cutoff.
    /// </summary>
    private const int ControlPeriod = 16;

    private readonly float[] mix;
    private readonly bool looping;
    private float[] scratch = [];

    /// <summary>Creates a silent bus of <paramref name="seconds"/>; a looping bus wraps round.</summary>
    public SoundBuffer(float seconds, bool looping = false)
    {
        mix = new float[SamplesIn(seconds)];
        this.looping = looping;
    }

    /// <summary>Samples in a bus of <paramref name="seconds"/>: at least one.</summary>
    public static int SamplesIn(float seconds) => Math.Max(1, (int)MathF.Round(seconds * SampleRate));

    /// <summary>Adds a tone starting at <paramref name="at"/> seconds.</summary>
    public void Add(in Tone tone, float at)
    {
        var start = (int)MathF.Round(at * SampleRate);
        var count = (int)(tone.Length * SampleRate);
        if (!looping)
        {
            count = Math.Min(count, mix.Length - start);
        }

        if (count <= 0)
        {
            return;
        }

        if (scratch.Length < count)
        {
            scratch = new float[count];
        }

        var voice = scratch.AsSpan(0, count);
        Oscillate(tone, voice);
        if (tone.Filter != FilterMode.None)
        {
            Filter(tone, voice);
        }

        Shape(tone, voice);
        MixIn(voice, start % mix.Length);
    }

    /// <summary>
    /// Masters the mix into 16-bit samples: offset removed, integrated loudness brought to
    /// <paramref name="loudness"/> LUFS, then soft clipping that leaves everything below the knee
    /// untouched and keeps every sample under the ceiling.
    /// </summary>
    public short[] Master(float loudness)
    {
        RemoveOffset();
        var measured = Loudness.Integrated(mix, SampleRate);
        var gain = double.IsFinite(measured) ? (float)Math.Pow(10, (loudness - measured) / 20) : 0f;
        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
        {
            samples[i] = (short)MathF.Round(SoftClip(mix[i] * gain) * short.MaxValue);
        }

        return samples;
    }

    /// <summary>Fills <paramref name="voice"/> with the tone's wave.</summary>
    private static void Oscillate(in Tone tone, Span<float> voice)
    {
        switch (tone.Wave)
        {
            case Waveform.Sine:
                Oscillate(tone, voice, default(Oscillator.SineWave));
                break;
            case Waveform.Square:
                Oscillate(tone, voice, default(Oscillator.SquareWave));
                break;
            case Waveform.Triangle:
                Oscillate(tone, voice, default(Oscillator.TriangleWave));
                break;
            default:
                Oscillate(tone, voice, new Oscillator.NoiseWave(tone.Seed));
                break;
        }
    }

    /// <summary>Fills <paramref name="voice"/> with a wave, its pitch sweeping and wobbling as the tone says.</summary>
    private static void Oscillate<TWave>(in Tone tone, Span<float> voice, TWave wave)
        where TWave : struct, Oscillator.IWave
    {
        var sweepSamples = Math.Min(voice.Length, Math.Max(1, (int)((tone.SweepTime > 0f ? tone.SweepTime : tone.Length) * SampleRate)));
        var step = (double)tone.Frequency / SampleRate;
        var stepGrowth = tone.EndFrequency > 0f ? Math.Pow(tone.EndFrequency / tone.Frequency, 1.0 / sweepSamples) : 1.0;
        var depth = tone.VibratoDepth;
        var wobble = tone.VibratoRate / SampleRate;
        var wobblePhase = 0f;
        var phase = 0f;
        for (var i = 0; i < voice.Length; i++)
        {
            var advance = (float)step;
            if (depth > 0f)
            {
                advance *= 1f + (depth * Oscillator.Sine(wobblePhase));
                wobblePhase = Wrap(wobblePhase + wobble);
            }

            voice[i] = wave.Next(phase, advance);
            phase = Wrap(phase + advance);
            if (i < sweepSamples)
            {
                step *= stepGrowth;
            }
        }
    }

    /// <summary>Passes <paramref name="voice"/> through the tone's filter, its cutoff sweeping.</summary>
    private static void Filter(in Tone tone, Span<float> voice)
    {
        var cutoff = (double)tone.Cutoff;
        var growth = tone.EndCutoff > 0f ? Math.Pow(tone.EndCutoff / tone.Cutoff, (double)ControlPeriod / voice.Length) : 1.0;
        var filter = new StateVariableFilter(tone.Filter);
        filter.Tune(tone.Cutoff, tone.Resonance, SampleRate);
        for (var block = 0; block < voice.Length; block += ControlPeriod)
        {
            if (growth != 1.0)
            {
                filter.Tune((float)cutoff, tone.Resonance, SampleRate);
                cutoff *= growth;
            }

            var end = Math.Min(block + ControlPeriod, voice.Length);
            for (var i = block; i < end; i++)
            {
                voice[i] = filter.Process(voice[i]);
            }
        }
    }

    /// <summary>Applies the tone's envelope and amplitude, the level followed in straight lines between control points.</summary>
    private static void Shape(in Tone tone, Span<float> voice)
    {
        const float dt = 1f / SampleRate;
        var level = 0f;
        for (var block = 0; block < voice.Length; block += ControlPeriod)
        {
            var next = tone.Amplitude * tone.Envelope.Level((block + ControlPeriod) * dt, tone.Gate);
            var step = (next - level) / ControlPeriod;
            var end = Math.Min(block + ControlPeriod, voice.Length);
            for (var i = block; i < end; i++)
            {
                voice[i] *= level;
                level += step;
            }
        }
    }

    /// <summary>Adds a voice into the mix from <paramref name="start"/>, wrapping round on a looping bus.</summary>
    private void MixIn(ReadOnlySpan<float> voice, int start)
    {
        while (voice.Length > 0)
        {
            var target = mix.AsSpan(start, Math.Min(voice.Length, mix.Length - start));
            for (var i = 0; i < target.Length; i++)
            {
                target[i] += voice[i];
            }

            voice = voice[target.Length..];
            start = 0;
        }
    }

    private static float Wrap(float phase) => phase >= 1f ? phase - 1f : phase;

    /// <summary>Rounds off levels above the knee so they approach, and never reach, the ceiling.</summary>
    internal static float SoftClip(float x)
    {
        var size = MathF.Abs(x);
        if (size <= Knee)
        {
            return x;
        }

        var room = Ceiling - Knee;
        return MathF.CopySign(Knee + (room * MathF.Tanh((size - Knee) / room)), x);
    }

    private void RemoveOffset()
    {
        if (looping)
        {
            // A constant shift keeps the loop's join intact.
            var sum = 0.0;
            foreach (var x in mix)
            {
                sum += x;
            }

            var mean = (float)(sum / mix.Length);
            for (var i = 0; i < mix.Length; i++)
            {
                mix[i] -= mean;
            }

            return;
        }

        // A one-shot starts from silence, so a DC blocker keeps its first sample at zero.
        var previousIn = 0f;
        var previousOut = 0f;
        for (var i = 0; i < mix.Length; i++)
        {
            var x = mix[i];
            previousOut = x - previousIn + (DcBlock * previousOut);
            previousIn = x;
            mix[i] = previousOut;
        }
    }
}
