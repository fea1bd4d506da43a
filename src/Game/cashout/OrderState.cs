namespace Slots.Game.CashOut;

/// <summary>The task a cash-out order is at, or the task it failed.</summary>
public enum OrderState
{
    Task1 = 0,
    Task2 = 1,
    Task3 = 2,
    Task4 = 3,
    Task1_Failed = 4,
    Task2_Failed = 5,
    Task3_Failed = 6,
    Task4_Failed = 7,
}
