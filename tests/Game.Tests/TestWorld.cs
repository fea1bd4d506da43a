using Slots.Engine.Hosting;
using Slots.Engine.Scene;
using Slots.Engine.Storage;
using Slots.Game.Data;
using Slots.Game.Services.Debug;
using Slots.Game.Tests.Services;
using Slots.Game.UI.Panels;

namespace Slots.Game.Tests;

/// <summary>
/// The one test world of the game tests: a headless host on a manual clock and a seeded generator,
/// bound to the test's flow of control, with its own store, machine, state folder and log capture,
/// and the game's scene when asked for (see <see cref="TestWorldOptions"/>). Disposing it removes
/// the scene's objects and the folder, and fails the test when an error line was logged that the test did not expect.
/// </summary>
internal class TestWorld : IDisposable
{
    private bool disposed;

    public TestWorld(TestWorldOptions? options = null)
    {
        Options = options ?? new TestWorldOptions();
        Log = new LogCapture { ErrorsExpected = Options.ExpectErrors };
        Host = HeadlessHost.Create(Options.Seed, Options.Start, Options.Renderer);
        GameState.Bind(Host.World);
        Store = Options.Store ?? new MemoryKeyValueStore();
        if (Options.StoredBundle is { } bundle)
        {
            Store.SetString(Options.AB.ABTypeKey, bundle.ToString());
        }

        Platform = Options.Platform ?? new TestPlatform();
        StateDirectory = Path.Combine(Path.GetTempPath(), "slots-test-" + Guid.NewGuid().ToString("N"));
        foreach (var (path, table) in Options.Tables)
        {
            DataTables.Use(path, table);
        }

        TestGame.IsDebugBuild = Options.DebugRun;
        if (Options.Scene)
        {
            Root = GameScene.Build(Host.World, Services);
            if (Options.FirstRunAnswered)
            {
                FirstRun.Answered();
            }

            foreach (var template in Options.LeftOut)
            {
                UIManager.Templates.Remove(template);
            }
        }
        else
        {
            Root = Host.World.Root;
        }
    }

    public TestWorldOptions Options { get; }

    public HeadlessHost Host { get; }

    public World World => Host.World;

    public IKeyValueStore Store { get; protected set; }

    public TestPlatform Platform { get; }

    /// <summary>Where the event log and its queue are kept; removed with the world.</summary>
    public string StateDirectory { get; }

    /// <summary>The root of the game's scene, or of the bare world.</summary>
    public Node Root { get; }

    public LogCapture Log { get; }

    /// <summary>What the game is given from outside, as the scene was built with it.</summary>
    public GameServices Services => new(Store, Platform, Host.Headless.Audio, StateDirectory, Options.AB, Options.Tracking, Options.Ads, Options.StorePage);

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (disposed || !disposing)
        {
            return;
        }

        disposed = true;

        // Every object of the scene is destroyed, as at the end of a run, so the services close their files first.
        foreach (var child in World.Root.Children.ToArray())
        {
            child.Destroy();
        }

        Host.Step(0f);
        if (Directory.Exists(StateDirectory))
        {
            Directory.Delete(StateDirectory, recursive: true);
        }

        Log.AssertNoUnexpectedErrors();
    }
}
