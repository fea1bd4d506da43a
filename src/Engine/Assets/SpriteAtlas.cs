using System.Numerics;
using Slots.Engine.Logging;
using Slots.Engine.Rendering;

namespace Slots.Engine.Assets;

/// <summary>A named set of sprites looked up by name.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private readonly List<Sprite> ordered = [];

    /// <summary>Creates an empty atlas.</summary>
    public SpriteAtlas(string name) => Name = name;

    /// <summary>The atlas's name.</summary>
    public string Name { get; }

    /// <summary>Every sprite in the order added.</summary>
    public IReadOnlyList<Sprite> Sprites => ordered;

    /// <summary>Adds a sprite painted on first use; a second sprite of the same name replaces the first.</summary>
    public Sprite Add(string name, int width, int height, Func<PixelBuffer> paint, Vector4 border = default) =>
        Add(new Sprite(name, width, height, paint, border));

    /// <summary>Adds a sprite showing another's picture (painted and uploaded once for both); a second sprite of the same name replaces the first.</summary>
    public Sprite Add(string name, Sprite same) => Add(new Sprite(name, same));

    private Sprite Add(Sprite sprite)
    {
        var name = sprite.Name;
        if (sprites.TryGetValue(name, out var old))
        {
            ordered.Remove(old);
        }

        sprites[name] = sprite;
        ordered.Add(sprite);
        return sprite;
    }

    /// <summary>The sprite of a name, or null with a log line naming the atlas.</summary>
    public Sprite? Get(string name)
    {
        if (sprites.TryGetValue(name, out var sprite))
        {
            return sprite;
        }

        Log.Warn($"[{Name}] sprite not found: {name}");
        return null;
    }

    /// <summary>True when the atlas holds a sprite of that name.</summary>
    public bool Contains(string name) => sprites.ContainsKey(name);
}
