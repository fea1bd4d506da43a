using System.Numerics;
using Slots.Engine.Particles;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Game.Art.Effects;

namespace Slots.Game.Art;

/// <summary>
/// The game's particle effects, each a ready-tuned emitter placed under a parent and left idle:
/// painted coins, sparks, glows, stars and confetti ribbons of varied size, turning as they fly
/// (the ribbons also twist about their length);
/// the lights add to what is under them.
/// </summary>
public static class EffectFactory
{
    /// <summary>Coins raining from the top edge.</summary>
    public static ParticleEmitter CoinDrop(Node parent) => Make(parent, "CoinDrop", new Vector2(0, 1000), e =>
    {
        e.Sprite = UiFactory.Ui("coin");
        e.Rate = 30;
        e.Lifetime = new FloatRange(2.2f, 3f);
        e.Speed = new FloatRange(150f, 350f);
        e.Direction = 270;
        e.Spread = 25;
        e.Gravity = new Vector2(0, -500);
        e.RotationSpeed = new FloatRange(-200f, 200f);
        e.StartSize = 80;
        e.EndSize = 70;
        e.SizeVariation = new FloatRange(0.7f, 1.25f);
        e.StartRotation = new FloatRange(0f, 360f);
        e.EmissionArea = new RectF(-540, 0, 1080, 10);
    });

    /// <summary>A glowing spark that leaves a trail as it moves.</summary>
    public static ParticleEmitter SparkMove(Node parent) => Make(parent, "SparkMove", Vector2.Zero, e =>
    {
        Light(e, EffectSprites.Spark);
        e.Rate = 80;
        e.Lifetime = new FloatRange(0.3f, 0.6f);
        e.Speed = new FloatRange(10f, 60f);
        e.Spread = 360;
        e.StartSize = 44;
        e.EndSize = 6;
        e.StartColor = Palette.GoldHighlight;
        e.EndColor = Palette.Gold.WithAlpha(0f);
    });

    /// <summary>How many ribbons one confetti burst throws.</summary>
    public const int ConfettiPieces = 60;

    /// <summary>
    /// Confetti ribbons, each in one of <paramref name="colors"/>, thrown <see cref="ConfettiPieces"/>
    /// at a time from a band at the node: they shoot up and out, the air slows them, and they
    /// flutter down, fading, within a second and a half.
    /// </summary>
    public static ParticleEmitter Confetti(Node parent, string name, Vector2 position, IReadOnlyList<Color> colors) =>
        Make(parent, name, position, e =>
        {
            e.Sprite = EffectSprites.Get(EffectSprites.Confetti);
            e.Colors = colors;
            e.MaxParticles = ConfettiPieces;
            e.Rate = 0;
            e.EmissionArea = new RectF(-220, -60, 440, 120);
            e.Lifetime = new FloatRange(1.2f, 1.45f);
            e.Speed = new FloatRange(900f, 2300f);
            e.Direction = 90;
            e.Spread = 200;
            e.Gravity = new Vector2(0, -1000);
            e.Drag = 2.4f;
            e.StartRotation = new FloatRange(0f, 360f);
            e.RotationSpeed = new FloatRange(-300f, 300f);
            e.Flutter = new FloatRange(0.8f, 1.8f);
            e.Sway = 14f;
            e.BackShade = 0.2f;
            e.SizeVariation = new FloatRange(0.75f, 1.15f);
            e.StartSize = 44;
            e.EndSize = 34;
            e.StartColor = Color.White;
            e.EndColor = Color.White.WithAlpha(0.5f);
        });

    /// <summary>Glitter over the reels.</summary>
    public static ParticleEmitter SpinGlitter(Node parent) => Make(parent, "SpinGlitter", new Vector2(0, 100), e =>
    {
        Light(e, EffectSprites.Spark);
        e.Rate = 40;
        e.Lifetime = new FloatRange(0.4f, 0.8f);
        e.Speed = new FloatRange(20f, 80f);
        e.Spread = 360;
        e.StartSize = 34;
        e.EndSize = 4;
        e.StartColor = Palette.GoldHighlight;
        e.EndColor = Palette.Violet.WithAlpha(0f);
        e.EmissionArea = new RectF(-500, -300, 1000, 600);
    });

    /// <summary>A quick burst of light flakes.</summary>
    public static ParticleEmitter Explosion(Node parent) => Make(parent, "Explosion", Vector2.Zero, e =>
    {
        Light(e, EffectSprites.Spark);
        e.Rate = 0;
        e.Lifetime = new FloatRange(0.5f, 0.9f);
        e.Speed = new FloatRange(400f, 900f);
        e.Spread = 360;
        e.StartSize = 48;
        e.EndSize = 6;
        e.StartColor = Palette.GoldHighlight;
        e.EndColor = Palette.TicketPink.WithAlpha(0f);
    });

    /// <summary>A rising glow under a held spin button.</summary>
    public static ParticleEmitter HoldOnSpin(Node parent) => Make(parent, "HoldOnSpin", Vector2.Zero, e =>
    {
        Light(e, EffectSprites.Glow);
        e.Rate = 50;
        e.Lifetime = new FloatRange(0.5f, 1f);
        e.Speed = new FloatRange(60f, 160f);
        e.Direction = 90;
        e.Spread = 100;
        e.StartSize = 60;
        e.EndSize = 10;
        e.StartColor = Palette.GoldHighlight;
        e.EndColor = Palette.Gold.WithAlpha(0f);
        e.EmissionArea = new RectF(-120, -30, 240, 60);
    });

