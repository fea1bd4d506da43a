using Slots.Engine.Audio;
using Slots.Engine.Logging;
using Slots.Engine.Rendering;

namespace Slots.Engine.Assets;

/// <summary>The game's pictures and sounds by name: sprite atlases with their sprites, and sound clips.</summary>
public sealed class AssetLibrary
{
    private readonly Dictionary<string, SpriteAtlas> atlases = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SoundClip> sounds = new(StringComparer.Ordinal);

    /// <summary>Every atlas in name order.</summary>
    public IEnumerable<SpriteAtlas> Atlases => atlases.Values.OrderBy(a => a.Name, StringComparer.Ordinal);

    /// <summary>Every sound clip.</summary>
    public IEnumerable<SoundClip> Sounds => sounds.Values;

    /// <summary>The atlas of a name, created empty on first use.</summary>
    public SpriteAtlas Atlas(string name)
    {
        if (!atlases.TryGetValue(name, out var atlas))
        {
            atlas = new SpriteAtlas(name);
            atlases[name] = atlas;
        }

        return atlas;
    }

    /// <summary>A sprite by atlas and sprite name, or null with a log line.</summary>
    public Sprite? Sprite(string atlas, string name)
    {
        if (atlases.TryGetValue(atlas, out var a))
        {
            return a.Get(name);
        }

        Log.Warn($"[AssetLibrary] atlas not found: {atlas}");
        return null;
    }

    /// <summary>Adds or replaces a sound clip under its own name.</summary>
    public void AddSound(SoundClip clip) => sounds[clip.Name] = clip;

    /// <summary>The sound of a name, or null with a log line.</summary>
    public SoundClip? Sound(string name)
    {
        if (sounds.TryGetValue(name, out var clip))
        {
            return clip;
        }

        Log.Warn($"[AssetLibrary] sound not found: {name}");
        return null;
    }
}
