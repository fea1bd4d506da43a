using Slots.Engine.Assets;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Game.Core;
using Slots.Game.Data;

namespace Slots.Game.UI.Sprites;

/// <summary>A world's sprite sets and sprites found so far, and the picture library they come from.</summary>
internal sealed class SpriteCache
{
    /// <summary>Sprites by "set/name".</summary>
    public Dictionary<string, Sprite> Sprites { get; } = new(StringComparer.Ordinal);

    /// <summary>Sprite sets by panel.</summary>
    public Dictionary<PanelName, SpriteAtlas> Atlases { get; } = [];

    /// <summary>A library replacing the game's own, or null.</summary>
    public AssetLibrary? Library { get; set; }

    /// <summary>The cache of the bound world.</summary>
    public static SpriteCache Current => Of(GameContext.World);

    /// <summary>The cache of a world, made on first use.</summary>
    public static SpriteCache Of(World world) => world.Service(static _ => new SpriteCache());
}
