namespace Slots.Engine.Audio;

/// <summary>
/// An audio device that plays nothing but keeps time: a voice is "playing" for the length of its
/// clip, so everything built on sound behaves the same on a machine without a sound card.
/// </summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private readonly List<SilentVoice> voices = [];

    /// <inheritdoc />
    public bool IsAudible => false;

    /// <inheritdoc />
    public ISoundVoice CreateVoice(SoundClip clip)
    {
        var v = new SilentVoice(clip);
        voices.Add(v);
        return v;
    }

    /// <inheritdoc />
    public void Update(float dt)
    {
        foreach (var v in voices)
        {
            v.Advance(dt);
        }
    }

    private sealed class SilentVoice(SoundClip clip) : ISoundVoice
    {
        private float position;
        private bool playing;

        public SoundClip Clip { get; } = clip;

        public bool IsPlaying => playing;

        public float Volume { get; set; } = 1f;

        public bool Loop { get; set; }

        public void Play()
        {
            position = 0;
            playing = true;
        }

        public void Stop()
        {
            position = 0;
            playing = false;
        }

        public void Pause() => playing = false;

        public void Resume() => playing = position < Clip.Length || Loop;

        public void Advance(float dt)
        {
            if (!playing)
            {
                return;
            }

            position += dt;
            if (position < Clip.Length)
            {
                return;
            }

            if (Loop && Clip.Length > 0)
            {
                position %= Clip.Length;
            }
            else
            {
                playing = false;
            }
        }
    }
}
