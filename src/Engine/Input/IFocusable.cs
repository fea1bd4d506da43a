namespace Slots.Engine.Input;

/// <summary>A component that takes the keyboard while it has the focus (a text input).</summary>
public interface IFocusable
{
    /// <summary>The component received the focus.</summary>
    void OnFocusGained();

    /// <summary>The component lost the focus.</summary>
    void OnFocusLost();

    /// <summary>A character was typed, as a Unicode code point.</summary>
    void OnTyped(int codepoint);

    /// <summary>A key went down.</summary>
    void OnKey(Key key);
}
