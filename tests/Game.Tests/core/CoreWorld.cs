using Slots.Engine.Storage;
using Slots.Engine.Timing;
using Slots.Game.Core.Save;

namespace Slots.Game.Tests.Core;

/// <summary>
/// A game state without a scene: a manual clock at a known moment with milliseconds, a seeded
/// generator and the file store in a temporary directory.
/// </summary>
internal sealed class CoreWorld : TestWorld
{
    /// <summary>The moment the clock starts at.</summary>
    public static readonly DateTime Start = new(2025, 3, 7, 14, 5, 9, 750, DateTimeKind.Local);

    public CoreWorld(int seed = 7)
        : base(new TestWorldOptions { Seed = seed, Start = Start })
    {
        System.IO.Directory.CreateDirectory(StateDirectory);
        Store = new KeyValueStore(Directory);
    }

    public ManualClock Clock => Host.Clock;

    public string Directory => StateDirectory;

    /// <summary>The save document's text in the store.</summary>
    public string StoredText => Store.GetString(SaveManager.savePath);

    /// <summary>Loads the save document from the store.</summary>
    public void Load() => SaveManager.InitSavaManager(Store);

    /// <summary>Stores a text as the save document, then loads it.</summary>
    public void Load(string storedText)
    {
        Store.SetString(SaveManager.savePath, storedText);
        Load();
    }

    /// <summary>Forgets everything in memory and loads again from what is on disk, as a new start does.</summary>
    public void Restart()
    {
        Store = new KeyValueStore(Directory);
        Load();
    }
}
