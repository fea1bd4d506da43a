using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.UI;
using static Slots.Engine.Tests.UI.UiScene;

namespace Slots.Engine.Tests.UI;

public class TextLayoutTests
{
    private static readonly Color Red = Color.FromHex("#ff0000");
    private static readonly Color Green = Color.FromHex("#00ff00");

    /// <summary>
    /// Seven characters are 35 wide, so aaa bbb just fits at 35 and breaks at 34. A word too long
    /// for the line is split: 22 holds four characters of 5. Spaces at a break take no room on the
    /// next line.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 35f, true, "aaabbb|ccc")]
    [InlineData("aaa bbb ccc", 34f, true, "aaa|bbb|ccc")]
    [InlineData("abcdefghij", 22f, true, "abcd|efgh|ij")]
    [InlineData("aa\nbb cc", 100f, true, "aa|bbcc")]
    [InlineData("aaa bbb ccc", 20f, false, "aaabbbccc")]
    [InlineData("aa   bb", 12f, true, "aa|bb")]
    public void Lines_wrap_at_spaces_within_the_rect_width(string content, float width, bool wrap, string expected)
    {
        var (scene, text) = Build(content, width, 200f);
        text.Wrap = wrap;

        Assert.Equal(expected, string.Join('|', Lines(scene.Frame())));
    }

    /// <summary>
    /// The rectangle runs from -50 to 50 and from -25 to 25, and the two letters form a block of 10
    /// × 10. Right alignment thus starts at 50 - 10 = 40, and bottom alignment puts the top at -25
    /// + 10 = -15.
    /// </summary>
    [Theory]
    [InlineData(Alignment.TopLeft, -50f, 25f)]
    [InlineData(Alignment.Top, -5f, 25f)]
    [InlineData(Alignment.Center, -5f, 5f)]
    [InlineData(Alignment.Right, 40f, 5f)]
    [InlineData(Alignment.BottomLeft, -50f, -15f)]
    [InlineData(Alignment.BottomRight, 40f, -15f)]
    public void The_block_and_its_lines_follow_the_alignment(Alignment alignment, float x, float top)
    {
        var (scene, text) = Build("ab", 100f, 50f);
        text.Alignment = alignment;

        var first = scene.Frame().Glyphs.First();

        Assert.Equal(new Vector2(x, top), first.Position);
    }

    [Fact]
    public void Each_line_aligns_on_its_own_and_line_spacing_spreads_them()
    {
        var (scene, text) = Build("a\nabc", 100f, 50f);
        text.Alignment = Alignment.TopRight;
        text.LineSpacing = 1.5f;

        var glyphs = scene.Frame().Glyphs.ToList();

        // Each line ends at the right edge: 50 - 5 = 45 and 50 - 15 = 35. The second line's top is
        // 1.5 × 10 below the first, at 25 - 15 = 10.
        Assert.Equal(new Vector2(45, 25), glyphs[0].Position);
        Assert.Equal(new Vector2(35, 10), glyphs[1].Position);
    }

    /// <summary>
    /// The last column holds one letter per drawn glyph. A tag counts only with a valid colour and
    /// a matching end: an inner span returns to the outer colour when it closes, and a tag without
    /// its partner is drawn as text in the base colour.
    /// </summary>
    [Theory]
    [InlineData("a<color=#ff0000>b</color>c", "abc", "WRW")]
    [InlineData("<color=#ff0000>a<color=#00ff00>b</color>c</color>", "abc", "RGR")]
    [InlineData("<color=\"#00ff00\">go</color>", "go", "GG")]
    [InlineData("<color=#zzzzzz>a</color>", "<color=#zzzzzz>a</color>", "WWWWWWWWWWWWWWWWWWWWWWWW")]
    [InlineData("a</color>b", "a</color>b", "WWWWWWWWWW")]
    [InlineData("<color=#ff0000>ab", "<color=#ff0000>ab", "WWWWWWWWWWWWWWWWW")]
    [InlineData("<color=#ff0000>a</color></color>", "a</color>", "RWWWWWWWW")]
    [InlineData("<color=#ff0000>a<b</color>", "a<b", "RRR")]
    [InlineData("1 < 2 > 0", "1<2>0", "WWWWW")]
    [InlineData("<color=#ff0000>", "<color=#ff0000>", "WWWWWWWWWWWWWWW")]
    public void Colour_tags_colour_their_span_and_broken_tags_stay_as_text(string content, string drawn, string colours)
    {
        // The great width keeps every case on one line, so wrapping can't interfere.
        var (scene, _) = Build(content, 2000f, 200f);

        var renderer = scene.Frame();

        Assert.Equal(drawn.Replace(" ", "", StringComparison.Ordinal), renderer.GlyphText);
        Assert.Equal(colours, string.Concat(renderer.Glyphs.Select(g => Letter(g.Color))));
    }

