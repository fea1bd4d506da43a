/*
 * Checks the synthesised sounds themselves: length, loudness, peaks, ticking, clean edges, the
 * music's loop join, and when and at what cost samples are made. Two tables, Lengths and Levels,
 * drive the per-sound theories, and Lengths also serves as the list of names that must be
 * registered. Most tests read clips from the shared GameSounds.Library; those that care whether a
 * clip has been made yet register the sounds in a fresh AssetLibrary. Onsets and HighPassed are
 * the measuring tools: the first finds ticks in the output of the second.
 */
using Slots.Engine.Assets;
using Slots.Engine.Audio;
using Slots.Game.Audio;

namespace Slots.Game.Tests.Audio;

public sealed class GameSoundsTests
{
    /// <summary>
    /// Dividing a 16-bit sample by this brings it to about -1 to 1.
    /// </summary>
    private const float FullScale = short.MaxValue;

    /// <summary>Each sound with the range its length must fall in, in seconds.</summary>
    public static TheoryData<string, float, float> Lengths() => new()
    {
        { GameSounds.BackgroundMusic, 8f, 16f },
        { GameSounds.ButtonClick, 0.03f, 0.15f },
        { GameSounds.PanelWhoosh, 0.2f, 0.6f },
        { GameSounds.ReelSpin, 0.2f, 0.6f },
        { GameSounds.HandleOn, 2.3f, 2.6f },
        { GameSounds.HandleFast, 0.46f, 0.7f },
        { GameSounds.ReelStop, 0.08f, 0.3f },
        { GameSounds.AutoStop, 0.2f, 0.8f },
        { GameSounds.WinChime, 0.6f, 2f },
        { GameSounds.CoinsCount, 0.8f, 2.5f },
        { GameSounds.BigWin, 2f, 4f },
        { GameSounds.LevelUp, 1f, 3f },
        { GameSounds.DailyBonus, 0.6f, 2f },
        { GameSounds.VideoGift, 0.6f, 2f },
        { GameSounds.VideoSpins, 0.6f, 2f },
    };

    /// <summary>Each sound with the loudness its kind is mastered to, in LUFS.</summary>
    public static TheoryData<string, float> Levels() => new()
    {
        { GameSounds.BackgroundMusic, MixLevels.Music },
        { GameSounds.ButtonClick, MixLevels.Interface },
        { GameSounds.PanelWhoosh, MixLevels.Interface },
        { GameSounds.ReelSpin, MixLevels.Reels },
        { GameSounds.HandleOn, MixLevels.Reels },
        { GameSounds.HandleFast, MixLevels.Reels },
        { GameSounds.AutoStop, MixLevels.Reels },
        { GameSounds.ReelStop, MixLevels.Reels },
        { GameSounds.WinChime, MixLevels.Wins },
        { GameSounds.CoinsCount, MixLevels.Wins },
        { GameSounds.DailyBonus, MixLevels.Jingles },
        { GameSounds.VideoGift, MixLevels.Jingles },
        { GameSounds.VideoSpins, MixLevels.Jingles },
        { GameSounds.BigWin, MixLevels.Fanfares },
        { GameSounds.LevelUp, MixLevels.Fanfares },
    };

