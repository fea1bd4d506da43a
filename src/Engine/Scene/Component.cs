using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Slots.Engine.Logging;
using Slots.Engine.Timing;

namespace Slots.Engine.Scene;

/// <summary>
/// Behaviour attached to a node. Hooks: <see cref="Awake"/> once when first active,
/// <see cref="OnEnable"/> each time it becomes visible, <see cref="Start"/> once before its first
/// <see cref="Update"/>, <see cref="OnDisable"/> when hidden, <see cref="OnDestroy"/> when removed.
/// Only components that override <see cref="Update"/> are ticked each frame.
/// </summary>
public abstract class Component
{
    private static readonly ConcurrentDictionary<Type, bool> TicksByType = new();
    private bool enabled = true;

    /// <summary>The node this component is attached to.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>Shorthand for the node's transform.</summary>
    public Transform Transform => Node.Transform;

    /// <summary>The world of the node; only valid while the node is in a world.</summary>
    public World World => Node.World ?? throw new InvalidOperationException($"'{Node}' is not in a world.");

    /// <summary>Whether the component runs; a disabled component gets no frames.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (Node is { ActiveInHierarchy: true, World: not null })
            {
                if (value)
                {
                    Node.World.Activate(this);
                }
                else
                {
                    Deactivate();
                }
            }
        }
    }

    /// <summary>True when the component is enabled and its node is shown.</summary>
    public bool IsActiveAndEnabled => enabled && Node is { ActiveInHierarchy: true };

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    internal bool Live { get; set; }

    internal bool InTickList { get; set; }

    internal bool Ticks => TicksByType.GetOrAdd(GetType(), static t =>
        t.GetMethod(nameof(Update), BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [typeof(float)])!
            .DeclaringType != typeof(Component));

    /// <summary>Starts a routine owned by this component; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator routine) =>
        Node?.World is { } world ? world.Routines.Start(this, routine) : RoutineRunner.Refuse(this);

    /// <summary>Stops one routine of this component.</summary>
    public void StopRoutine(Routine? routine)
    {
        if (routine != null && Node.World != null)
        {
            Node.World.Routines.Stop(routine);
        }
    }

    /// <summary>Stops every routine of this component.</summary>
    public void StopAllRoutines() => Node.World?.Routines.StopAll(this);

    /// <summary>Calls an action after some seconds of frame time, unless cancelled or destroyed first.</summary>
    public void Invoke(Action action, float seconds)
    {
        if (Node?.World is { } world)
        {
            world.Routines.Invoke(this, action, seconds);
        }
        else
        {
            Log.Warn($"Delayed call dropped: {GetType().Name} is not in a world.");
        }
    }

    /// <summary>Cancels every pending <see cref="Invoke"/> of this component.</summary>
    public void CancelInvoke() => Node.World?.Routines.CancelInvokes(this);

    /// <summary>Called once, when the component is first active in a world.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>Called each time the component becomes active and enabled.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Called once, before the first frame the component is ticked.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Called every frame while active and enabled.</summary>
    protected internal virtual void Update(float dt)
    {
    }

    /// <summary>Called each time the component stops being active and enabled.</summary>
    protected internal virtual void OnDisable()
    {
    }

    /// <summary>Called when the component's node is destroyed.</summary>
    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Called when the window gains (true) or loses (false) focus.</summary>
    protected internal virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    /// <summary>Called when the application is paused (true) or resumed (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>Called once when the application quits.</summary>
    protected internal virtual void OnApplicationQuit()
    {
    }

    internal void Deactivate()
    {
        if (!Live)
        {
            return;
        }

        Live = false;
        Node.World?.Routines.StopAll(this);
        OnDisable();
    }
}
