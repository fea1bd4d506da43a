using System.Collections;
using System.Globalization;
using Slots.Engine.Scene;
using Slots.Engine.Timing;
using Slots.Engine.UI;
using Slots.Game.Data;
using Slots.Game.Services.AB;
using Slots.Game.Services.Localization;
using Slots.Game.Services.Tracking;
using Slots.Game.UI.Panels;

namespace Slots.Game.Core.Loading;

/// <summary>
/// The start-up screen: its bar runs to 30 %, waits for the bundle decision (or its time-out),
/// fills up, and then hands over to the slot machine and the main menu.
/// </summary>
public sealed class LoadingPanel : Component
{
    /// <summary>The bar; its fill amount shows the progress.</summary>
    public Image mProgressFill = null!;

    /// <summary>The progress text.</summary>
    public Text mProgressRatio = null!;

    private static readonly Func<bool> Decided = static () => ABBundleSwitcher.IsFinished || ABBundleSwitcher.IsTimeOut;
    private Routine? loading;

    /// <summary>Runs the loading sequence again from the start.</summary>
    public void StartLoading()
    {
        StopRoutine(loading);
        loading = StartRoutine(Loading());
    }

    /// <inheritdoc />
    protected override void Start()
    {
        ABBundleSwitcher.OnGetNewWorkResult = static () => TrackingEventManager.Instance?.SendPackBEvent();
        StartLoading();
    }

    private IEnumerator Loading()
    {
        var ratio = 0f;
        UpdateProgressText(ratio);
        yield return Wait.Seconds(0.3f);

        while (ratio <= 0.3f)
        {
            ratio += World.Time.DeltaTime;
            Show(ratio);
            yield return null;
        }

        yield return Wait.Until(Decided);
        yield return Wait.Seconds(1f);

        while (ratio < 1f)
        {
            ratio += World.Time.DeltaTime;
            Show(ratio);
            if (ratio >= 1f)
            {
                mProgressFill.FillAmount = 1f;
                yield return Wait.Seconds(0.8f);
                break;
            }

            yield return null;
        }

        UIManager.HideUIPanel(Node);
        UIManager.ShowUIPanel(PanelName.GamePanel);
        UIManager.ShowUIPanel(PanelName.MenuPanel);
        TrackingEventManager.Instance?.SendOpenGameEvent();
    }

    private void Show(float ratio)
    {
        UpdateProgressText(ratio);
        mProgressFill.FillAmount = ratio;
    }

    private void UpdateProgressText(float ratio) =>
        mProgressRatio.Content = LocalizationManager.GetTranslation("Loading...")
            + ((int)MathF.Floor(MathF.Min(ratio, 1f) * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
}
