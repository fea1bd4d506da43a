namespace Slots.Game.Audio;

/// <summary>The sounds of rewards: the win chime, the coin cascade and the reward jingles.</summary>
internal static class RewardSounds
{
    /// <summary>A win: a quick rising major arpeggio of bells with a high answer.</summary>
    public static SoundDesign WinChime(string name) => new(name, 1.25f, MixLevels.Wins, bus =>
    {
        ReadOnlySpan<int> notes = [84, 88, 91];
        for (var i = 0; i < notes.Length; i++)
        {
            Instruments.Bell(bus, i * 0.07f, Instruments.Note(notes[i]), 0.7f, 0.9f);
        }

        Instruments.Bell(bus, 0.21f, Instruments.Note(96), 0.45f, 1.0f);
    });

    /// <summary>Money counting up: a steady cascade of coin clinks, the last ones brighter.</summary>
    public static SoundDesign CoinsCount(string name) => new(name, 1.65f, MixLevels.Wins, bus =>
    {
        var chance = new NoiseSource(91);
        const int Clinks = 18;
        for (var i = 0; i < Clinks; i++)
        {
            var at = (i * 0.078f) + chance.Range(0f, 0.025f);
            var frequency = chance.Range(2500f, 3500f) * (i >= Clinks - 2 ? 1.25f : 1f);
            Instruments.Clink(bus, at, frequency, chance.Range(0.55f, 1f), 100u + (uint)i);
        }

    });

    /// <summary>Daily bonus collected: bells climbing two octaves over a warm chord, then a sparkle.</summary>
    public static SoundDesign DailyBonus(string name) => new(name, 1.35f, MixLevels.Jingles, bus =>
    {
        Instruments.Sparkle(bus, 0f, [79, 84, 88, 91, 96], 0.06f, 0.6f);
        foreach (var note in (ReadOnlySpan<int>)[60, 64, 67])
        {
            Instruments.Pad(bus, 0f, note, 0.5f, 0.25f);
        }

        Instruments.Bell(bus, 0.4f, Instruments.Note(100), 0.35f, 0.8f);
        Instruments.Bell(bus, 0.5f, Instruments.Note(103), 0.3f, 0.8f);
    });

    /// <summary>The gift box opened: a pop, a magic glissando and a shimmer.</summary>
    public static SoundDesign VideoGift(string name) => new(name, 1.1f, MixLevels.Jingles, bus =>
    {
        bus.Add(new Tone(Waveform.Sine, 220f, 0.8f, Envelope.Struck(0.06f, 0.001f), 0.06f) { EndFrequency = 900f, SweepTime = 0.04f }, 0f);
        bus.Add(
            new Tone(Waveform.Noise, 0f, 0.4f, Envelope.Struck(0.03f, 0.0005f), 0.03f)
            {
                Filter = FilterMode.BandPass,
                Cutoff = 1800f,
                Seed = 111,
            },
            0f);
        Instruments.Sparkle(bus, 0.08f, [86, 90, 93, 98], 0.055f, 0.55f);
        bus.Add(
            new Tone(Waveform.Triangle, 2200f, 0.06f, new Envelope(0.2f, 0.3f, 0.5f, 0.4f), 0.6f)
            {
                EndFrequency = 3300f,
                VibratoDepth = 0.02f,
                VibratoRate = 11f,
            },
            0.1f);
    });

    /// <summary>Extra spins granted: a quick wind-up of ticks and a bright two-note "ta-da".</summary>
    public static SoundDesign VideoSpins(string name) => new(name, 1.12f, MixLevels.Jingles, bus =>
    {
        for (var i = 0; i < 6; i++)
        {
            Instruments.Tick(bus, i * (0.06f - (i * 0.005f)), 2000f + (i * 150f), 0.35f + (i * 0.05f), 120u + (uint)i);
        }

        Instruments.Brass(bus, 0.3f, 79, 0.1f, 0.45f);
        Instruments.Brass(bus, 0.45f, 84, 0.35f, 0.5f);
        Instruments.Bell(bus, 0.45f, Instruments.Note(96), 0.35f, 0.6f);
    });
}
