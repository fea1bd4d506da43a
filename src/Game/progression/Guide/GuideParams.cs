using Slots.Engine.Scene;
using Slots.Game.Core.Save;

namespace Slots.Game.Progression.Guide;

/// <summary>
/// The menu's rectangles the guide points at: the cash-out button for the first step (the cash
/// balance's button once the cash-out button is gone with the new-player period) and the
/// gift-card button for the second.
/// </summary>
public sealed class GuideParams : Component
{
    /// <summary>The menu's cash-out button.</summary>
    public Transform? mCashOutTrans;

    /// <summary>The menu's cash balance button, where the first step points once the cash-out button is hidden.</summary>
    public Transform? mCashTrans;

    /// <summary>The menu's gift-card button.</summary>
    public Transform? mAmazonTrans;

    /// <summary>The rectangle of the pending step, or null when the step has none.</summary>
    public Transform? GetFocusTarget() => SaveManager.GuideStep switch
    {
        GuideStep.Step1_ClickCashOut => mCashOutTrans is { Node.ActiveInHierarchy: true } ? mCashOutTrans : mCashTrans,
        GuideStep.Step2_ShowAmazon => mAmazonTrans,
        _ => null,
    };
}
