namespace Slots.Engine.UI;

/// <summary>A widget event without an argument (a button's click).</summary>
public sealed class UIEvent : UIEventBase<Action>
{
    /// <summary>Calls every listener.</summary>
    public void Invoke() => Raise(0, static (listener, _) => listener());
}
