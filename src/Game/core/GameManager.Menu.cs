using Slots.Engine.Logging;
using Slots.Engine.Tweens;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Menu;
using Slots.Game.Services.AB;
using Slots.Game.UI.Panels;

namespace Slots.Game.Core;

/// <summary>The controller's main-menu members: the menu itself, the balance forwarders and the reward effect that flies to a balance.</summary>
public sealed partial class GameManager
{
    /// <summary>Seconds the reward effect takes from the screen's centre to its balance.</summary>
    public const float RewardFlightSeconds = 0.5f;

    private MenuPanel? mMenuPanel;
    private Tween rewardAcross;
    private Tween rewardDown;
    private Action? rewardArrived;

    /// <summary>The main menu, looked up once and again after its object was destroyed; null before it exists.</summary>
    public MenuPanel? MenuPanel
    {
        get
        {
            if (mMenuPanel == null || mMenuPanel.Node.IsDestroyed)
            {
                mMenuPanel = UIManager.GetPanelByPanelName(PanelName.MenuPanel)?.GetComponent<MenuPanel>();
            }

            return mMenuPanel;
        }
    }

    /// <summary>Adds gold through the main menu (see <see cref="MenuPanel.UpdateGoldCount"/>); before the menu exists only the save changes.</summary>
    public void UpdateGoldCount(int count, bool isSlowly)
    {
        if (Menu(nameof(UpdateGoldCount)) is { } menu)
        {
            menu.UpdateGoldCount(count, isSlowly);
        }
        else
        {
            SaveManager.UpdateGold(count);
        }
    }

    /// <summary>Adds cash through the main menu (see <see cref="MenuPanel.UpdateCashCount"/>).</summary>
    public void UpdateCashCount(int count, bool isGeneric, bool isSlowly)
    {
        if (Menu(nameof(UpdateCashCount)) is { } menu)
        {
            menu.UpdateCashCount(count, isGeneric, isSlowly);
        }
        else if (isGeneric)
        {
            SaveManager.UpdateGenericCash(count);
        }
        else
        {
            SaveManager.UpdateExtraRewardCash(count);
        }
    }

    /// <summary>Adds gift-card cash through the main menu (see <see cref="MenuPanel.UpdateAmazonCashCount"/>).</summary>
    public void UpdateAmazonCashCount(int count, bool isUpdateUI)
    {
        if (Menu(nameof(UpdateAmazonCashCount)) is { } menu)
        {
            menu.UpdateAmazonCashCount(count, isUpdateUI);
        }
        else
        {
            SaveManager.UpdateAmazonCash(count);
        }
    }

    /// <summary>Adds prize papers through the main menu (see <see cref="MenuPanel.UpdatePrizePaperCount"/>).</summary>
    public void UpdatePrizePaperCount(int count, bool isUpdateUI)
    {
        if (Menu(nameof(UpdatePrizePaperCount)) is { } menu)
        {
            menu.UpdatePrizePaperCount(count, isUpdateUI);
        }
        else
        {
            SaveManager.UpdatePrizePaper(count);
        }
    }

    /// <summary>
    /// In the full cash game, plays the gold (or cash) reward effect from the screen's centre to
    /// the menu's gold (or cash) button: across with a sine ease-out and down with a sine
    /// ease-in, both in <see cref="RewardFlightSeconds"/>. The stream stops pouring once it
    /// arrived, so its last coins die at the balance; a new flight takes over from one under way.
    /// </summary>
    public void ShowRewardParticle(bool isGold)
    {
        if (ABBundleSwitcher.IsBundle_A || Menu(nameof(ShowRewardParticle)) is not { } menu)
        {
            return;
        }

        var effect = isGold ? mGoldRewardParticle : mCashRewardParticle;
        var target = isGold ? menu.GetGoldButtonPos() : menu.GetCashButtonPos();
        rewardAcross.Kill();
        rewardDown.Kill();
        StopRewardStreams();
        effect.Transform.LocalPosition = new System.Numerics.Vector3(0, 0, -3);
        effect.Play();
        rewardAcross = effect.Transform.MoveX(target.X, RewardFlightSeconds).SetEase(Ease.OutSine);
        rewardDown = effect.Transform.MoveY(target.Y, RewardFlightSeconds).SetEase(Ease.InSine).OnComplete(rewardArrived ??= StopRewardStreams);
    }

    private void StopRewardStreams()
    {
        mGoldRewardParticle.Stop();
        mCashRewardParticle.Stop();
    }

    /// <summary>The main menu, or null with a log line naming the caller that could not reach it.</summary>
    private MenuPanel? Menu(string caller)
    {
        var menu = MenuPanel;
        if (menu == null)
        {
            Log.Warn($"[GameManager] {caller}: the main menu is not open yet.");
        }

        return menu;
    }
}
