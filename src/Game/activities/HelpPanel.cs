using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Data;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;

namespace Slots.Game.Activities;

/// <summary>A static page of rules with a close button: the marquee's and the lottery's help.</summary>
public sealed class HelpPanel : Panel, IPrimaryChoice
{
    /// <summary>The round × button.</summary>
    public Button mCloseButton = null!;

    /// <summary>The OK button under the rules.</summary>
    public Button mOkButton = null!;

    /// <summary>Closes the page.</summary>
    public void OnCloseButton() => Close();

    /// <inheritdoc />
    public void TakePrimaryChoice() => Close();

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        ExtensionManager.AddClickEvent(mCloseButton, OnCloseButton);
        ExtensionManager.AddClickEvent(mOkButton, OnCloseButton);
    }

    /// <inheritdoc />
    protected override void OnEnable() => AudioManager.PlayAudio(AudioClipName.ShowPanel);
}
