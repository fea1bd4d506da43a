/*
 * Holds per-particle state that the emitter must fill completely at spawn, because array slots are
 * reused uncleared.
 */
using System.Numerics;
using Slots.Engine.Rendering;

namespace Slots.Engine.Particles;

/// <summary>One live particle, in the emitter's local space.</summary>
internal struct Particle
{
    internal Vector2 Position;
    internal Vector2 Velocity;
    internal float Age;
    internal float Lifetime;
    internal float Rotation;
    internal float Spin;
    internal float Scale;
    internal float FlipPhase;
    /// <summary>
    /// Radians per second, unlike Spin's degrees; zero skips flutter in drawing.
    /// </summary>
    internal float FlipRate;
    internal Color Tint;
}
