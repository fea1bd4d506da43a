using Slots.Engine.Rendering;

namespace Slots.Engine.UI;

/// <summary>
/// A text's glyphs as quads of four vertices each, in the order top left, top right, bottom
/// right, bottom left, in the text's local space. Its storage is kept and reused between rebuilds.
/// </summary>
public sealed class TextMesh
{
    private TextVertex[] vertices = new TextVertex[64];
    private TextVertex[] taken = new TextVertex[64];
    private int count;

    /// <summary>The number of quads.</summary>
    public int QuadCount => count / 4;

    /// <summary>The vertices, to read or change in place.</summary>
    public Span<TextVertex> Vertices => vertices.AsSpan(0, count);

    /// <summary>
    /// Empties the mesh and hands back what it held, for an effect that builds new quads from the
    /// old ones; the span stays valid until the next call.
    /// </summary>
    public ReadOnlySpan<TextVertex> Take()
    {
        (vertices, taken) = (taken, vertices);
        var old = count;
        count = 0;
        return taken.AsSpan(0, old);
    }

    /// <summary>Adds a quad by its corners.</summary>
    public void AddQuad(in TextVertex topLeft, in TextVertex topRight, in TextVertex bottomRight, in TextVertex bottomLeft)
    {
        if (count + 4 > vertices.Length)
        {
            Array.Resize(ref vertices, vertices.Length * 2);
        }

        vertices[count] = topLeft;
        vertices[count + 1] = topRight;
        vertices[count + 2] = bottomRight;
        vertices[count + 3] = bottomLeft;
        count += 4;
    }

    /// <summary>Empties the mesh.</summary>
    public void Clear() => count = 0;
}
