using Slots.Game.Audio;

// Prints the loudness and peak of every sound the game synthesises, then the peak of the loudest
// moment the game mixes (a panel's whoosh, the big win fanfare and the coin cascade over the
// music). With --spin FILE.wav it first writes the sounds of one normal-mode spin, mixed as the
// game starts them, to a WAV file.
if (args is ["--spin", var spinFile])
{
    WriteSpin(spinFile);
}

Console.WriteLine($"{"sound",-18} {"seconds",8} {"LUFS",7} {"peak dBFS",10}");
foreach (var clip in GameSounds.Library.Sounds.OrderBy(s => s.Name, StringComparer.Ordinal))
{
    var peak = LoudestMoment.Peak(LoudestMoment.Levels(clip.Name));
    Console.WriteLine($"{clip.Name,-18} {clip.Length,8:F2} {Loudness.Integrated(clip),7:F1} {Decibels(peak),10:F1}");
}

var (effects, coinsAt, music) = LoudestMoment.Peaks();
Console.WriteLine();
Console.WriteLine($"whoosh + big win + coins: peak {Decibels(effects):F1} dBFS (coins {coinsAt:F2} s in)");
Console.WriteLine($"music peak {Decibels(music):F1} dBFS; worst case over the music at most {Decibels(effects + music):F1} dBFS ({effects + music:F3} of full scale)");

// One normal spin: the handle and the reels start together, the extra reel starts at 0.9 s, and
// the reels land at these times (as the headless game measures them).
static void WriteSpin(string path)
{
    const int Rate = 44100;
    (string Sound, float At)[] plays =
    [
        (GameSounds.HandleOn, 0f), (GameSounds.ReelSpin, 0f), (GameSounds.ReelSpin, 0.9f),
        (GameSounds.ReelStop, 1.07f), (GameSounds.ReelStop, 1.29f), (GameSounds.ReelStop, 1.49f), (GameSounds.ReelStop, 2.3f),
    ];
    var mix = new float[(int)(2.8f * Rate)];
    foreach (var (sound, at) in plays)
    {
        LoudestMoment.Add(mix, LoudestMoment.Levels(sound), (int)(at * Rate));
    }

    using var writer = new BinaryWriter(File.Create(path));
    writer.Write("RIFF"u8);
    writer.Write(36 + (mix.Length * 2));
    writer.Write("WAVEfmt "u8);
    writer.Write(16);
    writer.Write((short)1);
    writer.Write((short)1);
    writer.Write(Rate);
    writer.Write(Rate * 2);
    writer.Write((short)2);
    writer.Write((short)16);
    writer.Write("data"u8);
    writer.Write(mix.Length * 2);
    foreach (var x in mix)
    {
        writer.Write((short)Math.Clamp(MathF.Round(x * short.MaxValue), short.MinValue, short.MaxValue));
    }

    Console.WriteLine($"spin written to {path}");
}

static double Decibels(float level) => 20 * Math.Log10(level);
