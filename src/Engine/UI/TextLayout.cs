/*
 * Parses a text into characters that carry a colour and a source position, then breaks them into
 * lines and places their glyphs for a font size and a rectangle. SetText comes first and fills
 * Chars; Measure and Arrange then both run BreakLines over Chars, so one parsed text can be
 * measured and arranged at several sizes. Only Arrange writes Lines and Glyphs, so after a new
 * SetText they still describe the old text until Arrange runs again.
 */
using System.Numerics;
using Slots.Engine.Rendering;

namespace Slots.Engine.UI;

/// <summary>
/// Turns a text into positioned glyphs: takes out <c>&lt;color=#rrggbb&gt;…&lt;/color&gt;</c> tags
/// (nested; a tag without its partner or with a bad colour stays as literal text), breaks lines at
/// newlines and, when wrapping, at spaces (a word wider than the line breaks between letters), and
/// places the lines by an alignment. All lists are kept and reused.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>
    /// Kept in ascending order of Start, which lets SetText walk them with a single forward cursor.
    /// </summary>
    private readonly List<TagSpan> spans = [];
    /// <summary>
    /// Indices into spans of opening tags still waiting for a partner, the innermost last.
    /// </summary>
    private readonly List<int> open = [];
    private readonly List<Color> colours = [];
    /// <summary>
    /// Working lines shared by Measure and Arrange, so measuring leaves the arranged Lines
    /// untouched.
    /// </summary>
    private readonly List<TextLine> scratch = [];
    private int sourceLength;

    /// <summary>The characters of the text without its tags.</summary>
    public List<RichChar> Chars { get; } = [];

    /// <summary>The lines of the last <see cref="Arrange"/>.</summary>
    public List<TextLine> Lines { get; } = [];

    /// <summary>The glyphs of the last <see cref="Arrange"/>, spaces included.</summary>
    public List<TextGlyph> Glyphs { get; } = [];

    /// <summary>Parses a text, with or without its colour tags.</summary>
    public void SetText(ReadOnlySpan<char> text, bool rich)
    {
        Chars.Clear();
        sourceLength = text.Length;
        if (rich)
        {
            FindTags(text);
        }
        else
        {
            spans.Clear();
        }

        colours.Clear();
        var span = 0;
        var i = 0;
        while (i < text.Length)
        {
            // Unmatched opening tags are passed over here, so their characters fall through to the
            // code below and become ordinary text.
            while (span < spans.Count && (spans[span].End <= i || !spans[span].Matched))
            {
                span++;
            }

            if (span < spans.Count && spans[span].Start == i)
            {
                var tag = spans[span];
                if (tag.IsClose)
                {
                    // The list cannot be empty here, because FindTags records a closing tag only
                    // when it pairs it with an earlier opening one.
                    colours.RemoveAt(colours.Count - 1);
                }
                else
                {
                    colours.Add(tag.Color);
                }

                i = tag.End;
                continue;
            }

            var c = text[i];
            var length = 1;
            int codepoint = c;
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                codepoint = char.ConvertToUtf32(c, text[i + 1]);
                length = 2;
            }

            // A carriage return is dropped, so "\r\n" gives one line break; SourceIndex still
            // counts it, as i advances either way.
            if (c != '\r')
            {
                // Tagged tells a character coloured white by a tag from one that is white by
                // default.
                var tagged = colours.Count > 0;
                Chars.Add(new RichChar(codepoint, i, tagged ? colours[^1] : Color.White, tagged));
            }

            i += length;
        }
    }

    /// <summary>The widest line and the height of the block at a font size; <paramref name="wrapWidth"/> of 0 or less does not wrap.</summary>
    public Vector2 Measure(ITextMetrics metrics, float fontSize, float lineSpacing, float wrapWidth)
    {
        BreakLines(metrics, fontSize, wrapWidth, scratch);
        var widest = 0f;
        foreach (var line in scratch)
        {
            widest = MathF.Max(widest, line.Width);
        }

        return new Vector2(widest, BlockHeight(metrics, fontSize, lineSpacing, scratch.Count));
    }

    /// <summary>Lays the text out inside a local rectangle, filling <see cref="Lines"/> and <see cref="Glyphs"/>.</summary>
    public void Arrange(ITextMetrics metrics, float fontSize, float lineSpacing, float wrapWidth, RectF rect, Alignment alignment)
    {
        BreakLines(metrics, fontSize, wrapWidth, scratch);
        Lines.Clear();
        Glyphs.Clear();
        var step = metrics.LineHeight(fontSize) * lineSpacing;
        var height = BlockHeight(metrics, fontSize, lineSpacing, scratch.Count);
        // Y grows upwards, so top is the upper edge of the first line and later lines subtract
        // step. With rect.Y 0, rect height 100 and block height 40, a vertical factor of 0 gives
        // top 40 and a factor of 1 gives 100.
        var top = rect.Y + height + (rect.Height - height) * alignment.Vertical();
        for (var k = 0; k < scratch.Count; k++)
        {
            var line = scratch[k];
            var lineTop = top - k * step;
            // Width leaves out trailing spaces, so they do not shift a centred or right-aligned
            // line, although they still get glyphs below.
            var x = rect.X + (rect.Width - line.Width) * alignment.Horizontal();
            var glyphStart = Glyphs.Count;
            var pen = x;
            for (var i = line.Start; i < line.End; i++)
            {
                var c = Chars[i];
                var advance = metrics.Advance(c.Codepoint, fontSize);
                Glyphs.Add(new TextGlyph(c.Codepoint, c.SourceIndex, pen, lineTop, advance, c.Color, c.Tagged));
                pen += advance;
            }

            Lines.Add(line with { X = x, Top = lineTop, GlyphStart = glyphStart, GlyphEnd = Glyphs.Count });
        }
    }

    /// <summary>
    /// Spacing applies between lines only: a line height of 20, spacing 1.5 and 3 lines give 20 + 2
    /// * 30 = 80.
    /// </summary>
    private static float BlockHeight(ITextMetrics metrics, float fontSize, float lineSpacing, int lines)
    {
        var lineHeight = metrics.LineHeight(fontSize);
        return lineHeight + (lines - 1) * lineHeight * lineSpacing;
    }

    private void BreakLines(ITextMetrics metrics, float fontSize, float wrapWidth, List<TextLine> into)
    {
        into.Clear();
        var wrap = wrapWidth > 0f;
        var start = 0;
        var width = 0f;
        var lastSpace = -1;
        for (var i = 0; i < Chars.Count; i++)
        {
            var cp = Chars[i].Codepoint;
            if (cp == '\n')
            {
                Emit(into, start, i, metrics, fontSize);
                start = i + 1;
                width = 0f;
                lastSpace = -1;
                continue;
            }

            var advance = metrics.Advance(cp, fontSize);
            // A space never starts a new line, so spaces may run past the wrap width. The i >
            // start test keeps at least one character on each line, even one wider than the wrap
            // width.
            if (wrap && cp != ' ' && i > start && width + advance > wrapWidth)
            {
                if (lastSpace >= start)
                {
                    // The space at the break belongs to neither line. With advances of 10 and a
                    // wrap width of 50, "aaa bbb" overflows at index 5, emits [0, 3), restarts at
                    // 4 and recounts a width of 10 for the "b" already passed.
                    Emit(into, start, lastSpace, metrics, fontSize);
                    start = lastSpace + 1;
                    width = Sum(start, i, metrics, fontSize);
                }
                else
                {
                    // With no space to break at, the current character opens the next line: seven
                    // letters of 10 at a wrap width of 50 split into five and two.
                    Emit(into, start, i, metrics, fontSize);
                    start = i;
                    width = 0f;
                }

                lastSpace = -1;
            }

            if (cp == ' ')
            {
                lastSpace = i;
            }

            width += advance;
        }

        // Runs even when nothing is left, so an empty text has one line and a final newline adds
        // an empty one; the line count is therefore at least 1.
        Emit(into, start, Chars.Count, metrics, fontSize);
    }

    private void Emit(List<TextLine> into, int start, int end, ITextMetrics metrics, float fontSize)
    {
        var visibleEnd = end;
        // Only the measured width loses trailing spaces; the stored End keeps them in the line.
        while (visibleEnd > start && Chars[visibleEnd - 1].Codepoint == ' ')
        {
            visibleEnd--;
        }

        // A line that starts past the last character, as after a final newline, has no character
        // to ask and takes the end of the source. The zeros after the width are filled in by
        // Arrange.
        var source = start < Chars.Count ? Chars[start].SourceIndex : sourceLength;
        into.Add(new TextLine(start, end, source, Sum(start, visibleEnd, metrics, fontSize), 0f, 0f, 0, 0));
    }

    private float Sum(int start, int end, ITextMetrics metrics, float fontSize)
    {
        var sum = 0f;
        for (var i = start; i < end; i++)
        {
            sum += metrics.Advance(Chars[i].Codepoint, fontSize);
        }

        return sum;
    }

    /// <summary>Finds the colour tags and pairs them; unpaired ones stay unmatched and are drawn as text.</summary>
    private void FindTags(ReadOnlySpan<char> text)
    {
        spans.Clear();
        open.Clear();
        var i = text.IndexOf('<');
        while (i >= 0)
        {
            var close = IndexFrom(text, '>', i + 1);
            if (close < 0)
            {
                break;
            }

            // A '<' inside the candidate restarts the search from there, so in
            // "a<b<color=#ff0000>" the stray first '<' stays text and the tag is still found.
            var next = text[(i + 1)..close].IndexOf('<');
            if (next >= 0)
            {
                i += 1 + next;
                continue;
            }

            var body = text[(i + 1)..close];
            if (body.Equals("/color", StringComparison.OrdinalIgnoreCase))
            {
                if (open.Count > 0)
                {
                    // A closing tag pairs with the innermost open one. In
                    // "<color=#ff0000><color=#00ff00>x</color>" the second tag is matched and the
                    // first stays literal.
                    var o = open[^1];
                    open.RemoveAt(open.Count - 1);
                    spans[o] = spans[o] with { Matched = true };
                    spans.Add(new TagSpan(i, close + 1, true, default, true));
                }
            }
            else if (body.StartsWith("color=", StringComparison.OrdinalIgnoreCase)
                     && Color.TryParseHex(body[6..].Trim('"')) is { } colour)
            {
                open.Add(spans.Count);
                spans.Add(new TagSpan(i, close + 1, false, colour, false));
            }

            i = IndexFrom(text, '<', close + 1);
        }
    }

    private static int IndexFrom(ReadOnlySpan<char> text, char c, int start)
    {
        var found = text[start..].IndexOf(c);
        return found < 0 ? -1 : start + found;
    }

    private readonly record struct TagSpan(int Start, int End, bool IsClose, Color Color, bool Matched);
}
