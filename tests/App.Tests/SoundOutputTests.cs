using Slots.Game.Audio;

namespace Slots.App.Tests;

/// <summary>
/// The game's real sound output: the executable plays through a sound server of the test's own
/// (PulseAudio with a null sink), the sink is recorded, and the recording is held against the
/// background tune the game synthesises.
/// </summary>
[Collection(SoundOutputCollection.Name)]
public sealed class SoundOutputTests : IDisposable
{
    private const double HoleMilliseconds = 5;
    private readonly SlotsProcess slots = new();

    public void Dispose() => slots.Dispose();

    [Fact]
    public void The_background_tune_reaches_the_speaker_whole_without_noise_or_holes()
    {
        SlotsProcess.RequireDisplay();
        var tune = GameSounds.Library.Sound(GameSounds.BackgroundMusic)!.Samples;
        Assert.True(TuneMatch.LongestZeros(tune).Length < HoleMilliseconds * TuneMatch.PerMillisecond, "the tune itself holds digital silence");

        short[] recording;
        string output;
        using (var pulse = PulseServer.Start(slots.Root))
        {
            slots.Set["PULSE_SERVER"] = pulse.Address;

            // On a test machine every core may be busy with software rendering: the sound server
            // keeps a tenth of a second for the game, so that the feed to the sound card (raylib's
            // own short device buffer) is not what is measured. The game's streams are.
            slots.Set["PULSE_LATENCY_MSEC"] = "100";
            using var recorder = pulse.Record();
            int code;
            (code, output) = slots.Run("--quit-after", "8", "--data-dir", slots.DataDir);
            Assert.True(code == 0, $"exit code {code}:\n{output}");
            Thread.Sleep(300);
            recording = recorder.Stop();
        }

        var match = TuneMatch.Of(recording, tune);
        Assert.True(match.Start >= 0, $"the recording of {recording.Length / 44100.0:F1} s is silent:\n{output}");
        Assert.True(match.StartCorrelation > 0.99, $"the recording starts unlike the tune (correlation {match.StartCorrelation:F3})");
        Assert.True(match.SoundingSeconds > 6, $"sound lasted only {match.SoundingSeconds:F1} s of the run");
        var (holeAt, hole) = match.LongestHole;
        Assert.True(
            hole < HoleMilliseconds * TuneMatch.PerMillisecond,
            $"{hole / TuneMatch.PerMillisecond:F1} ms of digital silence {Seconds(holeAt - match.Start)} after the tune started");

        // Effects (a panel's whoosh) may sound over the music for a moment; noise does not stop.
        var (mismatchAt, mismatch) = match.LongestMismatch;
        Assert.True(mismatch <= 1.0, $"for {mismatch:F2} s from {Seconds(mismatchAt - match.Start)} after its start the recording is not the tune");
        Assert.True(match.MismatchedShare <= 0.2, $"{match.MismatchedShare:P0} of the recording is not the tune");
        Assert.Contains("audio: PulseAudio, 44100 Hz", File.ReadAllText(slots.LogFile));
    }

    private static string Seconds(int samples) => $"{samples / (TuneMatch.PerMillisecond * 1000):F2} s";
}
