namespace Slots.Game.Audio;

/// <summary>The sounds of the interface: the button click and the panel whoosh.</summary>
internal static class UiSounds
{
    /// <summary>A soft, short click: a falling blip with a light tap of noise.</summary>
    public static SoundDesign ButtonClick(string name) => new(name, 0.07f, MixLevels.Interface, bus =>
    {
        bus.Add(new Tone(Waveform.Sine, 1500f, 0.8f, Envelope.Struck(0.045f, 0.001f), 0.045f) { EndFrequency = 700f, SweepTime = 0.03f }, 0f);
        bus.Add(new Tone(Waveform.Triangle, 3000f, 0.15f, Envelope.Struck(0.012f, 0.0005f), 0.012f), 0f);
        bus.Add(
            new Tone(Waveform.Noise, 0f, 0.35f, Envelope.Struck(0.008f, 0.0005f), 0.008f)
            {
                Filter = FilterMode.BandPass,
                Cutoff = 3200f,
                Resonance = 1.5f,
                Seed = 11,
            },
            0f);
    });

    /// <summary>A rising whoosh as a panel opens: swept noise with a faint rising tone.</summary>
    public static SoundDesign PanelWhoosh(string name) => new(name, 0.42f, MixLevels.Interface, bus =>
    {
        Instruments.Whoosh(bus, 0f, 350f, 3800f, 0.4f, 1f, 21);
        bus.Add(new Tone(Waveform.Sine, 320f, 0.08f, new Envelope(0.22f, 0.1f, 1f, 0.18f), 0.22f) { EndFrequency = 960f }, 0f);
    });
}
