using System.Runtime.CompilerServices;
using Slots.Engine.Input;
using Slots.Engine.Logging;
using Slots.Engine.Rendering;
using Slots.Engine.Timing;

namespace Slots.Engine.Scene;

/// <summary>
/// One scene: the node tree, the component lifecycle, routines, frame time and the services a
/// scene shares (clock, random, input of the current frame). The loop is
/// input → starts → updates → routines → tweens → animators → end-of-frame routines → draw.
/// Components added or removed during a frame are committed at the start of the next phase,
/// never while a list is being walked.
/// </summary>
public sealed class World
{
    private readonly List<Component?> ticking = [];
    private readonly List<Component> pendingTicking = [];
    private readonly List<Component> pendingStart = [];
    private readonly List<Component> startingNow = [];
    private readonly List<Node> pendingDestroy = [];
    private readonly List<IFrameTicker?>[] tickers = [[], [], []];

    /// <summary>Each ticker's Tick as a delegate, at the same index: called every frame without an interface lookup.</summary>
    private readonly List<Action<float>?>[] tickCalls = [[], [], []];
    private int runningPhase = -1;
    private bool tickersDirty;
    private readonly List<IDrawer> drawers = [];
    private readonly Dictionary<Type, object> services = [];
    private bool tickingDirty;

    /// <summary>
    /// Creates a world on a clock, the random generator of what the game decides and the one of
    /// what only shows (unseeded when not given).
    /// </summary>
    public World(IClock clock, GameRandom random, GameRandom? cosmeticRandom = null)
    {
        Clock = clock;
        Random = random;
        CosmeticRandom = cosmeticRandom ?? new GameRandom();
        Routines = new RoutineRunner(this);
        Root = new Node(this, "Root");
    }

    /// <summary>The root of the node tree; always active.</summary>
    public Node Root { get; }

    /// <summary>The local wall clock.</summary>
    public IClock Clock { get; }

    /// <summary>
    /// The random generator of what the game decides: spin outcomes, rewards, anything that moves a
    /// balance. Only game events draw from it, never the passing of frames, so the same seed plays
    /// the same game at any frame length.
    /// </summary>
    public GameRandom Random { get; }

    /// <summary>
    /// The random generator of what only shows: particles, flickers, the paths of decorations.
    /// Drawing from it changes nothing the game decides.
    /// </summary>
    public GameRandom CosmeticRandom { get; }

    /// <summary>Frame timing.</summary>
    public FrameTime Time { get; } = new();

    /// <summary>Routines and delayed calls.</summary>
    public RoutineRunner Routines { get; }

    /// <summary>Input gathered for the current frame.</summary>
    public InputFrame Input { get; } = new();

    /// <summary>
    /// True for a world whose pictures nobody will ever look at (a simulated playthrough): what
    /// only shows and that the game never reads, such as particles, is not worked out.
    /// </summary>
    public bool Unwatched { get; set; }

    /// <summary>
    /// Counts changes to what nodes inherit from their place in the tree: a node moved or reordered,
    /// a canvas group switched. What is worked out from the tree compares it with the count it
    /// last saw instead of walking the tree each frame.
    /// </summary>
    internal int StructureVersion { get; private set; }

    /// <summary>Counts one change of <see cref="StructureVersion"/>.</summary>
    internal void StructureChanged() => StructureVersion++;

    /// <summary>Registers a system ticked at a phase of each frame.</summary>
    public void AddTicker(FramePhase phase, IFrameTicker ticker)
    {
        tickers[(int)phase].Add(ticker);
        tickCalls[(int)phase].Add(ticker.Tick);
    }

    /// <summary>
    /// Removes a system registered with <see cref="AddTicker"/>. A ticker removed while its phase
    /// runs leaves its slot empty until the pass ends, so the tickers after it still run that frame.
    /// </summary>
    public void RemoveTicker(FramePhase phase, IFrameTicker ticker)
    {
        var list = tickers[(int)phase];
        var index = list.IndexOf(ticker);
        if (index < 0)
        {
            return;
        }

        if (runningPhase == (int)phase)
        {
            list[index] = null;
            tickCalls[(int)phase][index] = null;
            tickersDirty = true;
        }
        else
        {
            list.RemoveAt(index);
            tickCalls[(int)phase].RemoveAt(index);
        }
    }

    /// <summary>Registers something that draws at the end of each frame, in registration order.</summary>
    public void AddDrawer(IDrawer drawer) => drawers.Add(drawer);

    /// <summary>The world's single instance of a service type, created on first use.</summary>
    public T Service<T>(Func<World, T> create)
        where T : class
    {
        if (!services.TryGetValue(typeof(T), out var s))
        {
            s = create(this);
            services[typeof(T)] = s;
        }

        return (T)s;
    }

    /// <summary>Runs one frame of logic (everything but drawing).</summary>
    public void Tick(float dt) => Tick(dt, FrameTime.MaxDelta);

