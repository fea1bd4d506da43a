using System.Globalization;

namespace Slots.Game.Services.Tracking;

/// <summary>
/// What of a network exchange may go into the log: an address as scheme, host and path only (no
/// user, password or query, where keys and identifiers travel), and texts cut to a few hundred
/// characters.
/// </summary>
internal static class LogSafe
{
    /// <summary>The most characters of an answer's body or an error written to the log.</summary>
    public const int MaxText = 200;

    /// <summary>An address without its user information, query and fragment.</summary>
    public static string Address(Uri address) =>
        address.IsDefaultPort
            ? $"{address.Scheme}://{address.Host}{address.AbsolutePath}"
            : string.Create(CultureInfo.InvariantCulture, $"{address.Scheme}://{address.Host}:{address.Port}{address.AbsolutePath}");

    /// <summary>A text cut to <see cref="MaxText"/> characters, saying how long it was when cut.</summary>
    public static string Text(string text) =>
        text.Length <= MaxText ? text : string.Create(CultureInfo.InvariantCulture, $"{text[..MaxText]}… ({text.Length} characters)");
}
