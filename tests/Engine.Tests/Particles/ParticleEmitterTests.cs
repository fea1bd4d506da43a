/*
 * Checks the particle emitter in a headless world: how many particles live, how they move and what
 * they draw. Tests set the emitter's properties, start it with Burst or Play, advance time through
 * the host and then read ParticleCount or call Draw with a QuadRecorder. Numbers of particles
 * follow from rate, lifetime and the cap, while positions, sizes and tints are read from the
 * recorded quads. Tests that draw repeatedly call BeginFrame first, so that Quads[0] belongs to
 * the latest drawing.
 */
using System.Numerics;
using Slots.Engine.Hosting;
using Slots.Engine.Particles;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;

namespace Slots.Engine.Tests.Particles;

public class ParticleEmitterTests
{
    private const float Step = 0.1f;
    private readonly HeadlessHost host = HeadlessHost.Create();
    private readonly Node node;
    private readonly ParticleEmitter emitter;
    private readonly QuadRecorder renderer = new();

    /// <summary>
    /// xUnit creates the class anew for each test, so host, emitter and recorder start fresh and
    /// property changes do not leak between tests.
    /// </summary>
    public ParticleEmitterTests()
    {
        node = host.World.Root.AddChild("Coins");
        emitter = node.AddComponent<ParticleEmitter>();
    }

    [Fact]
    public void A_burst_emits_at_once_up_to_the_maximum()
    {
        emitter.MaxParticles = 30;
        emitter.Burst(20);
        Assert.Equal(20, emitter.ParticleCount);

        emitter.Burst(20);
        // Only 10 of the second 20 fit under the maximum of 30; the rest are dropped without an
        // error.
        Assert.Equal(30, emitter.ParticleCount);
        Assert.True(emitter.IsAlive);
        // A burst does not switch on continuous emission, so the emitter is alive without
        // emitting.
        Assert.False(emitter.IsEmitting);
    }

    [Fact]
    public void An_emitter_in_a_world_nobody_watches_keeps_no_particles_and_draws_no_numbers()
    {
        var unwatched = HeadlessHost.Create(seed: 5);
        // This has to be set before Burst, or the burst would already create particles and draw
        // random numbers.
        unwatched.World.Unwatched = true;
        var watched = HeadlessHost.Create(seed: 5);
        foreach (var h in new[] { unwatched, watched })
        {
            var e = h.World.Root.AddChild("Coins").AddComponent<ParticleEmitter>();
            e.Lifetime = new FloatRange(1f, 2f);
            e.Rate = 10f;
            e.Play();
            e.Burst(20);
        }

        unwatched.RunFor(0.5f, Step);
        watched.RunFor(0.5f, Step);

        var quiet = unwatched.World.Root.GetComponentInChildren<ParticleEmitter>()!;
        Assert.Equal(0, quiet.ParticleCount);
        Assert.True(quiet.IsEmitting);
        // The watched twin has 20 from the burst plus 10 per second for half a second; lifetimes
        // of at least 1 second mean none has died yet.
        Assert.Equal(25, watched.World.Root.GetComponentInChildren<ParticleEmitter>()!.ParticleCount);
        // The next random value equals that of an untouched world with the same seed, so the
        // unwatched emitter consumed no numbers.
        Assert.Equal(HeadlessHost.Create(seed: 5).World.CosmeticRandom.Value, unwatched.World.CosmeticRandom.Value);
    }

