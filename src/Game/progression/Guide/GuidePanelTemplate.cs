using System.Numerics;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Art;
using Slots.Game.Art.Guide;
using Slots.Game.Data;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Tips;
using Image = Slots.Engine.UI.Image;

namespace Slots.Game.Progression.Guide;

/// <summary>
/// Builds the guide overlay: a click-catcher over the whole screen for taps outside the hole, the
/// dark mask with its hole, the transparent focus button in the hole with a pulsing gold ring,
/// the bobbing hand and the tip bubble with its text and the step's picture.
/// </summary>
public static class GuidePanelTemplate
{
    /// <summary>The template's name in the panel table.</summary>
    public const string Name = "GuidePanel";

    /// <summary>Adds the template to the panel manager's templates.</summary>
    public static void Register() => UIManager.Templates.Add(Name, Build);

    /// <summary>Fills a panel node with the guide overlay.</summary>
    public static void Build(Node panel)
    {
        PopupFrame.Shell(panel);
        var guide = new GuidePanel { mGuideConfig = GuideConfig.Load() };
        var cover = Canvas.ReferenceSize * 1.4f;

        var normal = Clear(panel, "Normal", Vector2.Zero, cover).Node.AddComponent<Button>();
        normal.PressedScale = 1f;
        normal.OnClick.AddListener(guide.OnNormalButton);

        var mask = UiFactory.Child(panel, "Mask", Vector2.Zero, cover);
        var overlay = mask.AddComponent<HoleOverlay>();
        overlay.HolePadding = 14f;
        var maskButton = mask.AddComponent<Button>();
        maskButton.PressedScale = 1f;
        maskButton.OnClick.AddListener(guide.OnNormalButton);
        guide.mMaskControl = mask.AddComponent<MaskControl>();
        guide.mMaskControl.mMask = overlay;
        guide.mMaskControl.mHole = mask.AddChild("Hole").Transform;

        var focus = Clear(panel, "Focus", Vector2.Zero, new Vector2(120, 120));
        var focusButton = focus.Node.AddComponent<Button>();
        focusButton.PressedScale = 1f;
        focusButton.OnClick.AddListener(guide.OnFocusButton);
        guide.mFocusButtonTrans = focus.Transform;

        var ring = Picture(panel, "Target", Vector2.Zero, new Vector2(240, 240), GuideSprites.Sprite("ring"));
        var pulse = ring.Node.AddComponent<LoopingMotion>();
        pulse.PulseScale = 1.12f;
        pulse.Period = 1f;
        guide.mTargetTrans = ring.Transform;

        // The hand bobs inside a holder the overlay places, so the bob never fights the placing.
        var holder = UiFactory.Child(panel, "Hand", Vector2.Zero, new Vector2(130, 162));
        var hand = Picture(holder, "Pointer", Vector2.Zero, new Vector2(130, 162), GuideSprites.Sprite("hand"));
        hand.Transform.Pivot = new Vector2(0.3f, 0.95f);
        var bob = hand.Node.AddComponent<LoopingMotion>();
        bob.Bob = 18f;
        bob.Period = 0.8f;
        guide.mHandParticle = holder;

        var bubble = Picture(panel, "TipBg", Vector2.Zero, new Vector2(640, 190), GuideSprites.Sprite("bubble"));
        guide.mTipBg = bubble.Node;
        guide.mContent1 = Picture(bubble.Node, "Content1", new Vector2(-230, 0), new Vector2(120, 84), UiFactory.Ui("bill")).Node;
        guide.mContent2 = Picture(bubble.Node, "Content2", new Vector2(-230, 0), new Vector2(120, 84), UiFactory.Ui("gift_card")).Node;
        var tip = UiFactory.Label(bubble.Node, "Tip", new Vector2(60, 2), new Vector2(440, 150), 40f, Palette.Ink);
        tip.OutlineWidth = 0f;
        tip.Wrap = true;
        tip.BestFit = true;
        tip.MinFontSize = 26f;
        guide.mTip = tip;
        panel.AddComponent(guide);
    }

    private static Image Clear(Node parent, string name, Vector2 position, Vector2 size)
    {
        var image = UiFactory.Image(parent, name, position, size, null);
        image.Color = Color.Transparent;
        return image;
    }

    private static Image Picture(Node parent, string name, Vector2 position, Vector2 size, Sprite? sprite)
    {
        var image = UiFactory.Image(parent, name, position, size, sprite);
        image.RaycastTarget = false;
        return image;
    }
}
