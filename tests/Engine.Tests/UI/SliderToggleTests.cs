/*
 * Checks that sliders and toggles turn pointer input and values set from code into state, visuals
 * and change events. Each test builds a small scene, subscribes a list to OnValueChanged and
 * compares the recorded sequence, so missing and surplus notifications both fail. BuildSlider
 * centres a 400 px wide slider on the canvas origin, so a pointer at x stands for the value (x +
 * 200) / 400.
 */
using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.UI;
using static Slots.Engine.Tests.UI.UiScene;

namespace Slots.Engine.Tests.UI;

public class SliderToggleTests
{
    [Fact]
    public void Pressing_and_dragging_a_slider_follows_the_pointer()
    {
        var (scene, slider) = BuildSlider();
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        // Pressing alone already sets the value, without a drag: (-100 + 200) / 400 = 0.25.
        scene.Host.PressAt(new Vector2(-100, 0));

        Assert.Equal(0.25f, slider.Value, 3);
        Assert.Equal(-100f, slider.Handle!.Transform.X, 3);
        Assert.Equal(0.25f, slider.Fill!.FillAmount, 3);

        scene.Host.MovePointer(new Vector2(100, 40));
        // Beyond the right end the value stops at 1. Releasing at the same point changes nothing,
        // so only three values are recorded.
        scene.Host.MovePointer(new Vector2(900, 40));
        scene.Host.ReleaseAt(new Vector2(900, 40));

        Assert.Equal(1f, slider.Value);
        Assert.Equal([0.25f, 0.75f, 1f], values.Select(v => MathF.Round(v, 3)));
    }

    [Fact]
    public void Dragging_the_handle_moves_the_slider_and_a_locked_slider_stays_put()
    {
        var (scene, slider) = BuildSlider();
        slider.Value = 0.5f;

        scene.Drag(Vector2.Zero, new Vector2(-200, 0));

        Assert.Equal(0f, slider.Value, 3);

        slider.Interactable = false;
        // Unlocked, this would give (150 + 200) / 400 = 0.875.
        scene.Drag(Vector2.Zero, new Vector2(150, 0));

        Assert.Equal(0f, slider.Value, 3);
    }

    [Fact]
    public void Setting_a_slider_value_clamps_and_notifies_only_on_change()
    {
        var (_, slider) = BuildSlider();
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        slider.Value = 7f;
        slider.Value = 1f;
        slider.SetValueWithoutNotify(0.5f);
        // The 7 was clamped to 1, setting 1 again was no change, and 0.5 went in silently. NaN
        // ends up as 0, which does differ from 0.5 and is reported.
        slider.Value = float.NaN;

        Assert.Equal([1f, 0f], values);
    }

    [Fact]
    public void A_toggle_flips_on_click_and_shows_its_checkmark_while_on()
    {
        var scene = new UiScene();
        var node = Image(scene.Canvas("Canvas"), "Sound", Color.White, 0, 0, 100, 100).Node;
        var mark = Image(node, "Check", Tag(1), 0, 0, 60, 60).Node;
        var toggle = node.AddComponent(new Toggle { Checkmark = mark });
        var states = new List<bool>();
        toggle.OnValueChanged.AddListener(states.Add);

        Assert.False(mark.ActiveSelf);

        scene.Host.Click(node);

        Assert.True(toggle.IsOn);
        Assert.True(mark.ActiveSelf);

        // The click lands on the checkmark, a child of the toggle, and still has to reach the
        // toggle. The silent set afterwards shows the mark again without adding a third state.
        scene.Host.Click(mark);
        toggle.SetIsOnWithoutNotify(true);

        Assert.Equal([true, false], states);
        Assert.True(mark.ActiveSelf);
    }

    private static (UiScene Scene, Slider Slider) BuildSlider()
    {
        var scene = new UiScene();
        var node = Image(scene.Canvas("Canvas"), "Volume", Color.Black, 0, 0, 400, 40).Node;
        var fill = Image(node, "Fill", Tag(1), 0, 0, 400, 40);
        fill.Type = ImageType.Filled;
        // The fill covers the whole slider, so it must not take the pointer itself.
        fill.RaycastTarget = false;
        var handle = Image(node, "Handle", Tag(2), 0, 0, 40, 60).Node;
        var slider = node.AddComponent(new Slider { Fill = fill, Handle = handle });
        return (scene, slider);
    }
}
