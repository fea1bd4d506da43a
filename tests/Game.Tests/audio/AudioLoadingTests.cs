/*
 * Covers the time before the game's sounds exist, when the audio manager holds only a task that
 * will deliver them. The test completes or fails that task through its own completion source and
 * then steps the host, because the manager acts on the result in a later frame. Until then,
 * requests create no players.
 */
using Slots.Engine.Assets;
using Slots.Engine.Logging;
using Slots.Game.Audio;
using Slots.Game.Data;
using Slots.Game.UI.Audio;

namespace Slots.Game.Tests.Audio;

public sealed class AudioLoadingTests : IDisposable
{
    private readonly TestWorld scope = new();
    private readonly TaskCompletionSource<AssetLibrary> sounds = new();

    public AudioLoadingTests()
    {
        AudioManager.Device = scope.Host.Headless.Audio;
        AudioManager.InitAudio(scope.Root.AddChild("AudioRoot"), sounds.Task);
    }

    public void Dispose() => scope.Dispose();

    [Fact]
    public void Sounds_asked_for_while_they_are_made_are_dropped_and_the_music_starts_the_frame_after_they_are_ready()
    {
        scope.Host.RunFor(1f);
        AudioManager.PlayAudio(AudioClipName.ButtonClick);
        AudioManager.UpdateMusicState();
        // The click is dropped and not queued: once the sounds arrive, the music is the only
        // player.
        Assert.Empty(AudioManager.AllPlayers);

        sounds.SetResult(GameSounds.Library);
        // Completing the task changes nothing by itself; the music starts in the next frame.
        Assert.Empty(AudioManager.AllPlayers);
        scope.Host.Step();

        var music = Assert.Single(AudioManager.AllPlayers);
        Assert.Same(AudioWorld.ShippedClip(AudioClipName.Background), music.Clip);
        Assert.True(music.IsPlaying && music.Loop);
        AudioManager.PlayAudio(AudioClipName.ButtonClick);
        Assert.Same(AudioWorld.ShippedClip(AudioClipName.ButtonClick), AudioManager.AllPlayers[^1].Clip);
    }

    [Fact]
    public void Sounds_that_could_not_be_made_leave_one_error_and_a_silent_game()
    {
        scope.Log.ExpectErrors();
        sounds.SetException(new InvalidOperationException("no memory for the tune"));
        scope.Host.Step();
        AudioManager.PlayAudio(AudioClipName.ButtonClick);
        scope.Host.Step();

        Assert.Equal(1, scope.Log.Count("[AudioManager] the sounds could not be made, the game stays silent: no memory for the tune"));
        // Also passes when there are no players, since only a playing one would break the silence.
        Assert.All(AudioManager.AllPlayers, p => Assert.False(p.IsPlaying));
        // The later play request must not log an error of its own.
        Assert.DoesNotContain(scope.Log.Lines, l => l.Level == LogLevel.Error && !l.Text.Contains("could not be made", StringComparison.Ordinal));
    }
}
