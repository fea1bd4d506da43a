using System.Numerics;
using System.Runtime.CompilerServices;
using Slots.Engine.Animation;
using Slots.Engine.Logging;
using Slots.Engine.Rendering;
using Slots.Engine.Timing;
using Slots.Engine.UI;

namespace Slots.Engine.Particles;

/// <summary>
/// Emits particles (coins, confetti, sparkles) at a rate and in bursts. Particles live in the
/// node's local space: they start inside <see cref="EmissionArea"/>, fly at a speed in a cone
/// around <see cref="Direction"/>, fall with <see cref="Gravity"/>, slow down in the air by
/// <see cref="Drag"/>, spin, and blend their colour and size from start to end over their life,
/// each drawn at its own random scale and, when <see cref="Colors"/> names some, in a colour of
/// its own; a fluttering particle also turns about its length like a strip of paper and sways
/// from side to side as it turns. Each is drawn
/// as a quad of <see cref="Sprite"/> (a solid square when null) tinted by the graphic's colour,
/// blended normally or, for lights, adding to what is under it. The particles sit in a fixed array
/// of <see cref="MaxParticles"/>; new ones are dropped while it is full. Advanced in the animator
/// phase of the frame while shown; hiding it drops its live particles. It never catches pointer
/// events. In a world nobody watches (<see cref="Scene.World.Unwatched"/>) it keeps no particles at all.
/// </summary>
public sealed class ParticleEmitter : Graphic, IAnimated
{
    /// <summary>How many particles an emitter holds unless told otherwise.</summary>
    public const int DefaultMaxParticles = 200;

    private const float DegreesToRadians = MathF.PI / 180f;

    /// <summary>The narrowest a fluttering particle gets when seen edge on, of its full width.</summary>
    private const float MinFlipWidth = 0.15f;
    private static readonly RectF WholeSprite = new(0f, 0f, 1f, 1f);

    private Particle[] particles = new Particle[DefaultMaxParticles];
    private int count;
    private float owed;
    private AnimatorSystem? system;

    /// <summary>Creates an emitter that is not emitting and does not catch pointer events.</summary>
    public ParticleEmitter() => RaycastTarget = false;

    /// <summary>Particles per second while emitting.</summary>
    public float Rate { get; set; } = 10f;

    /// <summary>The most particles alive at once; changing it keeps the oldest that fit.</summary>
    public int MaxParticles
    {
        get => particles.Length;
        set
        {
            if (value < 0)
            {
                Log.Warn($"Particle emitter on '{Node}' cannot hold {value} particles; it holds none.");
                value = 0;
            }

            if (value != particles.Length)
            {
                Array.Resize(ref particles, value);
                count = Math.Min(count, value);
            }
        }
    }

    /// <summary>Seconds each particle lives.</summary>
    public FloatRange Lifetime { get; set; } = new(1f);

    /// <summary>Start speed in pixels per second.</summary>
    public FloatRange Speed { get; set; } = new(100f);

    /// <summary>The middle of the cone particles fly out in, in degrees counter-clockwise from +x (90 is up).</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>The full width of the cone in degrees; 360 sprays every way.</summary>
    public float Spread { get; set; }

    /// <summary>Acceleration in pixels per second squared (y up, so falling is negative y).</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>
    /// How quickly the air slows a particle, per second (0, the default, never): each second its
    /// velocity keeps e^-Drag of itself, so under gravity it falls no faster than gravity / drag.
    /// </summary>
    public float Drag { get; set; }

    /// <summary>
    /// The colours a new particle draws its own from, each as likely; the particle's colour
    /// multiplies the blended start-to-end colour. Empty, the default, leaves every particle white.
    /// </summary>
    public IReadOnlyList<Color> Colors { get; set; } = [];

    /// <summary>Rotation of a new particle in degrees.</summary>
    public FloatRange StartRotation { get; set; }

    /// <summary>Spin in degrees per second, counter-clockwise.</summary>
    public FloatRange RotationSpeed { get; set; }

    /// <summary>The factor each new particle's size is multiplied by, drawn once at its birth.</summary>
    public FloatRange SizeVariation { get; set; } = new(1f);

    /// <summary>
    /// Turns per second each particle flips about its long axis, drawn once at its birth (0, the
    /// default, never flips): its width follows the turn, and while its back shows it is drawn
    /// <see cref="BackShade"/> darker, so a ribbon twists as it flies.
    /// </summary>
    public FloatRange Flutter { get; set; }

    /// <summary>How far in pixels a fluttering particle drifts to each side of its path, in step with its turn.</summary>
    public float Sway { get; set; }

    /// <summary>How much darker a fluttering particle's back is drawn, from 0 (as bright as its face) to 1 (black).</summary>
    public float BackShade { get; set; } = 0.35f;

    /// <summary>Draws the particles as light that adds to what is under them (sparks, glows) instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>The picture of each particle; null draws a solid square.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Colour at birth.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at death, blended linearly from <see cref="StartColor"/>.</summary>
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Width at birth in pixels; the height follows the sprite's aspect.</summary>
    public float StartSize { get; set; } = 32f;

