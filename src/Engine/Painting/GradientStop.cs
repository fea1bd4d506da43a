using Slots.Engine.Rendering;

namespace Slots.Engine.Painting;

/// <summary>A colour at a position (0 = start, 1 = end) along a gradient.</summary>
public readonly record struct GradientStop(float Offset, Color Color);
