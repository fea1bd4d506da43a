/*
 * Exercises a progress bar that slides to a target at a set speed, writes its value into two texts
 * and calls back when a move starts and ends. Add wires the bar on a detached node that then joins
 * a headless world, and RunFor advances that world's clock. The callbacks bump two counters, which
 * the tests read between runs to see when a move reported.
 */
using Slots.Engine.UI;
using Slots.Game.Progression.Widgets;

namespace Slots.Game.Tests.Widgets;

public sealed class ProgressTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so both counters start from 0
    /// without a reset.
    /// </summary>
    private int started;
    private int ended;

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Each_text_is_shown_exactly_when_its_flag_says_so(bool divide, bool ratio)
    {
        using var scope = new WidgetWorld();

        var bar = Add(scope, p =>
        {
            p.mShowDivideContent = divide;
            p.mShowRatioContent = ratio;
        });

        Assert.Equal(divide, bar.mProgressDivideText!.Node.ActiveSelf);
        Assert.Equal(ratio, bar.mProgressRatioText!.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 0.25f)]
    public void The_bar_moves_at_its_speed_and_reports_start_and_end_once(float speed, float seconds)
    {
        using var scope = new WidgetWorld();
        var bar = Add(scope, p => p.mSpeed = speed);
        Arm(bar);

        bar.SetSliderValue(0.5f);
        Assert.Equal(1, started);
        Assert.Null(bar.OnStart);
        // A move of 0.5 lasts 0.5 s at speed 1 and 0.25 s at speed 2. At 80% of that it is still
        // under way; the remaining 20% gets two extra frames of 1/60 s as slack for frame
        // rounding.
        scope.Host.RunFor(seconds * 0.8f);

        Assert.InRange(bar.mProgressSlider!.Value, 0.01f, 0.49f);
        Assert.Equal(0, ended);
        scope.Host.RunFor((seconds * 0.2f) + (2 / 60f));
        Assert.Equal(0.5f, bar.mProgressSlider.Value);
        Assert.Equal(1, ended);
        Assert.Null(bar.OnEnd);
    }

    [Fact]
    public void A_move_to_the_value_already_there_still_ends_once_after_the_call_returns()
    {
        using var scope = new WidgetWorld();
        var bar = Add(scope);
        bar.InitSlider(0.3f);

        bar.SetSliderValue(0.3f);
        // OnEnd is set after SetSliderValue has returned and must still be called, so a move of no
        // distance has to report from a later frame.
        bar.OnEnd = () => ended++;
        Assert.Equal(0, ended);

        scope.Host.RunFor(1f);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void The_callbacks_are_one_shot_so_a_later_move_does_not_repeat_them()
    {
        using var scope = new WidgetWorld();
        var bar = Add(scope, p => p.mSpeed = 10f);
        Arm(bar);
        bar.SetSliderValue(0.5f);
        scope.Host.RunFor(0.2f);

        bar.SetSliderValue(1f);
        scope.Host.RunFor(0.2f);

        Assert.Equal(1, started);
        Assert.Equal(1, ended);
        Assert.Equal(1f, bar.mProgressSlider!.Value);
    }

    [Fact]
    public void A_value_above_one_fills_the_bar_but_the_move_lasts_its_whole_distance()
    {
        using var scope = new WidgetWorld();
        var bar = Add(scope);
        bar.OnEnd = () => ended++;

        bar.SetSliderValue(1.5f);
        // The default speed covers about one unit a second, so the move to 1.5 ends between 1.3 s
        // and 1.55 s. At 1.3 s the slider is already held at 1, yet the end is not reported.
        scope.Host.RunFor(1.3f);

        Assert.Equal(1f, bar.mProgressSlider!.Value);
        Assert.Equal(0, ended);
        scope.Host.RunFor(0.25f);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void The_texts_show_the_slider_against_the_maximum_and_as_a_ratio()
    {
        using var scope = new WidgetWorld();
        var bar = Add(scope, p =>
        {
            p.mDivideFormat = "{0:0}/{1:0}";
            p.mRatioFormat = "{0:0%}";
        });
        bar.SetMaxValue(1000f);

        bar.InitSlider(0.5f);
        Assert.Equal("-", bar.mProgressDivideText!.Content);

        // InitSlider moves the slider but leaves the texts at "-"; this call writes them, with 0.5
        // of 1000 giving 500.
        bar.UpdateProgressUI();
        Assert.Equal("500/1000", bar.mProgressDivideText.Content);
        Assert.Equal("50%", bar.mProgressRatioText!.Content);
    }

    [Fact]
    public void The_texts_follow_the_bar_while_it_moves()
    {
        using var scope = new WidgetWorld();
        var bar = Add(scope);
        bar.maxValue = 200f;

        bar.SetSliderValue(0.75f);
        scope.Host.RunFor(0.3f);
        var halfway = bar.mProgressDivideText!.Content;
        scope.Host.RunFor(1f);

        Assert.NotEqual("-", halfway);
        Assert.NotEqual("150/200", halfway);
        Assert.Equal("150/200", bar.mProgressDivideText.Content);
        Assert.Equal("75%", bar.mProgressRatioText!.Content);
    }

    private void Arm(Progress bar)
    {
        bar.OnStart = () => started++;
        bar.OnEnd = () => ended++;
    }

    /// <summary>
    /// The configure callback runs after the defaults, so it can override them, and before the node
    /// joins the scene.
    /// </summary>
    private static Progress Add(WidgetWorld scope, Action<Progress>? configure = null) =>
        scope.Add<Progress>((bar, node) =>
        {
            bar.mProgressSlider = node.AddChild("Slider").AddComponent<Slider>();
            bar.mProgressDivideText = WidgetWorld.NewText(node, "Divide", "-");
            bar.mProgressRatioText = WidgetWorld.NewText(node, "Ratio", "-");
            bar.mShowDivideContent = true;
            bar.mShowRatioContent = true;
            configure?.Invoke(bar);
        });
}