    [Fact]
    public void Tags_are_plain_text_when_rich_text_is_off_and_keep_their_alpha_when_on()
    {
        var (scene, text) = Build("<COLOR=#0000FF80>x</Color>", 2000f, 200f);

        var glyph = Assert.Single(scene.Frame().Glyphs);
        // Tag names match in any case, and the last two hex digits are the alpha: 80 is 128.
        Assert.Equal(new Color(0, 0, 255, 128), glyph.Color);

        text.RichText = false;

        Assert.Equal("<COLOR=#0000FF80>x</Color>", scene.Frame().GlyphText);
    }

    /// <summary>
    /// Ten characters at size s are 5s wide, so 100 px allows at most 20. A minimum of 25 wins over
    /// fitting, and 15 already fits and is not enlarged.
    /// </summary>
    [Theory]
    [InlineData(40f, 10f, 20f)]
    [InlineData(40f, 25f, 25f)]
    [InlineData(15f, 10f, 15f)]
    public void Best_fit_shrinks_to_the_largest_size_that_fits_but_not_below_the_minimum(float size, float min, float applied)
    {
        var (scene, text) = Build("aaaaaaaaaa", 100f, 50f);
        text.Wrap = false;
        text.FontSize = size;
        text.MinFontSize = min;
        text.BestFit = true;

        var glyph = scene.Frame().Glyphs.First();

        Assert.Equal(applied, text.AppliedFontSize);
        Assert.Equal(applied, glyph.Size);
    }

    [Fact]
    public void Preferred_size_is_the_unwrapped_width_and_the_wrapped_height()
    {
        var (_, text) = Build("aaa bbb ccc\nab", 35f, 10f);

        // The longest line has 11 characters, 55 px, whatever the rectangle's width. At 35 px the
        // text wraps into three lines, 30 px; at 1000 px only the newline breaks it, leaving two.
        Assert.Equal(55f, text.PreferredWidth);
        Assert.Equal(30f, text.PreferredHeight);

        text.Transform.Width = 1000f;

        Assert.Equal(20f, text.PreferredHeight);
    }

    [Fact]
    public void Shadow_then_outline_copies_draw_under_the_text()
    {
        var (scene, text) = Build("ab", 100f, 50f);
        text.Alignment = Alignment.TopLeft;
        text.ShadowColor = Color.Black;
        text.OutlineColor = Red;
        text.OutlineWidth = 2f;

        var glyphs = scene.Frame().Glyphs.ToList();

        // Two letters are drawn once as shadow, eight times as outline and once as themselves: 2 ×
        // 10 = 20. The order matters, because later glyphs cover earlier ones.
        Assert.Equal(20, glyphs.Count);
        // The shadow offset is left at its default of (3, -3): -50 + 3 and 25 - 3.
        Assert.Equal(new Vector2(-47, 22), glyphs[0].Position);
        Assert.All(glyphs.Take(2), g => Assert.Equal(Color.Black, g.Color));
        Assert.All(glyphs.Skip(2).Take(16), g => Assert.Equal(Red, g.Color));
        Assert.Contains(glyphs.Skip(2).Take(16), g => g.Position == new Vector2(-48, 27));
        Assert.All(glyphs.Skip(18), g => Assert.Equal(Color.White, g.Color));
        Assert.Equal(new Vector2(-50, 25), glyphs[18].Position);
    }

