/*
 * Checks the parts the sounds are built from: the envelope's shape, the soft clipper, the wrapping
 * of a looping SoundBuffer and the purity of the triangle oscillator. The tests are independent
 * and call the synthesis code directly, with no host or device. The last one does its own Fourier
 * sums to tell wanted harmonics from aliased energy.
 */
using Slots.Game.Audio;

namespace Slots.Game.Tests.Audio;

public sealed class SynthesiserTests
{
    [Theory]
    [InlineData(0f, 0.3f, 0.6f, 0.5f)]
    [InlineData(0.01f, 0.1f, 0f, 0.02f)]
    [InlineData(0.002f, 0.9f, 0f, 0f)]
    public void An_envelope_rises_from_silence_has_no_jump_at_its_release_and_ends_at_exactly_silence(float attack, float decay, float sustain, float release)
    {
        var envelope = new Envelope(attack, decay, sustain, release);
        const float Gate = 0.25f;

        Assert.Equal(0f, envelope.Level(0f, Gate));
        // Levels just before and at the gate must agree to three decimals. In the third row the
        // gate at 0.25 s falls within the 0.9 s decay and there is no release to hide a jump.
        Assert.Equal(envelope.Level(Gate - 1e-5f, Gate), envelope.Level(Gate, Gate), 3);
        Assert.Equal(0f, envelope.Level(envelope.Length(Gate), Gate));
        Assert.Equal(0f, envelope.Level(envelope.Length(Gate) + 1f, Gate));
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-0.7f, -0.7f)]
    public void Soft_clipping_leaves_levels_below_its_knee_alone(float input, float output)
    {
        Assert.Equal(output, SoundBuffer.SoftClip(input));
    }

    [Theory]
    [InlineData(0.8f)]
    [InlineData(1.5f)]
    [InlineData(40f)]
    public void Soft_clipping_rounds_loud_levels_below_the_ceiling_keeping_their_order_and_sign(float input)
    {
        var clipped = SoundBuffer.SoftClip(input);

        Assert.InRange(clipped, 0.7f, 0.98f);
        // Equality is allowed because far above the knee the curve may be too flat for a float to
        // show a rise.
        Assert.True(SoundBuffer.SoftClip(input * 1.01f) >= clipped);
        Assert.Equal(-clipped, SoundBuffer.SoftClip(-input));
    }

    [Fact]
    public void A_looping_bus_wraps_a_tone_past_its_end_round_to_its_start()
    {
        var tone = new Tone(Waveform.Sine, 440f, 0.5f, Envelope.Struck(0.5f), 0.5f);
        var looping = new SoundBuffer(1f, looping: true);
        var oneShot = new SoundBuffer(1f);

        // Added at 0.8 s, the tone outlasts the one-second bus; the looping bus carries the rest
        // to its start, the other drops it. The first 4410 samples, 0.1 s, show which happened.
        looping.Add(tone, 0.8f);
        oneShot.Add(tone, 0.8f);
        var wrapped = looping.Master(-20f);
        var cut = oneShot.Master(-20f);

        Assert.Contains(wrapped[..4410], s => Math.Abs((int)s) > 100);
        Assert.All(cut[..4410], s => Assert.Equal(0, s));
    }

    [Theory]
    [InlineData(3500f, -40.0)]
    [InlineData(1000f, -55.0)]
    public void A_high_triangle_keeps_its_energy_on_its_harmonics_instead_of_aliasing(float frequency, double most)
    {
        const int Rate = 44100;
        var step = frequency / Rate;
        var wave = new double[Rate];
        var phase = 0f;
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] = Oscillator.Triangle(phase, step);
            phase += step;
            // Keeps the phase from 0 up to 1, whatever the number of cycles.
            phase -= MathF.Floor(phase);
        }

        // One second at a whole number of hertz: every harmonic falls on its own DFT bin.
        var total = wave.Sum(x => x * x);
        var harmonics = 0.0;
        // Only harmonics below half the sample rate count: six for 3500 Hz, up to 21,000 Hz.
        for (var k = 1; k * frequency < Rate / 2; k++)
        {
            var (re, im) = (0.0, 0.0);
            for (var i = 0; i < wave.Length; i++)
            {
                var angle = 2 * Math.PI * k * frequency * i / Rate;
                re += wave[i] * Math.Cos(angle);
                im += wave[i] * Math.Sin(angle);
            }

            // The factor 2 adds the mirrored negative frequency. A unit cosine gives re = N/2 and
            // so N/2 here, the same as its sum of squares, which makes the result comparable with
            // total.
            harmonics += 2 * ((re * re) + (im * im)) / wave.Length;
        }

        var aliased = 10 * Math.Log10((total - harmonics) / total);
        Assert.True(aliased < most, $"{aliased:F1} dB of the {frequency} Hz triangle's energy lies off its harmonics");
    }
}
