namespace Slots.Game.Audio;

/// <summary>
/// The loudest moment the game mixes: a panel's whoosh and the big win fanfare starting together
/// as the big win panel opens, the coin cascade starting anywhere under them, all over the music.
/// </summary>
public static class LoudestMoment
{
    /// <summary>Seconds between the coin cascade's starting points tried.</summary>
    private const float Step = 0.005f;

    /// <summary>
    /// The highest peak (full scale 1) of the whoosh, big win and coins over any coin start, with
    /// that start in seconds, and the music's own peak, which can fall on that moment too.
    /// </summary>
    public static (float Effects, float CoinsAt, float Music) Peaks()
    {
        var whoosh = Levels(GameSounds.PanelWhoosh);
        var bigWin = Levels(GameSounds.BigWin);
        var coins = Levels(GameSounds.CoinsCount);
        var mix = new float[bigWin.Length + coins.Length];
        var step = (int)(Step * SoundBuffer.SampleRate);
        var worst = (Peak: 0f, At: 0);
        for (var at = 0; at <= bigWin.Length; at += step)
        {
            Array.Clear(mix);
            Add(mix, whoosh, 0);
            Add(mix, bigWin, 0);
            Add(mix, coins, at);
            var peak = Peak(mix);
            if (peak > worst.Peak)
            {
                worst = (peak, at);
            }
        }

        return (worst.Peak, worst.At / (float)SoundBuffer.SampleRate, Peak(Levels(GameSounds.BackgroundMusic)));
    }

    /// <summary>A sound's samples at full scale ±1.</summary>
    public static float[] Levels(string sound)
    {
        var clip = GameSounds.Library.Sound(sound) ?? throw new ArgumentException($"no sound '{sound}'", nameof(sound));
        var levels = new float[clip.Samples.Length];
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i] = clip.Samples[i] / (float)short.MaxValue;
        }

        return levels;
    }

    /// <summary>Adds <paramref name="voice"/> into <paramref name="mix"/> from sample <paramref name="at"/>, as far as the mix reaches.</summary>
    public static void Add(float[] mix, float[] voice, int at)
    {
        for (var i = 0; i < voice.Length && at + i < mix.Length; i++)
        {
            mix[at + i] += voice[i];
        }
    }

    /// <summary>The largest magnitude among the samples.</summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var x in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(x));
        }

        return peak;
    }
}
