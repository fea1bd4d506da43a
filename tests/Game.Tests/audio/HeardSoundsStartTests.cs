using Slots.Engine.Audio;
using Slots.Game.Audio;
using Slots.Game.Data;
using Slots.Game.UI.Audio;

namespace Slots.Game.Tests.Audio;

/// <summary>On a device that is heard the sounds are made only once the first frame is drawn, and the music then starts.</summary>
public sealed class HeardSoundsStartTests : IDisposable
{
    private readonly TestWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public async Task The_sounds_wait_for_the_first_frame_even_when_ready_and_the_music_starts_after_it()
    {
        // Made beforehand, so that only the wait for the first frame can keep the music back.
        await GameSounds.SynthesiseInBackground();
        AudioManager.Device = new HeardDevice();
        AudioManager.InitAudio(scope.Root.AddChild("AudioRoot"));
        var loading = AudioState.Current.Loading;
        Assert.NotNull(loading);

        scope.Host.Step();
        AudioManager.PlayAudio(AudioClipName.ButtonClick);
        Assert.False(loading.IsCompleted);
        Assert.Empty(AudioManager.AllPlayers);

        scope.Host.StepFrames(2);
        Assert.Null(AudioState.Current.Loading);
        var music = Assert.Single(AudioManager.AllPlayers);
        Assert.Same(AudioWorld.ShippedClip(AudioClipName.Background), music.Clip);
        Assert.True(music.IsPlaying && music.Loop);
    }

    /// <summary>A device that says it is heard and plays nothing.</summary>
    private sealed class HeardDevice : IAudioDevice
    {
        private readonly SilentAudioDevice voices = new();

        public bool IsAudible => true;

        public ISoundVoice CreateVoice(SoundClip clip) => voices.CreateVoice(clip);

        public void Update(float dt) => voices.Update(dt);
    }
}
