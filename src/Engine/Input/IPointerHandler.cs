namespace Slots.Engine.Input;

/// <summary>A component that reacts to the pointer going down on it and coming back up.</summary>
public interface IPointerHandler
{
    /// <summary>The pointer went down on a graphic at or under this component.</summary>
    void OnPointerDown(in PointerEvent e);

    /// <summary>
    /// The press ended: the pointer came up, or a drag of another component took it over.
    /// <paramref name="click"/> is true when the pointer came up over this same component without dragging it away.
    /// </summary>
    void OnPointerUp(in PointerEvent e, bool click);
}
