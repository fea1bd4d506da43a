namespace Slots.Game.Audio;

/// <summary>
/// The voices the game's sounds are built from, each a few tones added to a bus: bells, coin
/// clinks, reel ticks, brass, plucks, pads and whooshes.
/// </summary>
internal static class Instruments
{
    private static readonly float[] BellRatios = [1f, 2f, 2.76f, 5.4f, 8.93f];
    private static readonly float[] BellLevels = [1f, 0.35f, 0.45f, 0.2f, 0.1f];
    private static readonly float[] ClinkRatios = [1f, 1.47f, 2.09f, 2.94f];
    private static readonly float[] ClinkLevels = [1f, 0.6f, 0.4f, 0.25f];

    /// <summary>The pitch in hertz of a MIDI note number (69 is A4 at 440 Hz).</summary>
    public static float Note(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>A struck bell: inharmonic sine partials, the higher ones dying sooner.</summary>
    public static void Bell(SoundBuffer bus, float at, float frequency, float amplitude, float decay)
    {
        for (var i = 0; i < BellRatios.Length; i++)
        {
            var partial = frequency * BellRatios[i];
            if (partial > 16000f)
            {
                break;
            }

            var life = decay / MathF.Sqrt(BellRatios[i]);
            bus.Add(new Tone(Waveform.Sine, partial, amplitude * BellLevels[i], Envelope.Struck(life), life), at);
        }
    }

    /// <summary>A coin clink: a bright metallic ping over a tiny noise tap.</summary>
    public static void Clink(SoundBuffer bus, float at, float frequency, float amplitude, uint seed)
    {
        for (var i = 0; i < ClinkRatios.Length; i++)
        {
            var life = 0.22f / (1f + i);
            bus.Add(new Tone(Waveform.Sine, frequency * ClinkRatios[i], amplitude * ClinkLevels[i], Envelope.Struck(life, 0.001f), life), at);
        }

        bus.Add(
            new Tone(Waveform.Noise, 0f, amplitude * 0.5f, Envelope.Struck(0.012f, 0.0005f), 0.012f)
            {
                Filter = FilterMode.HighPass,
                Cutoff = 5000f,
                Seed = seed,
            },
            at);
    }

    /// <summary>A reel tick: a short knock of band-passed noise with a small body under it.</summary>
    public static void Tick(SoundBuffer bus, float at, float pitch, float amplitude, uint seed)
    {
        bus.Add(
            new Tone(Waveform.Noise, 0f, amplitude * 2.5f, Envelope.Struck(0.025f, 0.0005f), 0.025f)
            {
                Filter = FilterMode.BandPass,
                Cutoff = pitch,
                Resonance = 3f,
                Seed = seed,
            },
            at);
        bus.Add(new Tone(Waveform.Triangle, pitch * 0.25f, amplitude * 0.35f, Envelope.Struck(0.018f, 0.001f), 0.018f), at);
    }

    /// <summary>A low knock, falling in pitch: the thud of a lever or a reel locking.</summary>
    public static void Thud(SoundBuffer bus, float at, float frequency, float amplitude, float decay)
    {
        bus.Add(
            new Tone(Waveform.Sine, frequency, amplitude, Envelope.Struck(decay, 0.001f), decay)
            {
                EndFrequency = frequency * 0.4f,
                SweepTime = decay * 0.6f,
            },
            at);
    }

    /// <summary>A brass note: two detuned squares through a low-pass that opens and settles.</summary>
    public static void Brass(SoundBuffer bus, float at, int midi, float gate, float amplitude)
    {
        var frequency = Note(midi);
        var envelope = new Envelope(0.02f, 0.18f, 0.7f, 0.16f);
        foreach (var detune in (ReadOnlySpan<float>)[0.997f, 1.003f])
        {
            bus.Add(
                new Tone(Waveform.Square, frequency * detune, amplitude * 0.5f, envelope, gate)
                {
                    Filter = FilterMode.LowPass,
                    Cutoff = MathF.Min(frequency * 7f, 9000f),
                    EndCutoff = MathF.Min(frequency * 3f, 6000f),
                    VibratoDepth = 0.003f,
                },
                at);
        }
    }

    /// <summary>A mallet pluck (marimba-like): a sine with a quickly dying fourth partial.</summary>
    public static void Pluck(SoundBuffer bus, float at, int midi, float amplitude, float decay)
    {
        var frequency = Note(midi);
        bus.Add(new Tone(Waveform.Sine, frequency, amplitude, Envelope.Struck(decay, 0.003f), decay), at);
        bus.Add(new Tone(Waveform.Sine, frequency * 3.93f, amplitude * 0.25f, Envelope.Struck(decay * 0.2f, 0.002f), decay * 0.2f), at);
    }

    /// <summary>A soft held chord tone: a darkened triangle fading in and out slowly.</summary>
    public static void Pad(SoundBuffer bus, float at, int midi, float gate, float amplitude)
    {
        bus.Add(
            new Tone(Waveform.Triangle, Note(midi), amplitude, new Envelope(0.25f, 0.6f, 0.8f, 0.45f), gate)
            {
                Filter = FilterMode.LowPass,
                Cutoff = 1400f,
            },
            at);
    }

    /// <summary>A singing lead note: a sine with a touch of its octave and a gentle vibrato.</summary>
    public static void Lead(SoundBuffer bus, float at, int midi, float gate, float amplitude)
    {
        var frequency = Note(midi);
        var envelope = new Envelope(0.015f, 0.35f, 0.45f, 0.25f);
        bus.Add(new Tone(Waveform.Sine, frequency, amplitude, envelope, gate) { VibratoDepth = 0.004f, VibratoRate = 5.5f }, at);
        bus.Add(new Tone(Waveform.Sine, frequency * 2f, amplitude * 0.15f, envelope, gate), at);
    }

    /// <summary>Air rushing past: noise through a band-pass whose centre sweeps, swelling then fading.</summary>
    public static void Whoosh(SoundBuffer bus, float at, float from, float to, float length, float amplitude, uint seed)
    {
        var swell = length * 0.6f;
        bus.Add(
            new Tone(Waveform.Noise, 0f, amplitude, new Envelope(swell, 0.1f, 1f, length - swell), swell)
            {
                Filter = FilterMode.BandPass,
                Cutoff = from,
                EndCutoff = to,
                Resonance = 1.4f,
                Seed = seed,
            },
            at);
    }

    /// <summary>A shimmer of quick high bell notes climbing through <paramref name="notes"/>.</summary>
    public static void Sparkle(SoundBuffer bus, float at, ReadOnlySpan<int> notes, float spacing, float amplitude)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            Bell(bus, at + (i * spacing), Note(notes[i]), amplitude, 0.45f);
        }
    }
}
