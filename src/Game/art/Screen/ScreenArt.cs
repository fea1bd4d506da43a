using Slots.Engine.Rendering;

namespace Slots.Game.Art.Screen;

/// <summary>Looks up the slot screen's pictures by name.</summary>
public static class ScreenArt
{
    /// <summary>A sprite of the "screen" atlas, or null for an unknown name.</summary>
    public static Sprite? Sprite(string name) => GameArt.Library.Sprite(ScreenSprites.Atlas, name);
}
