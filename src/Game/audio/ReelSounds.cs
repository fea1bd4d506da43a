using Slots.Engine.Audio;

namespace Slots.Game.Audio;

/// <summary>The sounds of the reels: the ticking rattles of spinning and the auto-stop signal.</summary>
internal static class ReelSounds
{
    /// <summary>Reels spinning: a rattle that speeds up over a low rumble, then fades.</summary>
    public static SoundClip Spin(string name)
    {
        var bus = new SoundBuffer(2.1f);
        Rattle(bus, 0.02f, 2f, 12f, 18f, 2300f, 31);
        Rumble(bus, 2f, 41);
        return bus.ToClip(name, 0.75f);
    }

    /// <summary>The handle pulled: a lever thud, then a rattle winding up.</summary>
    public static SoundClip HandleOn(string name)
    {
        var bus = new SoundBuffer(1.25f);
        Instruments.Thud(bus, 0f, 170f, 0.9f, 0.16f);
        Rattle(bus, 0.08f, 1.1f, 8f, 15f, 1900f, 51);
        Rumble(bus, 1.15f, 61);
        return bus.ToClip(name, 0.75f);
    }

    /// <summary>The handle pulled in fast mode: a quick thud and a fast, bright rattle with a rising swish.</summary>
    public static SoundClip HandleFast(string name)
    {
        var bus = new SoundBuffer(0.9f);
        Instruments.Thud(bus, 0f, 200f, 0.8f, 0.1f);
        Rattle(bus, 0.04f, 0.8f, 20f, 28f, 2700f, 71);
        Instruments.Whoosh(bus, 0f, 500f, 2500f, 0.7f, 0.35f, 81);
        return bus.ToClip(name, 0.75f);
    }

    /// <summary>Auto spin stopped: two falling soft square notes and the reels locking.</summary>
    public static SoundClip AutoStop(string name)
    {
        var bus = new SoundBuffer(0.45f);
        var envelope = new Envelope(0.004f, 0.08f, 0.3f, 0.05f);
        bus.Add(new Tone(Waveform.Square, Instruments.Note(76), 0.3f, envelope, 0.08f) { Filter = FilterMode.LowPass, Cutoff = 2400f }, 0f);
        bus.Add(new Tone(Waveform.Square, Instruments.Note(69), 0.3f, envelope, 0.1f) { Filter = FilterMode.LowPass, Cutoff = 2000f }, 0.11f);
        Instruments.Thud(bus, 0.24f, 140f, 0.8f, 0.16f);
        return bus.ToClip(name, 0.55f);
    }

    /// <summary>
    /// Ticks from <paramref name="from"/> for <paramref name="length"/> seconds whose rate moves
    /// between two values, alternating two pitches with an accent every fourth, fading in and out.
    /// </summary>
    private static void Rattle(SoundBuffer bus, float from, float length, float startRate, float endRate, float pitch, uint seed)
    {
        var chance = new NoiseSource(seed);
        var count = 0;
        for (var t = 0f; t < length; count++)
        {
            var progress = t / length;
            var fade = MathF.Min(1f, MathF.Min(t / 0.06f, (length - t) / 0.3f));
            var accent = count % 4 == 0 ? 1f : 0.7f;
            var tickPitch = (count % 2 == 0 ? pitch : pitch * 1.26f) * chance.Range(0.96f, 1.04f);
            Instruments.Tick(bus, from + t, tickPitch, 0.5f * accent * fade, seed + (uint)count);
            var rate = startRate + ((endRate - startRate) * progress);
            t += chance.Range(0.93f, 1.07f) / rate;
        }
    }

    /// <summary>The low rumble of reels turning under the ticks.</summary>
    private static void Rumble(SoundBuffer bus, float length, uint seed)
    {
        bus.Add(
            new Tone(Waveform.Noise, 0f, 0.5f, new Envelope(0.12f, 0.1f, 1f, 0.35f), length - 0.35f)
            {
                Filter = FilterMode.LowPass,
                Cutoff = 260f,
                Seed = seed,
            },
            0f);
    }
}
