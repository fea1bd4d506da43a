using Slots.Engine.Animation;
using Slots.Engine.Rendering;
using Slots.Game.Art.Screen;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Progression.Rewards;
using Slots.Game.Services.AB;
using Slots.Game.Services.Tracking;
using Slots.Game.UI.Panels;

namespace Slots.Game.Slots.Screen;

/// <summary>The checks run when the screen appears, the first-play tip, the new-stage counter, the rate-us trigger and the extra-reel light.</summary>
public sealed partial class GamePanel
{
    /// <summary>The cash (in hundredths) above which the rate-us panel is offered.</summary>
    public const int RateUsCash = 29999;

    /// <summary>Seconds each picture of the extra reel's light stays.</summary>
    private const float LightSeconds = 1f;

    private readonly Sprite?[] lightSprites = new Sprite?[3];
    private float lightLeft;

    /// <summary>The screen has appeared: consents, the new-player gift, the daily bonus, the tip, and the stage start.</summary>
    public void OnShowEnd()
    {
        if (!SaveManager.IsAcceptTermOfUse)
        {
            UIManager.ShowUIPanel(PanelName.TermsUseTipPanel);
        }

        if (!SaveManager.IsAgreeDeclaration)
        {
            UIManager.AddNeedShowPanel(PanelName.DeclarationPanel);
        }

        CheckNewbieCash();
        GameManager.CheckShowDailyBonusPanel();
        CheckShowGameTip();
        TrackingEventManager.Instance?.SendStageStartEvent();
    }

    /// <summary>In the full game, queues the new-player cash gift while it is available.</summary>
    public static void CheckNewbieCash()
    {
        if (!ABBundleSwitcher.IsBundle_A && SaveManager.IsNewbieCashAvailable)
        {
            RewardNewbieCashPanel.InitPanel(NewbieGift, string.Empty);
            UIManager.AddNeedShowPanel(PanelName.RewardNewbieCashPanel);
        }
    }

    /// <summary>Queues the rate-us panel once the cash has passed the threshold, until it has been shown.</summary>
    public static void CheckShowRateUsPanel()
    {
        if (!SaveManager.IsShowRateUs && SaveManager.Cash > RateUsCash)
        {
            UIManager.AddNeedShowPanel(PanelName.RateUsPanel);
        }
    }

    /// <summary>Shows the first-play tip while it is due.</summary>
    public void CheckShowGameTip()
    {
        if (SaveManager.NeedShowGameTip)
        {
            mGameTip.Node.SetActive(true);
        }
    }

    /// <summary>Hides the first-play tip for good.</summary>
    public void HideGameTip()
    {
        if (SaveManager.NeedShowGameTip)
        {
            mGameTip.SetBool(PanelShowHideController.HideParameter, true);
            SaveManager.FinishGameTip();
        }
    }

    /// <summary>Counts a spin toward the new-stage panel; every 5 to 7 calls it shows the panel, holds play and returns true.</summary>
    public bool CheckShowNewStagePanel()
    {
        stageCounter--;
        if (stageCounter > 0)
        {
            return false;
        }

        ResetStageCounter();
        UIManager.ShowUIPanel(PanelName.NewStagePanel);
        GameManager.Instance.SetSpinPause(true);
        return true;
    }

    /// <summary>Draws the new-stage counter again from 5, 6 and 7.</summary>
    public void ResetStageCounter() => stageCounter = GameContext.Random.Range(5, 8);

    /// <summary>Shows the extra reel's light, changing its picture every second, or stops and hides it.</summary>
    public void ShowExtraSlotLight(bool show)
    {
        mExtraLight.Node.SetActive(show);
        if (show)
        {
            FlickerLight();
        }
    }

    /// <summary>
    /// Counts down the light's second and changes its picture when it is up. The light only shows,
    /// so it is counted in the frame update rather than a timed routine: a long frame passes over it.
    /// </summary>
    private void UpdateExtraLight(float dt)
    {
        if (!mExtraLight.Node.ActiveSelf)
        {
            return;
        }

        lightLeft -= dt;
        if (lightLeft <= 0f)
        {
            FlickerLight();
        }
    }

    private void FlickerLight()
    {
        mExtraLight.Sprite = lightSprites[GameContext.Cosmetic.Range(0, lightSprites.Length)];
        lightLeft = LightSeconds;
    }

    private void BuildLightSprites()
    {
        for (var i = 0; i < lightSprites.Length; i++)
        {
            lightSprites[i] = ScreenArt.Sprite(ScreenSprites.ExtraLightPrefix + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }
}
