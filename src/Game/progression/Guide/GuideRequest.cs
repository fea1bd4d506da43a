using System.Numerics;

namespace Slots.Game.Progression.Guide;

/// <summary>What the next guide overlay shows: the highlighted rectangle (centre in world space and size) and the actions of a tap inside and outside it.</summary>
public sealed class GuideRequest
{
    /// <summary>The rectangle's centre, in world space.</summary>
    public Vector2 pos;

    /// <summary>The rectangle's width and height.</summary>
    public Vector2 size;

    /// <summary>What a tap outside the rectangle does; nothing when null.</summary>
    public Action? normalAction;

    /// <summary>What a tap on the rectangle does; nothing when null.</summary>
    public Action? focusAction;
}
