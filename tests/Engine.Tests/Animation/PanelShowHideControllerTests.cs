/*
 * Checks the show and hide clips that PanelShowHideController plays on a panel's scale and
 * opacity. The constructor builds a hidden panel with a fade probe, an animator and a counter of
 * hide-end events; a test then activates the panel, sets the hide parameter and steps the host.
 * Expected poses come from the same easing functions evaluated at a known fraction of the clip.
 * Frame counts matter, since several tests check the frame before the end as well as the end
 * itself.
 */
using System.Numerics;
using Slots.Engine.Animation;
using Slots.Engine.Hosting;
using Slots.Engine.Scene;
using Slots.Engine.Tests.Tweens;
using Slots.Engine.Tweens;

namespace Slots.Engine.Tests.Animation;

public class PanelShowHideControllerTests
{
    /// <summary>
    /// The frame counts below rest on this step: the 0.2-second hide clip takes 12 of them, the
    /// 0.25-second show clip 15.
    /// </summary>
    private const float Frame = HeadlessHost.DefaultStep;
    private readonly HeadlessHost host = HeadlessHost.Create();
    private readonly Node panel;
    private readonly FadeProbe fade;
    private readonly Animator animator;
    private int hideEnds;

    public PanelShowHideControllerTests()
    {
        panel = host.World.Root.AddChild("Panel");
        // Hidden before the components are added, so that the show clip starts when a test
        // activates the panel and not during setup.
        panel.SetActive(false);
        fade = panel.AddComponent<FadeProbe>();
        animator = panel.AddComponent<Animator>();
        animator.Controller = new PanelShowHideController();
        animator.AddEventListener(PanelShowHideController.HideEndEvent, () => hideEnds++);
    }

    [Fact]
    public void The_clip_lengths_are_a_quarter_and_a_fifth_of_a_second()
    {
        Assert.Equal(0.25f, PanelShowHideController.ShowDuration);
        Assert.Equal(0.2f, PanelShowHideController.HideDuration);
    }

    [Fact]
    public void Showing_the_panel_scales_it_up_from_small_and_fades_it_in()
    {
        panel.SetActive(true);
        // The starting pose applies on activation, before any step, so the panel is not seen at
        // full size first.
        Assert.Equal((0.8f, 0f), (panel.Transform.LocalScale.X, fade.Alpha));

        // Four steps of 0.03125 make 0.125 seconds, half the show clip. These values are exact in
        // binary, so no rounding drift builds up.
        host.RunFor(0.125f, 0.125f / 4);
        var expected = 0.8f + 0.2f * Easing.Evaluate(Ease.OutBack, 0.5f);
        Assert.Equal(expected, panel.Transform.LocalScale.X, 4);
        Assert.Equal(expected, panel.Transform.LocalScale.Y, 4);
        Assert.Equal(0.5f, fade.Alpha, 4);

        host.RunFor(0.125f, 0.125f / 4);
        Assert.Equal(new Vector3(1f), panel.Transform.LocalScale);
        Assert.Equal(1f, fade.Alpha);
    }

    [Fact]
    public void The_show_clip_overshoots_before_settling()
    {
        panel.SetActive(true);
        // The peak is sampled on each of the 15 frames, because the final scale alone would not
        // reveal the overshoot.
        var largest = 0f;
        for (var i = 0; i < 15; i++)
        {
            host.Step(Frame);
            largest = Math.Max(largest, panel.Transform.LocalScale.X);
        }

        Assert.True(largest > 1f);
        Assert.Equal(1f, panel.Transform.LocalScale.X);
    }

