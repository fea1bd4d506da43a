/*
 * Checks that AudioManager.StopAudioSlowly fades a sound to zero before stopping it and leaves
 * other players alone. Each test gets its own AudioWorld, because xUnit builds the class anew per
 * test, and time passes only when the test steps the headless host.
 */
using Slots.Engine.Hosting;
using Slots.Game.Data;
using Slots.Game.UI.Audio;

namespace Slots.Game.Tests.Audio;

public sealed class AudioSlowStopTests : IDisposable
{
    private readonly AudioWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void A_slow_stop_fades_the_sound_to_silence_and_stops_it_after_about_a_second()
    {
        AudioManager.PlayAudio(AudioClipName.BigWin, isLoop: true);
        var bigWin = scope.Last(AudioClipName.BigWin);
        scope.Host.Step();

        var fade = AudioManager.StopAudioSlowly(AudioClipName.BigWin);
        var volumes = new List<float> { bigWin.Volume };
        var elapsed = 0f;
        // The two-second cap ends the loop even if the sound never stops, so the test then fails
        // on its assertions instead of hanging.
        while (bigWin.IsPlaying && elapsed < 2f)
        {
            scope.Host.Step();
            elapsed += HeadlessHost.DefaultStep;
            volumes.Add(bigWin.Volume);
        }

        Assert.False(bigWin.IsPlaying);
        Assert.InRange(elapsed, 0.95f, 1.1f);
        Assert.Equal(0f, volumes[^1]);
        // A list equal to its own descending sort never rises, though level stretches pass.
        Assert.Equal(volumes.OrderByDescending(v => v), volumes);
        Assert.InRange(volumes[volumes.Count / 2], 0.4f, 0.6f);
        Assert.False(fade!.IsRunning);
        Assert.True(scope.Music.IsPlaying);
    }

    [Fact]
    public void A_slow_stop_fades_only_the_first_playing_instance()
    {
        AudioManager.PlayAudio(AudioClipName.Spin, isLoop: true);
        AudioManager.PlayAudio(AudioClipName.Spin, isLoop: true);

        AudioManager.StopAudioSlowly(AudioClipName.Spin);
        scope.Host.RunFor(1.2f);

        // Player 0 is the music, so the two spins sit at 1 and 2.
        Assert.False(scope.Players[1].IsPlaying);
        Assert.Equal((true, 1f), (scope.Players[2].IsPlaying, scope.Players[2].Volume));
    }
}
