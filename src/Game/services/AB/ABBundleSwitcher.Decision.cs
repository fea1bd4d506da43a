using Slots.Game.Services.Tracking;

namespace Slots.Game.Services.AB;

/// <summary>How the stored decision, the two answers and the presented bundle combine.</summary>
public sealed partial class ABBundleSwitcher
{
    private void InitAB()
    {
        State.BundleType = GetABBundleTypeByStr(store.GetString(settings.ABTypeKey));
        State.NetworkType = GetABBundleTypeByStr(store.GetString(settings.ABNetworkKey));
        State.AttributionType = GetABBundleTypeByStr(store.GetString(settings.ABAttributionKey));

        // Read before anything is saved, so deciding at once keeps the stored score.
        State.Score = store.GetInt(ScoreKey);
        if (State.BundleType == ABBundleType.B)
        {
            ABCheck();
            State.NetworkFinished = State.AttributionFinished = true;
            State.TimeOut = false;
        }
        else
        {
            CheckABFromNetWork();
        }
    }

    private void CheckABFromNetWork()
    {
        if (settings.EnableABNetworkCheck)
        {
            InitAttribution();
            _GetResult = StartRoutine(GetResult());
        }
        else
        {
            State.BundleType = State.NetworkType = State.AttributionType = settings.AB_DisableNetworkCheck;
            ABCheck();
            SaveAB();
            State.NetworkFinished = State.AttributionFinished = true;
        }

        _timeOutHandler = StartRoutine(WaitForResult());
    }

    private void InitAttribution()
    {
        if (State.BundleType != ABBundleType.B && State.AttributionType != ABBundleType.B)
        {
            GetAttributionAB(TrackingEventManager.Instance?.Attribution);
        }
    }

    private void GetAttributionAB(AttributionRecord? attribution)
    {
        if (attribution == null)
        {
            return;
        }

        State.AttributionType = attribution.Network == OrganicNetwork ? ABBundleType.A : ABBundleType.B;
        SaveAB();
        ABCheck();
        State.AttributionFinished = true;
    }

    private void ApplyNetworkAnswer(string body)
    {
        if (State.NetworkFinished)
        {
            return;
        }

        State.NetworkType = body == "1" ? ABBundleType.B : ABBundleType.A;
        if (State.NetworkType == ABBundleType.A && State.TimeOut)
        {
            recycleResultCount--;
        }

        ABCheck();
        State.NetworkFinished = true;
    }

    private void ReCheckAB()
    {
        if (State.BundleType == ABBundleType.B)
        {
            return;
        }

        if (State.NetworkType == ABBundleType.B || State.AttributionType == ABBundleType.B)
        {
            State.BundleType = ABBundleType.B;
        }
        else if (State.NetworkType == ABBundleType.A && State.AttributionType == ABBundleType.A)
        {
            State.BundleType = ABBundleType.A;
        }

        SaveAB();
    }

    private void ABCheck()
    {
        ReCheckAB();
        if (!State.TimeOut && !IsFinished)
        {
            // Still deciding: no screen that follows the bundle exists yet, so no handler runs.
            State.GameType = State.BundleType;
        }
        else if (State.GameType == ABBundleType.A && State.GameType != State.BundleType)
        {
            SwitchAB(State.BundleType);
        }
    }
}
