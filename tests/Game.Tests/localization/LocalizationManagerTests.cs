/*
 * Drives the static LocalizationManager and checks both the text it returns and the lines it logs.
 * A test sets CurrentLanguage, asks for terms with GetTranslation and then reads scope.Lines,
 * where an empty log can be as much a requirement as a given message. Tests that need gaps or
 * damaged JSON write their own tables with UseTables before the first lookup; the others read the
 * shipped ones.
 */
using Slots.Engine.Logging;
using Slots.Game.Services.Localization;

namespace Slots.Game.Tests.Localization;

/// <summary>Languages, term lookup with its fallbacks, and following the device language.</summary>
public sealed class LocalizationManagerTests : IDisposable
{
    private readonly LocalizationWorld scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Key and text may differ even in English, as the last row shows. Placeholders such as {0}
    /// come back unfilled, because formatting is left to the caller.
    /// </summary>
    [Theory]
    [InlineData("English", "SPIN", "SPIN")]
    [InlineData("French", "SPIN", "TOURNER")]
    [InlineData("Spanish", "DAILY BONUS", "BONO DIARIO")]
    [InlineData("German", "Sound", "Ton")]
    [InlineData("Portuguese", "Privacy Policy", "Política de Privacidade")]
    [InlineData("French", "NEXT LEVEL REWARD:", "RÉCOMPENSE DU NIVEAU SUIVANT : {0}")]
    [InlineData("English", "Still Need Token to cash out", "Still need {0} to cash out")]
    public void A_term_reads_in_the_current_language(string language, string key, string expected)
    {
        LocalizationManager.CurrentLanguage = language;

        Assert.Equal(language, LocalizationManager.CurrentLanguage);
        Assert.Equal(expected, LocalizationManager.GetTranslation(key));
        Assert.Empty(scope.Lines);
    }

    [Fact]
    public void The_five_languages_are_enabled_and_English_is_current_at_first()
    {
        // The comparison includes the order, so reordering the enabled languages fails here too.
        Assert.Equal(["English", "French", "Spanish", "German", "Portuguese"], LocalizationManager.Languages);
        Assert.Equal("English", LocalizationManager.CurrentLanguage);
    }

    [Fact]
    public void A_missing_term_falls_back_to_English_then_to_the_key_logging_each_once()
    {
        // STOP exists in English alone and JACKPOT in neither table, which covers both steps of
        // the fallback. The tables must be in place before a lookup reads them.
        scope.UseTables(
            ("English", """{ "SPIN": "SPIN", "STOP": "STOP" }"""),
            ("French", """{ "SPIN": "TOURNER" }"""));
        LocalizationManager.CurrentLanguage = "French";

        // Nine lookups, six of them missing a French text, must leave two log lines: repeats
        // return the same fallback silently.
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal("TOURNER", LocalizationManager.GetTranslation("SPIN"));
            Assert.Equal("STOP", LocalizationManager.GetTranslation("STOP"));
            Assert.Equal("JACKPOT", LocalizationManager.GetTranslation("JACKPOT"));
        }