    /// <summary>Coins shot upwards that fall back down.</summary>
    public static ParticleEmitter FireworkCoin(Node parent) => Make(parent, "FireworkCoin", new Vector2(0, -900), e =>
    {
        e.Sprite = UiFactory.Ui("coin");
        e.Rate = 18;
        e.Lifetime = new FloatRange(1.6f, 2.2f);
        e.Speed = new FloatRange(900f, 1300f);
        e.Direction = 90;
        e.Spread = 40;
        e.Gravity = new Vector2(0, -1100);
        e.RotationSpeed = new FloatRange(-300f, 300f);
        e.StartSize = 70;
        e.EndSize = 60;
        e.SizeVariation = new FloatRange(0.7f, 1.2f);
        e.StartRotation = new FloatRange(0f, 360f);
        e.EmissionArea = new RectF(-300, 0, 600, 10);
    });

    /// <summary>Twinkles scattered over an area.</summary>
    public static ParticleEmitter Sparkle(Node parent) => Make(parent, "Sparkle", new Vector2(0, 100), e =>
    {
        Light(e, EffectSprites.Spark);
        e.Rate = 25;
        e.Lifetime = new FloatRange(0.5f, 0.9f);
        e.Speed = new FloatRange(5f, 30f);
        e.Spread = 360;
        e.StartSize = 40;
        e.EndSize = 4;
        e.StartColor = Color.White;
        e.EndColor = Palette.GoldHighlight.WithAlpha(0f);
        e.EmissionArea = new RectF(-450, -250, 900, 500);
    });

    /// <summary>A ring of stars flying out from the centre.</summary>
    public static ParticleEmitter StarBurst(Node parent) => Make(parent, "StarBurst", new Vector2(0, 100), e =>
    {
        e.Sprite = EffectSprites.Get(EffectSprites.Star);
        e.SizeVariation = new FloatRange(0.6f, 1.3f);
        e.StartRotation = new FloatRange(0f, 360f);
        e.Rate = 60;
        e.Lifetime = new FloatRange(0.6f, 1f);
        e.Speed = new FloatRange(500f, 800f);
        e.Spread = 360;
        e.RotationSpeed = new FloatRange(-180f, 180f);
        e.StartSize = 40;
        e.EndSize = 12;
        e.StartColor = Palette.Gold;
        e.EndColor = Palette.GoldHighlight.WithAlpha(0f);
    });

    /// <summary>A stream of reward icons that is moved onto a balance.</summary>
    public static ParticleEmitter RewardStream(Node parent, string name, string sprite) => Make(parent, name, Vector2.Zero, e =>
    {
        e.Sprite = UiFactory.Ui(sprite);
        e.Rate = 40;
        e.Lifetime = new FloatRange(0.3f, 0.5f);
        e.Speed = new FloatRange(20f, 80f);
        e.Spread = 360;
        e.StartSize = 56;
        e.EndSize = 24;
        e.SizeVariation = new FloatRange(0.8f, 1.15f);
        e.StartRotation = new FloatRange(-25f, 25f);
        e.EndColor = Color.White.WithAlpha(0.2f);
    });

    /// <summary>A warm glitter around the gift box while it waits to be opened.</summary>
    public static ParticleEmitter GiftGlow(Node parent, Vector2 position) => Make(parent, "Glow", position, e =>
    {
        Light(e, EffectSprites.Spark);
        e.Rate = 14;
        e.Lifetime = new FloatRange(0.6f, 1.1f);
        e.Speed = new FloatRange(20f, 70f);
        e.Spread = 360;
        e.StartSize = 46;
        e.EndSize = 6;
        e.StartColor = Palette.GoldHighlight;
        e.EndColor = Palette.GiftCard.WithAlpha(0f);
        e.EmissionArea = new RectF(-80, -80, 160, 160);
    });

    /// <summary>Small coins hopping out of a winning diamond, on a node of the caller's.</summary>
    public static ParticleEmitter WildCoins(Node node)
    {
        var e = node.AddComponent<ParticleEmitter>();
        e.Sprite = UiFactory.Ui("coin");
        e.Rate = 12;
        e.MaxParticles = 24;
        e.Lifetime = new FloatRange(0.6f, 0.9f);
        e.Speed = new FloatRange(140f, 260f);
        e.Direction = 90;
        e.Spread = 70;
        e.Gravity = new Vector2(0, -520);
        e.RotationSpeed = new FloatRange(-240f, 240f);
        e.StartSize = 38;
        e.EndSize = 28;
        e.SizeVariation = new FloatRange(0.7f, 1.2f);
        e.StartRotation = new FloatRange(0f, 360f);
        e.EmissionArea = new RectF(-50, -30, 100, 40);
        return e;
    }

    /// <summary>A light of varied size, turned at random, that adds to what is under it.</summary>
    private static void Light(ParticleEmitter e, string sprite)
    {
        e.Sprite = EffectSprites.Get(sprite);
        e.Additive = true;
        e.SizeVariation = new FloatRange(0.6f, 1.4f);
        e.StartRotation = new FloatRange(0f, 360f);
        e.RotationSpeed = new FloatRange(-90f, 90f);
    }

    private static ParticleEmitter Make(Node parent, string name, Vector2 position, Action<ParticleEmitter> tune)
    {
        var node = UiFactory.Child(parent, name, position, new Vector2(10, 10));
        var emitter = node.AddComponent<ParticleEmitter>();
        tune(emitter);
        return emitter;
    }
}
