using Slots.Game.Progression.Stage;
using Slots.Game.Services.Localization;

namespace Slots.Game.Core;

/// <summary>The controller's settings members: what the terms pop-up shows next, the store page of the rate-us request and the language the player chose.</summary>
public sealed partial class GameManager
{
    /// <summary>The store key of the language the player chose, kept apart from the save document.</summary>
    public const string LanguageKey = "Language";

    /// <summary>Where the rate-us request sends the player.</summary>
    public StoreSettings StorePage { get; init; } = new();

    /// <summary>Whether the terms pop-up is titled as the terms of use (true) or the privacy policy.</summary>
    public bool TermsOfUseTitle { get; set; } = true;

    /// <summary>The language the player chose in the settings, or null while the game follows the device.</summary>
    public string? ChosenLanguage
    {
        get
        {
            var stored = store.GetString(LanguageKey, string.Empty);
            return LocalizationManager.Languages.Contains(stored) ? stored : null;
        }
    }

    /// <summary>Makes an enabled language current and keeps it for later starts; any other name is logged and ignored.</summary>
    public void ChooseLanguage(string language)
    {
        if (!LocalizationManager.Languages.Contains(language))
        {
            Engine.Logging.Log.Warn($"[GameManager] language not enabled: \"{language}\"; keeping {LocalizationManager.CurrentLanguage}");
            return;
        }

        LocalizationManager.CurrentLanguage = language;
        store.SetString(LanguageKey, language);
    }
}