    /// <summary>
    /// The music is left out because it loops: it has to join its own start, not begin and end in
    /// silence.
    /// </summary>
    public static TheoryData<string> OneShots() => [.. Lengths().Select(row => (string)row[0]).Where(n => n != GameSounds.BackgroundMusic)];

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Every_sound_is_mono_44100_of_its_length_audible_with_its_peaks_under_the_clippers_knee_and_centred(string name, float shortest, float longest)
    {
        var clip = Clip(name);

        Assert.Equal(44100, clip.SampleRate);
        Assert.InRange(clip.Length, shortest, longest);
        // The cast to int comes before Abs because Math.Abs throws on short.MinValue, which has no
        // positive counterpart in a short.
        var peak = clip.Samples.Max(s => Math.Abs((int)s)) / FullScale;
        Assert.InRange(peak, 0.05f, SoundBuffer.Knee);
        // A mean away from zero is a constant offset, which uses up headroom; at most 0.2 % of
        // full scale is allowed.
        var mean = clip.Samples.Average(s => (double)s) / FullScale;
        Assert.InRange(mean, -0.002, 0.002);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_sound_is_as_loud_as_its_kind(string name, float lufs)
    {
        Assert.Equal(lufs, Loudness.Integrated(Clip(name)), 0.2);
    }

    [Fact]
    public void The_mix_keeps_its_order_the_music_6_to_10_dB_under_the_reels_and_wins()
    {
        float[] order = [MixLevels.Interface, MixLevels.Reels, MixLevels.Wins, MixLevels.Jingles, MixLevels.Fanfares];

        // Comparing with a sorted copy requires each level to be no lower than the one before it;
        // equal neighbours pass.
        Assert.Equal(order.Order(), order);
        Assert.InRange(MixLevels.Reels - MixLevels.Music, 6f, 10f);
        Assert.InRange(MixLevels.Wins - MixLevels.Music, 6f, 10f);
    }

    [Fact]
    public void The_loudest_moment_stays_under_full_scale_even_with_the_musics_peak_on_it()
    {
        var (effects, _, music) = LoudestMoment.Peaks();

        // Adding the two peaks takes the worst case, in which both fall on the same sample with
        // the same sign.
        Assert.True(effects + music < 0.95f, $"whoosh, big win and coins reach {effects:F3}, the music {music:F3}");
    }

    [Theory]
    [InlineData(GameSounds.HandleOn, ReelSounds.TickPeriod, 35)]
    [InlineData(GameSounds.HandleFast, ReelSounds.FastTickPeriod, 10)]
    public void A_spins_rattle_ticks_on_one_steady_clock(string name, float period, int fewest)
    {
        var onsets = Onsets(Clip(name).Samples);

        // The count is checked first because with fewer than two onsets there are no gaps, and
        // Assert.All passes on an empty list.
        Assert.True(onsets.Count >= fewest, $"only {onsets.Count} ticks");
        var gaps = onsets.Zip(onsets.Skip(1), (a, b) => b - a).ToList();
        // Onsets are placed on frames of about 1 ms, so a perfectly steady clock can still read a
        // frame off; the 2 ms tolerance absorbs that.
        Assert.All(gaps, gap => Assert.Equal(period, gap, 0.002f));
    }

    [Fact]
    public void The_reels_start_sound_does_not_tick_so_its_second_play_cannot_flam_with_the_rattle()
    {
        Assert.True(Onsets(Clip(GameSounds.ReelSpin).Samples).Count <= 1);
    }

    [Theory]
    [InlineData(GameSounds.ReelStop, 0f)]
    [InlineData(GameSounds.AutoStop, 0.24f)]
    public void The_knock_of_a_reel_stopping_carries_upper_content_for_small_speakers(string name, float knockAt)
    {
        // Skips to the knock, about 10,584 samples in for 0.24 s, so that what sounds before it
        // does not count towards either energy.
        var samples = Clip(name).Samples.Skip((int)(knockAt * 44100)).Select(s => s / FullScale).ToArray();
        var all = Loudness.KWeighted(samples, 44100).Sum(x => x * x);
        var upper = HighPassed(samples).Sum(x => x * x);

        Assert.True(upper / all > 0.05, $"only {upper / all:P1} of the knock's energy lies above 1 kHz");
    }

    [Theory]
    [MemberData(nameof(OneShots))]
    public void Every_effect_starts_and_ends_in_silence_so_it_does_not_click(string name)
    {
        var samples = Clip(name).Samples;

        Assert.Equal(0, samples[0]);
        // 0.003 of full scale is about 98 steps of a 16-bit sample, so the tail may stop just
        // short of zero.
        Assert.InRange(Math.Abs((int)samples[^1]) / FullScale, 0f, 0.003f);
    }

    [Fact]
    public void The_background_loop_bends_across_its_join_no_more_than_the_music_does_around_it()
    {
        // Played in a loop, the clip's end runs into its start: read the samples round the join
        // as one stretch and compare its curvature (second difference) with the 10 ms either side.
        var samples = Clip(GameSounds.BackgroundMusic).Samples;
        // 441 samples are 10 ms at 44100 Hz.
        const int window = 441;
        // The remainder is taken twice because % keeps the sign in C#: with 1000 samples, -1
        // becomes 999, the last sample.
        int At(int i) => samples[((i % samples.Length) + samples.Length) % samples.Length];
        // A straight run bends by 0 (0, 10, 20), a corner by its change of slope (0, 10, 0 gives
        // 20).
        int Bend(int i) => Math.Abs(At(i + 1) - (2 * At(i)) + At(i - 1));

        var around = 0;
        // Starting at 2 keeps the bends at the join out of the reference, which would otherwise be
        // compared with themselves.
        for (var i = 2; i < window; i++)
        {
            around = Math.Max(around, Math.Max(Bend(i), Bend(-i)));
        }

        // Only these two bends read samples from both sides of the join: Bend(0) spans -1 to 1 and
        // Bend(-1) spans -2 to 0.
        var join = Math.Max(Bend(0), Bend(-1));
        Assert.True(join <= around, $"the loop bends by {join} at its join, the music around it by at most {around}");
        // A silent start could join smoothly without proving anything, so the first 10 ms must
        // hold audible music.
        Assert.Contains(samples[..window], s => Math.Abs((int)s) > 30);
    }

    [Fact]
    public void Synthesis_gives_the_same_samples_every_time()
    {
        var first = GameSounds.SynthesiseAll();
        var second = GameSounds.SynthesiseAll();

        Assert.Equal(first.Select(c => c.Name), second.Select(c => c.Name));
        // Zip stops at the shorter list, but the names compared above already prove that both have
        // the same count.
        Assert.All(first.Zip(second), pair => Assert.True(pair.First.Samples.AsSpan().SequenceEqual(pair.Second.Samples), pair.First.Name));
    }

    [Theory]
    [MemberData(nameof(OneShots))]
    [InlineData(GameSounds.BackgroundMusic)]
    public void Every_sounds_length_is_known_before_synthesis_and_is_the_synthesised_length(string name)
    {
        // A fresh library is needed because another test may already have made the shared
        // library's clips.
        var library = new AssetLibrary();
        GameSounds.Register(library);
        var clip = library.Sound(name)!;

        // The length is read before IsMade is checked, which proves that asking for it does not
        // trigger synthesis; reading Samples does.
        var length = clip.Length;
        Assert.False(clip.IsMade);
        var samples = clip.Samples;

        Assert.True(clip.IsMade);
        Assert.Equal(samples.Length, clip.SampleCount);
        Assert.Equal(samples.Length / 44100f, length);
        Assert.True(samples.AsSpan().SequenceEqual(Clip(name).Samples));
    }

    [Theory]
    [InlineData(GameSounds.BackgroundMusic)]
    [InlineData(GameSounds.BigWin)]
    public void Synthesising_a_sound_takes_no_more_memory_than_its_bus_its_samples_and_one_tone(string name)
    {
        var library = new AssetLibrary();
        GameSounds.Register(library);
        var clip = library.Sound(name)!;

        // The counter covers this thread alone, so tests running in parallel do not disturb it.
        // The first read of Samples must fall between the two readings, since that is what
        // synthesises the clip.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var samples = clip.Samples;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The bus is a float a sample and a tone's room at most as long; the loudness meter keeps
        // one block of its own, rented once from the shared pool, instead of the whole weighted signal.
        var held = samples.Length * sizeof(short);
        // The limit is 8 bytes a sample plus 512 KiB. A clip of 3 s has 132,300 samples and holds
        // 264,600 bytes, so it may allocate just under 1,582,688.
        Assert.True(allocated < (4 * held) + (512 * 1024), $"{allocated:N0} bytes allocated for {held:N0} bytes of samples");
    }

    [Fact]
    public void A_silent_device_plays_every_sound_for_its_length_without_synthesising_it()
    {
        var library = new AssetLibrary();
        GameSounds.Register(library);
        var device = new SilentAudioDevice();
        // ToList creates the voices once; a lazy query would create new, unstarted ones on every
        // pass of the loops below.
        var voices = library.Sounds.Select(clip => (clip, voice: device.CreateVoice(clip))).ToList();
        foreach (var (_, voice) in voices)
        {
            voice.Play();
        }

        // Frames of 1/128 s add up without rounding: each voice ends in the frame that reaches its length.
        const float Frame = 1f / 128;
        // 17 s of frames runs one second past the 16 s allowed to the longest sound, so every
        // voice is seen to end.
        for (var frame = 1; frame <= 17 * 128; frame++)
        {
            device.Update(Frame);
            foreach (var (clip, voice) in voices)
            {
                // A voice has already stopped in the frame that reaches its length. One of 0.1 s
                // still plays after frame 12 (0.094 s) and has ended after frame 13 (0.102 s).
                Assert.Equal(frame * Frame < clip.Length, voice.IsPlaying);
            }
        }

        Assert.All(library.Sounds, clip => Assert.False(clip.IsMade, clip.Name));
    }

    [Fact]
    public void Registering_adds_every_sound_under_its_own_name()
    {
        var library = new AssetLibrary();

        GameSounds.Register(library);

        // Both sides are sorted, so the order of registration does not matter, but a missing,
        // extra or doubled name fails.
        Assert.Equal(Lengths().Select(row => (string)row[0]).Order(), library.Sounds.Select(s => s.Name).Order());
    }

    private static SoundClip Clip(string name) => GameSounds.Library.Sound(name)!;

    /// <summary>
    /// Seconds at which clicks start: 1 ms frames of the sound above 1 kHz whose energy jumps to
    /// over eight times the mean of the 10 ms before, at least 20 ms after the previous onset.
    /// </summary>
    private static List<float> Onsets(short[] samples)
    {
        const int Frame = 44;
        var upper = HighPassed([.. samples.Select(s => s / FullScale)]);
        // Whole-number division drops a last partial frame of fewer than 44 samples.
        var energy = new double[upper.Length / Frame];
        for (var f = 0; f < energy.Length; f++)
        {
            for (var i = f * Frame; i < (f + 1) * Frame; i++)
            {
                energy[f] += upper[i] * upper[i];
            }
        }

        var loudest = energy.Max();
        var onsets = new List<float>();
        // The first ten frames serve only as history, so a click within the first 10 ms is not
        // reported.
        for (var f = 10; f < energy.Length; f++)
        {
            var before = energy[(f - 10)..f].Average();
            var time = f * Frame / 44100f;
            // After pure silence the mean is 0 and the slightest noise would beat it eightfold,
            // hence the floor at a thousandth of the loudest frame. The 20 ms hold keeps one click
            // from counting twice.
            if (energy[f] > 8 * before && energy[f] > loudest * 1e-3 && (onsets.Count == 0 || time - onsets[^1] > 0.02f))
            {
                onsets.Add(time);
            }
        }

        return onsets;
    }

    /// <summary>The samples through a first-order high-pass at 1 kHz, applied twice.</summary>
    private static double[] HighPassed(float[] samples)
    {
        // The filter's feedback for a 1 kHz corner, about 0.867 at this sample rate.
        var a = Math.Exp(-2 * Math.PI * 1000 / 44100);
        var result = samples.Select(s => (double)s).ToArray();
        for (var pass = 0; pass < 2; pass++)
        {
            // Each pass starts from silence, and the second filters the first one's output in
            // place.
            var (x1, y1) = (0.0, 0.0);
            for (var i = 0; i < result.Length; i++)
            {
                var x = result[i];
                // Only changes of input feed the output: on a steady input x - x1 is 0 and y1
                // shrinks by the factor a each sample. The input is kept in x because result[i] is
                // overwritten before the next sample needs it.
                y1 = a * (y1 + x - x1);
                x1 = x;
                result[i] = y1;
            }
        }

        return result;
    }
}
