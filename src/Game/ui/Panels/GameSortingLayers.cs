using Slots.Engine.Scene;
using Slots.Engine.UI;

namespace Slots.Game.UI.Panels;

/// <summary>The game's sorting layers: the names of <see cref="Layer"/> in drawing order.</summary>
public static class GameSortingLayers
{
    /// <summary>The <see cref="Layer"/> names, back to front.</summary>
    public static IReadOnlyList<string> Names { get; } = Enum.GetNames<Layer>();

    /// <summary>Makes the <see cref="Layer"/> names the sorting layers of a world's canvases.</summary>
    public static void Install(World world) => CanvasSystem.Of(world).SetSortingLayers(Names);
}
