namespace Slots.Game.Data;

/// <summary>One row of the sound table: the sound clip played for a sound name.</summary>
public sealed class AudioClipData
{
    public string name = string.Empty;
    public AudioClipName audioClipName;

    /// <summary>The name of the sound clip in the game's sound library.</summary>
    public string audioClip = string.Empty;
}
