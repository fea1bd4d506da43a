using System.Numerics;

namespace Slots.Engine.Input;

/// <summary>A pointer event in canvas space: where the pointer is, how far it moved this frame and where it went down.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
