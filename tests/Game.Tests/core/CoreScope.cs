using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.Storage;
using Slots.Engine.Timing;
using Slots.Game.Core.Save;

namespace Slots.Game.Tests.Core;

/// <summary>
/// A fresh game state for one test: a manual clock at a known moment with milliseconds, a seeded
/// generator, the file store in a temporary directory, and the log lines written meanwhile.
/// </summary>
internal sealed class CoreScope : IDisposable
{
    /// <summary>The moment the clock starts at.</summary>
    public static readonly DateTime Start = new(2025, 3, 7, 14, 5, 9, 750, DateTimeKind.Local);

    private readonly Action<LogLevel, string> sink;

    public CoreScope(int seed = 7)
    {
        Clock = new ManualClock(Start);
        Directory = Path.Combine(Path.GetTempPath(), "slots-core-" + Guid.NewGuid().ToString("N"));
        Store = new KeyValueStore(Directory);
        GameState.Bind(new World(Clock, new GameRandom(seed)));
        sink = (level, line) => Lines.Add((level, line));
        Log.AddSink(sink);
    }

    public ManualClock Clock { get; }

    public string Directory { get; }

    public KeyValueStore Store { get; private set; }

    public List<(LogLevel Level, string Text)> Lines { get; } = [];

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

    public void Dispose()
    {
        Log.RemoveSink(sink);
        System.IO.Directory.Delete(Directory, recursive: true);
    }
}
