using Slots.Engine.Logging;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Guide;
using Slots.Game.Services.AB;
using Slots.Game.Services.Tracking;
using Slots.Game.UI.Panels;

namespace Slots.Game.Core;

/// <summary>The controller's guide members: the pending step's overlay and the two steps' actions.</summary>
public sealed partial class GameManager
{
    private Action? cashOutStep;
    private Action? amazonStep;

    /// <summary>What the next guide overlay shows.</summary>
    public GuideRequest GuideRequest { get; } = new();

    /// <summary>
    /// In the full cash game, prepares the overlay of the pending guide step around its menu
    /// button and queues it behind the pop-up on screen. A step without a button on screen is
    /// logged and not queued; a finished guide queues nothing.
    /// </summary>
    public static void CheckHomeGuide()
    {
        if (ABBundleSwitcher.IsBundle_A || Instance is not { } game)
        {
            return;
        }

        var step = SaveManager.GuideStep;
        var action = step switch
        {
            GuideStep.Step1_ClickCashOut => game.cashOutStep ??= () => game.GuideStepDone(PanelName.Cash_CashOutPanel, GuideStep.Step2_ShowAmazon),
            GuideStep.Step2_ShowAmazon => game.amazonStep ??= () => game.GuideStepDone(PanelName.Amazon_CashOutPanel, GuideStep.Step3_End),
            _ => null,
        };
        if (action == null)
        {
            return;
        }

        var target = game.MenuPanel?.Node.GetComponent<GuideParams>()?.GetFocusTarget();
        if (target == null)
        {
            Log.Warn("[GuideParams] no button to point at for the guide step " + step + "; the guide is not shown.");
            return;
        }

        GuidePanel.InitGuide(target.WorldPosition, target.Size, null, action);
        UIManager.AddNeedShowPanel(PanelName.GuidePanel);
    }

    private void GuideStepDone(PanelName cashOut, GuideStep next)
    {
        UIManager.ShowUIPanel(cashOut);
        UIManager.HideUIPanel(PanelName.GuidePanel);
        SaveManager.SetGuideStep(next);
        TrackingEventManager.Instance?.SendGuideEvent();
    }
}
