/*
 * Checks how AudioManager turns rows of the sound table into clips and what it logs when a row or
 * its clip is missing. Each test builds an AudioWorld, with the shipped table or with a few rows
 * of its own, then asks for a sound and reads the players and the captured log lines. Replacement
 * rows keep a Background row so that the music still starts and can be shown to be unaffected.
 */
using Slots.Engine.Hosting;
using Slots.Engine.Logging;
using Slots.Game.Audio;
using Slots.Game.Data;
using Slots.Game.UI.Audio;

namespace Slots.Game.Tests.Audio;

public sealed class AudioTableTests
{
    public static TheoryData<AudioClipName> EverySound() => [.. Enum.GetValues<AudioClipName>()];

    [Theory]
    [MemberData(nameof(EverySound))]
    public void Every_sound_of_the_shipped_table_is_a_synthesised_clip(AudioClipName name)
    {
        using var scope = new AudioWorld();
        var row = Assert.Single(AudioClipConfig.GetAudioClips(), r => r.audioClipName == name);

        var clip = AudioManager.GetAudioClipByName(name);

        Assert.NotNull(clip);
        Assert.Same(GameSounds.Library.Sound(row.audioClip), clip);
        Assert.Equal(44100, clip.SampleRate);
        Assert.Empty(scope.Lines);
    }

    [Fact]
    public void A_sound_without_a_row_is_logged_at_every_request_and_plays_nothing()
    {
        using var scope = new AudioWorld(rows: [Row(AudioClipName.Background, GameSounds.BackgroundMusic)]);

        AudioManager.PlayAudio(AudioClipName.ShowPanel);
        AudioManager.PlayAudio(AudioClipName.ShowPanel);

        const string Missing = "[AudioManager] 不存在ShowPanel的Audio配置，请在Data/audioClipConfig中进行配置！";
        Assert.Equal([(LogLevel.Error, Missing), (LogLevel.Error, Missing)], scope.Lines);
        // The failed requests still leave one player, which holds no clip; both requests share it,
        // or Single would fail.
        var silent = Assert.Single(scope.Players, p => p.Clip == null);
        Assert.False(silent.IsPlaying);
        Assert.True(scope.Music.IsPlaying);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("sfx_not_made", 1)]
    public void A_row_without_a_sound_is_kept_empty_and_logged_when_asked_again(string clipName, int libraryLines)
    {
        using var scope = new AudioWorld(rows: [Row(AudioClipName.Background, GameSounds.BackgroundMusic), Row(AudioClipName.ButtonClick, clipName)]);

        // The first request may log a line from the library, the second only the manager's own
        // error. With "sfx_not_made" that makes one line, then two in all, so the missing name is
        // not looked up in the library again.
        Assert.Null(AudioManager.GetAudioClipByName(AudioClipName.ButtonClick));
        Assert.Equal(libraryLines, scope.Lines.Count);
        AudioManager.PlayAudio(AudioClipName.ButtonClick);

        Assert.Equal(
            (LogLevel.Error, "[AudioManager] AudioClipName： ButtonClick 的配置中AudioClip为空，请检查在Data/audioClipConfig的配置"),
            Assert.Single(scope.Lines.Skip(libraryLines)));
        Assert.False(Assert.Single(scope.Players, p => p.Clip == null).IsPlaying);
    }

    [Fact]
    public void Without_a_device_the_sounds_play_silently_and_still_end()
    {
        using var scope = new AudioWorld(withDevice: false);
        AudioManager.PlayAudio(AudioClipName.ButtonClick);
        var click = scope.Last(AudioClipName.ButtonClick);
        Assert.True(click.IsPlaying);

        // The click lasts at most 0.15 s by the length limits in GameSoundsTests, so 0.2 s is
        // enough for it to end.
        scope.Host.RunFor(0.2f);

        Assert.False(click.IsPlaying);
        Assert.True(scope.Music.IsPlaying);
    }

    [Fact]
    public void Playing_before_the_service_has_a_root_is_logged_and_plays_nothing()
    {
        using var scope = new AudioWorld();
        // Binding a second world swaps in a state on which InitAudio was never called, while the
        // scope goes on collecting the log.
        GameState.Bind(HeadlessHost.Create().World);

        AudioManager.PlayAudio(AudioClipName.ButtonClick);

        Assert.Empty(AudioManager.AllPlayers);
        Assert.Contains(scope.Lines, l => l.Level == LogLevel.Error && l.Text.StartsWith("[AudioManager]", StringComparison.Ordinal));
    }

    private static AudioClipData Row(AudioClipName name, string clip) => new() { name = name.ToString(), audioClipName = name, audioClip = clip };
}