    [Fact]
    public void Emitting_at_a_rate_fills_up_to_rate_times_lifetime_and_stop_lets_them_finish()
    {
        emitter.Rate = 10f;
        emitter.Lifetime = new FloatRange(1f);
        emitter.Play();

        host.RunFor(0.5f, Step);
        Assert.Equal(5, emitter.ParticleCount);
        host.RunFor(2f, Step);
        // At a lifetime of 1 second births and deaths balance at 10 × 1 particles, however long it
        // runs.
        Assert.Equal(10, emitter.ParticleCount);

        emitter.Stop();
        host.RunFor(0.5f, Step);
        // Stop ends the births only. Half a second later the older half has expired, and the
        // emitter counts as alive until the last one goes.
        Assert.Equal(5, emitter.ParticleCount);
        Assert.True(emitter.IsAlive);
        host.RunFor(0.5f, Step);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void A_rate_below_one_per_frame_carries_over_between_frames()
    {
        emitter.Rate = 15f;
        emitter.Lifetime = new FloatRange(10f);
        emitter.Play();

        host.RunFor(1f, 1f / 60f);

        // A frame earns 15/60 = 0.25 of a particle. Dropping the fraction would emit nothing at
        // all; carrying it over gives one every fourth frame, 15 in a second.
        Assert.Equal(15, emitter.ParticleCount);
    }

    [Fact]
    public void A_full_emitter_drops_new_particles()
    {
        emitter.MaxParticles = 20;
        emitter.Rate = 100f;
        emitter.Lifetime = new FloatRange(5f);
        emitter.Play();

        host.RunFor(1f, Step);

        // Uncapped, 100 would be alive, as none reaches its 5 seconds. Reaching the cap limits the
        // count and does not stop the emitter.
        Assert.Equal(20, emitter.ParticleCount);
    }

    [Fact]
    public void Particles_die_at_the_end_of_their_lifetime()
    {
        emitter.Lifetime = new FloatRange(0.5f);
        emitter.Burst(5);

        host.RunFor(0.4f, Step);
        Assert.Equal(5, emitter.ParticleCount);
        host.Step(Step);
        // The fifth step brings the age to 0.5, and a particle whose age reaches its lifetime is
        // removed in that same step.
        Assert.Equal(0, emitter.ParticleCount);
    }

    [Fact]
    public void Lifetimes_are_drawn_from_their_range()
    {
        // The limits fall halfway between steps of 0.1, so rounding in the summed time cannot
        // change the outcome. All live at 0.4, the longest lived remain at 1.0 and none is left at
        // 1.1.
        emitter.Lifetime = new FloatRange(0.45f, 1.05f);
        emitter.Burst(200);

        host.RunFor(0.4f, Step);
        Assert.Equal(200, emitter.ParticleCount);
        host.RunFor(0.6f, Step);
        Assert.InRange(emitter.ParticleCount, 1, 199);
        host.Step(Step);
        Assert.Equal(0, emitter.ParticleCount);
    }

    [Fact]
    public void Clear_removes_the_live_particles_at_once()
    {
        emitter.Burst(10);
        emitter.Clear();
        Assert.Equal(0, emitter.ParticleCount);
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void A_particle_flies_at_its_start_velocity_and_falls_with_gravity()
    {
        node.Transform.LocalPosition = new Vector3(100, 50, 0);
        emitter.Speed = new FloatRange(200f);
        emitter.Direction = 0f;
        emitter.Gravity = new Vector2(0, -1000f);
        emitter.Burst(1);

        host.Step(Step);
        host.Step(Step);

        // Velocity picks up gravity each frame before the particle moves: (200, -100) then (200, -200).
        emitter.Draw(renderer, node.Transform.LocalToWorld, 1f);
        var centre = QuadRecorder.Centre(renderer.Quads[0].Quad);
        Assert.Equal(100f + 40f, centre.X, 3);
        // The fall is 0.1 · 100 + 0.1 · 200 = 30. Moving before adding gravity would give only 10.
        Assert.Equal(50f - 30f, centre.Y, 3);
    }

    [Fact]
    public void Directions_spread_within_the_cone()
    {
        emitter.Speed = new FloatRange(100f);
        emitter.Direction = 90f;
        emitter.Spread = 60f;
        emitter.Burst(100);

        host.Step(Step);

        emitter.Draw(renderer, Matrix3x2.Identity, 1f);
        foreach (var (_, quad, _) in renderer.Quads)
        {
            var c = QuadRecorder.Centre(quad);
            var angle = MathF.Atan2(c.Y, c.X) * 180f / MathF.PI;
            // Spread is the full angle of the cone: 60 about direction 90 allows 60 to 120, with a
            // little room for rounding.
            Assert.InRange(angle, 59.99f, 120.01f);
            // One step at speed 100 covers 10 units, whatever the direction.
            Assert.Equal(10f, c.Length(), 3);
        }
    }

    [Fact]
    public void New_particles_start_inside_the_emission_area()
    {
        emitter.EmissionArea = new RectF(-540f, 900f, 1080f, 40f);
        emitter.Burst(100);

        // Drawing comes before any step, so the quads still show the starting positions.
        emitter.Draw(renderer, Matrix3x2.Identity, 1f);

        Assert.Equal(100, renderer.Quads.Count);
        foreach (var (_, quad, _) in renderer.Quads)
        {
            Assert.True(emitter.EmissionArea.Contains(QuadRecorder.Centre(quad)));
        }
    }

    [Fact]
    public void Colour_and_size_blend_from_start_to_end_over_the_life()
    {
        emitter.Lifetime = new FloatRange(1f);
        emitter.Speed = new FloatRange(0f);
        emitter.StartColor = new Color(255, 0, 0, 255);
        emitter.EndColor = new Color(0, 0, 255, 55);
        emitter.StartSize = 10f;
        emitter.EndSize = 30f;
        emitter.Color = new Color(255, 255, 255, 255);
        emitter.Burst(1);

        // Steps of 0.125 add up exactly in binary, so the particle is at precisely half its life.
        host.RunFor(0.5f, 0.125f);
        emitter.Draw(renderer, Matrix3x2.Identity, 0.5f);

        var (sprite, quad, tint) = renderer.Quads[0];
        Assert.Null(sprite);
        Assert.Equal(20f, QuadRecorder.Width(quad), 3);
        Assert.Equal(20f, QuadRecorder.Height(quad), 3);
        Assert.Equal((128, 0, 128), (tint.R, tint.G, tint.B));
        // Halfway between 255 and 55 is 155, and the opacity of 0.5 passed to Draw makes that
        // 77.5, rounded to 78.
        Assert.Equal(78, tint.A);
    }

    [Fact]
    public void A_sprite_keeps_its_aspect_and_turns_with_the_particle()
    {
        emitter.Sprite = new Sprite("coin", 20, 40, () => new PixelBuffer(20, 40));
        emitter.Speed = new FloatRange(0f);
        emitter.StartSize = 10f;
        emitter.EndSize = 10f;
        emitter.StartRotation = new FloatRange(90f);
        emitter.Burst(1);

        emitter.Draw(renderer, Matrix3x2.Identity, 1f);

        var (sprite, quad, _) = renderer.Quads[0];
        Assert.Same(emitter.Sprite, sprite);
        Assert.Equal(10f, QuadRecorder.Width(quad), 3);
        // The size sets the width; the height follows from the 20 × 40 sprite as 10 · 40 / 20 =
        // 20.
        Assert.Equal(20f, QuadRecorder.Height(quad), 3);
        // After a quarter turn the side from P0 to P1 stands upright, so its ends share an x.
        Assert.Equal(0f, quad.P1.X - quad.P0.X, 3);
    }

    [Fact]
    public void A_fluttering_particle_narrows_as_it_turns_and_shows_a_darker_back()
    {
        emitter.Speed = new FloatRange(0f);
        emitter.StartSize = 10f;
        emitter.EndSize = 10f;
        emitter.Lifetime = new FloatRange(10f);
        emitter.Flutter = new FloatRange(1f);
        emitter.BackShade = 0.5f;
        emitter.Burst(1);

        var widths = new List<float>();
        var tints = new List<Color>();
        // Twenty samples 0.05 apart cover one second, a whole turn at a flutter of 1, so both
        // front and back come into view.
        for (var i = 0; i < 20; i++)
        {
            renderer.BeginFrame(Color.Black);
            emitter.Draw(renderer, Matrix3x2.Identity, 1f);
            widths.Add(QuadRecorder.Width(renderer.Quads[0].Quad));
            tints.Add(renderer.Quads[0].Tint);
            Assert.Equal(10f, QuadRecorder.Height(renderer.Quads[0].Quad), 3);
            host.RunFor(0.05f, 0.05f);
        }

        // The lower limit is well above zero: even edge-on the particle keeps about 15 percent of
        // its width and does not vanish.
        Assert.All(widths, w => Assert.InRange(w, 1.49f, 10.001f));
        Assert.True(widths.Max() > 9f && widths.Min() < 4f, $"the width stayed within {widths.Min()}..{widths.Max()} over a turn");
        Assert.Contains(Color.White, tints);
        // The back is the white tint scaled by the BackShade of 0.5, which rounds to 128.
        Assert.Contains(new Color(128, 128, 128), tints);
    }

    [Fact]
    public void A_particle_without_flutter_keeps_its_width_and_colour()
    {
        emitter.Speed = new FloatRange(0f);
        emitter.StartSize = 10f;
        emitter.EndSize = 10f;
        emitter.Burst(3);
        host.RunFor(0.5f, Step);

        emitter.Draw(renderer, Matrix3x2.Identity, 1f);

        // With Flutter left at its default, the size and tint must not vary as time passes.
        Assert.All(renderer.Quads, q => Assert.Equal((10f, Color.White), (QuadRecorder.Width(q.Quad), q.Tint)));
    }

    [Fact]
    public void Each_particle_keeps_a_size_of_its_own_and_lights_add_to_what_is_under_them()
    {
        emitter.Speed = new FloatRange(0f);
        emitter.StartSize = 10f;
        emitter.EndSize = 10f;
        emitter.SizeVariation = new FloatRange(0.5f, 2f);
        emitter.Additive = true;
        emitter.Burst(50);

        emitter.Draw(renderer, Matrix3x2.Identity, 1f);
        var widths = renderer.Quads.Select(q => QuadRecorder.Width(q.Quad)).ToList();
        host.RunFor(0.3f, 0.1f);
        renderer.BeginFrame(Color.Black);
        emitter.Draw(renderer, Matrix3x2.Identity, 1f);

        // The count is 50 and not 100 after two drawings, as BeginFrame starts the recorder's
        // counter again.
        Assert.Equal(50, renderer.AdditiveQuads);
        // The base size of 10 times a factor from 0.5 to 2 gives widths from 5 to 20.
        Assert.All(widths, w => Assert.InRange(w, 4.999f, 20.001f));
        Assert.True(widths.Max() - widths.Min() > 5f, "every particle drew at one size");
        // The widths are compared in drawing order, so this also relies on live particles keeping
        // their order between frames.
        Assert.Equal(widths, renderer.Quads.Select(q => QuadRecorder.Width(q.Quad)), new WidthComparer());
    }

    [Fact]
    public void Each_particle_takes_one_colour_of_the_list_for_its_whole_life()
    {
        Color[] colours = [new(255, 0, 0), new(0, 255, 0), new(0, 0, 255)];
        emitter.Colors = colours;
        emitter.Speed = new FloatRange(0f);
        emitter.Lifetime = new FloatRange(10f);
        // White start and end colours leave the list's colours unchanged; only alpha fades, from
        // 255 to 0.
        emitter.StartColor = new Color(255, 255, 255, 255);
        emitter.EndColor = new Color(255, 255, 255, 0);
        emitter.Burst(60);

        emitter.Draw(renderer, Matrix3x2.Identity, 1f);
        var first = renderer.Quads.ConvertAll(q => q.Tint);
        host.RunFor(5f, Step);
        renderer.BeginFrame(Color.Black);
        emitter.Draw(renderer, Matrix3x2.Identity, 1f);
        var later = renderer.Quads.ConvertAll(q => q.Tint);

        Assert.All(first, t => Assert.Contains(t, colours));
        // With 60 particles an evenly drawn colour is missing with a chance of about 3 · (2/3)^60,
        // far below one in a billion.
        Assert.All(colours, c => Assert.Contains(c, first));
        Assert.Equal(first.ConvertAll(t => (t.R, t.G, t.B)), later.ConvertAll(t => (t.R, t.G, t.B)));
        // Five of ten seconds is half the life, so alpha should be about 127.5.
        Assert.All(later, t => Assert.InRange(t.A, 126, 129));
    }

    [Theory]
    [InlineData(0f, 1000f)]
    [InlineData(2f, 432.3f)]
    [InlineData(5f, 198.7f)]
    public void Drag_holds_a_fall_under_gravity_over_drag(float drag, float speedAfterOneSecond)
    {
        emitter.Speed = new FloatRange(0f);
        emitter.Lifetime = new FloatRange(30f);
        emitter.Gravity = new Vector2(0f, -1000f);
        emitter.Drag = drag;
        emitter.Burst(1);

        var last = 0f;
        var speed = 0f;
        for (var i = 0; i < 240; i++)
        {
            host.Step(1f / 240f);
            renderer.BeginFrame(Color.Black);
            emitter.Draw(renderer, Matrix3x2.Identity, 1f);
            var y = QuadRecorder.Centre(renderer.Quads[0].Quad).Y;
            // Speed is measured from the drawn positions: the distance fallen in one step times
            // 240 steps per second. After the loop it holds the value for the last step.
            speed = (last - y) * 240f;
            last = y;
        }

        // After a second of falling from rest the speed is gravity / drag * (1 - e^-drag), or gravity without drag.
        Assert.InRange(speed, speedAfterOneSecond * 0.98f, speedAfterOneSecond * 1.02f);
    }

    [Fact]
    public void A_fluttering_particle_sways_to_both_sides_of_its_path_by_the_sway()
    {
        emitter.Speed = new FloatRange(0f);
        emitter.Lifetime = new FloatRange(10f);
        emitter.Flutter = new FloatRange(1f);
        emitter.Sway = 30f;
        emitter.Burst(1);

        var xs = new List<float>();
        // Forty samples 0.025 apart span one full turn, enough to reach both extremes; start speed
        // is zero, so all sideways movement is sway.
        for (var i = 0; i < 40; i++)
        {
            renderer.BeginFrame(Color.Black);
            emitter.Draw(renderer, Matrix3x2.Identity, 1f);
            xs.Add(QuadRecorder.Centre(renderer.Quads[0].Quad).X);
            host.RunFor(0.025f, 0.025f);
        }

        Assert.All(xs, x => Assert.InRange(x, -30.001f, 30.001f));
        // The samples need not hit the exact peak of 30, so passing 28 on both sides is enough.
        Assert.True(xs.Max() > 28f && xs.Min() < -28f, $"swayed only within {xs.Min()}..{xs.Max()}");
    }

    [Fact]
    public void A_hidden_emitter_drops_its_particles_keeps_emitting_when_shown_again_and_catches_no_pointer()
    {
        emitter.Lifetime = new FloatRange(5f);
        emitter.Rate = 10f;
        emitter.Play();
        host.RunFor(0.5f, Step);
        Assert.Equal(5, emitter.ParticleCount);
        node.SetActive(false);

        host.RunFor(1f, Step);
        // Hiding discards the live particles, although their lifetime of 5 seconds is not over.
        Assert.Equal(0, emitter.ParticleCount);

        node.SetActive(true);
        // Nothing is made up for the hidden second. Emission then resumes without another Play and
        // gives 10 × 0.5 = 5.
        Assert.Equal(0, emitter.ParticleCount);
        host.RunFor(0.5f, Step);
        Assert.Equal(5, emitter.ParticleCount);
        Assert.False(emitter.RaycastTarget);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        Assert.Equal(Positions(7), Positions(7));
        Assert.NotEqual(Positions(7), Positions(8));

        static List<Vector2> Positions(int seed)
        {
            // A new host per call restarts the random sequence; sharing one would let the first
            // call change the numbers of the second.
            var h = HeadlessHost.Create(seed);
            var e = h.World.Root.AddChild("Sparkles").AddComponent<ParticleEmitter>();
            e.EmissionArea = new RectF(0f, 0f, 100f, 100f);
            e.Burst(5);
            var r = new QuadRecorder();
            e.Draw(r, Matrix3x2.Identity, 1f);
            return r.Quads.ConvertAll(q => QuadRecorder.Centre(q.Quad));
        }
    }

    [Fact]
    public void A_negative_maximum_is_refused()
    {
        // A negative maximum acts as zero: setting it does not throw, and the burst finds no room.
        emitter.MaxParticles = -5;
        emitter.Burst(3);
        Assert.Equal(0, emitter.ParticleCount);
    }

    private sealed class WidthComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-3f;

        /// <summary>
        /// Values that compare equal must share a hash code, and with a tolerance no finer hash can
        /// guarantee that, so all get the same one.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
