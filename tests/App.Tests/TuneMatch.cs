namespace Slots.App.Tests;

/// <summary>
/// How a recording of the game's output compares with the background tune it should hold: where
/// the tune starts, the longest run of digital silence between its start and the last sound, and
/// for each 50 ms window the residual once the tune (looped, scaled by one gain) is taken away.
/// A window that keeps more than a hundredth of the tune's energy (-20 dB) is a mismatch: an
/// effect played over the music, or noise.
/// </summary>
internal sealed class TuneMatch
{
    /// <summary>Samples in one compared window (50 ms at 44.1 kHz).</summary>
    public const int Window = 2205;

    /// <summary>Samples at 44.1 kHz in one millisecond.</summary>
    public const double PerMillisecond = 44.1;

    /// <summary>Residual energy over the tune's above which a window does not match (-20 dB).</summary>
    public const double MismatchResidual = 0.01;

    /// <summary>Level (of 32768) a sample passes to count as sound.</summary>
    private const int Audible = 64;

    /// <summary>Samples correlated to find the tune's start (0.5 s).</summary>
    private const int Probe = 22050;

    /// <summary>How far either side of the first sound the start is looked for (0.1 s).</summary>
    private const int Search = 4410;

    private TuneMatch()
    {
    }

    /// <summary>Sample of the recording where the tune starts, or -1 when the recording never sounds.</summary>
    public int Start { get; private init; } = -1;

    /// <summary>Normalised correlation of the recording with the tune's first half second at <see cref="Start"/>.</summary>
    public double StartCorrelation { get; private init; }

    /// <summary>Sample after which the recording stays silent.</summary>
    public int LastSound { get; private init; }

    /// <summary>The longest run of exact zeros between <see cref="Start"/> and <see cref="LastSound"/>.</summary>
    public (int At, int Length) LongestHole { get; private init; }

    /// <summary>Each window's residual energy over the tune's, from <see cref="Start"/> on.</summary>
    public IReadOnlyList<double> Residuals { get; private init; } = [];

    /// <summary>The share of windows that do not match the tune.</summary>
    public double MismatchedShare => Residuals.Count == 0 ? 1 : Residuals.Count(r => r > MismatchResidual) / (double)Residuals.Count;

    /// <summary>The longest stretch of windows in a row that do not match, with the sample it starts at.</summary>
    public (int At, double Seconds) LongestMismatch
    {
        get
        {
            var best = (At: Start, Windows: 0);
            var run = 0;
            for (var w = 0; w < Residuals.Count; w++)
            {
                run = Residuals[w] > MismatchResidual ? run + 1 : 0;
                if (run > best.Windows)
                {
                    best = (Start + ((w - run + 1) * Window), run);
                }
            }

            return (best.At, best.Windows * Window / (PerMillisecond * 1000));
        }
    }

    /// <summary>Seconds of sound from the tune's start to the last sound.</summary>
    public double SoundingSeconds => Start < 0 ? 0 : (LastSound - Start) / (PerMillisecond * 1000);

    /// <summary>Compares <paramref name="recording"/> with <paramref name="tune"/>, played in a loop from its first sample.</summary>
    public static TuneMatch Of(ReadOnlySpan<short> recording, ReadOnlySpan<short> tune)
    {
        var first = FirstSound(recording);
        if (first < 0 || tune.Length < Probe)
        {
            return new TuneMatch();
        }

        var (start, correlation) = FindStart(recording, tune, first);
        var last = recording.Length - 1;
        while (last > start && Math.Abs((int)recording[last]) < Audible)
        {
            last--;
        }

        return new TuneMatch
        {
            Start = start,
            StartCorrelation = correlation,
            LastSound = last,
            LongestHole = LongestZeros(recording[start..(last + 1)], start),
            Residuals = WindowResiduals(recording[start..(last + 1)], tune),
        };
    }

    /// <summary>The longest run of exact zeros in <paramref name="samples"/>, with where it starts.</summary>
    public static (int At, int Length) LongestZeros(ReadOnlySpan<short> samples, int offset = 0)
    {
        var best = (At: 0, Length: 0);
        var run = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            run = samples[i] == 0 ? run + 1 : 0;
            if (run > best.Length)
            {
                best = (offset + i - run + 1, run);
            }
        }

        return best;
    }

    private static int FirstSound(ReadOnlySpan<short> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            if (Math.Abs((int)samples[i]) >= Audible)
            {
                return i;
            }
        }

        return -1;
    }

    private static (int Start, double Correlation) FindStart(ReadOnlySpan<short> recording, ReadOnlySpan<short> tune, int first)
    {
        var tuneEnergy = 0.0;
        for (var i = 0; i < Probe; i++)
        {
            tuneEnergy += (double)tune[i] * tune[i];
        }

        var best = (Start: first, Correlation: double.MinValue);
        var from = Math.Max(0, first - Search);
        var to = Math.Min(recording.Length - Probe, first + Search);
        for (var lag = from; lag <= to; lag++)
        {
            var cross = 0.0;
            var energy = 0.0;
            var part = recording.Slice(lag, Probe);
            for (var i = 0; i < Probe; i++)
            {
                cross += (double)part[i] * tune[i];
                energy += (double)part[i] * part[i];
            }

            var correlation = energy > 0 ? cross / Math.Sqrt(energy * tuneEnergy) : 0;
            if (correlation > best.Correlation)
            {
                best = (lag, correlation);
            }
        }

        return best;
    }

    /// <summary>Per window, the energy left after subtracting the looped tune at one least-squares gain, over the tune's energy there.</summary>
    private static double[] WindowResiduals(ReadOnlySpan<short> sounding, ReadOnlySpan<short> tune)
    {
        var cross = 0.0;
        var tuneEnergy = 0.0;
        for (var i = 0; i < sounding.Length; i++)
        {
            double expected = tune[i % tune.Length];
            cross += sounding[i] * expected;
            tuneEnergy += expected * expected;
        }

        var gain = tuneEnergy > 0 ? cross / tuneEnergy : 0;
        var residuals = new double[sounding.Length / Window];
        for (var n = 0; n < residuals.Length; n++)
        {
            var w = n * Window;
            var left = 0.0;
            var wanted = 0.0;
            for (var i = w; i < w + Window; i++)
            {
                var expected = gain * tune[i % tune.Length];
                left += (sounding[i] - expected) * (sounding[i] - expected);
                wanted += expected * expected;
            }

            residuals[n] = wanted > 0 ? left / wanted : double.PositiveInfinity;
        }

        return residuals;
    }
}
