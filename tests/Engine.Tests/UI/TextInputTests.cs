/*
 * Exercises a TextInput from focus to the end of an edit by sending clicks, key taps and typed
 * characters through the headless host. A click gives the input the keyboard; typing then edits
 * its value at the caret, and Enter, a press elsewhere, hiding or disabling ends the edit. Tests
 * read the result from the value, the events, the router's focus or the drawn frame. Build
 * supplies a fresh, empty and unfocused input each time, so a test has to click it before typing.
 */
using System.Numerics;
using Slots.Engine.Hosting;
using Slots.Engine.Input;
using Slots.Engine.Rendering;
using Slots.Engine.UI;
using static Slots.Engine.Tests.UI.UiScene;

namespace Slots.Engine.Tests.UI;

public class TextInputTests
{
    [Fact]
    public void A_click_focuses_and_typing_edits_at_the_caret()
    {
        var (scene, input) = Build();
        var changes = new List<string>();
        input.OnValueChanged.AddListener(changes.Add);

        scene.Host.Click(input.Node);
        scene.Host.Type("abcd");

        Assert.True(input.IsFocused);
        Assert.Equal("abcd", input.Value);
        Assert.Equal(["a", "ab", "abc", "abcd"], changes);
        Assert.Equal("abcd", input.TextComponent!.Content);

        // Two steps left put the caret at 2, between b and c, so the backspace removes the b and
        // leaves the caret at 1.
        scene.Host.TapKey(Key.Left);
        scene.Host.TapKey(Key.Left);
        scene.Host.Type("\b");

        Assert.Equal("acd", input.Value);
        Assert.Equal(1, input.CaretIndex);

        scene.Host.TapKey(Key.Home);
        scene.Host.TapKey(Key.Delete);
        scene.Host.TapKey(Key.End);
        scene.Host.Type("x");
        // The caret is already at the end, so neither the step right nor the delete may change
        // anything.
        scene.Host.TapKey(Key.Right);
        scene.Host.TapKey(Key.Delete);

        Assert.Equal("cdx", input.Value);
        Assert.Equal(3, input.CaretIndex);
    }

    /// <summary>
    /// A maximum of 0 means no limit. Rejected characters don't count towards the limit: with
    /// digits only and a maximum of 2, typing 9a87 keeps the 9, drops the a, keeps the 8 and is
    /// then full.
    /// </summary>
    [Theory]
    [InlineData(TextFilter.Any, 0, "a b!", "a b!")]
    [InlineData(TextFilter.Digits, 0, "a1-2", "12")]
    [InlineData(TextFilter.Alphanumeric, 0, "a1-é_", "a1é")]
    [InlineData(TextFilter.Email, 0, "me@x.io!", "me@x.io")]
    [InlineData(TextFilter.Any, 3, "abcdef", "abc")]
    [InlineData(TextFilter.Digits, 2, "9a87", "98")]
    public void Typing_keeps_to_the_filter_and_the_maximum_length(TextFilter filter, int maxLength, string typed, string expected)
    {
        var (scene, input) = Build();
        input.Filter = filter;
        input.MaxLength = maxLength;

        scene.Host.Click(input.Node);
        scene.Host.Type(typed);

        Assert.Equal(expected, input.Value);
    }

    [Fact]
    public void Enter_ends_the_edit_and_later_typing_is_ignored()
    {
        var (scene, input) = Build();
        var ended = new List<string>();
        input.OnEndEdit.AddListener(ended.Add);

        scene.Host.Click(input.Node);
        // The newline acts as Enter: it ends the edit and is not added to the value.
        scene.Host.Type("42\n");
        scene.Host.Type("7");

        Assert.Equal(["42"], ended);
        Assert.False(input.IsFocused);
        Assert.Null(InputRouter.Of(scene.World).Focused);
        Assert.Equal("42", input.Value);
    }

    [Fact]
    public void Pressing_elsewhere_ends_the_edit_and_the_press_still_reaches_its_target()
    {
        var (scene, input) = Build();
        var other = Button(input.Node.Parent!, "Other", 0, -400);
        var clicks = CountClicks(other);
        var ended = new List<string>();
        input.OnEndEdit.AddListener(ended.Add);

        scene.Host.Click(input.Node);
        scene.Host.Type("hi");
        scene.Host.Click(other.Node);
        // This second edit changes nothing, but ending it still reports the value, which is why hi
        // is expected twice.
        scene.Host.Click(input.Node);
        // No control lies at this point, so a press on empty canvas has to end an edit as well.
        scene.Host.ClickAt(new Vector2(-500, 900));

        Assert.Equal(["hi", "hi"], ended);
        Assert.Equal(1, clicks());
        Assert.False(input.IsFocused);
    }

    [Fact]
    public void Shortcuts_wait_while_an_input_has_the_keyboard()
    {
        var (scene, input) = Build();
        var spins = 0;
        InputRouter.Of(scene.World).AddShortcut(Key.Space, () => spins++);

        scene.Host.Click(input.Node);
        // This press goes to the focused input and must not spin; only the one after the newline
        // has ended the edit counts.
        scene.Host.TapKey(Key.Space);
        scene.Host.Type("\n");
        scene.Host.TapKey(Key.Space);

        Assert.Equal(1, spins);
    }

    [Fact]
    public void The_placeholder_shows_only_while_the_value_is_empty()
    {
        var (scene, input) = Build();
        var placeholder = input.Placeholder!.Node;

        Assert.True(placeholder.ActiveSelf);

        scene.Host.Click(input.Node);
        scene.Host.Type("a");

        Assert.False(placeholder.ActiveSelf);

        scene.Host.Type("\b");

        Assert.True(placeholder.ActiveSelf);
    }

