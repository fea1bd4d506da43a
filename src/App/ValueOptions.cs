using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Slots.App;

/// <summary>
/// Options that take a number or a folder, read by the game itself so a bad value gives one plain
/// line naming the option and the value (never a stack trace or a .NET type name).
/// </summary>
internal static class ValueOptions
{
    /// <summary>An option of seconds: a finite number of 0 or more, or above 0 when <paramref name="allowZero"/> is false.</summary>
    public static Option<double?> Seconds(string name, string description, bool allowZero)
    {
        var limit = allowZero ? "of 0 or more" : "above 0";
        return new Option<double?>(name)
        {
            Description = description,
            HelpName = "SECONDS",
            CustomParser = result =>
            {
                var text = Token(result);
                if (OptionValues.TryParseSeconds(text, allowZero, out var value))
                {
                    return value;
                }

                result.AddError($"{name} expects a number of seconds {limit} (got '{text}').");
                return null;
            },
        };
    }

    /// <summary>
    /// An option of a whole number from <paramref name="min"/> to <paramref name="max"/>;
    /// <paramref name="expects"/> says so in the error when the range is better put in words.
    /// </summary>
    public static Option<int?> Whole(string name, string description, string helpName, int min, int max, string? expects = null)
    {
        expects ??= string.Create(CultureInfo.InvariantCulture, $"a whole number from {min} to {max}");
        return new Option<int?>(name)
        {
            Description = description,
            HelpName = helpName,
            CustomParser = result =>
            {
                var text = Token(result);
                if (OptionValues.TryParseWhole(text, min, max, out var value))
                {
                    return value;
                }

                result.AddError($"{name} expects {expects} (got '{text}').");
                return null;
            },
        };
    }

    /// <summary>An option naming a folder; an empty or blank name is refused.</summary>
    public static Option<string?> Folder(string name, string description)
    {
        var option = new Option<string?>(name) { Description = description, HelpName = "DIR" };
        option.Validators.Add(result =>
        {
            if (result.Tokens.Count > 0 && !OptionValues.IsFolder(result.Tokens[0].Value))
            {
                result.AddError($"{name} expects a folder (got an empty text).");
            }
        });
        return option;
    }

    private static string Token(ArgumentResult result) => result.Tokens.Count > 0 ? result.Tokens[0].Value : string.Empty;
}
