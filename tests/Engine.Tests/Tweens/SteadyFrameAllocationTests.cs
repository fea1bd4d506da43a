/*
 * Measures that a warmed-up scene of endless tweens, an animator and a particle emitter runs its
 * frames without allocating. The setup creates the nodes, delegates and renderer once; the local
 * Frame method then steps the host and draws the particles, and Allocations runs it for a warm-up
 * and a measured window. The last asserts confirm that the scene was really busy, since an idle
 * one would also allocate nothing.
 */
using System.Numerics;
using Slots.Engine.Animation;
using Slots.Engine.Hosting;
using Slots.Engine.Particles;
using Slots.Engine.Tests.Particles;
using Slots.Engine.Tweens;

namespace Slots.Engine.Tests.Tweens;

public class SteadyFrameAllocationTests
{
    [Fact]
    public void Frames_with_looping_tweens_animators_and_particles_allocate_nothing()
    {
        var host = HeadlessHost.Create();
        var world = host.World;
        var runner = TweenRunner.Of(world);
        var symbol = world.Root.AddChild("Symbol");
        var counter = 0L;
        // The delegates are made here, ahead of the measured frames, because creating one there
        // would count as an allocation.
        Action<long> showCount = v => counter = v;
        Action tick = () => { };

        symbol.Transform.ScaleTo(1.1f, 0.3f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetLink(symbol);
        symbol.Transform.RotateTo(360f, 2f).SetEase(Ease.Linear).SetLoops(-1).OnUpdate(tick);
        runner.Value(0L, 1_000_000L, 1.5f, showCount).SetLoops(-1);
        runner.Sequence()
            .Append(symbol.Transform.MoveY(40f, 0.25f).SetEase(Ease.OutBack))
            .Append(symbol.Transform.MoveY(0f, 0.25f).SetEase(Ease.OutBounce))
            .AppendInterval(0.1f)
            .AppendCallback(tick)
            .SetLoops(-1);

        var panel = world.Root.AddChild("Panel");
        panel.AddComponent<FadeProbe>();
        var animator = panel.AddComponent<Animator>();
        animator.Controller = new PanelShowHideController();

        var rain = world.Root.AddChild("CoinRain").AddComponent<ParticleEmitter>();
        rain.Rate = 120f;
        rain.Lifetime = new FloatRange(0.5f, 1.5f);
        rain.Spread = 90f;
        rain.Gravity = new Vector2(0f, -900f);
        rain.RotationSpeed = new FloatRange(-180f, 180f);
        rain.Drag = 1.5f;
        rain.Flutter = new FloatRange(0.5f, 2f);
        rain.Sway = 12f;
        rain.SizeVariation = new FloatRange(0.6f, 1.3f);
        rain.Colors = [Rendering.Color.White, new Rendering.Color(255, 79, 163), new Rendering.Color(63, 169, 255)];
        rain.Play();
        var renderer = new QuadRecorder();

        // At 1/60 s a frame, 240 frames are 4 s, longer than the longest particle life of 1.5 s
        // and the longest loop of 2 s, so the window starts after the scene has settled.
        var allocated = Allocations.PerWindow(Frame, warmUp: 240, measured: 300);

        Assert.Equal(0, allocated);
        // Scale, rotation, value and sequence make four; the moves inside the sequence are not
        // counted separately.
        Assert.Equal(4, runner.ActiveCount);
        // A rate of 120 a second times a mean life of 1 s gives about 120 particles; the bounds
        // are that rate times the shortest and longest life.
        Assert.InRange(rain.ParticleCount, 60, 180);
        Assert.True(counter > 0);

        void Frame()
        {
            host.Step();
            renderer.BeginFrame(Rendering.Color.Black);
            rain.Draw(renderer, rain.Transform.LocalToWorld, 1f);
        }
    }
}
