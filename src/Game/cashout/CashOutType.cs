namespace Slots.Game.CashOut;

/// <summary>The balance a withdrawal is taken from.</summary>
public enum CashOutType
{
    Gold = 0,
    Cash = 1,
    Amazon = 2,
}
