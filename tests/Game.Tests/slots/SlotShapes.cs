using Slots.Game.Slots;
using static Slots.Game.Slots.SlotItemType;

namespace Slots.Game.Tests.Slots;

/// <summary>Reading a spin's symbols back: diamonds, their product and the near-miss kinds.</summary>
internal static class SlotShapes
{
    public static bool IsDiamond(SlotItemType type) => type is DoubleDiamond or TripleDiamond;

    public static bool IsFruit(SlotItemType type) => type is Apple or Banana or Watermelon;

    public static bool IsSeven(SlotItemType type) => type is RedSeven or BlueSeven or TripleSeven;

    /// <summary>The multiplier the diamonds shown stand for: ×2 and ×3 multiplied together.</summary>
    public static int DiamondProduct(IEnumerable<SlotItemType> symbols)
    {
        var product = 1;
        foreach (var symbol in symbols)
        {
            product *= symbol switch
            {
                DoubleDiamond => 2,
                TripleDiamond => 3,
                _ => 1,
            };
        }

        return product;
    }

    /// <summary>
    /// The near-miss kind of three symbols: 0 for two equal sevens and another seven, 1 for a
    /// fruit and two sevens, 2 for two fruits and a seven; -1 for anything else.
    /// </summary>
    public static int NearMissKind(IReadOnlyList<SlotItemType> s)
    {
        if (s.Count != 3)
        {
            return -1;
        }

        if (IsSeven(s[0]) && s[1] == s[0] && IsSeven(s[2]) && s[2] != s[0])
        {
            return 0;
        }

        if (IsFruit(s[0]) && IsSeven(s[1]) && IsSeven(s[2]))
        {
            return 1;
        }

        return IsFruit(s[0]) && IsFruit(s[1]) && IsSeven(s[2]) ? 2 : -1;
    }
}
