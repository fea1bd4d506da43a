namespace Slots.Engine.Raylib;

/// <summary>The kinds of <see cref="DrawCommand"/>.</summary>
internal enum DrawCommandKind
{
    /// <summary>Draws a textured quad.</summary>
    Quad,

    /// <summary>Draws a textured quad with a colour at each corner.</summary>
    ShadedQuad,

    /// <summary>Clips what follows to a canvas rectangle.</summary>
    Clip,

    /// <summary>Lifts the clip: what follows draws anywhere on the canvas.</summary>
    NoClip,
}
