using Slots.Engine.Animation;
using Slots.Engine.Scene;
using Slots.Engine.UI;
using Slots.Game.Activities.Fragments;
using Slots.Game.Core;
using Slots.Game.Data;
using Slots.Game.UI.Panels;
using Slots.Game.UI.Timers;

namespace Slots.Game.Activities.Balloon;

/// <summary>
/// The balloon that floats across the main menu every <see cref="BallonPeriod"/> seconds while
/// the fragment bonus table still has a reward the player holds less of than its cap. A tap
/// offers such a reward through the fragment reward panel; a balloon reward never claims a
/// marquee tile. Once nothing is left under its cap the balloon stops coming for the run.
/// </summary>
public sealed class MenuBallon : Component
{
    /// <summary>The video description of a balloon reward.</summary>
    public const string ClaimAdDescription = "悬浮气球碎片领取";

    /// <summary>Runs the balloon's period activity.</summary>
    public TimeThing mTimeThing = null!;

    /// <summary>The balloon's tap area.</summary>
    public Button mClickButton = null!;

    /// <summary>The flight animation.</summary>
    public Animator mFlight = null!;

    /// <summary>Seconds between two flights.</summary>
    public float BallonPeriod = 30f;

    /// <summary>The fragment bonus table.</summary>
    public FragmentBonusConfig mFragmentBonusConfig { get; set; } = null!;

    /// <summary>True while the balloon still comes back.</summary>
    public bool IsActivityRegistered => mTimeThing.periodCallbacks.Count > 0;

    /// <summary>Flies when some reward is under its cap; otherwise stops the balloon for the run and hides its tap area.</summary>
    public void FlyCheck()
    {
        if (mFragmentBonusConfig.GetBallonBonusDataByWeight().IsEmpty)
        {
            mTimeThing.RemovePeriodActivity();
            mClickButton.Node.SetActive(false);
            return;
        }

        mClickButton.Node.SetActive(true);
        mFlight.SetBool(BalloonFlightController.FlyParameter, true);
        mFlight.SetInteger(BalloonFlightController.FlyIndexParameter, GameContext.Cosmetic.Range(1, 4));
    }

    /// <summary>The tap: hides the balloon and offers a reward under its cap; nothing when none is left.</summary>
    public void OnClickButton()
    {
        mClickButton.Node.SetActive(false);
        var data = mFragmentBonusConfig.GetBallonBonusDataByWeight();
        if (data.IsEmpty)
        {
            return;
        }

        RewardFragmentPanel.InitPanel(data, ClaimAdDescription);
        UIManager.ShowUIPanel(PanelName.RewardFragmentPanel);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        mFragmentBonusConfig ??= FragmentBonusConfig.Load();
        mFlight.AddEventListener(BalloonFlightController.FlyEndEvent, OnFlyEnd);
        ExtensionManager.AddClickEvent(mClickButton, OnClickButton);
        mTimeThing.AddNewPeriodActivity(BallonPeriod, FlyCheck);
        FlyCheck();
    }

    private void OnFlyEnd()
    {
        mFlight.SetBool(BalloonFlightController.FlyParameter, false);
        mFlight.SetInteger(BalloonFlightController.FlyIndexParameter, 0);
    }
}
