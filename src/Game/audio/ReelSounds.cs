namespace Slots.Game.Audio;

/// <summary>
/// The sounds of the reels. A spin has one rattle, carried by the handle's sound (played once as
/// the spin starts): one tick clock from the pull until the extra reel lands, in normal mode
/// 2.3 s, in fast mode half a second. The reels' own start sound is a soft whirr without ticks,
/// so its second play as the extra reel starts never ticks against the rattle, and each reel
/// lands with a thunk of its own.
/// </summary>
internal static class ReelSounds
{
    /// <summary>Seconds between rattle ticks in normal mode (16 a second).</summary>
    public const float TickPeriod = 1f / 16f;

    /// <summary>Seconds between rattle ticks in fast mode (25 a second).</summary>
    public const float FastTickPeriod = 1f / 25f;

    /// <summary>When, after the pull, the normal spin's last reel (the extra reel) has landed.</summary>
    private const float SpinLength = 2.3f;

    /// <summary>When, after the pull, the fast spin's extra reel has landed.</summary>
    private const float FastSpinLength = 0.46f;

    /// <summary>Reels starting: a short whirr of a motor winding up over a low rumble.</summary>
    public static SoundDesign Spin(string name) => new(name, 0.4f, MixLevels.Reels, bus =>
    {
        Instruments.Whoosh(bus, 0f, 300f, 1400f, 0.35f, 0.6f, 31);
        bus.Add(
            new Tone(Waveform.Noise, 0f, 0.5f, new Envelope(0.04f, 0.1f, 0.7f, 0.2f), 0.15f)
            {
                Filter = FilterMode.LowPass,
                Cutoff = 260f,
                Seed = 41,
            },
            0f);
    });

    /// <summary>The handle pulled: a lever thud, then the spin's rattle until the extra reel lands.</summary>
    public static SoundDesign HandleOn(string name) => new(name, SpinLength + 0.1f, MixLevels.Reels, bus =>
    {
        Instruments.Thud(bus, 0f, 170f, 0.9f, 0.16f);
        Rattle(bus, TickPeriod, 0.06f, SpinLength, 2300f, 51);
    });

    /// <summary>The handle pulled in fast mode: a quick thud, a rising swish and a fast, bright rattle until the extra reel lands.</summary>
    public static SoundDesign HandleFast(string name) => new(name, FastSpinLength + 0.1f, MixLevels.Reels, bus =>
    {
        Instruments.Thud(bus, 0f, 200f, 0.8f, 0.1f);
        Rattle(bus, FastTickPeriod, 0.04f, FastSpinLength, 2700f, 71);
        Instruments.Whoosh(bus, 0f, 500f, 2500f, 0.4f, 0.35f, 81);
    });

    /// <summary>A reel landing: a short knock with a wooden click on top, so small speakers carry it too.</summary>
    public static SoundDesign Stop(string name) => new(name, 0.16f, MixLevels.Reels, bus =>
    {
        Instruments.Thud(bus, 0f, 150f, 0.9f, 0.12f);
        Knock(bus, 0f, 1700f, 2.5f, 91);
    });

    /// <summary>Auto spin stopped: two falling soft square notes and the reels locking with a knock.</summary>
    public static SoundDesign AutoStop(string name) => new(name, 0.45f, MixLevels.Reels, bus =>
    {
        var envelope = new Envelope(0.004f, 0.08f, 0.3f, 0.05f);
        bus.Add(new Tone(Waveform.Square, Instruments.Note(76), 0.3f, envelope, 0.08f) { Filter = FilterMode.LowPass, Cutoff = 2400f }, 0f);
        bus.Add(new Tone(Waveform.Square, Instruments.Note(69), 0.3f, envelope, 0.1f) { Filter = FilterMode.LowPass, Cutoff = 2000f }, 0.11f);
        Instruments.Thud(bus, 0.24f, 140f, 0.8f, 0.16f);
        Knock(bus, 0.24f, 1400f, 2.5f, 101);
    });

    /// <summary>
    /// Ticks every <paramref name="period"/> seconds from <paramref name="from"/> to
    /// <paramref name="until"/>, alternating two pitches with an accent every fourth tick,
    /// fading in over the first ticks and out over the last tenth of a second.
    /// </summary>
    private static void Rattle(SoundBuffer bus, float period, float from, float until, float pitch, uint seed)
    {
        var count = (int)((until - from) / period);
        for (var n = 0; n <= count; n++)
        {
            var t = from + (n * period);
            var fade = MathF.Min(1f, MathF.Min((n + 1) / 3f, (until - t + period) / 0.1f));
            var accent = n % 4 == 0 ? 1f : 0.7f;
            var tickPitch = n % 2 == 0 ? pitch : pitch * 1.26f;
            Instruments.Tick(bus, t, tickPitch, 0.5f * accent * fade, seed + (uint)n);
        }
    }

    /// <summary>The click of a part meeting its stop: a few milliseconds of band-passed noise.</summary>
    private static void Knock(SoundBuffer bus, float at, float pitch, float amplitude, uint seed)
    {
        bus.Add(
            new Tone(Waveform.Noise, 0f, amplitude, Envelope.Struck(0.03f, 0.0005f), 0.03f)
            {
                Filter = FilterMode.BandPass,
                Cutoff = pitch,
                Resonance = 2f,
                Seed = seed,
            },
            at);
    }
}
