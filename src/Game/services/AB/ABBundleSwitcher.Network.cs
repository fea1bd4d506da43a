using System.Collections;
using Slots.Engine.Logging;
using Slots.Engine.Timing;
using Slots.Game.Services.Tracking;

namespace Slots.Game.Services.AB;

/// <summary>
/// The network check and the decision wait, as routines on frame time. The request itself runs
/// off the main thread; its routine polls for the outcome each frame and applies it here.
/// </summary>
public sealed partial class ABBundleSwitcher
{
    private const float RequestDelay = 0.3f;

    private readonly OutageLog checkOutage = new("[ABBundleSwitcher] bundle check", "not answered");
    private Routine? _GetResult;
    private Routine? _timeOutHandler;

    /// <summary>Asks until an answer 200 comes: each try waits a moment, then sends the GET and waits for its outcome.</summary>
    private IEnumerator GetResult()
    {
        var delay = new WaitSeconds(RequestDelay);
        while (true)
        {
            yield return delay;
            var address = checkRequest.Address(ifa);
            if (address == null)
            {
                yield break;
            }

            using var exchange = HttpExchange.Start(checkRequest.Create(address), TimeSpan.FromSeconds(Math.Max(0.001f, settings.TimeOut)));
            while (!exchange.IsDone)
            {
                yield return null;
            }

            var answered = exchange.Answered(200);
            if (answered)
            {
                checkOutage.Succeeded();
                Log.Info("[ABBundleSwitcher] webRequest-urlPath: " + LogSafe.Address(address));
                Log.Info("[ABBundleSwitcher] webRequest-text: " + LogSafe.Text(exchange.Body));
                ApplyNetworkAnswer(exchange.Body);
            }
            else
            {
                checkOutage.Failed(exchange.Describe());
            }

            SaveAB();
            if (answered)
            {
                yield break;
            }
        }
    }

    /// <summary>Waits for both answers or the time-out, runs the result hook once, then keeps retrying the check if it is still open.</summary>
    private IEnumerator WaitForResult()
    {
        // Tested from the first frame on, once every service of the scene exists.
        var waited = 0.0;
        do
        {
            yield return null;
            waited += World.Time.DeltaTime;
        }
        while (!IsFinished && waited < settings.TotalTimeOut);

        if (IsFinished)
        {
            ABCheck();
        }
        else
        {
            State.TimeOut = true;
        }

        OnGetNewWorkResult?.Invoke();
        OnGetNewWorkResult = null;
        StopRequest();
        yield return Wait.EndOfFrame;
        SaveAB();
        if (!State.NetworkFinished || State.BundleType != ABBundleType.B)
        {
            yield return RecycleRequestABNetwork();
        }
    }

    /// <summary>After the decision wait: one request window every pause while the device is online, until the check answers.</summary>
    private IEnumerator RecycleRequestABNetwork()
    {
        var pause = new WaitSeconds(settings.RecycleABNetworkTime);
        var window = new WaitSeconds(settings.TimeOut);
        while (!State.NetworkFinished && recycleResultCount > 0 && State.BundleType != ABBundleType.B)
        {
            yield return pause;
            if (platform.IsNetworkReachable)
            {
                _GetResult = StartRoutine(GetResult());
            }

            yield return window;
            StopRequest();
        }
    }

    private void StopRequest()
    {
        if (_GetResult != null)
        {
            StopRoutine(_GetResult);
            _GetResult = null;
        }
    }
}