    /// <summary>Width at death, blended linearly from <see cref="StartSize"/>.</summary>
    public float EndSize { get; set; } = 32f;

    /// <summary>The local rectangle new particles start in; the default is the node's pivot.</summary>
    public RectF EmissionArea { get; set; }

    /// <summary>True between <see cref="Play"/> and <see cref="Stop"/>.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>The number of live particles.</summary>
    public int ParticleCount => count;

    /// <summary>True while emitting or while any particle is still alive.</summary>
    public bool IsAlive => IsEmitting || count > 0;

    /// <summary>Starts emitting at <see cref="Rate"/>.</summary>
    public void Play() => IsEmitting = true;

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop()
    {
        IsEmitting = false;
        owed = 0f;
    }

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => count = 0;

    /// <summary>Emits a number of particles at once, as many as fit.</summary>
    public void Burst(int particleCount)
    {
        if (Node?.World is not { } world)
        {
            Log.Warn("A particle emitter outside a world cannot burst.");
            return;
        }

        if (!world.Unwatched)
        {
            Spawn(particleCount, world.CosmeticRandom);
        }
    }

    /// <inheritdoc />
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void IAnimated.Advance(float dt)
    {
        var gravity = Gravity * dt;
        var keep = Drag > 0f ? MathF.Exp(-Drag * dt) : 1f;
        var i = 0;
        while (i < count)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime - 1e-5f)
            {
                p = particles[--count];
                continue;
            }

            p.Velocity = (p.Velocity + gravity) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            i++;
        }

        if (IsEmitting && Rate > 0f)
        {
            owed += Rate * dt;
            var due = (int)(owed + 1e-4f);
            owed -= due;
            Spawn(due, World.CosmeticRandom);
        }
    }

    /// <inheritdoc />
    protected internal override void Draw(IRenderer renderer, in Matrix3x2 toCanvas, float alpha)
    {
        var sprite = Sprite;
        var aspect = sprite is { Width: > 0 } ? sprite.Height / (float)sprite.Width : 1f;
        var back = BackTint(BackShade);
        for (var i = 0; i < count; i++)
        {
            ref readonly var p = ref particles[i];
            var life = p.Lifetime > 0f ? Math.Min(p.Age / p.Lifetime, 1f) : 1f;
            var color = Shade(StartColor.Lerp(EndColor, life).Multiply(p.Tint).Multiply(Color), alpha);
            if (color.A == 0)
            {
                continue;
            }

            var width = (StartSize + (EndSize - StartSize) * life) * p.Scale;
            var height = width * aspect;
            var position = p.Position;
            if (p.FlipRate != 0f)
            {
                var angle = p.FlipPhase + p.Age * p.FlipRate;
                var turn = MathF.Cos(angle);
                width *= MathF.Max(MathF.Abs(turn), MinFlipWidth);
                position.X += Sway * MathF.Sin(angle);
                if (turn < 0f)
                {
                    color = color.Multiply(back);
                }
            }

            var place = Matrix3x2.CreateRotation(p.Rotation * DegreesToRadians)
                * Matrix3x2.CreateTranslation(position)
                * toCanvas;
            var quad = Quad.FromRect(place, new RectF(-width / 2f, -height / 2f, width, height), WholeSprite);
            if (Additive)
            {
                renderer.DrawQuadAdditive(sprite, quad, color);
            }
            else
            {
                renderer.DrawQuad(sprite, quad, color);
            }
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        if (World.Unwatched)
        {
            return;
        }

        system = AnimatorSystem.Of(World);
        system.Add(this);
    }

    /// <summary>Stops advancing; the live particles vanish with the emitter, so none is shown again frozen where it was when it comes back.</summary>
    protected internal override void OnDisable()
    {
        system?.Remove(this);
        system = null;
        count = 0;
    }

    private static Color BackTint(float shade)
    {
        var k = (byte)MathF.Round(Math.Clamp(1f - shade, 0f, 1f) * 255f);
        return new Color(k, k, k);
    }

    private void Spawn(int wanted, GameRandom random)
    {
        var n = Math.Min(wanted, particles.Length - count);
        var area = EmissionArea;
        var colors = Colors;
        for (var k = 0; k < n; k++)
        {
            ref var p = ref particles[count++];
            p.Position = new Vector2(area.X + area.Width * random.Value, area.Y + area.Height * random.Value);
            var angle = (Direction + random.Range(-Spread / 2f, Spread / 2f)) * DegreesToRadians;
            p.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Speed.Sample(random);
            p.Age = 0f;
            p.Lifetime = Lifetime.Sample(random);
            p.Rotation = StartRotation.Sample(random);
            p.Spin = RotationSpeed.Sample(random);
            var flutter = Flutter;
            p.FlipRate = flutter.Min == 0f && flutter.Max == 0f ? 0f : flutter.Sample(random) * MathF.Tau;
            p.FlipPhase = p.FlipRate == 0f ? 0f : random.Range(0f, MathF.Tau);
            var variation = SizeVariation;
            p.Scale = variation.Min == variation.Max ? variation.Min : variation.Sample(random);
            p.Tint = colors.Count == 0 ? Color.White : colors[random.Range(0, colors.Count)];
        }
    }
}
