using Slots.Engine.Rendering;

namespace Slots.Game.Progression.Widgets;

/// <summary>One colour of a gradient and where it sits, from 0 at the top to 1 at the bottom.</summary>
public readonly record struct GradientColorKey(Color color, float time);
