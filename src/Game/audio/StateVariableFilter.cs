namespace Slots.Game.Audio;

/// <summary>
/// A two-pole state-variable filter (trapezoidal form, stable at any cutoff) giving a low-pass,
/// band-pass or high-pass output; it may be retuned between samples to sweep.
/// </summary>
internal struct StateVariableFilter
{
    private readonly FilterMode mode;
    private float ic1;
    private float ic2;
    private float a1;
    private float a2;
    private float a3;
    private float inputShare;
    private float bandShare;
    private float lowShare;

    /// <summary>A filter giving the output of <paramref name="mode"/>.</summary>
    public StateVariableFilter(FilterMode mode) => this.mode = mode;

    /// <summary>Sets the cutoff (or centre) in hertz and the resonance (quality factor).</summary>
    public void Tune(float cutoff, float resonance, float sampleRate)
    {
        var g = MathF.Tan(MathF.PI * Math.Clamp(cutoff, 10f, sampleRate * 0.45f) / sampleRate);
        var k = 1f / MathF.Max(resonance, 0.1f);
        a1 = 1f / (1f + (g * (g + k)));
        a2 = g * a1;
        a3 = g * a2;

        // Each output is a blend of the input and the two filter states: high = x - k·band - low.
        (inputShare, bandShare, lowShare) = mode switch
        {
            FilterMode.LowPass => (0f, 0f, 1f),
            FilterMode.BandPass => (0f, 1f, 0f),
            FilterMode.HighPass => (1f, -k, -1f),
            _ => (1f, 0f, 0f),
        };
    }

    /// <summary>Filters one sample.</summary>
    public float Process(float x)
    {
        var v3 = x - ic2;
        var band = (a1 * ic1) + (a2 * v3);
        var low = ic2 + (a2 * ic1) + (a3 * v3);
        ic1 = (2f * band) - ic1;
        ic2 = (2f * low) - ic2;
        return (inputShare * x) + (bandShare * band) + (lowShare * low);
    }
}
