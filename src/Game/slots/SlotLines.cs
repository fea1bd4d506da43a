using Slots.Game.Core;
using static Slots.Game.Slots.SlotItemType;

namespace Slots.Game.Slots;

/// <summary>
/// The symbols of each pay line before multipliers: lines 1 to 8 have fixed symbols, every other
/// line is a losing line shown as a random near miss.
/// </summary>
public static class SlotLines
{
    private static readonly SlotItemType[][] FixedLines =
    [
        [Apple, Banana, Watermelon],
        [BlueSeven, RedSeven, TripleSeven],
        [Apple, Apple, Apple],
        [Banana, Banana, Banana],
        [Watermelon, Watermelon, Watermelon],
        [BlueSeven, BlueSeven, BlueSeven],
        [RedSeven, RedSeven, RedSeven],
        [TripleSeven, TripleSeven, TripleSeven],
    ];

    /// <summary>How many pay lines have fixed symbols (lines 1 to this count).</summary>
    public static int FixedLineCount => FixedLines.Length;

    /// <summary>A new list of the three symbols of a pay line, in reel order; a near miss for a line without fixed symbols.</summary>
    public static List<SlotItemType> GetSlotBaseItemTypesByIndex(int line) =>
        line >= 1 && line <= FixedLines.Length ? [.. FixedLines[line - 1]] : NearMiss();

    /// <summary>
    /// A losing combination that looks close to a win, one of three kinds drawn evenly: two equal
    /// sevens and a different seven; a fruit and two sevens; two fruits and a seven. Never three
    /// equal symbols, never the combination of line 1 or 2.
    /// </summary>
    private static List<SlotItemType> NearMiss()
    {
        switch (GameContext.Random.Range(0, 3))
        {
            case 0:
                var pair = Seven();
                var other = Seven();
                while (other == pair)
                {
                    other = Seven();
                }

                return [pair, pair, other];
            case 1:
                return [Fruit(), Seven(), Seven()];
            default:
                return [Fruit(), Fruit(), Seven()];
        }
    }

    private static SlotItemType Fruit() => (SlotItemType)GameContext.Random.Range((int)Apple, (int)RedSeven);

    private static SlotItemType Seven() => (SlotItemType)GameContext.Random.Range((int)RedSeven, (int)DoubleDiamond);
}