    [Fact]
    public void Glyphs_follow_the_node_placement_and_group_alpha()
    {
        var (scene, text) = Build("<color=#ff0000>a</color>b", 100f, 50f);
        text.Alignment = Alignment.TopLeft;
        var parent = text.Node.Parent!;
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.AddComponent<CanvasGroup>().Alpha = 0.5f;

        var glyphs = scene.Frame().Glyphs.ToList();

        // The holder's scale and position apply to the local top left: -50 × 2 + 10 = -90 and 25 ×
        // 2 = 50. The glyph size doubles with them, and the group's alpha reaches tagged and plain
        // letters alike.
        Assert.Equal(new Vector2(-90, 50), glyphs[0].Position);
        Assert.Equal(20f, glyphs[0].Size);
        Assert.Equal(Red.WithAlpha(0.5f), glyphs[0].Color);
        Assert.Equal(Color.White.WithAlpha(0.5f), glyphs[1].Color);
    }

    [Fact]
    public void The_layout_is_measured_again_only_when_something_changes()
    {
        var (scene, text) = Build("hello world", 100f, 50f);
        var metrics = (MonoMetrics)scene.Renderer.Metrics;
        // The first frame has to measure, so the counter is reset only after it.
        scene.Frame();
        metrics.Calls = 0;

        scene.Frame();
        scene.Frame();

        Assert.Equal(0, metrics.Calls);

        text.Content = "hello there";
        scene.Frame();

        Assert.NotEqual(0, metrics.Calls);
        metrics.Calls = 0;
        // At 30 px the 25 px wide hello fits alone, so a new width must lead to a new layout even
        // though the content is the same.
        text.Transform.Width = 30f;

        Assert.Equal("hello|there", string.Join('|', Lines(scene.Frame())));
        Assert.NotEqual(0, metrics.Calls);
    }

    [Fact]
    public void Caret_positions_map_to_characters_and_back()
    {
        var (_, text) = Build("abcd", 100f, 50f);
        text.Alignment = Alignment.Left;

        Assert.Equal(new Vector2(-50, 5), text.CaretPosition(0));
        Assert.Equal(new Vector2(-40, 5), text.CaretPosition(2));
        Assert.Equal(new Vector2(-30, 5), text.CaretPosition(4));
        // The nearest gap wins: -41 is closest to -40, index 2, and -36 to -35, index 3. A point
        // past the end gives the last index.
        Assert.Equal(2, text.CaretIndexAt(new Vector2(-41, 0)));
        Assert.Equal(3, text.CaretIndexAt(new Vector2(-36, 0)));
        Assert.Equal(4, text.CaretIndexAt(new Vector2(500, 0)));

        text.Content = string.Empty;
        text.Alignment = Alignment.Center;

        // Empty text still has a caret as high as one line, centred at X 0.
        Assert.Equal(new Vector2(0, 5), text.CaretPosition(0));
    }

    private static (UiScene Scene, Text Text) Build(string content, float width, float height)
    {
        var scene = new UiScene(new MonoMetrics());
        // The holder lets a test scale, move or fade the text's parent without touching the
        // canvas.
        var holder = Box(scene.Canvas("Canvas"), "Holder", 0, 0, 0, 0);
        var text = Box(holder, "Text", 0, 0, width, height).AddComponent(new Text { Content = content, FontSize = 10 });

        // Layout outside drawing uses the metrics the renderer gave at the last draw.
        scene.Canvases.TextMetrics = scene.Renderer.Metrics;
        return (scene, text);
    }

    /// <summary>The drawn characters grouped into lines by their top.</summary>
    private static List<string> Lines(RecordingRenderer renderer)
    {
        var lines = new List<(float Top, string Text)>();
        foreach (var g in renderer.Glyphs)
        {
            var ch = char.ConvertFromUtf32(g.Codepoint);
            // Only the latest line is compared, and exactly, which works because glyphs arrive
            // line by line with one shared top. Shadow or outline copies would show up as extra
            // lines.
            if (lines.Count > 0 && lines[^1].Top == g.Position.Y)
            {
                lines[^1] = (g.Position.Y, lines[^1].Text + ch);
            }
            else
            {
                lines.Add((g.Position.Y, ch));
            }
        }

        return [.. lines.Select(l => l.Text)];
    }

    /// <summary>
    /// An unexpected colour becomes a question mark, which fails the comparison and shows which
    /// glyph is wrong.
    /// </summary>
    private static char Letter(Color c) => c == Red ? 'R' : c == Green ? 'G' : c == Color.White ? 'W' : '?';
}