    /// <summary>Runs one frame of logic whose delta may be as long as <paramref name="limit"/>.</summary>
    // The frame loop and the systems it walks are compiled optimized from the first frame: the
    // game keeps compiling new code as pop-ups first run, which holds back the move from quick
    // code to optimized code for minutes.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Tick(float dt, float limit)
    {
        Time.Advance(dt, limit);
        var delta = Time.DeltaTime;
        RunTickers(FramePhase.Input, delta);
        CommitDestroyed();
        RunStarts();
        CommitTicking();
        for (var i = 0; i < ticking.Count; i++)
        {
            var c = ticking[i];
            if (c is { Live: true, Started: true })
            {
                try
                {
                    c.Update(delta);
                }
                catch (Exception e)
                {
                    Log.Error($"Update of {c.GetType().Name} on '{c.Node}' failed: {e}");
                }
            }
        }

        Routines.Tick(delta);
        RunTickers(FramePhase.Tweens, delta);
        RunTickers(FramePhase.Animators, delta);
        Routines.RunEndOfFrame();
        CommitDestroyed();
    }

    /// <summary>Draws the world through every registered drawer.</summary>
    public void Draw(IRenderer renderer)
    {
        for (var i = 0; i < drawers.Count; i++)
        {
            drawers[i].Draw(renderer);
        }
    }

    /// <summary>Tells every live component that the window gained or lost focus.</summary>
    public void SendApplicationFocus(bool hasFocus) => Broadcast(c => c.OnApplicationFocus(hasFocus));

    /// <summary>Tells every live component that the application paused or resumed.</summary>
    public void SendApplicationPause(bool paused) => Broadcast(c => c.OnApplicationPause(paused));

    /// <summary>Tells every live component that the application is quitting.</summary>
    public void SendApplicationQuit() => Broadcast(c => c.OnApplicationQuit());

    internal void Activate(Component c)
    {
        if (!c.Enabled || c.Live || !c.Node.ActiveInHierarchy)
        {
            return;
        }

        if (!c.Awoken)
        {
            c.Awoken = true;
            c.Awake();
            if (c.Live)
            {
                return;
            }

            if (!c.IsActiveAndEnabled)
            {
                // Switched off during Awake: what it started there stops with it.
                Routines.StopAll(c);
                return;
            }
        }

        c.Live = true;
        c.OnEnable();
        if (!c.Started && !pendingStart.Contains(c))
        {
            pendingStart.Add(c);
        }

        if (c.Ticks && !c.InTickList)
        {
            c.InTickList = true;
            pendingTicking.Add(c);
        }
    }

    internal void Forget(Component c)
    {
        Routines.StopAll(c);
        Routines.CancelInvokes(c);
        pendingStart.Remove(c);
        if (c.InTickList)
        {
            // Cleared in place, since the list may be being walked; a later join adds it afresh.
            c.InTickList = false;
            var i = ticking.IndexOf(c);
            if (i >= 0)
            {
                ticking[i] = null;
                tickingDirty = true;
            }
            else
            {
                pendingTicking.Remove(c);
            }
        }
    }

    internal void QueueDestroy(Node node) => pendingDestroy.Add(node);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RunTickers(FramePhase phase, float dt)
    {
        // Tickers added during the pass first run in the next frame.
        var calls = tickCalls[(int)phase];
        runningPhase = (int)phase;
        var count = calls.Count;
        for (var i = 0; i < count; i++)
        {
            calls[i]?.Invoke(dt);
        }

        runningPhase = -1;
        if (tickersDirty)
        {
            tickersDirty = false;
            tickers[(int)phase].RemoveAll(static t => t == null);
            calls.RemoveAll(static t => t == null);
        }
    }

    private void RunStarts()
    {
        // Starts may add components that start in the same pass.
        while (pendingStart.Count > 0)
        {
            startingNow.AddRange(pendingStart);
            pendingStart.Clear();
            foreach (var c in startingNow)
            {
                // A component hidden before its first frame starts when it is shown again.
                if (!c.Started && c.Live)
                {
                    c.Started = true;
                    try
                    {
                        c.Start();
                    }
                    catch (Exception e)
                    {
                        Log.Error($"Start of {c.GetType().Name} on '{c.Node}' failed: {e}");
                    }
                }
            }

            startingNow.Clear();
        }
    }

    private void CommitTicking()
    {
        if (tickingDirty)
        {
            ticking.RemoveAll(static c => c == null);
            tickingDirty = false;
        }

        ticking.AddRange(pendingTicking);
        pendingTicking.Clear();
    }

    private void CommitDestroyed()
    {
        if (pendingDestroy.Count == 0)
        {
            return;
        }

        for (var i = 0; i < pendingDestroy.Count; i++)
        {
            pendingDestroy[i].DestroyNow();
        }

        pendingDestroy.Clear();
    }

    private void Broadcast(Action<Component> call)
    {
        var all = new List<Component>();
        Root.GetComponentsInChildren(all);
        foreach (var c in all)
        {
            if (c.Live)
            {
                call(c);
            }
        }
    }
}
