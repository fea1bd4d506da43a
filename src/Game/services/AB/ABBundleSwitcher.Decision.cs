using Slots.Game.Services.Tracking;

namespace Slots.Game.Services.AB;

/// <summary>How the stored decision, the two answers and the presented bundle combine.</summary>
public sealed partial class ABBundleSwitcher
{
    private void InitAB()
    {
        abBundleType = GetABBundleTypeByStr(store.GetString(settings.ABTypeKey));
        abABNetworkType = GetABBundleTypeByStr(store.GetString(settings.ABNetworkKey));
        abAttributionType = GetABBundleTypeByStr(store.GetString(settings.ABAttributionKey));

        // Read before anything is saved, so deciding at once keeps the stored score.
        score = store.GetInt(ScoreKey);
        if (abBundleType == ABBundleType.B)
        {
            ABCheck();
            isABNetworkFinished = isAttributionFinished = true;
            isTimeOut = false;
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
            abBundleType = abABNetworkType = abAttributionType = settings.AB_DisableNetworkCheck;
            ABCheck();
            SaveAB();
            isABNetworkFinished = isAttributionFinished = true;
        }

        _timeOutHandler = StartRoutine(WaitForResult());
    }

    private void InitAttribution()
    {
        if (abBundleType != ABBundleType.B && abAttributionType != ABBundleType.B)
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

        abAttributionType = attribution.Network == OrganicNetwork ? ABBundleType.A : ABBundleType.B;
        SaveAB();
        ABCheck();
        isAttributionFinished = true;
    }

    private void ApplyNetworkAnswer(string body)
    {
        if (isABNetworkFinished)
        {
            return;
        }

        abABNetworkType = body == "1" ? ABBundleType.B : ABBundleType.A;
        if (abABNetworkType == ABBundleType.A && isTimeOut)
        {
            recycleResultCount--;
        }

        ABCheck();
        isABNetworkFinished = true;
    }

    private void ReCheckAB()
    {
        if (abBundleType == ABBundleType.B)
        {
            return;
        }

        if (abABNetworkType == ABBundleType.B || abAttributionType == ABBundleType.B)
        {
            abBundleType = ABBundleType.B;
        }
        else if (abABNetworkType == ABBundleType.A && abAttributionType == ABBundleType.A)
        {
            abBundleType = ABBundleType.A;
        }

        SaveAB();
    }

    private void ABCheck()
    {
        ReCheckAB();
        if (!isTimeOut && !IsFinished)
        {
            // Still deciding: no screen that follows the bundle exists yet, so no handler runs.
            gameABType = abBundleType;
        }
        else if (gameABType == ABBundleType.A && gameABType != abBundleType)
        {
            SwitchAB(abBundleType);
        }
    }
}
