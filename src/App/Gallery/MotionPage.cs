/*
 * Fills a gallery page with motion that starts as soon as it is built and needs no update code
 * here. Positions are worked out downwards from the page's top edge: first the easing rows, then a
 * pulse, an opening panel and confetti side by side, with coin rain below. Tweens loop on the
 * transforms, while the particle effects come from EffectFactory, are adjusted and then played.
 * The page must already be attached to a world when Build runs, because the panel's sequence is
 * taken from that world's tween runner.
 */
using System.Numerics;
using Slots.Engine.Particles;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.Tweens;
using Slots.Game.Art;

namespace Slots.App.Gallery;

/// <summary>
/// Motion: a coin per easing curve sliding back and forth, a pulsing win symbol, a panel opening,
/// and particle effects — coin rain, confetti and sparkles.
/// </summary>
internal static class MotionPage
{
    private static readonly Ease[] Eases =
    [
        Ease.Linear, Ease.InOutSine, Ease.OutQuad, Ease.InOutCubic, Ease.OutBack, Ease.OutElastic, Ease.OutBounce,
    ];

    /// <summary>Fills the page.</summary>
    public static void Build(Node page)
    {
        var top = page.Transform.Height / 2f;
        for (var i = 0; i < Eases.Length; i++)
        {
            // Rows are 100 apart, so the seven curves run from top - 80 to top - 680, and the next
            // section starts from bottom = top - 780.
            var y = top - 80f - i * 100f;
            UiFactory.Image(page, "Rail", new Vector2(110, y), new Vector2(700, 20), UiFactory.Ui("slider_track"));
            var label = UiFactory.Label(page, "Ease", new Vector2(-360, y), new Vector2(300, 50), 32f, Palette.TextWhite, Eases[i].ToString());
            label.Alignment = Engine.UI.Alignment.Right;
            var coin = UiFactory.Image(page, "Coin", new Vector2(-210, y), new Vector2(80, 80), UiFactory.Ui("coin"));
            // The rail spans -240 to 460, so a coin travelling from -210 to 430 turns 30 short of
            // either end. OutBack and OutElastic swing past the target before settling.
            coin.Transform.MoveX(430, 1.6f).SetEase(Eases[i]).SetLoops(-1, LoopType.Yoyo);
        }

        var bottom = top - 80f - Eases.Length * 100f;
        var cup = UiFactory.Image(page, "Pulse", new Vector2(-330, bottom - 160), new Vector2(160, 180), UiFactory.Ui("cup"));
        cup.Transform.ScaleTo(1.15f, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        UiFactory.Label(page, "PulseLabel", new Vector2(-330, bottom - 290), new Vector2(300, 44), 30f, Palette.GoldHighlight, "win pulse");

        var panel = UiFactory.Image(page, "Opening", new Vector2(0, bottom - 160), new Vector2(300, 220), UiFactory.Ui("panel"));
        UiFactory.Image(panel.Node, "Ribbon", new Vector2(0, 100), new Vector2(320, 75), UiFactory.Ui("ribbon"));
        UiFactory.Label(panel.Node, "Title", new Vector2(0, 104), new Vector2(280, 60), 34f, Palette.TextWhite, "BIG WIN");
        var open = TweenRunner.Of(page.World!).Sequence();
        // One cycle lasts 0.2 + 0.3 + 0.25 + 1.2 = 1.95 seconds and ends at full scale, where the
        // next one begins, so the loop has no jump. The ribbon and title are children of the panel
        // and scale with it.
        open.Append(panel.Transform.ScaleTo(0.8f, 0.2f).SetEase(Ease.InQuad))
            .AppendInterval(0.3f)
            .Append(panel.Transform.ScaleTo(1f, 0.25f).SetEase(Ease.OutBack))
            .AppendInterval(1.2f)
            .SetLoops(-1);
        UiFactory.Label(page, "OpenLabel", new Vector2(0, bottom - 290), new Vector2(300, 44), 30f, Palette.GoldHighlight, "panel show / hide");

        // The game's own effects, placed in the free space of the page and left running.
        var rain = EffectFactory.CoinDrop(page);
        rain.Transform.LocalPosition = new Vector3(0, bottom - 340f, 0);
        rain.Lifetime = new FloatRange(1.2f, 1.6f);
        rain.Play();
        var confetti = EffectFactory.Confetti(page, "Confetti", new Vector2(330, bottom - 200), Palette.CoinConfetti);
        // The area is relative to the emitter: starting at -60, -20 with size 120 by 40 centres it
        // there.
        confetti.EmissionArea = new RectF(-60, -20, 120, 40);
        confetti.Speed = new FloatRange(300f, 700f);
        confetti.Rate = 40;
        confetti.Play();

        var sparkle = EffectFactory.Sparkle(page);
        sparkle.Transform.LocalPosition = new Vector3(-330, bottom - 160, 0);
        // Centred on the cup, this 200 square reaches slightly beyond its 160 by 180 picture.
        sparkle.EmissionArea = new RectF(-100, -100, 200, 200);
        sparkle.Play();
        UiFactory.Label(page, "ParticlesLabel", new Vector2(330, bottom - 290), new Vector2(300, 44), 30f, Palette.GoldHighlight, "confetti");
        UiFactory.Label(page, "RainLabel", new Vector2(0, bottom - 780), new Vector2(400, 44), 30f, Palette.GoldHighlight, "coin rain");
    }
}
