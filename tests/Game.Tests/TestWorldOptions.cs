using Slots.Engine.Rendering;
using Slots.Engine.Storage;
using Slots.Game.Progression.Stage;
using Slots.Game.Services.AB;
using Slots.Game.Services.Ads;
using Slots.Game.Services.Tracking;
using Slots.Game.Tests.Services;

namespace Slots.Game.Tests;

/// <summary>How a <see cref="TestWorld"/> is set up.</summary>
internal sealed record TestWorldOptions
{
    /// <summary>The moment the game tests' clocks start at unless told otherwise.</summary>
    public static readonly DateTime DefaultStart = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);

    /// <summary>Seed of the world's random generator.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The moment the manual clock starts at.</summary>
    public DateTime Start { get; init; } = DefaultStart;

    /// <summary>True to build the game's whole scene; false for a bare world the test fills itself.</summary>
    public bool Scene { get; init; }

    /// <summary>The store; a new memory store when null.</summary>
    public IKeyValueStore? Store { get; init; }

    /// <summary>The machine; a new test platform when null.</summary>
    public TestPlatform? Platform { get; init; }

    /// <summary>Tables the world uses in place of the shipped ones, by resource path, given before the scene is built.</summary>
    public IReadOnlyDictionary<string, object> Tables { get; init; } = new Dictionary<string, object>();

    /// <summary>Panel templates taken out after the scene is built, so what would open them stays queued.</summary>
    public IReadOnlyList<string> LeftOut { get; init; } = [];

    /// <summary>A bundle already decided and stored by an earlier run, or null for a first run.</summary>
    public ABBundleType? StoredBundle { get; init; }

    /// <summary>Settings of the bundle switch.</summary>
    public ABSwitchSettings AB { get; init; } = new();

    /// <summary>Settings of event tracking.</summary>
    public TrackingSettings Tracking { get; init; } = TestSettings.Tracking();

    /// <summary>Settings of advertising; the defaults when null.</summary>
    public AdSettings? Ads { get; init; }

    /// <summary>True for a debug run (the debug overlay is built).</summary>
    public bool DebugRun { get; init; }

    /// <summary>A renderer for screenshots, or null.</summary>
    public IRenderer? Renderer { get; init; }

    /// <summary>True (the default) for a player who has answered the first-run questions and finished the guide; false to meet them as a new player.</summary>
    public bool FirstRunAnswered { get; init; } = true;

    /// <summary>Where the rate-us request sends the player; none when null.</summary>
    public StoreSettings? StorePage { get; init; }

    /// <summary>True when the test means to see error lines in the log.</summary>
    public bool ExpectErrors { get; init; }
}
