using Slots.Engine.Logging;
using Slots.Engine.Platform;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.Storage;
using Slots.Game.Core;
using Slots.Game.Services.Tracking;

namespace Slots.Game.Services.AB;

/// <summary>
/// Decides once per installation which variant the player gets, from a network check (an answer
/// "1" means B) and the install's attribution (the network "Organic" means A): either answer B
/// makes the bundle B, both A make it A. B is stored and final. The decision state belongs to the
/// world, one per run; the loading screen waits until <see cref="IsFinished"/> or <see cref="IsTimeOut"/>.
/// Also keeps the bundle-A score.
/// </summary>
public sealed partial class ABBundleSwitcher : Component
{
    /// <summary>Store key of the bundle-A score.</summary>
    public const string ScoreKey = "Score";

    private const string OrganicNetwork = "Organic";
    private static readonly Func<bool> BundleBQuery = static () => IsBundle_B;


    private readonly ABSwitchSettings settings;
    private readonly IKeyValueStore store;
    private readonly IPlatform platform;
    private readonly ABCheckRequest checkRequest;
    private string ifa = string.Empty;
    private int recycleResultCount;

    /// <summary>Creates the switch; its keys live in <paramref name="store"/>.</summary>
    public ABBundleSwitcher(ABSwitchSettings settings, IKeyValueStore store, IPlatform platform)
    {
        this.settings = settings;
        this.store = store;
        this.platform = platform;
        checkRequest = new ABCheckRequest(settings);
    }

    /// <summary>The switch of the bound world's scene.</summary>
    public static ABBundleSwitcher? Instance
    {
        get => State.Instance;
        private set => State.Instance = value;
    }

    /// <summary>True unless the running game presents bundle B (an undecided game counts as A).</summary>
    public static bool IsBundle_A => State.GameType != ABBundleType.B;

    /// <summary>True when the running game presents bundle B.</summary>
    public static bool IsBundle_B => State.GameType == ABBundleType.B;

    /// <summary>True once both the network check and the attribution have answered in this run.</summary>
    public static bool IsFinished => State.NetworkFinished && State.AttributionFinished;

    /// <summary>True once the decision wait ran out without both answers.</summary>
    public static bool IsTimeOut => State.TimeOut;

    /// <summary>The bundle-A score.</summary>
    public static int Score => State.Score;

    /// <summary>Runs once when the decision wait of this launch ends, then is cleared.</summary>
    public static Action? OnGetNewWorkResult
    {
        get => State.OnGetNewWorkResult;
        set => State.OnGetNewWorkResult = value;
    }

    /// <summary>The cup icon the menu shows in place of the cash icon in bundle A.</summary>
    public Sprite? goldCup { get; set; }

    /// <summary>Adds a handler run after every switch of the presented bundle.</summary>
    public static void AddSwitchBundleHander(Action handler) => State.SwitchBundle += handler;

    /// <summary>Removes a handler added with <see cref="AddSwitchBundleHander"/>.</summary>
    public static void RemoveSwitchBundleHander(Action? handler) => State.SwitchBundle -= handler;

    /// <summary>Adds a handler run after every score change.</summary>
    public static void AddUpdateScoreHandler(Action handler) => State.UpdateScore += handler;

    /// <summary>Makes the running game present <paramref name="type"/> and runs the switch handlers.</summary>
    public static void SwitchAB(ABBundleType type)
    {
        State.GameType = type;
        State.SwitchBundle?.Invoke();
    }

    /// <summary>Toggles the presented bundle between A and B.</summary>
    public static void Switch() => SwitchAB(IsBundle_A ? ABBundleType.B : ABBundleType.A);

    /// <summary>Adds to the bundle-A score and runs the score handlers.</summary>
    public static void UpdateScore(int s)
    {
        State.Score += s;
        State.UpdateScore?.Invoke();
    }

    /// <summary>Sets whether the network check has answered in this run.</summary>
    public static void SetABNetworkFinished(bool finish) => State.NetworkFinished = finish;

    /// <summary>Sets whether the attribution has answered in this run.</summary>
    public static void SetAttributionFinished(bool finish) => State.AttributionFinished = finish;

    /// <summary>Sets whether the decision wait has run out.</summary>
    public static void SetTimeOut(bool timeOut) => State.TimeOut = timeOut;

    /// <summary>Reads a stored type: empty or "Null" is Null, "A" is A, anything else B.</summary>
    public static ABBundleType GetABBundleTypeByStr(string? text) => text switch
    {
        null or "" or "Null" => ABBundleType.Null,
        "A" => ABBundleType.A,
        _ => ABBundleType.B,
    };

    /// <summary>Called by the tracking service whenever the attribution layer reports a new record.</summary>
    public static void Attributionchangeddelegate(AttributionRecord? attribution)
    {
        Log.Info(attribution == null
            ? "[ABBundleSwitcher] attribution changed: no record"
            : $"[ABBundleSwitcher] attribution changed: network \"{attribution.Network}\", campaign \"{attribution.Campaign}\"");
        if (Instance == null)
        {
            Log.Warn("[ABBundleSwitcher] attribution arrived before the switch exists; ignored");
            return;
        }

        Instance.GetAttributionAB(attribution);
        if (attribution != null)
        {
            Log.Info("[ABBundleSwitcher] attribution: " + attribution.ToLogJson());
        }
    }

    /// <summary>Writes the decided bundle, both answers and the score to the store.</summary>
    public void SaveAB()
    {
        store.SetString(settings.ABTypeKey, StoredName(State.BundleType));
        store.SetString(settings.ABAttributionKey, StoredName(State.AttributionType));
        store.SetString(settings.ABNetworkKey, StoredName(State.NetworkType));
        store.SetInt(ScoreKey, State.Score);
    }

    /// <summary>The stored text of a type: its name, from constants so an autosave allocates nothing.</summary>
    private static string StoredName(ABBundleType type) => type switch
    {
        ABBundleType.Null => nameof(ABBundleType.Null),
        ABBundleType.A => nameof(ABBundleType.A),
        ABBundleType.B => nameof(ABBundleType.B),
        _ => type.ToString(),
    };

    /// <summary>Sets the advertising identifier sent with the network check.</summary>
    public void Set_ifa(string value) => ifa = value ?? string.Empty;

    /// <inheritdoc />
    protected override void Awake()
    {
        Instance = this;
        State.NetworkFinished = State.AttributionFinished = State.TimeOut = false;
        recycleResultCount = settings.RecycleResultCount;
        GameContext.IsBundleB = BundleBQuery;
        InitAB();
        if (State.BundleType != ABBundleType.B && ifa.Length == 0)
        {
            platform.RequestAdvertisingId(OnAdvertisingId);
        }
    }

    /// <inheritdoc />
    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            SaveAB();
        }
    }

    /// <inheritdoc />
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SaveAB();
        }
    }

    /// <inheritdoc />
    protected override void OnApplicationQuit() => SaveAB();

    private static BundleState State => BundleState.Current;

    private void OnAdvertisingId(string id, bool trackingEnabled, string error)
    {
        if (!string.IsNullOrEmpty(error))
        {
            Log.Warn($"[ABBundleSwitcher] advertising identifier refused ({error}); using the device identifier");
            ifa = platform.DeviceId;
        }
        else if (trackingEnabled)
        {
            Log.Info("[ABBundleSwitcher] advertisingId: received");
            ifa = id;
        }
    }
}
