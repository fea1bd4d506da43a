using Slots.Engine.Rendering;

namespace Slots.Engine.UI;

/// <summary>A laid-out character: its code point, where it came from in the text, the top left of its cell in local space, and its colour when a tag set one.</summary>
internal readonly record struct TextGlyph(int Codepoint, int SourceIndex, float X, float Top, float Advance, Color Color, bool Tagged);
