using Slots.Engine.Storage;
using Slots.Game.CashOut;
using Slots.Game.Core;
using Slots.Game.Core.Save;
using Slots.Game.Data;
using Slots.Game.Tests.Core;
using Slots.Game.Tests.Services;

namespace Slots.Game.Tests.CashOut;

/// <summary>
/// A loaded new player's save on a manual clock, and a game controller whose three withdrawal
/// tables are small known tables: cash pays 500 on button 1 with a first task of 1.5 hours and
/// 5 videos, gift card 1000 in 2 hours and 8 videos, gold 300 in 24 hours and 3 videos.
/// </summary>
internal sealed class OrderWorld : IDisposable
{
    public OrderWorld()
    {
        Core.Load();
        Game = new GameManager(new MemoryKeyValueStore(), new TestPlatform())
        {
            mWithdraw_CashDataConfig = Table(CashOutType.Cash, 500, 1.5f, 5),
            mWithdraw_AmazonDataConfig = Table(CashOutType.Amazon, 1000, 2f, 8),
            mWithdraw_GoldDataConfig = Table(CashOutType.Gold, 300, 24f, 3),
        };
    }

    public CoreWorld Core { get; } = new();

    public GameManager Game { get; }

    public static List<CashOutOrderInfo> Orders => SaveManager.saveData.cashOutOrderData.cashOutOrderInfos;

    /// <summary>Makes the current selection.</summary>
    public static void Select(CashOutType type, CashOutMethod method, int itemIndex)
    {
        GameManager.SetCashOutType(type);
        GameManager.SetCashOutMethod(method);
        GameManager.SetOrderItemIndex(itemIndex);
    }

    /// <summary>The selection as a key.</summary>
    public static CashOutData Key(CashOutType type, CashOutMethod method, int itemIndex) =>
        new() { cashOutType = type, cashOutMethod = method, orderItemIndex = itemIndex };

    public void Dispose() => Core.Dispose();

    private static WithdrawDataConfig Table(CashOutType type, int amount, float firstHours, int firstVideos) => new()
    {
        withdrawDatas =
        [
            new WithdrawData { itemIndex = 1, cashOutType = type, amount = amount },
            new WithdrawData { itemIndex = 2, cashOutType = type, amount = amount * 2 },
        ],
        withdrawTaskTimeDatas =
        [
            new WithdrawTaskData { orderState = OrderState.Task2, hours = 48f, needVideos = 20 },
            new WithdrawTaskData { orderState = OrderState.Task1, hours = firstHours, needVideos = firstVideos },
        ],
    };
}
