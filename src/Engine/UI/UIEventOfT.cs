namespace Slots.Engine.UI;

/// <summary>A widget event carrying a value (a slider's new value, a text input's text).</summary>
public sealed class UIEvent<T> : UIEventBase<Action<T>>
{
    /// <summary>Calls every listener with a value.</summary>
    public void Invoke(T value) => Raise(value, static (listener, v) => listener(v));
}
