using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;

namespace Slots.Game.UI.Settings;

/// <summary>
/// Asked on the first runs until the player accepts the terms of use: "READ" opens the terms on
/// top, "ACCEPT" saves the acceptance and closes. Its buttons stop answering once it closes.
/// </summary>
public sealed class TermsUseTipPanel : AnswerOncePanel, IPrimaryChoice
{
    /// <summary>Opens the terms of use on top.</summary>
    public Button mTermUseButton = null!;

    /// <summary>Accepts the terms.</summary>
    public Button mAcceptButton = null!;

    /// <summary>Shows the terms of use over this panel.</summary>
    public void OnTermUseButton()
    {
        if (Answers)
        {
            TermOfUsePanel.InitPanel(true);
            UIManager.ShowUIPanel(PanelName.TermOfUsePanel);
        }
    }

    /// <summary>Saves the acceptance and closes.</summary>
    public void OnAcceptButton()
    {
        if (!TakeAnswer())
        {
            return;
        }

        SaveManager.SetAcceptTermOfUse();
        Close();
    }

    /// <inheritdoc />
    public void TakePrimaryChoice() => OnAcceptButton();

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        ExtensionManager.AddClickEvent(mTermUseButton, OnTermUseButton);
        ExtensionManager.AddClickEvent(mAcceptButton, OnAcceptButton);
    }

    /// <inheritdoc />
    protected override void OnShow()
    {
        AudioManager.PlayAudio(AudioClipName.ShowPanel);
    }
}
