using Slots.Engine.Audio;
using Slots.Engine.Scene;

namespace Slots.Game.UI.Audio;

/// <summary>
/// One sound player of the sound service: plays one clip at a time on a voice of the audio
/// device, with its own volume, loop flag and mute. A muted player keeps playing silently, so
/// unmuting it later is heard from where the sound has got to. A player without a clip plays
/// nothing and is never playing.
/// </summary>
public sealed class SoundPlayer : Component
{
    private readonly IAudioDevice device;
    private ISoundVoice? voice;
    private float volume = 1f;
    private bool loop;
    private bool mute;

    /// <summary>Creates a player whose voices come from <paramref name="device"/>.</summary>
    public SoundPlayer(IAudioDevice device) => this.device = device;

    /// <summary>The clip played; setting another clip stops the current one.</summary>
    public SoundClip? Clip
    {
        get => voice?.Clip;
        set
        {
            if (value == voice?.Clip)
            {
                return;
            }

            voice?.Stop();
            voice = value == null ? null : device.CreateVoice(value);
            Apply();
        }
    }

    /// <summary>The device voice of the clip, or null without a clip.</summary>
    public ISoundVoice? Voice => voice;

    /// <summary>True while the clip sounds (muted or not).</summary>
    public bool IsPlaying => voice?.IsPlaying == true;

    /// <summary>Volume from 0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            Apply();
        }
    }

    /// <summary>Whether the clip starts again when it ends.</summary>
    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            Apply();
        }
    }

    /// <summary>When true the clip plays at no volume.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            Apply();
        }
    }

    /// <summary>Plays the clip from its start.</summary>
    public void Play() => voice?.Play();

    /// <summary>Stops the clip and rewinds it.</summary>
    public void Stop() => voice?.Stop();

    /// <inheritdoc />
    protected override void OnDestroy() => Stop();

    private void Apply()
    {
        if (voice == null)
        {
            return;
        }

        voice.Volume = mute ? 0f : volume;
        voice.Loop = loop;
    }
}
