/*
 * Drives a dropdown through simulated clicks and checks its list, value, caption and arrow. Build
 * assembles the scene and runs one frame; the tests then open the list by clicking the dropdown's
 * own node and pick a row or tap elsewhere. The list exists only while open, so tests that check
 * its destruction keep a reference to it and run a Step before looking.
 */
using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using static Slots.Engine.Tests.UI.UiScene;

namespace Slots.Engine.Tests.UI;

public class DropdownTests
{
    private static (UiScene Scene, Dropdown Dropdown, Text Caption, Node Arrow, Button Below) Build()
    {
        var scene = new UiScene();
        var canvas = scene.Canvas("Canvas");
        // Centred at y = 300 and 100 tall, the button has its bottom edge at y = 250. The row
        // positions expected below are counted from there.
        var button = Button(canvas, "Language", 0, 300, 400, 100);
        var caption = button.Node.AddChild("Caption").AddComponent<Text>();
        caption.Transform.Size = new Vector2(300, 80);
        var arrow = Box(button.Node, "Arrow", 170, 0, 40, 40);
        // Lies where the list opens, spanning y = 100 to 200, so it can reveal clicks that pass
        // through the rows.
        var below = Button(canvas, "Below", 0, 150, 400, 100);
        var dropdown = button.Node.AddComponent<Dropdown>();
        dropdown.Options.AddRange(["English", "French", "Spanish"]);
        dropdown.Caption = caption;
        dropdown.Arrow = arrow.Transform;
        dropdown.ListParent = canvas;
        // One frame runs before the parts are handed out, so the caption already shows the first
        // option when a test begins.
        scene.Host.Step();
        return (scene, dropdown, caption, arrow, below);
    }

    [Fact]
    public void A_click_opens_the_list_below_with_a_row_per_option_and_the_arrow_turned_up()
    {
        var (scene, dropdown, caption, arrow, _) = Build();
        Assert.Equal("English", caption.Content);
        Assert.Equal(1f, arrow.Transform.LocalScale.Y);

        scene.Host.Click(dropdown.Node);

        Assert.True(dropdown.IsOpen);
        Assert.Equal(-1f, arrow.Transform.LocalScale.Y);
        // Picks the rows by name, so other children the list may hold do not upset the count.
        var rows = dropdown.List!.Children.Where(c => c.Name.StartsWith("Row", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, rows.Count);
        // Rows are 100 tall and hang from the button's bottom edge at 250, so their centres are at
        // 200, 100 and 0.
        Assert.Equal(new Vector2(0, 250 - 50), rows[0].Transform.WorldPosition);
        Assert.Equal(new Vector2(0, 250 - 250), rows[2].Transform.WorldPosition);
    }

    [Fact]
    public void Choosing_a_row_sets_the_value_and_caption_raises_the_change_once_and_destroys_the_list()
    {
        var (scene, dropdown, caption, arrow, below) = Build();
        var changes = new List<int>();
        dropdown.OnValueChanged.AddListener(changes.Add);
        var belowClicks = CountClicks(below);

        scene.Host.Click(dropdown.Node);
        // Kept now because its destruction is checked after the dropdown has closed.
        var list = dropdown.List!;
        scene.Host.Click(list.Find("Row1")!);
        scene.Host.Step();

        Assert.Equal([1], changes);
        Assert.Equal(1, dropdown.Value);
        Assert.Equal("French", caption.Content);
        Assert.False(dropdown.IsOpen);
        Assert.True(list.IsDestroyed);
        Assert.Equal(1f, arrow.Transform.LocalScale.Y);
        Assert.Equal(0, belowClicks());

        // Choosing the option already chosen changes nothing.
        scene.Host.Click(dropdown.Node);
        scene.Host.Click(dropdown.List!.Find("Row1")!);
        Assert.Equal([1], changes);
    }

    [Fact]
    public void A_tap_outside_the_rows_closes_the_list_without_choosing_or_reaching_what_is_under_it()
    {
        var (scene, dropdown, _, _, below) = Build();
        var belowClicks = CountClicks(below);
        var changes = 0;
        dropdown.OnValueChanged.AddListener(_ => changes++);

        scene.Host.Click(dropdown.Node);
        // The third row ends at y = -50, so this point is far below the rows.
        scene.Host.ClickAt(new Vector2(0, -700));
        scene.Host.Step();

        Assert.False(dropdown.IsOpen);
        Assert.Equal(0, changes);
        Assert.Equal(0, belowClicks());
        Assert.Equal(0, dropdown.Value);
    }

    [Fact]
    public void Setting_a_value_outside_the_options_is_ignored_and_hiding_the_node_closes_the_list()
    {
        var (scene, dropdown, caption, _, _) = Build();
        // Valid indexes are 0 to 2. The property and the silent setter must both reject a bad one,
        // leaving value and caption as they were rather than clamping to the last option.
        dropdown.Value = 7;
        dropdown.SetValueWithoutNotify(-1);
        Assert.Equal((0, "English"), (dropdown.Value, caption.Content));

        scene.Host.Click(dropdown.Node);
        var list = dropdown.List!;
        // Only the dropdown's node is hidden here, and the open list must go with it: closed and
        // destroyed, not merely hidden.
        dropdown.Node.SetActive(false);
        scene.Host.Step();

        Assert.False(dropdown.IsOpen);
        Assert.True(list.IsDestroyed);
    }
}
