using System.Runtime.InteropServices;
using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.Timing;

namespace Slots.Engine.Animation;

/// <summary>
/// Plays the clips of a code-written <see cref="IAnimatorController"/> on its node, driven by named
/// parameters (bool, int, float and triggers), at a playback <see cref="Speed"/>. Clip ends reach
/// game code as named events. Animators advance in the animator phase of the frame while shown;
/// parameters keep their values while the node is hidden.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    private readonly Dictionary<string, bool> bools = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly HashSet<string> triggers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Action?> listeners = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> eventCounts = new(StringComparer.Ordinal);
    private IAnimatorController? controller;

    /// <summary>The controller's Update, bound when it is assigned: called every frame without an interface lookup.</summary>
    private Action<Animator, float>? update;
    private AnimatorSystem? system;
    private float speed = 1f;

    /// <summary>The clips; assigning one to a shown animator enters its first clip at once.</summary>
    public IAnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            update = value == null ? null : value.Update;
            if (Live)
            {
                value?.OnEnter(this);
            }
        }
    }

    /// <summary>Playback speed: 1 is normal, 2 plays twice as fast, 0 holds the pose.</summary>
    public float Speed
    {
        get => speed;
        set
        {
            if (!(value >= 0f))
            {
                Log.Warn($"Animator on '{Node}' cannot play at speed {value}; it holds its pose instead.");
                value = 0f;
            }

            speed = value;
        }
    }

    /// <summary>Sets a bool parameter.</summary>
    public void SetBool(string name, bool value) => bools[name] = value;

    /// <summary>A bool parameter; false when never set.</summary>
    public bool GetBool(string name) => bools.TryGetValue(name, out var value) && value;

    /// <summary>Sets an integer parameter.</summary>
    public void SetInteger(string name, int value) => ints[name] = value;

    /// <summary>An integer parameter; 0 when never set.</summary>
    public int GetInteger(string name) => ints.TryGetValue(name, out var value) ? value : 0;

    /// <summary>Sets a float parameter.</summary>
    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>A float parameter; 0 when never set.</summary>
    public float GetFloat(string name) => floats.TryGetValue(name, out var value) ? value : 0f;

    /// <summary>Raises a trigger: it stays set until the controller consumes it or it is reset.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    /// <summary>Clears a trigger that was not consumed yet.</summary>
    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>For controllers: true once per <see cref="SetTrigger"/>, clearing the trigger.</summary>
    public bool ConsumeTrigger(string name) => triggers.Remove(name);

    /// <summary>Adds a listener called each time the named event is raised.</summary>
    public void AddEventListener(string name, Action listener) =>
        listeners[name] = listeners.GetValueOrDefault(name) + listener;

    /// <summary>Removes a listener added before; unknown listeners are ignored.</summary>
    public void RemoveEventListener(string name, Action listener)
    {
        if (listeners.TryGetValue(name, out var current))
        {
            listeners[name] = current - listener;
        }
    }

    /// <summary>For controllers: tells every listener of the named event, in the order they were added.</summary>
    public void RaiseEvent(string name)
    {
        CollectionsMarshal.GetValueRefOrAddDefault(eventCounts, name, out _)++;
        if (!listeners.TryGetValue(name, out var listener) || listener == null)
        {
            return;
        }

        try
        {
            listener();
        }
        catch (Exception e)
        {
            Log.Error($"A listener of '{name}' on '{Node}' failed: {e}");
        }
    }

    /// <summary>Something a routine can yield to resume the frame after the named event is next raised.</summary>
    public Wait WaitForEvent(string name) => new AnimatorEventWait(this, name);

    /// <summary>How many times the named event was raised.</summary>
    internal int EventCount(string name) => eventCounts.TryGetValue(name, out var count) ? count : 0;

    /// <inheritdoc />
    void IAnimated.Advance(float dt) => update?.Invoke(this, dt * speed);

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        system = AnimatorSystem.Of(World);
        system.Add(this);
        controller?.OnEnter(this);
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        system?.Remove(this);
        system = null;
    }
}
