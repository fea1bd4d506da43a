namespace Slots.Game.Services.Tracking;

/// <summary>What happened to a cash-out order task, for tracking.</summary>
public enum CashOutState
{
    Start = 0,
    Finish = 1,
    Failed = 2,
    Restart = 3,
}
