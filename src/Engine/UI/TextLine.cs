namespace Slots.Engine.UI;

/// <summary>
/// One laid-out line: its characters [<see cref="Start"/>, <see cref="End"/>) in the parsed
/// character list, its glyphs [<see cref="GlyphStart"/>, <see cref="GlyphEnd"/>), where it starts
/// in the source text, its width without trailing spaces, and its left and top in local space.
/// </summary>
internal readonly record struct TextLine(int Start, int End, int SourceStart, float Width, float X, float Top, int GlyphStart, int GlyphEnd);
