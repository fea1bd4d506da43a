using System.Numerics;
using Slots.Engine.Rendering;

namespace Slots.Engine.UI;

/// <summary>
/// A text drawn inside the node's rectangle: font size, alignment, wrapping at the rectangle's
/// width, line spacing, <c>&lt;color=#rrggbb&gt;</c> tags, an optional outline and shadow, and
/// optional best fit down to <see cref="MinFontSize"/>. The layout is cached until the text, a
/// setting, the rectangle or the font measurements change. Texts do not catch the pointer
/// unless <see cref="Graphic.RaycastTarget"/> is turned on.
/// </summary>
public sealed class Text : Graphic
{
    private static readonly Vector2[] OutlineDirections =
    [
        new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1),
    ];

    private readonly TextLayout layout = new();
    private readonly TextEffects effects = new();
    private string? content = string.Empty;
    private char[] characters = [];
    private int characterCount;
    private float fontSize = 36f;
    private float minFontSize = 12f;
    private float lineSpacing = 1f;
    private Alignment alignment = Alignment.Center;
    private bool wrap = true;
    private bool richText = true;
    private bool bestFit;
    private bool parsed;
    private int version;
    private int arrangedVersion = -1;
    private RectF arrangedRect;
    private int arrangements;
    private ITextMetrics? arrangedMetrics;
    private float appliedSize;
    private int preferredVersion = -1;
    private ITextMetrics? preferredMetrics;
    private float preferredForWidth;
    private Vector2 preferred;

    /// <summary>Creates a text that lets the pointer through.</summary>
    public Text() => RaycastTarget = false;

    /// <summary>The text, with optional colour tags.</summary>
    public string Content
    {
        get => content ??= new string(characters, 0, characterCount);
        set => SetText(ref content, value ?? string.Empty);
    }

    /// <summary>
    /// Shows a copy of <paramref name="text"/> kept in a buffer the text reuses, so a text that
    /// changes often (a countdown) allocates nothing; <see cref="Content"/> makes its string only
    /// when it is read. Characters equal to the shown ones change nothing.
    /// </summary>
    public void SetContent(ReadOnlySpan<char> text)
    {
        if (Shown.SequenceEqual(text))
        {
            return;
        }

        if (characters.Length < text.Length)
        {
            characters = new char[Math.Max(text.Length, 2 * characters.Length)];
        }

        text.CopyTo(characters);
        characterCount = text.Length;
        content = null;
        version++;
        parsed = false;
    }

    /// <summary>The font size in virtual pixels.</summary>
    public float FontSize
    {
        get => fontSize;
        set => Set(ref fontSize, Positive(value, fontSize));
    }

    /// <summary>The smallest size best fit may shrink to.</summary>
    public float MinFontSize
    {
        get => minFontSize;
        set => Set(ref minFontSize, Positive(value, minFontSize));
    }

    /// <summary>Distance between lines as a multiple of the font's line height.</summary>
    public float LineSpacing
    {
        get => lineSpacing;
        set => Set(ref lineSpacing, Positive(value, lineSpacing));
    }

    /// <summary>Where the block of lines sits in the rectangle and how each line aligns.</summary>
    public Alignment Alignment
    {
        get => alignment;
        set => Set(ref alignment, value);
    }

    /// <summary>Breaks lines at the rectangle's width; when false only newlines break.</summary>
    public bool Wrap
    {
        get => wrap;
        set => Set(ref wrap, value);
    }

    /// <summary>Reads colour tags; when false every character is drawn as written.</summary>
    public bool RichText
    {
        get => richText;
        set => SetText(ref richText, value);
    }

    /// <summary>Shrinks the font (not below <see cref="MinFontSize"/>) until the text fits the rectangle.</summary>
    public bool BestFit
    {
        get => bestFit;
        set => Set(ref bestFit, value);
    }

    /// <summary>The outline colour; the outline is drawn when this is visible and <see cref="OutlineWidth"/> is above 0.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline copies are offset, in virtual pixels; 0 draws no outline.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The shadow colour; transparent (the default) draws no shadow.</summary>
    public Color ShadowColor { get; set; } = Color.Transparent;

    /// <summary>Offset of the shadow copy in local space (y up).</summary>
    public Vector2 ShadowOffset { get; set; } = new(3, -3);

    /// <summary>The font size used after best fit.</summary>
    public float AppliedFontSize
    {
        get
        {
            EnsureArranged(CurrentMetrics);
            return appliedSize;
        }
    }

    /// <summary>Height of one line at the applied size.</summary>
    public float LineHeight => CurrentMetrics.LineHeight(AppliedFontSize);

    /// <summary>The width of the widest line when nothing wraps, at <see cref="FontSize"/>.</summary>
    public float PreferredWidth => Preferred().X;

    /// <summary>The height of the text wrapped at the rectangle's width, at <see cref="FontSize"/>.</summary>
    public float PreferredHeight => Preferred().Y;

    private ITextMetrics CurrentMetrics =>
        Node?.World is { } world ? CanvasSystem.Of(world).TextMetrics : ApproximateTextMetrics.Instance;

    /// <summary>The local top of the caret placed before the character at a source index (the end when past it).</summary>
    public Vector2 CaretPosition(int index)
    {
        EnsureArranged(CurrentMetrics);
        var glyphs = layout.Glyphs;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            if (g.SourceIndex == index)
            {
                return new Vector2(g.X, g.Top);
            }

            if (g.SourceIndex > index)
            {
                return i > 0 ? EndOf(glyphs[i - 1]) : new Vector2(g.X, g.Top);
            }
        }

        if (glyphs.Count > 0 && layout.Lines[^1].GlyphEnd > layout.Lines[^1].GlyphStart)
        {
            return EndOf(glyphs[^1]);
        }

        var last = layout.Lines[^1];
        return new Vector2(last.X, last.Top);
    }

    /// <summary>The source index of the caret position nearest a local point.</summary>
    public int CaretIndexAt(Vector2 localPoint)
    {
        EnsureArranged(CurrentMetrics);
        var lines = layout.Lines;
        var step = CurrentMetrics.LineHeight(appliedSize) * lineSpacing;
        var k = lines.Count - 1;
        for (var i = 0; i < lines.Count; i++)
        {
            if (localPoint.Y > lines[i].Top - step)
            {
                k = i;
                break;
            }
        }

        var line = lines[k];
        if (line.GlyphEnd == line.GlyphStart)
        {
            return line.SourceStart;
        }

        for (var i = line.GlyphStart; i < line.GlyphEnd; i++)
        {
            var g = layout.Glyphs[i];
            if (localPoint.X < g.X + g.Advance / 2f)
            {
                return g.SourceIndex;
            }
        }

        var end = layout.Glyphs[line.GlyphEnd - 1];
        return end.SourceIndex + (end.Codepoint > 0xFFFF ? 2 : 1);
    }

    /// <summary>Attaches an effect that reshapes the glyph quads; effects run in the order attached.</summary>
    public void AddMeshEffect(ITextMeshEffect effect) => effects.Add(effect);

    /// <summary>Detaches an effect; the plain glyphs come back.</summary>
    public void RemoveMeshEffect(ITextMeshEffect effect) => effects.Remove(effect);

    /// <summary>Rebuilds the mesh before the next draw, for an effect whose settings changed.</summary>
    public void SetMeshDirty() => effects.SetDirty();

    /// <inheritdoc />
    protected internal override void Draw(IRenderer renderer, in Matrix3x2 toCanvas, float alpha)
    {
        var opacity = alpha * Color.A / 255f;
        if (opacity <= 0f)
        {
            return;
        }

        EnsureArranged(renderer.Metrics);
        var size = appliedSize * MathF.Sqrt(toCanvas.M21 * toCanvas.M21 + toCanvas.M22 * toCanvas.M22);
        var plain = Shade(Color, alpha);
        if (effects.Any)
        {
            effects.Ensure(layout, renderer.Metrics, appliedSize, arrangements, Color);
        }

        if (ShadowColor.A > 0)
        {
            DrawCopy(renderer, toCanvas, ShadowOffset, Shade(ShadowColor, opacity), plain, size, opacity);
        }

        if (OutlineWidth > 0f && OutlineColor.A > 0)
        {
            var outline = Shade(OutlineColor, opacity);
            foreach (var d in OutlineDirections)
            {
                DrawCopy(renderer, toCanvas, d * OutlineWidth, outline, plain, size, opacity);
            }
        }

        DrawCopy(renderer, toCanvas, Vector2.Zero, null, plain, size, opacity);
    }

    private ReadOnlySpan<char> Shown => content != null ? content.AsSpan() : characters.AsSpan(0, characterCount);

    private static Vector2 EndOf(TextGlyph g) => new(g.X + g.Advance, g.Top);

    private static float Positive(float value, float fallback) => float.IsFinite(value) && value > 0f ? value : fallback;

    /// <summary>Draws every glyph once, offset in local space; tagged glyphs keep their colour unless a fixed one is given.</summary>
    private void DrawCopy(
        IRenderer renderer, in Matrix3x2 toCanvas, Vector2 offset, Color? fixedColor, Color plain, float size, float opacity)
    {
        if (effects.Any)
        {
            effects.Draw(renderer, toCanvas, offset, fixedColor, this, opacity);
            return;
        }

        var glyphs = layout.Glyphs;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            if (g.Codepoint == ' ')
            {
                continue;
            }

            var color = fixedColor ?? (g.Tagged ? Shade(g.Color, opacity) : plain);
            renderer.DrawGlyph(g.Codepoint, Vector2.Transform(new Vector2(g.X + offset.X, g.Top + offset.Y), toCanvas), size, color);
        }
    }

    private void EnsureArranged(ITextMetrics metrics)
    {
        EnsureParsed();
        var rect = Transform.LocalRect;
        if (arrangedVersion == version && arrangedRect == rect && ReferenceEquals(arrangedMetrics, metrics))
        {
            return;
        }

        arrangedVersion = version;
        arrangedRect = rect;
        arrangedMetrics = metrics;
        arrangements++;
        var wrapWidth = wrap ? rect.Width : 0f;
        appliedSize = bestFit ? FitSize(metrics, rect, wrapWidth) : fontSize;
        layout.Arrange(metrics, appliedSize, lineSpacing, wrapWidth, rect, alignment);
    }

    private float FitSize(ITextMetrics metrics, RectF rect, float wrapWidth)
    {
        if (Fits(metrics, fontSize, rect, wrapWidth))
        {
            return fontSize;
        }

        // The largest whole size in [min, size) that fits; the minimum when none does.
        var lo = (int)MathF.Ceiling(Math.Min(minFontSize, fontSize));
        var hi = (int)MathF.Ceiling(fontSize) - 1;
        var best = Math.Min(minFontSize, fontSize);
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            if (Fits(metrics, mid, rect, wrapWidth))
            {
                best = mid;
                lo = mid + 1;
            }
            else
            {
                hi = mid - 1;
            }
        }

        return best;
    }

    private bool Fits(ITextMetrics metrics, float size, RectF rect, float wrapWidth)
    {
        const float slack = 0.01f;
        var measured = layout.Measure(metrics, size, lineSpacing, wrapWidth);
        return measured.Y <= rect.Height + slack && measured.X <= rect.Width + slack;
    }

    private Vector2 Preferred()
    {
        EnsureParsed();
        var metrics = CurrentMetrics;
        var width = wrap ? Transform.Width : 0f;
        if (preferredVersion != version || !ReferenceEquals(preferredMetrics, metrics) || preferredForWidth != width)
        {
            preferredVersion = version;
            preferredMetrics = metrics;
            preferredForWidth = width;
            var widest = layout.Measure(metrics, fontSize, lineSpacing, 0f).X;
            preferred = new Vector2(widest, layout.Measure(metrics, fontSize, lineSpacing, width).Y);
        }

        return preferred;
    }

    private void EnsureParsed()
    {
        if (!parsed)
        {
            parsed = true;
            layout.SetText(Shown, richText);
        }
    }

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            version++;
        }
    }

    private void SetText<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            version++;
            parsed = false;
        }
    }
}