    [Fact]
    public void Hiding_shrinks_and_fades_out_then_raises_the_end_event_once_after_a_fifth_of_a_second()
    {
        ShowFully();
        animator.SetBool(PanelShowHideController.HideParameter, true);

        host.RunFor(0.1f, Frame);
        Assert.Equal(0.5f, fade.Alpha, 3);
        // Quadratic ease-in at one half gives 0.25, so the scale is 1 - 0.2 × 0.25 = 0.95.
        Assert.Equal(1f + (0.8f - 1f) * Easing.Evaluate(Ease.InQuad, 0.5f), panel.Transform.LocalScale.X, 3);

        // Six frames have passed; five more make 11, one short of the end. The twelfth must raise
        // the event.
        for (var i = 0; i < 5; i++)
        {
            host.Step(Frame);
        }

        Assert.Equal(0, hideEnds);
        host.Step(Frame);
        Assert.Equal(1, hideEnds);
        Assert.Equal((0.8f, 0f), (panel.Transform.LocalScale.X, fade.Alpha));

        // The hide flag is still set here, so a further second of frames proves that a finished
        // clip does not raise its event again.
        host.RunFor(1f, Frame);
        Assert.Equal(1, hideEnds);
    }

    /// <summary>
    /// At normal speed the clip takes 12 frames; speed 2 halves that to 6 and speed 0.5 doubles it
    /// to 24.
    /// </summary>
    [Theory]
    [InlineData(2f, 6)]
    [InlineData(0.5f, 24)]
    public void The_playback_speed_scales_the_hide_clip(float speed, int framesToEnd)
    {
        ShowFully();
        animator.Speed = speed;
        animator.SetBool(PanelShowHideController.HideParameter, true);

        for (var i = 0; i < framesToEnd - 1; i++)
        {
            host.Step(Frame);
        }

        Assert.Equal(0, hideEnds);
        host.Step(Frame);
        Assert.Equal(1, hideEnds);
    }

    [Fact]
    public void The_usual_listener_clears_the_flag_and_hides_the_panel_so_it_shows_again_next_time()
    {
        animator.AddEventListener(PanelShowHideController.HideEndEvent, () =>
        {
            // The flag is cleared before the panel is hidden, so the next activation starts with
            // no hide request pending.
            animator.SetBool(PanelShowHideController.HideParameter, false);
            panel.SetActive(false);
        });
        ShowFully();
        animator.SetBool(PanelShowHideController.HideParameter, true);
        host.RunFor(0.2f, Frame);
        Assert.False(panel.ActiveSelf);

        panel.SetActive(true);
        Assert.Equal((0.8f, 0f), (panel.Transform.LocalScale.X, fade.Alpha));
        host.RunFor(0.25f, Frame);
        Assert.Equal((1f, 1f), (panel.Transform.LocalScale.X, fade.Alpha));
        Assert.Equal(1, hideEnds);
    }

    [Fact]
    public void Hiding_during_the_show_clip_shrinks_from_where_the_panel_is()
    {
        panel.SetActive(true);
        host.RunFor(0.1f, Frame);
        var alphaAtHide = fade.Alpha;

        animator.SetBool(PanelShowHideController.HideParameter, true);
        host.Step(Frame);

        // After 0.1 of 0.25 seconds the opacity is about 0.4. A hide clip that started from full
        // opacity would jump to about 0.92 on its first frame, so a drop shows that it starts from
        // the current pose.
        Assert.True(fade.Alpha < alphaAtHide);
        host.RunFor(0.2f, Frame);
        Assert.Equal(1, hideEnds);
        Assert.Equal(0f, fade.Alpha);
    }

    [Fact]
    public void A_panel_without_a_fade_target_still_scales()
    {
        // This node has no FadeProbe and is active from the start, so the clip begins as soon as
        // the controller is assigned.
        var bare = host.World.Root.AddChild("Bare");
        var bareAnimator = bare.AddComponent<Animator>();
        bareAnimator.Controller = new PanelShowHideController();
        host.RunFor(0.25f, Frame);
        Assert.Equal(1f, bare.Transform.LocalScale.X);
    }

    /// <summary>
    /// Brings the panel to its resting pose; the assertion stops a test early if the show clip has
    /// not finished, since the hide figures assume a start from full scale and opacity.
    /// </summary>
    private void ShowFully()
    {
        panel.SetActive(true);
        host.RunFor(PanelShowHideController.ShowDuration, Frame);
        Assert.Equal(1f, fade.Alpha);
    }
}
