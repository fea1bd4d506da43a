/*
 * Checks how the audio manager shares out its pool of players, with music already playing on the
 * first one. A request reuses an idle player that last played the same clip and otherwise adds a
 * new one. Stop and volume requests act on the first playing match in pool order, so the tests
 * rely on player indexes: 0 is the music, and effects follow in the order they were first played.
 */
using Slots.Game.Data;
using Slots.Game.UI.Audio;

namespace Slots.Game.Tests.Audio;

public sealed class AudioPoolTests : IDisposable
{
    private readonly AudioWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void Start_up_plays_the_background_music_looping_on_the_first_player_under_the_root()
    {
        var music = Assert.Single(scope.Players);
        Assert.Same(AudioWorld.ShippedClip(AudioClipName.Background), music.Clip);
        Assert.Same(scope.AudioRoot, music.Node.Parent);
        Assert.True(music.Loop);

        // Runs a second past the end of the clip, so the music can still be playing only if it
        // looped.
        scope.Host.RunFor(music.Clip!.Length + 1f);

        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void Two_quick_clicks_use_two_players_and_later_clicks_reuse_whichever_is_idle()
    {
        AudioManager.PlayAudio(AudioClipName.ButtonClick);
        AudioManager.PlayAudio(AudioClipName.ButtonClick);
        Assert.Equal(3, scope.Players.Count);
        Assert.True(scope.Players[1].IsPlaying && scope.Players[2].IsPlaying);

        // Both click players are idle now, and the next click takes the first of them in pool
        // order.
        scope.RunUntilIdle(AudioClipName.ButtonClick);
        AudioManager.PlayAudio(AudioClipName.ButtonClick);
        Assert.Equal(3, scope.Players.Count);
        Assert.True(scope.Players[1].IsPlaying);
        Assert.False(scope.Players[2].IsPlaying);

        AudioManager.PlayAudio(AudioClipName.ButtonClick);
        Assert.Equal(3, scope.Players.Count);
        Assert.True(scope.Players[2].IsPlaying);

        // Both click players are busy again, so this request grows the pool to four.
        AudioManager.PlayAudio(AudioClipName.ButtonClick);
        Assert.Equal(4, scope.Players.Count);
    }

    [Fact]
    public void An_idle_player_is_reused_only_for_the_sound_it_last_played()
    {
        AudioManager.PlayAudio(AudioClipName.ButtonClick);
        scope.RunUntilIdle(AudioClipName.ButtonClick);

        // An idle player is available, but its clip is the click, so a third player is added
        // instead.
        AudioManager.PlayAudio(AudioClipName.ShowPanel);

        Assert.Equal(3, scope.Players.Count);
        Assert.Same(AudioWorld.ShippedClip(AudioClipName.ButtonClick), scope.Players[1].Clip);
        Assert.Same(AudioWorld.ShippedClip(AudioClipName.ShowPanel), scope.Players[2].Clip);
    }

    [Fact]
    public void A_reused_player_starts_again_at_full_volume_with_the_new_loop_flag()
    {
        AudioManager.PlayAudio(AudioClipName.Spin, isLoop: true);
        // Leaves the player with a low volume and the loop flag set, neither of which may carry
        // over to the next play.
        AudioManager.ChangeSoundVolumn(AudioClipName.Spin, 0.2f);
        AudioManager.StopAudio(AudioClipName.Spin);

        AudioManager.PlayAudio(AudioClipName.Spin);

        var spin = Assert.Single(scope.Players, p => p.Clip == AudioWorld.ShippedClip(AudioClipName.Spin));
        Assert.Equal((true, false, 1f, 1f), (spin.IsPlaying, spin.Loop, spin.Volume, spin.Voice!.Volume));
    }

    [Fact]
    public void Stopping_a_sound_stops_only_its_first_playing_instance_in_pool_order()
    {
        AudioManager.PlayAudio(AudioClipName.Spin);
        AudioManager.PlayAudio(AudioClipName.Spin);

        AudioManager.StopAudio(AudioClipName.Spin);
        Assert.False(scope.Players[1].IsPlaying);
        Assert.True(scope.Players[2].IsPlaying);

        AudioManager.StopAudio(AudioClipName.Spin);
        Assert.False(scope.Players[2].IsPlaying);

        // No spin is playing any more, so this third stop must leave the music and the pool size
        // alone.
        AudioManager.StopAudio(AudioClipName.Spin);
        Assert.True(scope.Music.IsPlaying);
        Assert.Equal(3, scope.Players.Count);
    }

    [Fact]
    public void A_volume_change_reaches_the_first_playing_instance_only()
    {
        AudioManager.PlayAudio(AudioClipName.BigWin);
        AudioManager.PlayAudio(AudioClipName.BigWin);

        AudioManager.ChangeSoundVolumn(AudioClipName.BigWin, 0.3f);
        Assert.Equal((0.3f, 1f), (scope.Players[1].Voice!.Volume, scope.Players[2].Voice!.Volume));

        AudioManager.StopAudio(AudioClipName.BigWin);
        // Player 1 is stopped and keeps its 0.3, so the request goes to player 2, where 1.7 reads
        // back as 1.
        AudioManager.ChangeSoundVolumn(AudioClipName.BigWin, 1.7f);
        Assert.Equal((0.3f, 1f), (scope.Players[1].Volume, scope.Players[2].Volume));

        // A value within range shows that player 2 really is the one being changed.
        AudioManager.ChangeSoundVolumn(AudioClipName.BigWin, 0.6f);
        Assert.Equal(0.6f, scope.Players[2].Voice!.Volume);
    }

    [Fact]
    public void Stop_and_volume_requests_for_a_sound_that_is_not_playing_do_nothing()
    {
        // This sound was never played; neither request may add a player for it or fall through to
        // the music.
        AudioManager.StopAudio(AudioClipName.LevelUp);
        AudioManager.ChangeSoundVolumn(AudioClipName.LevelUp, 0.5f);

        var music = Assert.Single(scope.Players);
        Assert.Equal((true, 1f), (music.IsPlaying, music.Volume));
        Assert.Empty(scope.Lines);
    }
}
