using System.Collections.ObjectModel;
using Slots.Engine.Logging;
using Slots.Game.Data;

namespace Slots.Game.Services.Localization;

/// <summary>
/// The game's languages and their term tables. A term's key is its English text; each enabled
/// language has a table (Resources/Localization/en.json, fr.json, …) mapping every key to its
/// text, read on first use and kept for the run. A lookup falls back from the current language to
/// English and then to the key itself, logging each missing term once.
/// </summary>
public static class LocalizationManager
{
    /// <summary>The language used when no other applies; its table lists every term.</summary>
    public const string DefaultLanguage = "English";

    private const string NoLanguage = "";

    private static readonly string[] Names = [DefaultLanguage, "French", "Spanish", "German", "Portuguese"];

    private static readonly string[] TablePaths =
    [
        "Localization/en", "Localization/fr", "Localization/es", "Localization/de", "Localization/pt",
    ];


    /// <summary>The enabled languages by English name, English first.</summary>
    public static ReadOnlyCollection<string> Languages { get; } = Array.AsReadOnly(Names);

    /// <summary>
    /// The current language by English name. Setting a name that is not enabled logs it and keeps
    /// the current language; setting a new one raises <see cref="LanguageChanged"/>.
    /// </summary>
    public static string CurrentLanguage
    {
        get => Names[State.Current];
        set
        {
            var state = State;
            var current = state.Current;
            var index = Array.IndexOf(Names, value);
            if (index < 0)
            {
                Log.Warn($"[LocalizationManager] language not enabled: \"{value}\"; keeping {Names[current]}");
                return;
            }

            if (index != current)
            {
                state.Current = index;
                state.LanguageChanged?.Invoke();
            }
        }
    }

    /// <summary>Raised after the current language changes, so shown texts can be translated again.</summary>
    public static event Action? LanguageChanged
    {
        add => State.LanguageChanged += value;
        remove => State.LanguageChanged -= value;
    }

    /// <summary>True when a key names a term of the game (it is in the English table).</summary>
    public static bool HasTerm(string? key) => !string.IsNullOrEmpty(key) && Table(0).ContainsKey(key);

    /// <summary>
    /// The text of a term in the current language; the English text when the current language
    /// lacks it; the key itself when no table has it. An empty or null key gives an empty text.
    /// </summary>
    public static string GetTranslation(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return string.Empty;
        }

        var state = State;
        var current = state.Current;
        if (Table(current).TryGetValue(key, out var text) && text is not null)
        {
            return text;
        }

        if (current != 0 && Table(0).TryGetValue(key, out text) && text is not null)
        {
            if (state.Reported.Add((Names[current], key)))
            {
                Log.Warn($"[LocalizationManager] no {Names[current]} text for term \"{key}\"; showing the English text");
            }

            return text;
        }

        if (state.Reported.Add((NoLanguage, key)))
        {
            Log.Warn($"[LocalizationManager] term not found: \"{key}\"; showing the key");
        }

        return key;
    }

    /// <summary>
    /// Follows the device: makes the enabled language named <paramref name="systemLanguage"/> (an
    /// English name such as "French") current, or English when none has that name, logs the choice
    /// and returns the chosen name.
    /// </summary>
    public static string UseSystemLanguage(string? systemLanguage)
    {
        var detected = systemLanguage ?? string.Empty;
        var chosen = Array.IndexOf(Names, detected) >= 0 ? detected : DefaultLanguage;
        Log.Info("[LocalizationManager] DetectedLanguage: " + detected + ", CurrentLanguage: " + chosen);
        CurrentLanguage = chosen;
        return chosen;
    }

    /// <summary>The resource path of an enabled language's term table, or null for any other name.</summary>
    internal static string? ResourcePathOf(string language)
    {
        var index = Array.IndexOf(Names, language);
        return index < 0 ? null : TablePaths[index];
    }

    private static LocalizationState State => LocalizationState.Bound;

    private static Dictionary<string, string> Table(int language) =>
        DataTables.Get(TablePaths[language], LocalizationJsonContext.Default.DictionaryStringString);
}
