using Slots.Engine.Assets;
using Slots.Engine.Audio;
using Slots.Game.Audio;

namespace Slots.Game.Tests.Audio;

public sealed class GameSoundsTests
{
    private const float FullScale = short.MaxValue;

    /// <summary>Each sound with the range its length must fall in, in seconds.</summary>
    public static TheoryData<string, float, float> Lengths() => new()
    {
        { GameSounds.BackgroundMusic, 8f, 16f },
        { GameSounds.ButtonClick, 0.03f, 0.15f },
        { GameSounds.PanelWhoosh, 0.2f, 0.6f },
        { GameSounds.ReelSpin, 1f, 3f },
        { GameSounds.HandleOn, 0.5f, 2f },
        { GameSounds.HandleFast, 0.4f, 1.5f },
        { GameSounds.AutoStop, 0.2f, 0.8f },
        { GameSounds.WinChime, 0.6f, 2f },
        { GameSounds.CoinsCount, 0.8f, 2.5f },
        { GameSounds.BigWin, 2f, 4f },
        { GameSounds.LevelUp, 1f, 3f },
        { GameSounds.DailyBonus, 0.6f, 2f },
        { GameSounds.VideoGift, 0.6f, 2f },
        { GameSounds.VideoSpins, 0.6f, 2f },
    };

    public static TheoryData<string> OneShots() => [.. Lengths().Select(row => (string)row[0]).Where(n => n != GameSounds.BackgroundMusic)];

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Every_sound_is_mono_44100_of_its_length_loud_enough_below_full_scale_and_centred(string name, float shortest, float longest)
    {
        var clip = Clip(name);

        Assert.Equal(44100, clip.SampleRate);
        Assert.InRange(clip.Length, shortest, longest);
        var peak = clip.Samples.Max(s => Math.Abs((int)s)) / FullScale;
        Assert.InRange(peak, 0.3f, 0.99f);
        var mean = clip.Samples.Average(s => (double)s) / FullScale;
        Assert.InRange(mean, -0.002, 0.002);
    }

    [Theory]
    [MemberData(nameof(OneShots))]
    public void Every_effect_starts_and_ends_in_silence_so_it_does_not_click(string name)
    {
        var samples = Clip(name).Samples;

        Assert.Equal(0, samples[0]);
        Assert.InRange(Math.Abs((int)samples[^1]) / FullScale, 0f, 0.003f);
    }

    [Fact]
    public void The_background_loop_bends_across_its_join_no_more_than_the_music_does_around_it()
    {
        // Played in a loop, the clip's end runs into its start: read the samples round the join
        // as one stretch and compare its curvature (second difference) with the 10 ms either side.
        var samples = Clip(GameSounds.BackgroundMusic).Samples;
        const int window = 441;
        int At(int i) => samples[((i % samples.Length) + samples.Length) % samples.Length];
        int Bend(int i) => Math.Abs(At(i + 1) - (2 * At(i)) + At(i - 1));

        var around = 0;
        for (var i = 2; i < window; i++)
        {
            around = Math.Max(around, Math.Max(Bend(i), Bend(-i)));
        }

        var join = Math.Max(Bend(0), Bend(-1));
        Assert.True(join <= around, $"the loop bends by {join} at its join, the music around it by at most {around}");
        Assert.Contains(samples[..window], s => Math.Abs((int)s) > 30);
    }

    [Fact]
    public void Synthesis_gives_the_same_samples_every_time()
    {
        var first = GameSounds.SynthesiseAll();
        var second = GameSounds.SynthesiseAll();

        Assert.Equal(first.Select(c => c.Name), second.Select(c => c.Name));
        Assert.All(first.Zip(second), pair => Assert.True(pair.First.Samples.AsSpan().SequenceEqual(pair.Second.Samples), pair.First.Name));
    }

    [Fact]
    public void Registering_adds_every_sound_under_its_own_name()
    {
        var library = new AssetLibrary();

        GameSounds.Register(library);

        Assert.Equal(Lengths().Select(row => (string)row[0]).Order(), library.Sounds.Select(s => s.Name).Order());
    }

    private static SoundClip Clip(string name) => GameSounds.Library.Sound(name)!;
}
