using System.Globalization;
using System.Text;
using Slots.Engine.Logging;

namespace Slots.Game.Core;

/// <summary>Number formats and long-text splitting; numbers always use the invariant culture.</summary>
public static partial class ExtensionManager
{
    /// <summary>The length from which a piece of a long text may end at a line feed.</summary>
    internal const int LongStrPieceLength = 15000;

    /// <summary>Gold with group separators and no decimals: 12345 → "12,345".</summary>
    public static string GetFormatGoldOutput(int count) => count.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Cash given in hundredths: in the full cash game as dollars, 12345 → "$123.45"; otherwise
    /// as a plain number, 12345 → "12,345". The count goes through single precision first.
    /// </summary>
    public static string GetFormatCashOutput(int count)
    {
        float value = count;
        return GameContext.IsBundleB()
            ? string.Create(CultureInfo.InvariantCulture, $"${value / 100f:N2}")
            : value.ToString("N0", CultureInfo.InvariantCulture);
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
