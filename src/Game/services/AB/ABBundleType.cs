namespace Slots.Game.Services.AB;

/// <summary>A variant of the game: A is the plain slot game, B the full cash game; Null is undecided.</summary>
public enum ABBundleType
{
    Null = 0,
    A = 1,
    B = 2,
}
