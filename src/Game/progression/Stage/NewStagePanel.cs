using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Data;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;

namespace Slots.Game.Progression.Stage;

/// <summary>
/// The new-stage notice: OK and × both show an interstitial, then close; the spin held while it
/// was shown goes on when it is gone. No flow of the game opens it.
/// </summary>
public sealed class NewStagePanel : AnswerOncePanel, IPrimaryChoice
{
    /// <summary>The ad description of the interstitial.</summary>
    public const string AdDescription = "New Stage";

    private Action? videoEnd;
    /// <summary>Closes after an interstitial.</summary>
    public Button mCloseButton = null!;

    /// <summary>Closes after an interstitial.</summary>
    public Button mOKButon = null!;

    /// <summary>Shows the interstitial, then closes.</summary>
    public void OnOKButton()
    {
        if (!TakeAnswer())
        {
            return;
        }

        PanelAds.InterstitialThen(AdDescription, videoEnd!);
    }

    /// <summary>Does what OK does.</summary>
    public void OnCloseButton() => OnOKButton();

    /// <summary>The interstitial is over: closes through the hide clip.</summary>
    public void OnInterstitialVideoEnd() => Close();

    /// <inheritdoc />
    public void TakePrimaryChoice() => OnOKButton();

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        videoEnd = OnInterstitialVideoEnd;
        ExtensionManager.AddClickEvent(mOKButon, OnOKButton);
        ExtensionManager.AddClickEvent(mCloseButton, OnCloseButton);
    }

    /// <inheritdoc />
    protected override void OnShow()
    {
        AudioManager.PlayAudio(AudioClipName.ShowPanel);
    }

    /// <inheritdoc />
    protected override void OnDisable() => GameManager.Instance?.SetSpinPause(false);
}
