namespace Slots.Game.Audio;

/// <summary>
/// The waves of the synthesiser, each read from a phase in [0, 1). Each wave is also a small
/// struct so a tone's sample loop is compiled once per wave, with no choice made per sample.
/// </summary>
internal static class Oscillator
{
    /// <summary>A wave as the sample loop reads it.</summary>
    public interface IWave
    {
        /// <summary>The sample at <paramref name="phase"/>; <paramref name="step"/> is the phase advance per sample.</summary>
        float Next(float phase, float step);
    }

    /// <summary>
    /// A sine cycle over a phase in [0, 1): the phase is folded into a quarter cycle and read from
    /// a polynomial (error below -110 dB).
    /// </summary>
    public static float Sine(float phase)
    {
        var q = 0.5f - phase;
        if (q > 0.25f)
        {
            q = 0.5f - q;
        }
        else if (q < -0.25f)
        {
            q = -0.5f - q;
        }

        var x = 2f * MathF.PI * q;
        var x2 = x * x;
        return x * (1f + (x2 * (-1f / 6f + (x2 * (1f / 120f + (x2 * (-1f / 5040f + (x2 * (1f / 362880f)))))))));
    }

    /// <summary>A square whose edges are smoothed over one step so it does not alias.</summary>
    public static float Square(float phase, float step)
    {
        var naive = phase < 0.5f ? 1f : -1f;
        var half = phase + 0.5f;
        return naive + PolyBlep(phase, step) - PolyBlep(half - MathF.Floor(half), step);
    }

    /// <summary>
    /// A triangle that starts at zero and rises, like the sine. Its corners (the top at a quarter
    /// cycle, the bottom at three quarters) are rounded over one step either side, each by the
    /// integral of the square's edge correction scaled to the corner's change of slope (8 per
    /// cycle), so high notes do not alias.
    /// </summary>
    public static float Triangle(float phase, float step)
    {
        var shifted = phase + 0.25f;
        var naive = 1f - (4f * MathF.Abs(shifted - MathF.Floor(shifted) - 0.5f));
        var top = phase + 0.75f;
        return naive + (4f * step * (PolyBlamp(shifted - MathF.Floor(shifted), step) - PolyBlamp(top - MathF.Floor(top), step)));
    }

    /// <summary>The integral of <see cref="PolyBlep"/> in steps: the rounding of a corner where the slope changes by one per step.</summary>
    private static float PolyBlamp(float t, float step)
    {
        if (t < step)
        {
            t = (t / step) - 1f;
            return -t * t * t / 3f;
        }

        if (t > 1f - step)
        {
            t = ((t - 1f) / step) + 1f;
            return t * t * t / 3f;
        }

        return 0f;
    }

    private static float PolyBlep(float t, float step)
    {
        if (t < step)
        {
            t /= step;
            return t + t - (t * t) - 1f;
        }

        if (t > 1f - step)
        {
            t = (t - 1f) / step;
            return (t * t) + t + t + 1f;
        }

        return 0f;
    }

    /// <summary>The sine wave.</summary>
    public struct SineWave : IWave
    {
        /// <inheritdoc />
        public readonly float Next(float phase, float step) => Sine(phase);
    }

    /// <summary>The square wave.</summary>
    public struct SquareWave : IWave
    {
        /// <inheritdoc />
        public readonly float Next(float phase, float step) => Square(phase, step);
    }

    /// <summary>The triangle wave.</summary>
    public struct TriangleWave : IWave
    {
        /// <inheritdoc />
        public readonly float Next(float phase, float step) => Triangle(phase, step);
    }

    /// <summary>White noise from a seeded source; the phase is not used.</summary>
    public struct NoiseWave(uint seed) : IWave
    {
        private NoiseSource source = new(seed);

        /// <inheritdoc />
        public float Next(float phase, float step) => source.NextSigned();
    }
}
