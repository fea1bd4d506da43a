using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Art.Ads;
using Slots.Game.Core;

namespace Slots.Game.Services.Ads;

/// <summary>
/// The moving picture of the in-game advertisement, a looping promotion for a slot game: a
/// sunburst turns behind a small cabinet whose three reels spin and stop one after another on
/// sevens, then "JACKPOT!" pulses while coins rain down. <see cref="Restart"/> starts the loop over.
/// </summary>
public sealed class AdClip : Component
{
    /// <summary>Seconds of one loop of the clip.</summary>
    public const float LoopSeconds = 4.5f;

    private const float ReelSpeed = 2600f;
    private const float FirstStop = 1.4f;
    private const float StopGap = 0.4f;
    private const float StripHeight = AdSprites.Cell * AdSprites.StripSymbols;

    /// <summary>Strip offset that puts the seven in the middle of a window.</summary>
    private const float SevenOffset = (AdSprites.Cell - StripHeight) / 2f + StripHeight;

    private readonly Transform[] strips = new Transform[6];
    private readonly float[] offsets = new float[3];
    private readonly Transform[] coins = new Transform[14];
    private readonly Vector2[] coinVelocity = new Vector2[14];
    private Transform rays = null!;
    private Node jackpot = null!;
    private float time;

    /// <summary>Seconds into the current loop.</summary>
    public float Time => time;

    /// <summary>True once every reel has stopped in this loop.</summary>
    public bool ReelsStopped => time >= FirstStop + 2 * StopGap;

    /// <summary>Builds the clip's pictures under <paramref name="parent"/> and returns the clip.</summary>
    public static AdClip Build(Node parent)
    {
        var root = UiFactory.Child(parent, "Clip", Vector2.Zero, Canvas.ReferenceSize);
        var clip = root.AddComponent<AdClip>();
        UiFactory.Image(root, "Backdrop", Vector2.Zero, Canvas.ReferenceSize, Art("backdrop")).RaycastTarget = false;
        var rays = UiFactory.Image(root, "Rays", new Vector2(0, 260), new Vector2(1500, 1500), Art("rays"));
        rays.Color = Palette.TextWhite.WithAlpha(0.3f);
        rays.RaycastTarget = false;
        clip.rays = rays.Transform;

        var title = UiFactory.Label(root, "Title", new Vector2(0, 690), new Vector2(1000, 150), 128, Palette.Gold, "LUCKY REELS");
        title.OutlineWidth = 10f;
        title.ShadowColor = Palette.Ink.WithAlpha(0.7f);
        UiFactory.Label(root, "Tagline", new Vector2(0, 575), new Vector2(1000, 80), 56, Palette.TextWhite, "Spin free every day!");

        UiFactory.Image(root, "Cabinet", new Vector2(0, 240), new Vector2(860, 460), Art("cabinet")).RaycastTarget = false;
        for (var i = 0; i < 3; i++)
        {
            var window = UiFactory.Child(root, "Reel" + i, new Vector2((i - 1) * AdSprites.WindowPitch, 240), AdSprites.WindowSize);
            window.AddComponent<RectMask>();
            for (var k = 0; k < 2; k++)
            {
                var strip = UiFactory.Image(window, "Strip" + k, Vector2.Zero, new Vector2(AdSprites.StripWidth, StripHeight), Art("strip"));
                strip.RaycastTarget = false;
                clip.strips[i * 2 + k] = strip.Transform;
            }
        }

        var jackpot = UiFactory.Label(root, "Jackpot", new Vector2(0, -70), new Vector2(1000, 150), 120, Palette.GoldHighlight, "JACKPOT!");
        jackpot.OutlineWidth = 10f;
        jackpot.OutlineColor = Color.FromHex("#8E0F2A");
        clip.jackpot = jackpot.Node;

        for (var i = 0; i < clip.coins.Length; i++)
        {
            var coin = UiFactory.Image(root, "Coin" + i, Vector2.Zero, new Vector2(96, 96), Art("coin"));
            coin.RaycastTarget = false;
            clip.coins[i] = coin.Transform;
        }

        return clip;
    }

    /// <summary>Starts the loop from its beginning: reels spinning, coins hidden under the tagline until the reels stop.</summary>
    public void Restart()
    {
        time = 0f;
        for (var i = 0; i < offsets.Length; i++)
        {
            offsets[i] = i * AdSprites.Cell;
        }

        var random = GameContext.Cosmetic;
        for (var i = 0; i < coins.Length; i++)
        {
            coins[i].LocalPosition = new Vector3(random.Range(-480f, 480f), random.Range(430f, 520f), 0f);
            coins[i].LocalScale = Vector3.Zero;
            coinVelocity[i] = new Vector2(random.Range(-60f, 60f), random.Range(-700f, -400f));
        }

        Place();
    }

    /// <inheritdoc />
    protected override void OnEnable() => Restart();

    /// <inheritdoc />
    protected override void Update(float dt)
    {
        time += dt;
        if (time >= LoopSeconds)
        {
            Restart();
            return;
        }

        for (var i = 0; i < offsets.Length; i++)
        {
            var stop = FirstStop + i * StopGap;
            offsets[i] = time >= stop ? SevenOffset : Wrap(offsets[i] - ReelSpeed * dt);
        }

        for (var i = 0; ReelsStopped && i < coins.Length; i++)
        {
            var v = coinVelocity[i];
            coins[i].LocalScale = Vector3.One;
            coins[i].LocalPosition += new Vector3(v * dt, 0f);
            coins[i].Rotation += v.X * dt;
        }

        rays.Rotation = (rays.Rotation - 18f * dt) % 360f;
        Place();
    }

    private static float Wrap(float offset) => offset < 0f ? offset + StripHeight : offset;

    private static Sprite? Art(string name) => GameArt.Library.Sprite(AdSprites.Atlas, name);

    private void Place()
    {
        for (var i = 0; i < offsets.Length; i++)
        {
            strips[i * 2].Y = offsets[i];
            strips[i * 2 + 1].Y = offsets[i] - StripHeight;
        }

        var stopped = ReelsStopped;
        jackpot.SetActive(stopped);
        if (stopped)
        {
            var pulse = 1f + 0.08f * MathF.Sin((time - FirstStop) * 12f);
            jackpot.Transform.LocalScale = new Vector3(pulse, pulse, 1f);
        }
    }
}
