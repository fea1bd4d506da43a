using Slots.Engine.Logging;
using Slots.Engine.UI;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.UI.Audio;
using Slots.Game.UI.Panels;

namespace Slots.Game.Progression.Stage;

/// <summary>
/// Asks the player, once per installation, to rate the game: "GREAT" opens the game's store page
/// and closes at once, "SUCKS" closes at once, the × closes through the hide clip.
/// </summary>
public sealed class RateUsPanel : Panel, IPrimaryChoice
{
    /// <summary>Closes through the hide clip.</summary>
    public Button mCloseButton = null!;

    /// <summary>Closes at once.</summary>
    public Button mNoButton = null!;

    /// <summary>Opens the store page, then closes at once.</summary>
    public Button mYesButton = null!;

    /// <summary>Opens the game's store page when one is set, then hides at once.</summary>
    public void OnYesButton()
    {
        var game = GameManager.Instance;
        if (game.StorePage.GamePage(out var reason) is { } page)
        {
            game.Platform.OpenUrl(page);
        }
        else
        {
            Log.Warn("[RateUsPanel] " + reason + "; nothing is opened.");
        }

        UIManager.HideUIPanel(Node);
    }

    /// <summary>Hides at once.</summary>
    public void OnNoButton() => UIManager.HideUIPanel(Node);

    /// <summary>Closes through the hide clip.</summary>
    public void OnCloseButton() => Close();

    /// <inheritdoc />
    public void TakePrimaryChoice() => OnNoButton();

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        SaveManager.SetShowRateUs();
        ExtensionManager.AddClickEvent(mCloseButton, OnCloseButton);
        ExtensionManager.AddClickEvent(mNoButton, OnNoButton);
        ExtensionManager.AddClickEvent(mYesButton, OnYesButton);
    }

    /// <inheritdoc />
    protected override void OnEnable() => AudioManager.PlayAudio(AudioClipName.ShowPanel);
}
