namespace Slots.Game.Services.Tracking;

/// <summary>The cash-out order task named in tracking events; the numbers equal the running order states.</summary>
public enum CashOutTask
{
    Task1 = 0,
    Task2 = 1,
    Task3 = 2,
    Task4 = 3,
}
