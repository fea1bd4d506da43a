using Slots.Engine.Scene;
using Slots.Engine.Storage;

namespace Slots.Game.Core.Save;

/// <summary>A world's save document and the store it is read from and written to.</summary>
internal sealed class SaveState
{
    private SaveTextWriter? writer;

    /// <summary>The store; null until the document is loaded.</summary>
    public IKeyValueStore? Store { get; set; }

    /// <summary>The document in memory; a new player's document until it is loaded.</summary>
    public SaveData Data { get; set; } = SaveData.CreateDefault();

    /// <summary>Writes the document's JSON into kept buffers, allocating nothing.</summary>
    public SaveTextWriter Writer => writer ??= new SaveTextWriter();

    /// <summary>The state of the bound world.</summary>
    public static SaveState Current => Of(GameContext.World);

    /// <summary>The state of a world, made on first use.</summary>
    public static SaveState Of(World world) => world.Service(static _ => new SaveState());
}
