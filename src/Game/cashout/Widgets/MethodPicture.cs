namespace Slots.Game.CashOut.Widgets;

/// <summary>Which of a payout method's three pictures a badge shows.</summary>
public enum MethodPicture
{
    Banner,
    Icon,
    Tiny,
}
