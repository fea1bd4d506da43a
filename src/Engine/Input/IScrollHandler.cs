using System.Numerics;

namespace Slots.Engine.Input;

/// <summary>A component that reacts to the mouse wheel turned over it.</summary>
public interface IScrollHandler
{
    /// <summary>The wheel turned by <paramref name="wheel"/> notches (positive away from the player) at a canvas point.</summary>
    void OnScroll(Vector2 position, float wheel);
}
