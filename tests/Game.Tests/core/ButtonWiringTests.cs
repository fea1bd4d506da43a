/*
 * Checks the ExtensionManager helpers that wire button clicks, size images and measure text, on
 * real scene nodes in a headless host. The constructor binds the static game state and audio to
 * this test's host, and each test then adds the nodes it needs under that host's root. Clicks go
 * through the host, and ClickPlaying reads the result from AudioManager's players.
 */
using Slots.Engine.Hosting;
using Slots.Engine.Rendering;
using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Data;
using Slots.Game.UI.Audio;

namespace Slots.Game.Tests.Core;

public sealed class ButtonWiringTests
{
    private readonly HeadlessHost host = HeadlessHost.Create();

    /// <summary>
    /// AudioManager is static, so each new instance points it at its own host. The device is set
    /// before InitAudio creates the audio under the scene root.
    /// </summary>
    public ButtonWiringTests()
    {
        GameState.Bind(host.World);
        AudioManager.Device = host.Headless.Audio;
        AudioManager.InitAudio(host.World.Root.AddChild("Audio"));
    }

    [Fact]
    public void A_wired_click_runs_the_action_then_plays_the_click_and_removing_it_keeps_the_sound()
    {
        var button = Button();
        var order = new List<string>();
        // Notes at the moment it runs whether the click can already be heard, so the entry
        // "action" proves that the action came before the sound.
        void Action() => order.Add(ClickPlaying() ? "after sound" : "action");
        ExtensionManager.AddClickEvent(button, Action);

        host.Click(button.Node);
        Assert.Equal(["action"], order);
        Assert.True(ClickPlaying());

        ExtensionManager.RemoveClickEvent(button, Action);
        // Lets the first click sound end. Otherwise the check after the second click could be
        // hearing the first one.
        host.RunFor(1f);
        host.Click(button.Node);
        // Still one entry: removing the action leaves the button's sound listener in place, and
        // only RemoveAllClickEvent takes that away too.
        Assert.Single(order);
        Assert.True(ClickPlaying());

        ExtensionManager.RemoveAllClickEvent(button);
        Assert.Equal(0, button.OnClick.ListenerCount);
    }

    /// <summary>
    /// The smaller of the two side ratios scales both sides: 300x300 in a 120x60 box gives min(0.4,
    /// 0.2) = 0.2, so 60x60.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 100, 100, 100, 50)]
    [InlineData(100, 200, 100, 100, 50, 100)]
    [InlineData(300, 300, 120, 60, 60, 60)]
    public void Images_fit_a_box_keeping_their_aspect(int w, int h, float boxW, float boxH, float expectW, float expectH)
    {
        var image = host.World.Root.AddChild("Image").AddComponent<Image>();
        image.Sprite = new Sprite("pic", w, h, () => new PixelBuffer(w, h));

        ExtensionManager.SetImageSizeConstrain(image, new(boxW, boxH));

        Assert.Equal(new System.Numerics.Vector2(expectW, expectH), image.Transform.Size);
    }

    /// <summary>
    /// The picture is 200x100, so its width is twice its height: a width of 150 gives a height of
    /// 75, and a height of 150 gives a width of 300.
    /// </summary>
    [Theory]
    [InlineData(true, 150, 150, 75)]
    [InlineData(false, 150, 300, 150)]
    public void Images_take_one_side_and_follow_with_the_other(bool byWidth, float length, float expectW, float expectH)
    {
        var image = host.World.Root.AddChild("Image").AddComponent<Image>();
        image.Sprite = new Sprite("pic", 200, 100, () => new PixelBuffer(200, 100));

        ExtensionManager.SetImageSizeByRatio(image, byWidth, length);

        Assert.Equal(new System.Numerics.Vector2(expectW, expectH), image.Transform.Size);
    }

    [Fact]
    public void Text_width_grows_with_its_content()
    {
        var text = host.World.Root.AddChild("Text").AddComponent<Text>();
        text.FontSize = 40;
        text.Content = "12";
        var shorter = ExtensionManager.CalcTextWidth(text);
        text.Content = "12,345";

        // Rules out a measurement of zero, which would make the comparison below pass too easily.
        Assert.True(shorter > 0);
        Assert.True(ExtensionManager.CalcTextWidth(text) > shorter);
    }

    /// <summary>
    /// Builds a button under a canvas of its own, with a size of 200x100 and an image, so that the
    /// host's click has an area to land on.
    /// </summary>
    private Button Button()
    {
        var canvas = host.World.Root.AddChild("Canvas");
        canvas.AddComponent<Canvas>();
        var node = canvas.AddChild("Button");
        node.Transform.Size = new(200, 100);
        node.AddComponent<Image>();
        return node.AddComponent<Button>();
    }

    /// <summary>
    /// Compares clip names over all players, so it does not matter which player took the sound.
    /// </summary>
    private static bool ClickPlaying() =>
        AudioManager.AllPlayers.Any(p => p.IsPlaying && p.Clip?.Name == AudioManager.GetAudioClipByName(AudioClipName.ButtonClick)?.Name);
}