        // Assert.Collection demands exactly these two lines in this order, which follows from STOP
        // being looked up before JACKPOT.
        Assert.Collection(
            scope.Lines,
            l => Assert.Equal((LogLevel.Warning, "[LocalizationManager] no French text for term \"STOP\"; showing the English text"), l),
            l => Assert.Equal((LogLevel.Warning, "[LocalizationManager] term not found: \"JACKPOT\"; showing the key"), l));
    }

    [Fact]
    public void A_term_missing_in_two_languages_is_reported_for_each()
    {
        scope.UseTables(
            ("English", """{ "STOP": "STOP" }"""),
            ("French", "{}"),
            ("Spanish", "{}"));

        LocalizationManager.CurrentLanguage = "French";
        LocalizationManager.GetTranslation("STOP");
        LocalizationManager.CurrentLanguage = "Spanish";
        LocalizationManager.GetTranslation("STOP");
        // A repeat in the same language adds no line. The total stays at two, so a report is
        // remembered per language and term, not per term alone.
        LocalizationManager.GetTranslation("STOP");

        Assert.Equal(2, scope.Lines.Count);
        Assert.Contains("French", scope.Lines[0].Text, StringComparison.Ordinal);
        Assert.Contains("Spanish", scope.Lines[1].Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_broken_table_falls_back_without_throwing()
    {
        // The German JSON breaks off after the colon, so it cannot be parsed. The lookup still
        // answers from English, and the error line names the file.
        scope.UseTables(("English", """{ "OK": "OK" }"""), ("German", """{ "OK": """));
        LocalizationManager.CurrentLanguage = "German";

        Assert.Equal("OK", LocalizationManager.GetTranslation("OK"));
        Assert.Contains(scope.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("de.json", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void An_empty_key_gives_an_empty_text_without_a_log_line(string? key)
    {
        Assert.Equal(string.Empty, LocalizationManager.GetTranslation(key));
        Assert.False(LocalizationManager.HasTerm(key));
        Assert.Empty(scope.Lines);
    }

    /// <summary>
    /// The lowercase "french" is refused, so language names are matched with their exact case.
    /// </summary>
    [Theory]
    [InlineData("Japanese")]
    [InlineData("french")]
    [InlineData("")]
    public void A_language_that_is_not_enabled_is_logged_and_the_current_one_kept(string name)
    {
        // French is set before the handler is attached, so this change is not counted. It also
        // differs from the default, which tells keeping the language apart from a reset to
        // English.
        LocalizationManager.CurrentLanguage = "French";
        var changes = 0;
        LocalizationManager.LanguageChanged += () => changes++;

        LocalizationManager.CurrentLanguage = name;

        Assert.Equal("French", LocalizationManager.CurrentLanguage);
        Assert.Equal(0, changes);
        // A single line also proves that the valid switch to French logged nothing.
        var line = Assert.Single(scope.Lines);
        Assert.Equal($"[LocalizationManager] language not enabled: \"{name}\"; keeping French", line.Text);
    }

    [Fact]
    public void The_change_event_is_raised_once_per_change_of_language()
    {
        var seen = new List<string>();
        // The handler reads CurrentLanguage itself, so the property must already hold the new
        // value when the event is raised.
        LocalizationManager.LanguageChanged += () => seen.Add(LocalizationManager.CurrentLanguage);

        LocalizationManager.CurrentLanguage = "German";
        // Setting the language that is already current raises nothing: three assignments give two
        // events.
        LocalizationManager.CurrentLanguage = "German";
        LocalizationManager.CurrentLanguage = "English";

        Assert.Equal(["German", "English"], seen);
    }

    [Theory]
    [InlineData("French", "French")]
    [InlineData("Spanish", "Spanish")]
    [InlineData("German", "German")]
    [InlineData("English", "English")]
    [InlineData("Japanese", "English")]
    [InlineData("Chinese", "English")]
    [InlineData("portuguese", "English")]
    [InlineData("", "English")]
    public void The_device_language_is_used_when_enabled_else_English(string device, string chosen)
    {
        // Starting from Portuguese shows that an unknown device language moves to English instead
        // of leaving the current one. The row "portuguese" ends at English as well, since case
        // matters.
        LocalizationManager.CurrentLanguage = "Portuguese";

        Assert.Equal(chosen, LocalizationManager.UseSystemLanguage(device));

        Assert.Equal(chosen, LocalizationManager.CurrentLanguage);
        // The line holds the device name as it was passed in, even when it is empty or not
        // enabled.
        Assert.Equal((LogLevel.Info, $"[LocalizationManager] DetectedLanguage: {device}, CurrentLanguage: {chosen}"), Assert.Single(scope.Lines));
    }
}
