using Slots.Game.CashOut;

namespace Slots.Game.Data;

/// <summary>The length and the videos of one task of a cash-out order.</summary>
public sealed class WithdrawTaskData
{
    public string name = string.Empty;
    public OrderState orderState;

    /// <summary>The task's countdown in hours.</summary>
    public float hours;

    /// <summary>Videos that complete the task.</summary>
    public int needVideos;
}
