using System.Text;

namespace Slots.Game.UI.Settings;

/// <summary>The rule for a player's nickname: trimmed, at most <see cref="MaxLength"/> characters the game's font draws.</summary>
public static class Nickname
{
    /// <summary>The longest nickname.</summary>
    public const int MaxLength = 16;

    /// <summary>The last character the game's font draws (Latin-1 and Latin Extended-A).</summary>
    private const char LastDrawn = '\u017F';

    /// <summary>
    /// The nickname to keep for an entry: the entry without the characters the font cannot draw,
    /// trimmed and cut to <see cref="MaxLength"/>; null when nothing is left, so the old name stays.
    /// </summary>
    public static string? Clean(string? entry)
    {
        if (string.IsNullOrEmpty(entry))
        {
            return null;
        }

        var kept = new StringBuilder(entry.Length);
        foreach (var c in entry)
        {
            if (c >= ' ' && c <= LastDrawn && c is not ('\u007F' or (>= '\u0080' and < '\u00A0')))
            {
                kept.Append(c);
            }
        }

        var name = kept.ToString().Trim();
        if (name.Length > MaxLength)
        {
            name = name[..MaxLength].TrimEnd();
        }

        return name.Length == 0 ? null : name;
    }
}
