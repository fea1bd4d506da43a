namespace Slots.Game.Audio;

/// <summary>The two fanfares: the big win and the level up.</summary>
internal static class FanfareSounds
{
    /// <summary>
    /// A big win: a brass triplet pickup rising into a held major chord with a timpani boom,
    /// a bell shimmer and a shower of coins.
    /// </summary>
    public static SoundDesign BigWin(string name) => new(name, 2.8f, MixLevels.Fanfares, bus =>
    {
        ReadOnlySpan<int> pickup = [67, 67, 67, 72, 76];
        ReadOnlySpan<float> starts = [0f, 0.11f, 0.22f, 0.33f, 0.55f];
        for (var i = 0; i < pickup.Length; i++)
        {
            Instruments.Brass(bus, starts[i], pickup[i], i < 3 ? 0.07f : 0.18f, 0.5f);
        }

        const float Chord = 0.8f;
        foreach (var note in (ReadOnlySpan<int>)[60, 67, 72, 76, 79])
        {
            Instruments.Brass(bus, Chord, note, 1.6f, 0.32f);
        }

        Instruments.Thud(bus, Chord, 95f, 0.6f, 0.7f);
        Instruments.Sparkle(bus, Chord, [91, 96, 100, 103, 108], 0.09f, 0.3f);
        var chance = new NoiseSource(131);
        for (var i = 0; i < 14; i++)
        {
            Instruments.Clink(bus, Chord + 0.1f + (i * 0.12f) + chance.Range(0f, 0.05f), chance.Range(2600f, 3800f), 0.3f, 140u + (uint)i);
        }

    });

    /// <summary>A level up: a fast brass arpeggio up an octave and a half, a ringing chord and a high ding.</summary>
    public static SoundDesign LevelUp(string name) => new(name, 1.75f, MixLevels.Fanfares, bus =>
    {
        ReadOnlySpan<int> climb = [60, 64, 67, 72, 76];
        for (var i = 0; i < climb.Length; i++)
        {
            Instruments.Brass(bus, i * 0.085f, climb[i], 0.07f, 0.45f);
        }

        const float Chord = 0.45f;
        foreach (var note in (ReadOnlySpan<int>)[65, 69, 72, 77])
        {
            Instruments.Brass(bus, Chord, note, 0.9f, 0.3f);
        }

        Instruments.Whoosh(bus, 0f, 400f, 5000f, 0.45f, 0.3f, 151);
        Instruments.Bell(bus, Chord, Instruments.Note(101), 0.45f, 1.2f);
        Instruments.Thud(bus, Chord, 110f, 0.6f, 0.4f);
    });
}
