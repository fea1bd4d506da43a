/*
 * Checks how the saved sound setting reaches the audio players. Changing the setting does not mute
 * running effects by itself: UpdateMusicState applies it to the music player and UpdateSoundState
 * to the effect players, so both are needed for a full switch. Muting silences a player's voice
 * without stopping it or losing its volume.
 */
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Audio;

namespace Slots.Game.Tests.Audio;

public sealed class AudioMuteTests
{
    [Fact]
    public void With_sound_off_players_still_start_muted_and_turning_sound_on_unmutes_those_still_playing()
    {
        using var scope = new AudioWorld(soundOn: false);
        AudioManager.PlayAudio(AudioClipName.ButtonClick);
        AudioManager.PlayAudio(AudioClipName.Spin);
        var click = scope.Last(AudioClipName.ButtonClick);
        var spin = scope.Last(AudioClipName.Spin);
        Assert.All([scope.Music, click, spin], p => Assert.Equal((true, true, 0f), (p.IsPlaying, p.Mute, p.Voice!.Volume)));

        // Lets the click finish while the longer spin sound goes on, so the test can check that
        // unmuting does not restart a finished sound.
        scope.RunUntilIdle(AudioClipName.ButtonClick);
        SaveManager.SetSound(true);
        AudioManager.UpdateMusicState();
        AudioManager.UpdateSoundState();

        Assert.All([scope.Music, spin], p => Assert.Equal((true, false, 1f), (p.IsPlaying, p.Mute, p.Voice!.Volume)));
        Assert.False(click.IsPlaying);
    }

    [Fact]
    public void The_music_state_touches_only_the_music_player()
    {
        using var scope = new AudioWorld();
        AudioManager.PlayAudio(AudioClipName.Spin);
        SaveManager.SetSound(false);

        AudioManager.UpdateMusicState();

        Assert.True(scope.Music.Mute);
        Assert.False(scope.Last(AudioClipName.Spin).Mute);
    }

    [Fact]
    public void The_sound_state_touches_every_effect_player_and_never_the_music_player()
    {
        using var scope = new AudioWorld();
        AudioManager.PlayAudio(AudioClipName.ButtonClick);
        // Leaves the click's player idle, to show that the mute reaches idle players as well as
        // playing ones.
        scope.RunUntilIdle(AudioClipName.ButtonClick);
        AudioManager.PlayAudio(AudioClipName.Spin);
        SaveManager.SetSound(false);

        AudioManager.UpdateSoundState();

        Assert.False(scope.Music.Mute);
        Assert.True(scope.Last(AudioClipName.ButtonClick).Mute);
        Assert.True(scope.Last(AudioClipName.Spin).Mute);
    }

    [Fact]
    public void A_muted_player_keeps_its_volume_for_when_it_is_heard_again()
    {
        using var scope = new AudioWorld(soundOn: false);
        AudioManager.PlayAudio(AudioClipName.BigWin);
        // The new volume is stored while the voice stays at 0, and reaches the voice only after
        // unmuting.
        AudioManager.ChangeSoundVolumn(AudioClipName.BigWin, 0.4f);
        var bigWin = scope.Last(AudioClipName.BigWin);
        Assert.Equal(0f, bigWin.Voice!.Volume);

        SaveManager.SetSound(true);
        AudioManager.UpdateSoundState();

        Assert.Equal(0.4f, bigWin.Voice.Volume);
    }
}
