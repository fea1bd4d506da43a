namespace Slots.Game.Core.Save;

/// <summary>How far the player has come through the first-run guide.</summary>
public enum GuideStep
{
    Step1_ClickCashOut = 0,
    Step2_ShowAmazon = 1,
    Step3_End = 2,
}
