namespace Slots.Game.Data;

/// <summary>The ten real-goods prizes whose fragments the player collects; the numbers are those of the matching reward types.</summary>
public enum FragmentType
{
    SonyTV = 7,
    Macbook = 8,
    LV_Bag = 9,
    SamsungPhone = 10,
    iPad = 11,
    DysonHairDryer = 12,
    Switch = 13,
    PhilipsCoffeeMachine = 14,
    GucciPerfume = 15,
    ChanelLipstick = 16,
}
