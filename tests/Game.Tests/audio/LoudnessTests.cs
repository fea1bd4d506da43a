/*
 * Checks the loudness meter against sine tones whose reading can be worked out by hand, then its
 * frequency weighting and its gating of silence. The tests feed plain float arrays at 44100 Hz,
 * made by Sine, to Loudness.Integrated.
 */
using Slots.Game.Audio;

namespace Slots.Game.Tests.Audio;

public sealed class LoudnessTests
{
    [Theory]
    [InlineData(1.0, 3.0, -3.01)]
    [InlineData(0.1, 3.0, -23.01)]
    [InlineData(0.5, 0.1, -9.03)]
    public void A_997_hertz_sine_reads_as_the_meters_reference_says(double amplitude, double seconds, double lufs)
    {
        Assert.Equal(lufs, Loudness.Integrated(Sine(997, amplitude, seconds), 44100), 0.05);
    }

    [Fact]
    public void High_frequencies_weigh_about_4_dB_more_than_the_middle_and_deep_bass_much_less()
    {
        var middle = Loudness.Integrated(Sine(997, 0.5, 2), 44100);
        var high = Loudness.Integrated(Sine(10000, 0.5, 2), 44100);
        var deep = Loudness.Integrated(Sine(25, 0.5, 2), 44100);

        Assert.InRange(high - middle, 3.0, 3.6);
        Assert.True(middle - deep > 6, $"25 Hz reads only {middle - deep:F1} dB under 997 Hz");
    }

    [Fact]
    public void Silence_around_a_sound_is_gated_out_and_silence_alone_has_no_loudness()
    {
        var tone = Sine(997, 0.25, 1);
        var shortPause = new float[tone.Length * 3];
        var longPause = new float[tone.Length * 9];
        // The tone starts after one second of silence in both arrays; they differ only in the
        // silence after it, one second against seven.
        tone.CopyTo(shortPause, tone.Length);
        tone.CopyTo(longPause, tone.Length);

        Assert.Equal(Loudness.Integrated(shortPause, 44100), Loudness.Integrated(longPause, 44100), 0.01);
        Assert.Equal(Loudness.Integrated(tone, 44100), Loudness.Integrated(shortPause, 44100), 1.5);
        Assert.Equal(double.NegativeInfinity, Loudness.Integrated(new float[44100], 44100));
    }

    private static float[] Sine(double frequency, double amplitude, double seconds)
    {
        // The cast truncates, so a fraction of a sample is dropped.
        var samples = new float[(int)(seconds * 44100)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)(amplitude * Math.Sin(2 * Math.PI * frequency * i / 44100));
        }

        return samples;
    }
}
