namespace Slots.Game.Data;

/// <summary>The kind of a marquee item row.</summary>
public enum MarqueeItemType
{
    Type_1 = 0,
    Type_2 = 1,
    Type_3 = 2,
    Type_4 = 3,
    Type_5 = 4,
    Type_6 = 5,
    Type_7 = 6,
    Type_8 = 7,
    Type_9 = 8,
    Type_10 = 9,
}
