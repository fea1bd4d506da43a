using System.Globalization;
using System.Text;
using Slots.Engine.Logging;

namespace Slots.Game.Core;

/// <summary>Number formats and long-text splitting; numbers always use the invariant culture.</summary>
public static partial class ExtensionManager
{
    /// <summary>Characters enough for any formatted gold or cash amount.</summary>
    public const int FormattedLength = 64;

    /// <summary>The length from which a piece of a long text may end at a line feed.</summary>
    internal const int LongStrPieceLength = 15000;

    /// <summary>Gold as a whole number with thousands separators, 12345 → "12,345".</summary>
    public static string GetFormatGoldOutput(int count)
    {
        Span<char> text = stackalloc char[FormattedLength];
        return new string(text[..WriteFormatGold(count, text)]);
    }

    /// <summary>
    /// Cash given in hundredths: in the full cash game as dollars, 12345 → "$123.45"; otherwise
    /// as a plain number, 12345 → "12,345". The count goes through single precision first.
    /// </summary>
    public static string GetFormatCashOutput(int count)
    {
        Span<char> text = stackalloc char[FormattedLength];
        return new string(text[..WriteFormatCash(count, text)]);
    }

    /// <summary>Writes <see cref="GetFormatGoldOutput"/>'s text into a buffer of at least <see cref="FormattedLength"/> characters; returns its length.</summary>
    public static int WriteFormatGold(int count, Span<char> into)
    {
        count.TryFormat(into, out var written, "N0", CultureInfo.InvariantCulture);
        return written;
    }

    /// <summary>Writes <see cref="GetFormatCashOutput"/>'s text into a buffer of at least <see cref="FormattedLength"/> characters; returns its length.</summary>
    public static int WriteFormatCash(int count, Span<char> into)
    {
        float value = count;
        if (!GameContext.IsBundleB())
        {
            value.TryFormat(into, out var plain, "N0", CultureInfo.InvariantCulture);
            return plain;
        }

        into[0] = '$';
        (value / 100f).TryFormat(into[1..], out var written, "N2", CultureInfo.InvariantCulture);
        return written + 1;
    }

    /// <summary>
    /// Splits a very long text into two pieces for two text components: the first piece ends at
    /// the first line feed on or after its 15000th character. When the second piece ends the same
    /// way, the rest of the text is dropped and a line is logged. Always returns two pieces.
    /// </summary>
    public static List<string> CutLongStr(string? str)
    {
        var pieces = new StringBuilder[] { new(), new() };
        var index = 0;
        var text = str ?? string.Empty;
        for (var i = 0; i < text.Length; i++)
        {
            if (index == pieces.Length)
            {
                Log.Warn("[ExtensionManager] --------------------------" + index + "  " + pieces[0].Length + "    " + pieces[1].Length);
                break;
            }

            var piece = pieces[index];
            piece.Append(text[i]);
            if (piece.Length >= LongStrPieceLength && text[i] == '\n')
            {
                index++;
            }
        }

        return [pieces[0].ToString(), pieces[1].ToString()];
    }
}
