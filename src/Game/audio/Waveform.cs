namespace Slots.Game.Audio;

/// <summary>The source of a tone: a periodic wave or white noise.</summary>
internal enum Waveform
{
    Sine,
    Square,
    Triangle,
    Noise,
}
