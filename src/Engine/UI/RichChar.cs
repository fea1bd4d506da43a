using Slots.Engine.Rendering;

namespace Slots.Engine.UI;

/// <summary>A character of a text after its colour tags were taken out.</summary>
internal readonly record struct RichChar(int Codepoint, int SourceIndex, Color Color, bool Tagged);
