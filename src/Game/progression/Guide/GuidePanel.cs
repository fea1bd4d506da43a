using System.Numerics;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Panels;

namespace Slots.Game.Progression.Guide;

/// <summary>
/// The guide overlay: darkens the screen but for a rectangle around one menu button, points at it
/// with a bobbing hand and a tip, and passes a tap on the rectangle to the focus action (which
/// opens the matching cash-out panel and advances the guide) and a tap elsewhere to the normal
/// action. With neither action left, any tap closes it, so the player is never trapped under it.
/// </summary>
public sealed class GuidePanel : Panel, IPrimaryChoice
{
    /// <summary>Where the hand sits from the rectangle's centre.</summary>
    public static readonly Vector3 HandOffset = new(50, -100, 0);

    /// <summary>How much larger than the rectangle the ring around it is.</summary>
    public static readonly Vector2 RingMargin = new(80, 80);

    /// <summary>The darkening mask.</summary>
    public MaskControl mMaskControl = null!;

    /// <summary>The transparent button over the hole.</summary>
    public Transform mFocusButtonTrans = null!;

    /// <summary>The pointing hand.</summary>
    public Node mHandParticle = null!;

    /// <summary>The tip bubble.</summary>
    public Node mTipBg = null!;

    /// <summary>The bubble's contents at the first step.</summary>
    public Node mContent1 = null!;

    /// <summary>The bubble's contents at the second step.</summary>
    public Node mContent2 = null!;

    /// <summary>The ring placed on the focus button.</summary>
    public Transform mTargetTrans = null!;

    /// <summary>The tip's text.</summary>
    public Text mTip = null!;

    /// <summary>How each step looks.</summary>
    public GuideConfig mGuideConfig = null!;

    /// <summary>The overlay's arguments, kept by the controller between the request and the showing.</summary>
    private static GuideRequest Request => GameManager.Instance.GuideRequest;

    /// <summary>Stores the rectangle and the two actions of the next showing.</summary>
    public static void InitGuide(Vector2 pos, Vector2 size, Action? normalAction, Action? focusAction)
    {
        var request = Request;
        request.pos = pos;
        request.size = size;
        request.normalAction = normalAction;
        request.focusAction = focusAction;
    }

    /// <summary>A tap on the rectangle: runs the focus action, or closes when no action is left.</summary>
    public void OnFocusButton() => Run(Request.focusAction);

    /// <summary>A tap outside the rectangle: runs the normal action, or closes when no action is left.</summary>
    public void OnNormalButton() => Run(Request.normalAction);

    /// <inheritdoc />
    public void TakePrimaryChoice() => OnFocusButton();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        var step = SaveManager.GuideStep;
        var data = mGuideConfig.GetGuideData(step);
        var request = Request;
        // Measured at the panel's resting scale: the show clip grows the panel and everything in it.
        var parent = Node.Parent?.Transform.LocalToWorld ?? Matrix3x2.Identity;
        Matrix3x2.Invert(parent, out var toParent);
        var local = new Vector3(Vector2.Transform(request.pos, toParent) - new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y), 0);

        mMaskControl.Node.SetActive(data.enableMask);
        mMaskControl.SetMaskRect(local, request.size);
        mFocusButtonTrans.LocalPosition = local;
        mFocusButtonTrans.Size = request.size;
        mHandParticle.Transform.LocalPosition = local + HandOffset;
        mHandParticle.SetActive(true);

        mTipBg.SetActive(data.enableTip);
        if (data.enableTip)
        {
            mTipBg.Transform.LocalPosition = data.tipLocalPos;
            mTip.Content = data.tip ?? string.Empty;
            mTargetTrans.LocalPosition = local;
            mTargetTrans.Size = request.size + RingMargin;
            mContent1.SetActive(step == GuideStep.Step1_ClickCashOut);
            mContent2.SetActive(step == GuideStep.Step2_ShowAmazon);
        }
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        mHandParticle.SetActive(false);
        if (GameManager.Instance is { } game)
        {
            game.GuideRequest.focusAction = null;
            game.GuideRequest.normalAction = null;
        }
    }

    private void Run(Action? action)
    {
        if (action != null)
        {
            action();
        }
        else if (Request is { focusAction: null, normalAction: null })
        {
            UIManager.HideUIPanel(Node);
        }
    }
}
