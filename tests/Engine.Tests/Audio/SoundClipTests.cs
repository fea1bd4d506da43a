/*
 * Checks that a clip built with a factory calls it once under concurrent first reads and refuses a
 * wrong sample count, while a clip built from an array is ready at once. Length is the sample
 * count over the rate, so 4000 samples at 8000 a second give 0.5 seconds.
 */
using Slots.Engine.Audio;

namespace Slots.Engine.Tests.Audio;

public class SoundClipTests
{
    [Fact]
    public async Task A_clip_made_on_first_use_makes_its_samples_once_however_many_threads_ask()
    {
        var makes = 0;
        using var start = new ManualResetEventSlim();
        var clip = new SoundClip("tone", 8000, 4000, () =>
        {
            Interlocked.Increment(ref makes);
            return new short[4000];
        });

        Assert.Equal(0.5f, clip.Length);
        Assert.False(clip.IsMade);
        // The four tasks wait on one event so that their first reads of Samples overlap. ToArray
        // starts them before the event is set, since Select alone is lazy.
        var askers = Enumerable.Range(0, 4).Select(_ => Task.Run(() =>
        {
            start.Wait();
            return clip.Samples;
        })).ToArray();
        start.Set();
        var got = await Task.WhenAll(askers);

        Assert.Equal(1, makes);
        Assert.True(clip.IsMade);
        Assert.All(got, samples => Assert.Same(clip.Samples, samples));
    }

    [Theory]
    [InlineData(3999)]
    [InlineData(4001)]
    [InlineData(0)]
    public void Samples_made_at_another_count_than_the_clip_was_given_are_refused(int made)
    {
        // One sample short, one too many and none are refused alike, and the message must name the
        // clip.
        var clip = new SoundClip("tone", 8000, 4000, () => new short[made]);

        var refusal = Assert.Throws<InvalidOperationException>(() => clip.Samples);
        Assert.Contains("'tone'", refusal.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_clip_from_samples_is_made_at_once_and_as_long_as_they_are()
    {
        var samples = new short[22050];
        var clip = new SoundClip("tone", 44100, samples);

        Assert.True(clip.IsMade);
        Assert.Same(samples, clip.Samples);
        Assert.Equal(22050, clip.SampleCount);
        Assert.Equal(0.5f, clip.Length);
    }
}
