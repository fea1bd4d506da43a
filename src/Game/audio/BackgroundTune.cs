namespace Slots.Game.Audio;

/// <summary>
/// The background music: eight bars at 120 beats a minute (16 seconds) of a gentle lounge tune
/// in C (C, Am, F, G, C, Am, Dm, G) with bass, pad chords, a mallet arpeggio, a bell-like lead
/// and a soft shaker. It is mixed on a looping bus, so the tails of the last bar sound over the
/// start and the loop has no seam.
/// </summary>
internal static class BackgroundTune
{
    private const float Beat = 0.5f;
    private const int Bars = 8;

    /// <summary>Roots of the chords, one per bar (MIDI, bass octave).</summary>
    private static readonly int[] Roots = [36, 45, 41, 43, 36, 45, 38, 43];

    /// <summary>Chord tones above the root, one triad per bar.</summary>
    private static readonly int[][] Chords =
    [
        [60, 64, 67], [57, 60, 64], [57, 60, 65], [55, 59, 62],
        [60, 64, 67], [57, 60, 64], [57, 62, 65], [55, 59, 62],
    ];

    /// <summary>The lead: start beat, MIDI note and length in beats.</summary>
    private static readonly (float Beat, int Note, float Beats)[] Melody =
    [
        (0, 76, 1), (1, 79, 1), (2, 84, 2),
        (4, 83, 1), (5, 81, 1), (6, 76, 2),
        (8, 77, 1), (9, 81, 1), (10, 84, 1), (11, 81, 1),
        (12, 79, 3), (15, 74, 1),
        (16, 76, 1), (17, 79, 1), (18, 84, 1), (19, 86, 1),
        (20, 88, 2), (22, 84, 2),
        (24, 81, 1), (25, 77, 1), (26, 74, 1), (27, 77, 1),
        (28, 79, 2), (30, 83, 1), (31, 86, 1),
    ];

    /// <summary>Which chord tone each eighth note of a bar's arpeggio plays (3 is the octave of the first).</summary>
    private static readonly int[] Arpeggio = [0, 1, 2, 3, 2, 1, 0, 1];

    /// <summary>The length of the loop in seconds.</summary>
    public const float Length = Bars * 4 * Beat;

    /// <summary>The loop: mixed on a looping bus of <see cref="Length"/>, mastered to the music's level.</summary>
    public static SoundDesign Loop(string name) => new(name, Length, MixLevels.Music, bus =>
    {
        for (var bar = 0; bar < Bars; bar++)
        {
            var at = bar * 4 * Beat;
            var root = Roots[bar];
            Instruments.Pluck(bus, at, root, 0.55f, 0.9f);
            Instruments.Pluck(bus, at + (2 * Beat), root + 7, 0.45f, 0.8f);
            var chord = Chords[bar];
            foreach (var note in chord)
            {
                Instruments.Pad(bus, at, note, 1.7f, 0.09f);
            }

            for (var eighth = 0; eighth < Arpeggio.Length; eighth++)
            {
                var step = Arpeggio[eighth];
                var note = (step == 3 ? chord[0] + 12 : chord[step]) + 12;
                Instruments.Pluck(bus, at + (eighth * Beat / 2f), note, eighth % 2 == 0 ? 0.14f : 0.1f, 0.35f);
            }

            for (var beat = 0; beat < 4; beat++)
            {
                Shaker(bus, at + (beat * Beat) + (Beat / 2f), 0.15f, (uint)((bar * 4) + beat + 1));
            }
        }

        foreach (var (beat, note, beats) in Melody)
        {
            Instruments.Lead(bus, beat * Beat, note, (beats * Beat) - 0.08f, 0.22f);
        }

    }, looping: true);

    private static void Shaker(SoundBuffer bus, float at, float amplitude, uint seed)
    {
        bus.Add(
            new Tone(Waveform.Noise, 0f, amplitude, Envelope.Struck(0.05f, 0.008f), 0.05f)
            {
                Filter = FilterMode.HighPass,
                Cutoff = 6500f,
                Seed = seed,
            },
            at);
    }
}
