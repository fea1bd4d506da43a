namespace Slots.Engine.Scene;

/// <summary>The points of the frame loop where systems other than components are ticked.</summary>
public enum FramePhase
{
    /// <summary>After input is polled, before any component runs: input routing.</summary>
    Input,

    /// <summary>After routines: the tween runner.</summary>
    Tweens,

    /// <summary>After tweens: animators and particle emitters.</summary>
    Animators,
}
