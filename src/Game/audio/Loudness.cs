using System.Buffers;
using Slots.Engine.Audio;

namespace Slots.Game.Audio;

/// <summary>
/// Integrated loudness in LUFS the way broadcast meters measure it (ITU-R BS.1770): the signal
/// is K-weighted (a +4 dB shelf above about 1.7 kHz, a high-pass at 38 Hz), its mean square is
/// taken over 400 ms blocks that overlap by three quarters, blocks under -70 LUFS are dropped,
/// then blocks more than 10 LU under the loudness of the rest. A sound shorter than one block is
/// measured as one block of its own length: its loudness while it sounds. Mono, channel weight 1.
/// </summary>
public static class Loudness
{
    private const double BlockSeconds = 0.4;
    private const double StepSeconds = 0.1;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;
    private const double Offset = -0.691;

    /// <summary>The integrated loudness of a clip in LUFS; negative infinity for silence.</summary>
    public static double Integrated(SoundClip clip)
    {
        var samples = new float[clip.Samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = clip.Samples[i] / (float)short.MaxValue;
        }

        return Integrated(samples, clip.SampleRate);
    }

    /// <summary>
    /// The integrated loudness in LUFS of samples at full scale ±1; negative infinity for silence.
    /// The weighted signal is kept for one block only, each block summed in order as it completes.
    /// </summary>
    public static double Integrated(ReadOnlySpan<float> samples, int sampleRate)
    {
        var block = Math.Min(samples.Length, (int)(BlockSeconds * sampleRate));
        var step = (int)(StepSeconds * sampleRate);
        if (block == 0)
        {
            return double.NegativeInfinity;
        }

        var weighting = new KWeighting(sampleRate);
        var rented = ArrayPool<double>.Shared.Rent(block);
        var recent = rented.AsSpan(0, block);
        var powers = new List<double>();
        var next = 0;
        var blockEnd = block - 1;
        for (var i = 0; i < samples.Length; i++)
        {
            recent[next] = weighting.Process(samples[i]);
            next = next + 1 == block ? 0 : next + 1;
            if (i == blockEnd)
            {
                // The ring's oldest sample, the block's first, is the one written next.
                powers.Add(MeanSquare(recent, next));
                blockEnd += step;
            }
        }

        ArrayPool<double>.Shared.Return(rented);

        var loud = Gated(powers, AbsoluteGate);
        if (loud.Count == 0)
        {
            return double.NegativeInfinity;
        }

        return Lufs(Gated(loud, Lufs(loud.Average()) + RelativeGate).Average());
    }

    /// <summary>The samples through the K-weighting filter (shelf, then high-pass), in double precision.</summary>
    internal static double[] KWeighted(ReadOnlySpan<float> samples, int sampleRate)
    {
        var weighting = new KWeighting(sampleRate);
        var result = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            result[i] = weighting.Process(samples[i]);
        }

        return result;
    }

    /// <summary>The mean square of a block held round a ring that starts at <paramref name="first"/>, summed from its oldest sample on.</summary>
    private static double MeanSquare(ReadOnlySpan<double> ring, int first)
    {
        var sum = 0.0;
        for (var i = first; i < ring.Length; i++)
        {
            sum += ring[i] * ring[i];
        }

        for (var i = 0; i < first; i++)
        {
            sum += ring[i] * ring[i];
        }

        return sum / ring.Length;
    }

    private static double Lufs(double meanSquare) => Offset + (10 * Math.Log10(meanSquare));

    private static List<double> Gated(List<double> powers, double gate) => powers.FindAll(p => p > 0 && Lufs(p) > gate);

    /// <summary>The first stage: a high shelf of about +4 dB, designed for the sample rate.</summary>
    private static Biquad Shelf(int sampleRate)
    {
        const double Frequency = 1681.974450955533;
        const double Gain = 3.999843853973347;
        const double Q = 0.7071752369554196;
        var k = Math.Tan(Math.PI * Frequency / sampleRate);
        var vh = Math.Pow(10, Gain / 20);
        var vb = Math.Pow(vh, 0.4996667741545416);
        var a0 = 1 + (k / Q) + (k * k);
        return new Biquad(
            (vh + (vb * k / Q) + (k * k)) / a0,
            2 * ((k * k) - vh) / a0,
            (vh - (vb * k / Q) + (k * k)) / a0,
            2 * ((k * k) - 1) / a0,
            (1 - (k / Q) + (k * k)) / a0);
    }

    /// <summary>The second stage: a high-pass at about 38 Hz.</summary>
    private static Biquad HighPass(int sampleRate)
    {
        const double Frequency = 38.13547087602444;
        const double Q = 0.5003270373238773;
        var k = Math.Tan(Math.PI * Frequency / sampleRate);
        var a0 = 1 + (k / Q) + (k * k);
        return new Biquad(1, -2, 1, 2 * ((k * k) - 1) / a0, (1 - (k / Q) + (k * k)) / a0);
    }

    /// <summary>The K-weighting filter: the shelf, then the high-pass.</summary>
    private struct KWeighting(int sampleRate)
    {
        private Biquad shelf = Shelf(sampleRate);
        private Biquad highPass = HighPass(sampleRate);

        public double Process(float x) => highPass.Process(shelf.Process(x));
    }

    /// <summary>A second-order filter section (direct form I).</summary>
    private struct Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1;
        private double x2;
        private double y1;
        private double y2;

        public double Process(double x)
        {
            var y = (b0 * x) + (b1 * x1) + (b2 * x2) - (a1 * y1) - (a2 * y2);
            x2 = x1;
            x1 = x;
            y2 = y1;
            y1 = y;
            return y;
        }
    }
}
