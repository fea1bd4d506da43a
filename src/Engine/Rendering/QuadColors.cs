namespace Slots.Engine.Rendering;

/// <summary>One colour for each corner of a <see cref="Quad"/>, in the same order as its corners.</summary>
public struct QuadColors(Color c0, Color c1, Color c2, Color c3)
{
    /// <summary>Colour of the bottom-left corner.</summary>
    public Color C0 = c0;

    /// <summary>Colour of the bottom-right corner.</summary>
    public Color C1 = c1;

    /// <summary>Colour of the top-right corner.</summary>
    public Color C2 = c2;

    /// <summary>Colour of the top-left corner.</summary>
    public Color C3 = c3;

    /// <summary>The same colour at every corner.</summary>
    public QuadColors(Color all)
        : this(all, all, all, all)
    {
    }
}
