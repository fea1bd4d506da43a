/*
 * Checks a chunk copy that treats a clip as an endless loop, running from its last sample on into
 * its first. The expected samples come from indexing the clip modulo its length, and the position
 * a copy returns is fed into the next one.
 */
using Slots.Engine.Raylib;

namespace Slots.App.Tests;

public sealed class LoopedSamplesTests
{
    [Theory]
    [InlineData(10, 0, 4)]
    [InlineData(10, 7, 4)]
    [InlineData(10, 6, 4)]
    [InlineData(10, 3, 25)]
    [InlineData(10, 9, 1)]
    [InlineData(1, 0, 5)]
    public void A_chunk_runs_on_from_the_clips_end_into_its_start_and_says_where_to_go_on(int length, int from, int chunk)
    {
        var clip = Enumerable.Range(1, length).Select(i => (short)i).ToArray();
        var into = new short[chunk];

        var next = LoopedSamples.Copy(clip, from, into);

        Assert.Equal(Enumerable.Range(0, chunk).Select(i => clip[(from + i) % length]), into);
        Assert.Equal((from + chunk) % length, next);
    }

    [Fact]
    public void Chunks_read_one_after_another_give_the_loop_without_a_seam()
    {
        var clip = Enumerable.Range(0, 1000).Select(i => (short)(i * 7)).ToArray();
        var played = new List<short>();
        var chunk = new short[384];
        var position = 0;
        // Ten chunks of 384 make 3840 samples, so the 1000-sample clip wraps three times, each
        // time inside a chunk rather than at its edge.
        for (var i = 0; i < 10; i++)
        {
            position = LoopedSamples.Copy(clip, position, chunk);
            played.AddRange(chunk);
        }

        Assert.Equal(Enumerable.Range(0, played.Count).Select(i => clip[i % clip.Length]), played);
    }

    [Fact]
    public void An_empty_clip_fills_silence()
    {
        var into = new short[] { 5, 5, 5 };

        Assert.Equal(0, LoopedSamples.Copy([], 0, into));
        Assert.All(into, s => Assert.Equal(0, s));
    }
}
