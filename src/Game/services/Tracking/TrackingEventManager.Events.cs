using System.Globalization;
using Slots.Game.CashOut;
using Slots.Game.Core.Save;

namespace Slots.Game.Services.Tracking;

/// <summary>The named events of the game.</summary>
public sealed partial class TrackingEventManager
{
    /// <summary>The game has opened its slot screen and menu.</summary>
    public void SendOpenGameEvent() => SendTrackingEvent(settings.open_TOKEN, NoParameters);

    /// <summary>The A/B decision wait of this launch has ended.</summary>
    public void SendPackBEvent() => SendTrackingEvent(settings.packb_TOKEN, NoParameters);

    /// <summary>A video was watched: an interstitial closed or a rewarded video granted its reward.</summary>
    public void SendWatchADSEvent(string adDetails, AdsType adsType) =>
        SendTrackingEvent(settings.ad_TOKEN, [Pair("id", adDetails), Pair("type", Number((int)adsType))]);

    /// <summary>A video failed to display.</summary>
    public void SendNoADSEvent(string adDes, AdsType adsType) =>
        SendTrackingEvent(settings.noad_TOKEN, [Pair("id", adDes), Pair("type", Number((int)adsType))]);

    /// <summary>A panel that offers a video was shown.</summary>
    public void SendPanelWithAdsShowEvent(string adDes) => SendTrackingEvent(settings.adup_TOKEN, [Pair("id", adDes)]);

    /// <summary>A panel that offers a video was closed without watching it.</summary>
    public void SendPanelWithAdsCloseDirectlyEvent(string adDes) => SendTrackingEvent(settings.no_adup_TOKEN, [Pair("id", adDes)]);

    /// <summary>The guide started or moved on; reports the saved guide step.</summary>
    public void SendGuideEvent()
    {
        var step = Number((int)SaveManager.GuideStep);
        SendTrackingEvent(settings.guide_step_TOKEN, [Pair("id", step), Pair("name", "Step_" + step)]);
    }

    /// <summary>The payout account entries were confirmed for the selected cash-out method.</summary>
    public void SendConfirmAccountEvent(CashOutMethod method) =>
        SendTrackingEvent(settings.log_in_TOKEN, [Pair("id", method.ToString())]);

    /// <summary>The first order task's status.</summary>
    public void SendTask_1_Event(string status) => SendTrackingEvent(settings.task1_TOKEN, [Pair("id", status)]);

    /// <summary>The second order task's status.</summary>
    public void SendTask_2_Event(string status) => SendTrackingEvent(settings.task2_TOKEN, [Pair("id", status)]);

    /// <summary>The third order task's status.</summary>
    public void SendTask_3_Event(string status) => SendTrackingEvent(settings.task3_TOKEN, [Pair("id", status)]);

    /// <summary>The fourth order task's status.</summary>
    public void SendTask_4_Event(string status) => SendTrackingEvent(settings.task4_TOKEN, [Pair("id", status)]);

    /// <summary>
    /// What happened to an order task: "发起" (started), "成功" (finished), "失败" (failed) or
    /// "重新发起" (started again), sent with the task's own event. Values outside both lists send nothing.
    /// </summary>
    public void SendTaskEvent(CashOutTask task, CashOutState state)
    {
        var status = state switch
        {
            CashOutState.Start => "发起",
            CashOutState.Finish => "成功",
            CashOutState.Failed => "失败",
            CashOutState.Restart => "重新发起",
            _ => null,
        };
        if (status == null)
        {
            return;
        }

        switch (task)
        {
            case CashOutTask.Task1:
                SendTask_1_Event(status);
                break;
            case CashOutTask.Task2:
                SendTask_2_Event(status);
                break;
            case CashOutTask.Task3:
                SendTask_3_Event(status);
                break;
            case CashOutTask.Task4:
                SendTask_4_Event(status);
                break;
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
