using System.Text.RegularExpressions;

namespace Slots.Game.Core;

/// <summary>
/// Patterns that payout accounts and phone numbers must match as a whole. Digits and word
/// characters are ASCII only, and a match gives up after <see cref="PatternTimeoutMs"/>
/// milliseconds (the text then does not match).
/// </summary>
public static partial class ExtensionManager
{
    /// <summary>The longest a pattern may take on one text, in milliseconds.</summary>
    public const int PatternTimeoutMs = 200;

    /// <summary>Whether the text is an e-mail address.</summary>
    public static bool IsEmail(string? text) => Matches(EmailPattern(), text);

    /// <summary>Whether the text is 4 to 11 digits.</summary>
    public static bool IsPhoneNumber(string? text) =>
        text is { Length: >= 4 and <= 11 } && Matches(DigitsPattern(), text);

    /// <summary>Whether the text is a mobile number: 13 followed by nine digits.</summary>
    public static bool IsMobilePhone(string? text) => Matches(MobilePhonePattern(), text);

    /// <summary>Whether the text is a landline number with a three- or four-digit area code.</summary>
    public static bool IsPhone(string? text) => Matches(PhonePattern(), text);

    private static bool Matches(Regex pattern, string? text)
    {
        if (text is null)
        {
            return false;
        }

        try
        {
            return pattern.IsMatch(text);
        }
        catch (RegexMatchTimeoutException)
        {
            return false;
        }
    }

    [GeneratedRegex(@"^([A-Za-z0-9_\-\.]+)@((\[[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.)|(([A-Za-z0-9_\-]+\.)+))([a-zA-Z]{2,4}|[0-9]{1,3})(\]?)$", RegexOptions.None, PatternTimeoutMs)]
    private static partial Regex EmailPattern();

    [GeneratedRegex(@"^[0-9]+$", RegexOptions.None, PatternTimeoutMs)]
    private static partial Regex DigitsPattern();

    [GeneratedRegex(@"^13[0-9]{9}$", RegexOptions.None, PatternTimeoutMs)]
    private static partial Regex MobilePhonePattern();

    [GeneratedRegex(@"^\(0[0-9]{2}\)[- ]?[0-9]{8}$|^0[0-9]{2}[- ]?[0-9]{8}$|^\(0[0-9]{3}\)[- ]?[0-9]{7}$|^0[0-9]{3}[- ]?[0-9]{7}$", RegexOptions.None, PatternTimeoutMs)]
    private static partial Regex PhonePattern();
}
