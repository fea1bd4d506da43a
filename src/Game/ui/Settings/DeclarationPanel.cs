using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;

namespace Slots.Game.UI.Settings;

/// <summary>
/// Asked on the first runs until the player agrees that the game is for entertainment only:
/// agreeing saves the answer and closes; "No thanks" quits at once without saving, so the
/// question comes back at the next start. Its buttons stop answering once it closes.
/// </summary>
public sealed class DeclarationPanel : AnswerOncePanel, IPrimaryChoice
{
    /// <summary>Agrees and closes.</summary>
    public Button mAgreeButton = null!;

    /// <summary>Quits the game.</summary>
    public Button mNoThanksButton = null!;

    /// <summary>Saves the agreement and closes.</summary>
    public void OnAgreeButton()
    {
        if (!TakeAnswer())
        {
            return;
        }

        SaveManager.SetAgreeDeclaration(true);
        Close();
    }

    /// <summary>Quits the game; nothing is saved for the refusal.</summary>
    public void OnNoThanksButton()
    {
        if (!TakeAnswer())
        {
            return;
        }

        GameManager.Instance.QuitGame();
    }

    /// <inheritdoc />
    public void TakePrimaryChoice() => OnAgreeButton();

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        ExtensionManager.AddClickEvent(mAgreeButton, OnAgreeButton);
        ExtensionManager.AddClickEvent(mNoThanksButton, OnNoThanksButton);
    }

    /// <inheritdoc />
    protected override void OnShow()
    {
        AudioManager.PlayAudio(AudioClipName.ShowPanel);
    }
}
