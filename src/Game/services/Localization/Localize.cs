using Slots.Engine.Logging;
using Slots.Engine.Scene;
using Slots.Engine.UI;

namespace Slots.Game.Services.Localization;

/// <summary>
/// Shows the translation of a term on the text of its node and follows language changes. The term
/// defaults to the text's content when the component wakes, a term's key being its English text;
/// a text whose term is not in the tables (a number, a name) is left as it is. On becoming visible
/// it translates again only when the language has changed since it last did, so a panel that
/// writes its own text each time it is shown keeps that text.
/// </summary>
public sealed class Localize : Component
{
    private Text? text;
    private string? term;
    private string? appliedLanguage;
    private Action? onLanguageChanged;

    /// <summary>Shows the translation in capitals (ribbon titles).</summary>
    public bool Capitals { get; set; }

    /// <summary>The term shown; setting it translates the text at once when the node is shown.</summary>
    public string? Term
    {
        get => term;
        set
        {
            term = value;
            appliedLanguage = null;
            if (IsActiveAndEnabled)
            {
                Apply();
            }
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        text = Node.GetComponent<Text>();
        if (text == null)
        {
            Log.Warn($"[Localize] no text on '{Node}'; nothing to translate");
            return;
        }

        term ??= text.Content;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        LocalizationManager.LanguageChanged += onLanguageChanged ??= Apply;
        if (appliedLanguage != LocalizationManager.CurrentLanguage)
        {
            Apply();
        }
    }

    /// <inheritdoc />
    protected override void OnDisable() => LocalizationManager.LanguageChanged -= onLanguageChanged;

    private void Apply()
    {
        if (text == null || !LocalizationManager.HasTerm(term))
        {
            return;
        }

        var translation = LocalizationManager.GetTranslation(term);
        text.Content = Capitals ? translation.ToUpperInvariant() : translation;
        appliedLanguage = LocalizationManager.CurrentLanguage;
    }
}
