using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Data;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;

namespace Slots.Game.Progression.Stage;

/// <summary>The pay table: every winning line of the outcome table with its symbols and gold, and the two multiplying diamonds; the × closes it.</summary>
public sealed class PaytablePanel : Panel, IPrimaryChoice
{
    /// <summary>Closes the pay table.</summary>
    public Button mCloseButton = null!;

    /// <summary>Closes the pay table.</summary>
    public void OnCloseButton() => Close();

    /// <inheritdoc />
    public void TakePrimaryChoice() => OnCloseButton();

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        ExtensionManager.AddClickEvent(mCloseButton, OnCloseButton);
    }

    /// <inheritdoc />
    protected override void OnEnable() => AudioManager.PlayAudio(AudioClipName.ShowPanel);
}
