using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.CashOut;
using Slots.Game.CashOut.Widgets;
using Slots.Game.Core;
using Slots.Game.Data;
using Slots.Game.Tests.Rewards;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Tips;

namespace Slots.Game.Tests.CashOut;

/// <summary>The real full cash game with the new-player gift taken, driven through the withdrawal screens as a player taps them.</summary>
internal sealed class FlowWorld : IDisposable
{
    public FlowWorld()
    {
        Game.ClaimNewbieGift();
        Game.Host.RunFor(1f);
    }

    public RewardWorld Game { get; } = new();

    public static T Panel<T>(PanelName name)
        where T : Component => RewardWorld.Panel<T>(name);

    public static bool IsVisible(PanelName name) => RewardWorld.IsVisible(name);

    /// <summary>The free-text tip on screen, or null when none shows.</summary>
    public static string? Tip => IsVisible(PanelName.TipPanel) && TipPanel.tipContentType == TipContentType.Common ? TipPanel.commonTipContent : null;

    /// <summary>Opens a panel the way the menu does and lets its show clip finish.</summary>
    public void Open(PanelName name)
    {
        UIManager.ShowUIPanel(name);
        Game.Host.RunFor(0.4f);
    }

    /// <summary>Taps a button and lets any wait behind it run out.</summary>
    public void Tap(Button button)
    {
        Game.Host.Click(button.Node);
        Game.Host.Step();
    }

    /// <summary>Lets the waiting panel run out and the panels it opens show.</summary>
    public void Settle() => Game.Host.RunFor(1.5f);

    /// <summary>Types into a field and ends the edit.</summary>
    public void Type(EasyInputField field, string text)
    {
        Game.Host.Click(field.Node);
        Game.Host.Type(text);
        Game.Host.Step();
        Game.Host.TapKey(Engine.Input.Key.Enter);
        Game.Host.Step();
    }

    /// <summary>Closes the tip on screen, so the next one is seen.</summary>
    public void DismissTip()
    {
        if (IsVisible(PanelName.TipPanel))
        {
            Panel<TipPanel>(PanelName.TipPanel).ClosePanel();
            Game.Host.RunFor(0.4f);
        }
    }

    public static void Select(CashOutType type, CashOutMethod method, int item)
    {
        GameManager.SetCashOutType(type);
        GameManager.SetCashOutMethod(method);
        GameManager.SetOrderItemIndex(item);
    }

    public static global::Slots.Game.CashOut.CashOutData Key(CashOutType type, CashOutMethod method, int item) =>
        new() { cashOutType = type, cashOutMethod = method, orderItemIndex = item };

    /// <summary>The task events sent so far, oldest first.</summary>
    public List<string> TaskEvents => Game.Events("task0");

    public void Dispose() => Game.Dispose();
}
