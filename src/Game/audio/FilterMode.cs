namespace Slots.Game.Audio;

/// <summary>Which output of the state-variable filter a tone passes through.</summary>
internal enum FilterMode
{
    None,
    LowPass,
    BandPass,
    HighPass,
}
