using Slots.Engine.Assets;
using Slots.Engine.Audio;
using Slots.Engine.Scene;
using Slots.Game.Core;
using Slots.Game.Data;

namespace Slots.Game.UI.Audio;

/// <summary>A world's sound service: its device, library, players and the clips and table rows found so far.</summary>
internal sealed class AudioState
{
    /// <summary>Clips by sound name, null for a row naming no sound.</summary>
    public Dictionary<AudioClipName, SoundClip?> Clips { get; } = [];

    /// <summary>The sound table's rows, read on first lookup.</summary>
    public List<AudioClipData> Rows { get; } = [];

    /// <summary>Every sound player in creation order.</summary>
    public List<SoundPlayer> Players { get; } = [];

    /// <summary>A library replacing the game's synthesised sounds, or null until first use.</summary>
    public AssetLibrary? Sounds { get; set; }

    /// <summary>The library still being synthesised; until it is done no sound plays.</summary>
    public Task<AssetLibrary>? Loading { get; set; }

    /// <summary>The device handed over at boot, or null.</summary>
    public IAudioDevice? Device { get; set; }

    /// <summary>The device the players use.</summary>
    public IAudioDevice ActiveDevice { get; set; } = new SilentAudioDevice();

    /// <summary>Advances the silent device when no device was handed over.</summary>
    public AudioManager.DeviceClock? FallbackClock { get; set; }

    /// <summary>The scene object hosting the players.</summary>
    public Node? AudioRoot { get; set; }

    /// <summary>The sound service of the bound world.</summary>
    public static AudioState Current => Of(GameContext.World);

    /// <summary>The sound service of a world, made on first use.</summary>
    public static AudioState Of(World world) => world.Service(static _ => new AudioState());
}