    [Fact]
    public void The_caret_blinks_at_the_caret_position_while_focused()
    {
        var (scene, input) = Build();
        var caret = input.TextComponent!.Node.Find("Caret")!;
        // The caret colour is used by no other part of the fixture, so a quad in that colour has
        // to be the caret. Each call draws a new frame.
        bool CaretDrawn() => scene.Frame().Quads.Any(q => q.Color == input.CaretColor);

        Assert.False(CaretDrawn());

        scene.Host.Click(input.Node);
        scene.Host.Type("ab");

        Assert.True(CaretDrawn());
        // Both values are in the text's local space, since the caret is a child of the text node.
        Assert.Equal(input.TextComponent.CaretPosition(2).X, caret.Transform.X);

        // The caret is shown right after typing, hidden 0.6 seconds later and shown again at 1
        // second.
        scene.Host.RunFor(0.6f);

        Assert.False(CaretDrawn());

        scene.Host.RunFor(0.4f);

        Assert.True(CaretDrawn());

        scene.Host.TapKey(Key.Enter);

        Assert.False(CaretDrawn());
        Assert.False(caret.ActiveSelf);
    }

    [Fact]
    public void A_click_on_the_text_places_the_caret_under_the_pointer()
    {
        var (scene, input) = Build();
        scene.Host.Click(input.Node);
        scene.Host.Type("abcdef");
        var text = input.TextComponent!;
        // The point lies 1 px right of the gap between b and c and 5 px below the line's top, so
        // index 2 is the nearest caret position. ClickAt expects canvas coordinates, hence the
        // transform out of local space.
        var between = Vector2.Transform(text.CaretPosition(2) + new Vector2(1, -5), text.Transform.LocalToWorld);

        scene.Host.ClickAt(between);
        scene.Host.Type("X");

        Assert.Equal("abXcdef", input.Value);
    }

    [Fact]
    public void A_long_value_slides_to_keep_the_caret_inside_the_clipped_box()
    {
        var (scene, input) = Build();
        var text = input.TextComponent!;
        // The clip is expected to equal the input's own rectangle in canvas space, not the
        // narrower one of its text.
        var box = RectMask.CanvasBounds(input.Transform.LocalToWorld, input.Transform.LocalRect);
        var caret = text.Node.Find("Caret")!;
        float CaretX() => HeadlessHost.CenterOf(caret).X;

        scene.Host.Click(input.Node);
        // Forty wide letters at size 30 don't fit in 380 px, so the text has to move left, to a
        // negative X, for the caret at the end to stay visible.
        scene.Host.Type(new string('W', 40));

        Assert.InRange(CaretX(), box.X, box.Right);
        Assert.True(text.Transform.X < 0);
        Assert.Single(scene.Frame().Calls, c => c.What == RecordingRenderer.Kind.PushClip && c.Clip == box);

        scene.Host.TapKey(Key.Home);

        Assert.InRange(CaretX(), box.X, box.Right);
        Assert.Equal(0f, text.Transform.X, 3);

        scene.Host.TapKey(Key.End);
        // Ending the edit slides the text back to 0, so the start of the value shows again even
        // though the caret was at the end.
        scene.Host.TapKey(Key.Enter);

        Assert.Equal(0f, text.Transform.X, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Hiding_or_disabling_the_input_ends_the_edit_and_a_disabled_input_takes_no_focus(bool hide)
    {
        var (scene, input) = Build();
        var ended = 0;
        input.OnEndEdit.AddListener(_ => ended++);
        scene.Host.Click(input.Node);

        if (hide)
        {
            input.Node.SetActive(false);
        }
        else
        {
            input.Interactable = false;
            // Hiding is checked straight away, while disabling gets one step before the check.
            scene.Host.Step();
        }

        Assert.Equal(1, ended);
        Assert.False(input.IsFocused);

        // Showing the node again makes sure the last click is refused because the input is
        // disabled, not because it is hidden.
        input.Node.SetActive(true);
        input.Interactable = false;
        scene.Host.Click(input.Node);

        Assert.False(input.IsFocused);
    }

    [Fact]
    public void Setting_the_value_from_code_keeps_the_limit_and_moves_the_caret_to_the_end()
    {
        var (_, input) = Build();
        input.MaxLength = 4;
        var changes = new List<string>();
        input.OnValueChanged.AddListener(changes.Add);

        // The value is cut to four characters before the one notification goes out, so listeners
        // see 1234 and not the full string.
        input.Value = "123456";
        input.SetValueWithoutNotify("98");

        Assert.Equal(["1234"], changes);
        Assert.Equal("98", input.Value);
        Assert.Equal(2, input.CaretIndex);
    }

    private static (UiScene Scene, TextInput Input) Build()
    {
        var scene = new UiScene();
        var node = Image(scene.Canvas("Canvas"), "Code", Color.Black, 0, 0, 400, 80).Node;
        // The text starts at the left edge and stays 10 px inside the box on either side; its
        // caret child isn't created here but is looked up by name in the tests.
        var text = Box(node, "Text", 0, 0, 380, 80).AddComponent(new Text { FontSize = 30, Alignment = Alignment.Left });
        var placeholder = Box(node, "Placeholder", 0, 0, 380, 80).AddComponent(new Text { Content = "Enter code", FontSize = 30 });
        var input = node.AddComponent(new TextInput { TextComponent = text, Placeholder = placeholder, CaretColor = Tag(9) });
        return (scene, input);
    }
}
