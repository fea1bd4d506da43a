using Slots.Engine.Logging;

namespace Slots.Engine.UI;

/// <summary>
/// A list of listeners that is safe to change while it is being invoked: a listener removed during
/// an invoke is not called afterwards, one added during an invoke is called from the next one. A
/// listener that throws is logged and the others still run.
/// </summary>
public abstract class UIEventBase<TDelegate>
    where TDelegate : Delegate
{
    private readonly List<TDelegate?> listeners = [];
    private int invoking;
    private bool holes;

    /// <summary>The number of listeners.</summary>
    public int ListenerCount
    {
        get
        {
            var n = 0;
            foreach (var l in listeners)
            {
                if (l != null)
                {
                    n++;
                }
            }

            return n;
        }
    }

    /// <summary>Adds a listener; the same delegate may be added more than once.</summary>
    public void AddListener(TDelegate listener) => listeners.Add(listener);

    /// <summary>Removes the last added copy of a listener; nothing happens when it is not there.</summary>
    public void RemoveListener(TDelegate listener)
    {
        var i = listeners.LastIndexOf(listener);
        if (i >= 0)
        {
            RemoveAt(i);
        }
    }

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners()
    {
        for (var i = listeners.Count - 1; i >= 0; i--)
        {
            RemoveAt(i);
        }
    }

    /// <summary>Calls every listener present when the invoke began with an argument.</summary>
    protected void Raise<TArg>(TArg arg, Action<TDelegate, TArg> call)
    {
        var count = listeners.Count;
        invoking++;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var listener = listeners[i];
                if (listener == null)
                {
                    continue;
                }

                try
                {
                    call(listener, arg);
                }
                catch (Exception e)
                {
                    Log.Error($"A UI event listener ({listener.Method.Name}) failed: {e}");
                }
            }
        }
        finally
        {
            invoking--;
            if (invoking == 0 && holes)
            {
                holes = false;
                listeners.RemoveAll(static l => l == null);
            }
        }
    }

    private void RemoveAt(int index)
    {
        if (invoking > 0)
        {
            listeners[index] = null;
            holes = true;
        }
        else
        {
            listeners.RemoveAt(index);
        }
    }
}
