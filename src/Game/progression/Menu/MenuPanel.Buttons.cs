using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Services.AB;
using Slots.Game.UI.Panels;

namespace Slots.Game.Progression.Menu;

/// <summary>
/// The menu's entry buttons. The withdrawal, cash and bubble buttons work only in the full cash
/// game and, like the settings, not while the reels spin; a click whose condition fails does nothing.
/// </summary>
public sealed partial class MenuPanel
{
    private static bool NotSpinning => GameManager.Instance is not { IsSlotSpinning: true };

    /// <summary>Opens the gold withdrawal.</summary>
    public void OnGoldButton()
    {
        if (NotSpinning && !ABBundleSwitcher.IsBundle_A)
        {
            UIManager.ShowUIPanel(PanelName.Gold_WithdrawPanel);
        }
    }

    /// <summary>Opens the cash withdrawal once it is available, otherwise the cash-out.</summary>
    public void OnCashButton()
    {
        if (NotSpinning && !ABBundleSwitcher.IsBundle_A)
        {
            UIManager.ShowUIPanel(SaveManager.saveData.userData.IsCashWithdrawAvailable
                ? PanelName.Cash_WithdrawPanel
                : PanelName.Cash_CashOutPanel);
        }
    }

    /// <summary>Does what the cash button does.</summary>
    public void OnCashOutButton() => OnCashButton();

    /// <summary>Opens the gift-card cash-out.</summary>
    public void OnAmazonButton() => UIManager.ShowUIPanel(PanelName.Amazon_CashOutPanel);

    /// <summary>Shows the next-level-reward bubble unless it is already shown.</summary>
    public void OnExpButton()
    {
        if (NotSpinning && !ABBundleSwitcher.IsBundle_A && !IsExpTipShown)
        {
            SetExpAni(true);
        }
    }

    /// <summary>Opens the settings.</summary>
    public void OnSettingButton()
    {
        if (NotSpinning)
        {
            UIManager.ShowUIPanel(PanelName.SettingPanel);
        }
    }

    /// <summary>Opens the marquee.</summary>
    public void OnMarqueeButton() => UIManager.ShowUIPanel(PanelName.MarqueePanel);

    /// <summary>Opens the prize-paper lottery.</summary>
    public void OnPrizePaperButton() => UIManager.ShowUIPanel(PanelName.PrizePaperPanel);

    private void WireButtons()
    {
        ExtensionManager.AddClickEvent(mGoldButton, OnGoldButton);
        ExtensionManager.AddClickEvent(mCashButton, OnCashButton);
        ExtensionManager.AddClickEvent(mAmazonButton, OnAmazonButton);
        ExtensionManager.AddClickEvent(mExpButton, OnExpButton);
        ExtensionManager.AddClickEvent(mSettingButton, OnSettingButton);
        ExtensionManager.AddClickEvent(mMarqueeButton, OnMarqueeButton);
        ExtensionManager.AddClickEvent(mCashOutButton, OnCashOutButton);
        ExtensionManager.AddClickEvent(mPrizePaperButton, OnPrizePaperButton);
    }
}
