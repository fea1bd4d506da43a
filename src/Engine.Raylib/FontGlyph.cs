using System.Numerics;
using Slots.Engine.Rendering;

namespace Slots.Engine.Raylib;

/// <summary>
/// Where one glyph sits in the font atlas and how it is placed against the top left of its line
/// cell, both at the font's raster size and including the atlas padding around it.
/// </summary>
/// <param name="Offset">Top left of the glyph's picture below and right of the cell's top left (y down).</param>
/// <param name="Size">Width and height of the picture.</param>
/// <param name="Uv">The picture in the atlas, in texture coordinates (v = 0 at the top).</param>
internal readonly record struct FontGlyph(Vector2 Offset, Vector2 Size, RectF Uv);
