using Slots.Engine.Scene;
using Slots.Game.Core;

namespace Slots.Game.Data;

/// <summary>A world's loaded data tables by resource path, and the folder they are read from.</summary>
internal sealed class TableCache
{
    /// <summary>Every table loaded or given so far.</summary>
    public Dictionary<string, object> Loaded { get; } = new(StringComparer.Ordinal);

    /// <summary>The folder that holds the "Datas" folder.</summary>
    public string Root { get; set; } = DataTables.DefaultRoot;

    private readonly Dictionary<Type, object> draws = [];

    /// <summary>The world's reusable weighted draw over rows of <typeparamref name="T"/>, made on first use.</summary>
    public WeightedDraw<T> DrawOf<T>()
    {
        if (!draws.TryGetValue(typeof(T), out var draw))
        {
            draw = new WeightedDraw<T>();
            draws[typeof(T)] = draw;
        }

        return (WeightedDraw<T>)draw;
    }

    /// <summary>The tables of the bound world.</summary>
    public static TableCache Current => Of(GameContext.World);

    /// <summary>The tables of a world, made on first use.</summary>
    public static TableCache Of(World world) => world.Service(static _ => new TableCache());
}
