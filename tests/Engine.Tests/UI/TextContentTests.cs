/*
 * Covers feeding a Text from a character span instead of a string. The first test checks that span
 * content draws, parses colour tags and reads back like a string, and that the two ways of setting
 * content can be mixed. The second checks that changing the content each frame costs no allocation
 * after a warm-up.
 */
using Slots.Engine.Rendering;
using Slots.Engine.UI;
using static Slots.Engine.Tests.UI.UiScene;

namespace Slots.Engine.Tests.UI;

public class TextContentTests
{
    [Fact]
    public void Characters_from_a_buffer_draw_and_read_back_as_the_same_string_would()
    {
        var scene = new UiScene();
        var text = Box(scene.Canvas("Base"), "Label", 0, 0, 900, 100).AddComponent(new Text { Wrap = false });
        Span<char> buffer = stackalloc char[32];
        "12:<color=#ff0000>34</color>".CopyTo(buffer);

        text.SetContent(buffer[..28]);
        // Wiping the buffer before the frame is drawn proves that the text holds its own copy of
        // the 28 characters.
        buffer.Clear();
        var frame = scene.Frame();

        Assert.Equal("12:34", frame.GlyphText);
        Assert.Equal(new Color(255, 0, 0), frame.Glyphs.Last().Color);
        Assert.Equal("12:<color=#ff0000>34</color>", text.Content);

        text.Content = "done";
        Assert.Equal("done", scene.Frame().GlyphText);
        text.SetContent("9");
        Assert.Equal("9", scene.Frame().GlyphText);
        Assert.Equal("9", text.Content);
    }

    [Fact]
    public void A_text_fed_new_characters_every_frame_allocates_nothing_once_its_buffer_is_big_enough()
    {
        var scene = new UiScene();
        var text = Box(scene.Canvas("Base"), "Countdown", 0, 0, 400, 100).AddComponent(new Text());
        var tick = 0;
        void Frame()
        {
            // The modulo keeps the number to five digits, so eight characters are enough and
            // TryFormat can't run out of room.
            Span<char> digits = stackalloc char[8];
            (tick++ % 100_000).TryFormat(digits, out var written, provider: System.Globalization.CultureInfo.InvariantCulture);
            text.SetContent(digits[..written]);
            scene.Host.Step();
        }

        var allocated = Allocations.PerWindow(Frame, warmUp: 60, measured: 300);

        Assert.Equal(0, allocated);
        // The counter was advanced after its value was formatted, so the text shows one less than
        // the counter.
        Assert.Equal((tick - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), scene.Frame().GlyphText);
    }
}
