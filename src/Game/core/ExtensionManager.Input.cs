using System.Text.RegularExpressions;

namespace Slots.Game.Core;

/// <summary>Patterns that payout accounts and phone numbers must match as a whole.</summary>
public static partial class ExtensionManager
{
    /// <summary>Whether the text is an e-mail address.</summary>
    public static bool IsEmail(string? text) => text is not null && EmailPattern().IsMatch(text);

    /// <summary>Whether the text is 4 to 11 digits.</summary>
    public static bool IsPhoneNumber(string? text) =>
        text is { Length: >= 4 and <= 11 } && DigitsPattern().IsMatch(text);

    /// <summary>Whether the text is a mobile number: 13 followed by nine digits.</summary>
    public static bool IsMobilePhone(string? text) => text is not null && MobilePhonePattern().IsMatch(text);

    /// <summary>Whether the text is a landline number with a three- or four-digit area code.</summary>
    public static bool IsPhone(string? text) => text is not null && PhonePattern().IsMatch(text);

    [GeneratedRegex(@"^([\w-\.]+)@((\[[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.)|(([\w-]+\.)+))([a-zA-Z]{2,4}|[0-9]{1,3})(\]?)$")]
    private static partial Regex EmailPattern();

    [GeneratedRegex(@"^\d+$")]
    private static partial Regex DigitsPattern();

    [GeneratedRegex(@"^13\d{9}$")]
    private static partial Regex MobilePhonePattern();

    [GeneratedRegex(@"^\(0\d{2}\)[- ]?\d{8}$|^0\d{2}[- ]?\d{8}$|^\(0\d{3}\)[- ]?\d{7}$|^0\d{3}[- ]?\d{7}$")]
    private static partial Regex PhonePattern();
}
