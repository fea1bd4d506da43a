/*
 * Checks ExtensionManager's functions on plain values: number formats, text splitting, the account
 * and phone patterns, and image size arithmetic. The whole class runs under a German culture, so
 * output that followed the current culture would show the wrong separators. CoreWorld supplies the
 * log lines that the splitting and image tests read.
 */
using System.Globalization;
using System.Numerics;
using Slots.Engine.Logging;
using Slots.Game.Core;

namespace Slots.Game.Tests.Core;

public sealed class FormatTests : IDisposable
{
    private readonly CoreWorld scope = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the culture from before
    /// the change, and Dispose can put it back.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    /// <summary>
    /// German writes 12.345 and 123,45, the reverse of the expected texts, so they pass only if the
    /// format ignores the current culture.
    /// </summary>
    public FormatTests() => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        scope.Dispose();
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(12345, "12,345")]
    [InlineData(-1234567, "-1,234,567")]
    [InlineData(int.MaxValue, "2,147,483,647")]
    public void Gold_has_group_separators_and_no_decimals(int count, string expected)
    {
        Assert.Equal(expected, ExtensionManager.GetFormatGoldOutput(count));
    }

    /// <summary>
    /// The cash game reads the count as cents: 12345 becomes $123.45. The plain format goes through
    /// single precision, which cannot hold 16777217 (2^24 + 1) and gives 16,777,216.
    /// </summary>
    [Theory]
    [InlineData(5, true, "$0.05")]
    [InlineData(0, true, "$0.00")]
    [InlineData(12345, true, "$123.45")]
    [InlineData(100000, true, "$1,000.00")]
    [InlineData(5, false, "5")]
    [InlineData(12345, false, "12,345")]
    [InlineData(16777217, false, "16,777,216")]
    public void Cash_shows_as_dollars_in_the_cash_game_and_as_a_plain_number_otherwise(int count, bool cashGame, string expected)
    {
        // The format asks this static delegate which game is running, so each case sets it before
        // formatting.
        GameContext.IsBundleB = () => cashGame;

        Assert.Equal(expected, ExtensionManager.GetFormatCashOutput(count));
    }

    /// <summary>
    /// The columns are the text, the lengths of both pieces, and whether text was lost. The search
    /// starts at index 14999: a line feed there cuts after 15000 characters, while one at 14998 is
    /// passed over and the text stays whole. The line feed stays with the piece it ends. The second
    /// piece is cut by the same rule, and only what follows it is dropped.
    /// </summary>
    public static TheoryData<string, int, int, bool> LongTexts => new()
    {
        { string.Empty, 0, 0, false },
        { new string('a', 20000), 20000, 0, false },
        { new string('a', 100) + "\n" + new string('a', 20000), 20101, 0, false },
        { new string('a', 15000) + "\n" + new string('b', 10), 15001, 10, false },
        { new string('a', 14999) + "\n" + "bc", 15000, 2, false },
        { new string('a', 14998) + "\n" + "bc", 15001, 0, false },
        { new string('a', 15000) + "\n" + new string('b', 14999) + "\n", 15001, 15000, false },
        { new string('a', 15000) + "\n" + new string('b', 15000) + "\n" + "dropped", 15001, 15001, true },
    };

    [Theory]
    [MemberData(nameof(LongTexts))]
    public void A_long_text_splits_at_the_first_line_feed_from_the_15000th_character(string text, int first, int second, bool dropped)
    {
        var pieces = ExtensionManager.CutLongStr(text);

        Assert.Equal(2, pieces.Count);
        Assert.Equal(first, pieces[0].Length);
        Assert.Equal(second, pieces[1].Length);
        // Together the pieces must be an unbroken start of the text, so only its tail can be
        // missing.
        Assert.Equal(text[..(first + second)], pieces[0] + pieces[1]);
        // The log line must appear exactly when text is dropped, and it carries both lengths.
        var logged = scope.Log.Lines.Any(l => l.Text == $"[ExtensionManager] --------------------------2  {first}    {second}");
        Assert.Equal(dropped, logged);
    }

    /// <summary>
    /// The domain needs a dot or a bracketed numeric address, so "a@b" is refused. Null gives
    /// false, not an exception.
    /// </summary>
    [Theory]
    [InlineData("a@b.com", true)]
    [InlineData("first.last-x@mail.example.co", true)]
    [InlineData("user@[192.168.0.1]", true)]
    [InlineData("a@b", false)]
    [InlineData("a@@b.com", false)]
    [InlineData("a b@c.com", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Email_addresses(string? text, bool expected)
    {
        Assert.Equal(expected, ExtensionManager.IsEmail(text));
    }

    [Theory]
    [InlineData("123", false)]
    [InlineData("1234", true)]
    [InlineData("12345678901", true)]
    [InlineData("123456789012", false)]
    [InlineData("12a4", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Phone_numbers_are_four_to_eleven_digits(string? text, bool expected)
    {
        Assert.Equal(expected, ExtensionManager.IsPhoneNumber(text));
    }

    /// <summary>
    /// A mobile number has 11 digits and an accepted prefix: 138 passes, 148 does not. A landline
    /// needs its area code set off by brackets, a hyphen or a space, so the unbroken 0101234567 is
    /// neither.
    /// </summary>
    [Theory]
    [InlineData("13812345678", true, false)]
    [InlineData("1381234567", false, false)]
    [InlineData("14812345678", false, false)]
    [InlineData("(010)12345678", false, true)]
    [InlineData("010-12345678", false, true)]
    [InlineData("0755 1234567", false, true)]
    [InlineData("0101234567", false, false)]
    public void Mobile_and_landline_numbers(string text, bool mobile, bool landline)
    {
        Assert.Equal(mobile, ExtensionManager.IsMobilePhone(text));
        Assert.Equal(landline, ExtensionManager.IsPhone(text));
    }

    /// <summary>
    /// The tighter side decides: 300x100 in a 150x60 box has the ratios 0.5 and 0.6, so 0.5 applies
    /// and gives 150x50.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 100, 100, 100, 50)]
    [InlineData(100, 200, 100, 100, 50, 100)]
    [InlineData(100, 100, 200, 100, 100, 100)]
    [InlineData(300, 100, 150, 60, 150, 50)]
    public void An_image_fits_its_box_keeping_its_aspect_ratio(float w, float h, float boxW, float boxH, float expectedW, float expectedH)
    {
        Assert.Equal(new Vector2(expectedW, expectedH), ExtensionManager.GetConstrainedSize(new Vector2(w, h), new Vector2(boxW, boxH)));
    }

    /// <summary>
    /// The given side becomes 50 and the other follows from 200x100: 25 high by width, or 100 wide
    /// by height.
    /// </summary>
    [Theory]
    [InlineData(true, 50, 25)]
    [InlineData(false, 100, 50)]
    public void An_image_sized_by_one_side_keeps_its_aspect_ratio(bool byWidth, float expectedW, float expectedH)
    {
        Assert.Equal(new Vector2(expectedW, expectedH), ExtensionManager.GetSizeByRatio(new Vector2(200, 100), byWidth, 50));
    }

    [Fact]
    public void An_image_without_area_keeps_its_size_and_is_logged()
    {
        // A width of zero leaves no ratio to scale by, so the size comes back unchanged and a
        // warning is logged.
        Assert.Equal(new Vector2(0, 40), ExtensionManager.GetConstrainedSize(new Vector2(0, 40), new Vector2(100, 100)));
        Assert.Contains(scope.Log.Lines, l => l.Level == LogLevel.Warning);
    }
}
