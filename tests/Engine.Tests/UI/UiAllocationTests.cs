/*
 * Guards the UI against per-frame garbage by stepping a headless host over a crowded screen that
 * no longer changes. Populate fills two canvases with layout groups, a scroll list, sliced and
 * filled images, rich text, a hole overlay and a focused text field. The test then measures the
 * allocations of whole host steps and requires zero.
 */
using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.UI;
using static Slots.Engine.Tests.UI.UiScene;

namespace Slots.Engine.Tests.UI;

public class UiAllocationTests
{
    [Fact]
    public void Drawing_a_static_screen_allocates_nothing_after_warm_up()
    {
        var scene = new UiScene();
        var sprite = new Sprite("panel", 64, 64, () => new PixelBuffer(64, 64), new Vector4(8, 8, 8, 8));
        Populate(scene, sprite);
        // The warm-up steps come first so that one-time work, such as first layout and growing
        // buffers, stays out of the 300 measured steps.
        var allocated = Allocations.PerWindow(() => scene.Host.Step(), warmUp: 120, measured: 300);

        Assert.Equal(0, allocated);
        // Without these minimums an empty screen would also allocate nothing and the test would
        // prove little.
        Assert.True(scene.Renderer.Quads.Count() >= 300);
        Assert.True(scene.Renderer.Glyphs.Count() >= 1000);
    }

    private static void Populate(UiScene scene, Sprite sprite)
    {
        var baseCanvas = scene.Canvas("Base", "Base");
        var pop = scene.Canvas("Pop", "Pop");
        pop.AddComponent<CanvasGroup>().Alpha = 0.9f;
        var row = Box(baseCanvas, "Row", 0, 600, 1000, 120);
        row.AddComponent(new HorizontalLayoutGroup { Spacing = 8 });
        for (var i = 0; i < 6; i++)
        {
            var button = Button(row, $"Tab{i}", 0, 0, 150, 100);
            button.Node.AddChild("Label").AddComponent(new Text { Content = $"Tab {i}", OutlineWidth = 2 });
        }

        var list = Image(baseCanvas, "List", Color.Black, 0, 0, 800, 800).Node;
        var content = Box(list, "Content", 0, 400, 800, 4000);
        // Sixty rows of 90 with 59 gaps of 10 need 5990 units, far more than the list's height of
        // 800, so the list has content to scroll.
        content.AddComponent(new VerticalLayoutGroup { Spacing = 10, FitContent = true });
        list.AddComponent(new ScrollView { Content = content });
        for (var i = 0; i < 60; i++)
        {
            var item = Image(content, $"Item{i}", Tag(i), 0, 0, 780, 90);
            item.Sprite = sprite;
            item.Type = ImageType.Sliced;
            Image(item.Node, "Icon", Tag(i + 1), -300, 0, 80, 80).PreserveAspect = true;
            Box(item.Node, "Name", 0, 0, 400, 80).AddComponent(new Text
            {
                Content = $"Player <color=#ffc93c>{i}</color> won",
                ShadowColor = Color.Black,
            });
        }

        for (var i = 0; i < 100; i++)
        {
            var fill = Image(pop, $"Meter{i}", Tag(i), -500 + 10 * i, -700, 30, 30);
            fill.Type = ImageType.Filled;
            // Even meters fill radially and odd ones vertically, so both fill paths are measured.
            fill.FillMethod = i % 2 == 0 ? FillMethod.Radial360 : FillMethod.Vertical;
            fill.FillAmount = 0.6f;
        }

        var overlay = Box(pop, "Tutorial", 0, 0, 1080, 1920);
        overlay.AddComponent(new HoleOverlay { HoleTarget = list });
        var input = Image(pop, "Input", Color.White, 0, -850, 400, 80).Node;
        var inputText = Box(input, "Text", 0, 0, 380, 80).AddComponent(new Text { Content = "123" });
        var field = input.AddComponent(new TextInput { TextComponent = inputText });
        // The click belongs to the setup, so gaining focus is not measured while the steps of a
        // focused field are.
        scene.Host.Click(input);
        Assert.True(field.IsFocused);
    }
}
