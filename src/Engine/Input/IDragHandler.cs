namespace Slots.Engine.Input;

/// <summary>
/// A component that follows the pointer while it is held. A drag starts once the pointer moves
/// past <see cref="InputRouter.DragThreshold"/>, or at once when the pressed component itself
/// handles drags (a slider).
/// </summary>
public interface IDragHandler
{
    /// <summary>The drag started.</summary>
    void OnBeginDrag(in PointerEvent e);

    /// <summary>Called every frame of the drag, with the movement since the last frame.</summary>
    void OnDrag(in PointerEvent e);

    /// <summary>The pointer came up and the drag ended.</summary>
    void OnEndDrag(in PointerEvent e);
}
