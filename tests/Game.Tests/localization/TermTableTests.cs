/*
 * Guards the shipped JSON tables against missing, extra, empty or mismatched terms. The theories
 * run once per language and read the files directly through Read and Table, bypassing the fallback
 * in LocalizationManager that would hide a gap. The format test goes through LocalizationManager
 * instead and requires an empty log, which shows that no fallback was used. Adding or removing a
 * term means changing Keys, the expected count and every language file together.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Slots.Game.Data;
using Slots.Game.Services.Localization;

namespace Slots.Game.Tests.Localization;

/// <summary>The shipped term tables: the same 57 terms in every language, consistent with English.</summary>
public sealed partial class TermTableTests : IDisposable
{
    /// <summary>
    /// Order is free, since the test sorts both sides. Case is not: "CASH OUT" and "Cash Out" are
    /// separate terms, as are "Terms Of Use" and "Terms of Use".
    /// </summary>
    private static readonly string[] Keys =
    [
        "Auto Spin", "ACCEPT", "Add 10 spins to continue play.", "BACK TO GAME", "BALANCE", "BREAK NOW", "CASH OUT",
        "COLLECT", "Cash Out", "CashOutBg", "Confirm to play", "Congratulations", "DAILY BONUS", "DAY",
        "Do you like our game?", "EXTRA SPIN", "GET DOUBLE", "GET NOW", "GREAT", "HOLD FOR AUTO SPIN", "LEVEL UP",
        "Language", "Loading...", "Match with any symbol and win 2x the output.",
        "Match with any symbol and win 3x the output.", "NEXT LEVEL REWARD:", "Need Token To Cashout", "New Stage!",
        "OFF", "OK", "ON", "Oops! The short video is not ready!", "PAYTABLE", "Paytable", "Press to auto play",
        "Privacy Policy", "RATE US", "READ", "SETTINGS", "SPIN", "STOP", "SUCKS", "Sound",
        "Still Need Token to cash out", "TICKETS", "Terms Of Use", "Terms Of Use Content", "Terms of Service", "Terms of Use",
        "Tips", "WIN CASH", "WIN GOLD COIN", "fast_button_en", "play to open gift box", "spin_button_auto",
        "spin_button_en", "win_panel",
    ];

    /// <summary>
    /// The text of these terms is a sprite name and not wording, so a translated value would name
    /// another sprite.
    /// </summary>
    private static readonly string[] SpriteTerms = ["CashOutBg", "fast_button_en", "spin_button_auto", "spin_button_en", "win_panel"];

    private readonly LocalizationWorld scope = new();

    /// <summary>
    /// Static because xUnit reads member data without a test instance; each language becomes a case
    /// of its own.
    /// </summary>
    public static TheoryData<string> Languages => [.. LocalizationManager.Languages];

    public void Dispose() => scope.Dispose();

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_file_holds_exactly_the_game_terms_once(string language)
    {
        // A list and not a dictionary, so that a key written twice in the JSON is counted twice
        // and fails the test.
        var names = new List<string>();
        foreach (var property in Read(language).RootElement.EnumerateObject())
        {
            names.Add(property.Name);
        }

        Assert.Equal(57, names.Count);
        Assert.Equal(Keys.Order(StringComparer.Ordinal), names.Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_is_filled_keeps_the_English_placeholders_and_fits_the_font(string language)
    {
        var english = Table("English");
        foreach (var (key, text) in Table(language))
        {
            Assert.False(string.IsNullOrWhiteSpace(text), key);
            // Placeholders are compared as lists, so number, order and repetition must match: a
            // text with one {0} in English needs exactly one {0} here.
            Assert.Equal(Placeholders(english[key]), Placeholders(text));
            // U+017F ends the Latin Extended-A block. An "é" (U+00E9) passes, while a curly
            // apostrophe (U+2019) fails and is named in the message.
            Assert.All(text, c => Assert.True(c <= '\u017F', $"{language} \"{key}\" holds U+{(int)c:X4}"));
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Sprite_terms_name_the_same_sprite_in_every_language(string language)
    {
        var table = Table(language);
        foreach (var key in SpriteTerms)
        {
            Assert.Equal(key, table[key]);
        }
    }

    [Fact]
    public void The_format_terms_take_an_amount()
    {
        foreach (var language in LocalizationManager.Languages)
        {
            LocalizationManager.CurrentLanguage = language;
            var reward = Format("NEXT LEVEL REWARD:", "+$1.00");
            var need = Format("Still Need Token to cash out", "$9.99");

            // The reward amount must close the text in every language, so its {0} has to come
            // last; the needed amount may stand anywhere.
            Assert.EndsWith("+$1.00", reward, StringComparison.Ordinal);
            Assert.Contains("$9.99", need, StringComparison.Ordinal);
        }

        Assert.Empty(scope.Lines);
    }

    /// <summary>
    /// CompositeFormat.Parse throws on a malformed format, so a stray brace in a translation fails
    /// the test here.
    /// </summary>
    private static string Format(string term, string amount) =>
        string.Format(CultureInfo.InvariantCulture, CompositeFormat.Parse(LocalizationManager.GetTranslation(term)), amount);

    private static JsonDocument Read(string language) =>
        JsonDocument.Parse(File.ReadAllText(DataTables.FileOf(LocalizationManager.ResourcePathOf(language)!)));

    /// <summary>
    /// Assigning through the indexer lets the last of two equal keys win; repeated keys are caught
    /// by the test that counts names.
    /// </summary>
    private static Dictionary<string, string> Table(string language)
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var property in Read(language).RootElement.EnumerateObject())
        {
            table[property.Name] = property.Value.GetString()!;
        }

        return table;
    }

    private static List<string> Placeholders(string text)
    {
        var found = new List<string>();
        foreach (Match m in PlaceholderPattern().Matches(text))
        {
            found.Add(m.Value);
        }

        return found;
    }

    /// <summary>
    /// Matches plain numbered placeholders such as {0} or {12}, but not ones with a format part
    /// such as {0:N2}.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex PlaceholderPattern();
}
